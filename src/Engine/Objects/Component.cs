/*
 * Ties a component to its owning object and passes lookups on to it. Attach sets the owner; until
 * then gameObject, and whatever goes through it, throws. The virtual hooks are empty here, and
 * Behaviour overrides them to drive its lifecycle.
 */
namespace Wavebreak.Engine.Objects;

/// <summary>A part of a <see cref="GameObject"/>. Added with <see cref="GameObject.AddComponent{T}"/>.</summary>
public abstract class Component : EngineObject
{
    private GameObject? _gameObject;

    public GameObject gameObject => _gameObject ?? throw new InvalidOperationException($"{GetType().Name} is not attached to an object");

    public Transform transform => gameObject.transform;

    internal void Attach(GameObject owner)
    {
        _gameObject = owner;
        // Copies the name as it is now; ToString reads the object's current name instead.
        name = owner.name;
    }

    public T? GetComponent<T>() where T : class => gameObject.GetComponent<T>();

    public bool TryGetComponent<T>(out T component) where T : class => gameObject.TryGetComponent(out component);

    public T? GetComponentInChildren<T>(bool includeInactive = false) where T : class => gameObject.GetComponentInChildren<T>(includeInactive);

    public T[] GetComponentsInChildren<T>(bool includeInactive = false) where T : class => gameObject.GetComponentsInChildren<T>(includeInactive);

    public T? GetComponentInParent<T>() where T : class => gameObject.GetComponentInParent<T>();

    public T[] GetComponents<T>() where T : class => gameObject.GetComponents<T>();

    /// <summary>
    /// Tests the field rather than the property, so an unattached component prints "?" instead of
    /// throwing.
    /// </summary>
    public override string ToString() => $"{(_gameObject is null ? "?" : gameObject.name)} ({GetType().Name})";

    internal virtual void OnAttached() { }

    /// <summary>The object became active in its hierarchy (or the component was added to an active object).</summary>
    internal virtual void OnObjectActivated() { }

    /// <summary>The object stopped being active in its hierarchy.</summary>
    internal virtual void OnObjectDeactivated() { }

    internal virtual void OnRemoved() { }

    internal override void DestroyNow()
    {
        // A component can be queued by Destroy and then destroyed at once by DestroyImmediate; the
        // later call ends here.
        if (IsDestroyed) return;
        if (this is Transform) throw new InvalidOperationException("A transform is destroyed with its object");
        // The owner does the removal, since it holds the component.
        gameObject.RemoveComponent(this);
    }
}

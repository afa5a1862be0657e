/*
 * Holds an object's component list and active flags, and answers component lookups on itself, its
 * descendants and its ancestors. Construction attaches a transform, joins the creation scene as a
 * root and asks the host to activate the object. Later components go through AddComponent, which
 * attaches them and, on an active object, hands them to the same activation service. Lookups walk
 * the list in order, so with several matches the earliest added wins, and tree searches follow the
 * transform's children.
 */
using Wavebreak.Engine.Loop;
using Wavebreak.Engine.Scenes;

namespace Wavebreak.Engine.Objects;

/// <summary>A named object in a scene, made of components; its first component is always its transform.</summary>
public sealed partial class GameObject : EngineObject
{
    /// <summary>
    /// Slot 0 belongs to the transform; ReplaceTransform writes its successor there.
    /// </summary>
    private readonly List<Component> _components = new(4);
    private bool _activeSelf = true;
    /// <summary>
    /// Cached result of this object's own flag combined with its parents' state; RefreshActive
    /// keeps it current.
    /// </summary>
    private bool _activeInHierarchy;
    private Transform _transform;

    internal bool PendingActivation;

    public GameObject(string name = "GameObject")
    {
        this.name = name;
        Host = EngineHost.Require();
        _transform = new Transform();
        AttachComponent(_transform);
        scene = Host.Scenes.CreationScene;
        scene.AddRoot(this);
        // Set before activating, because ActivateComponents stops at once on an object that isn't
        // active in the hierarchy.
        _activeInHierarchy = true;
        Host.Activation.Activate(this);
    }

    internal EngineHost Host { get; }

    public Transform transform => _transform;

    public Scene scene { get; internal set; }

    public int layer { get; set; }

    public string tag { get; set; } = "Untagged";

    public bool activeSelf => _activeSelf;

    public bool activeInHierarchy => _activeInHierarchy;

    public IReadOnlyList<Component> Components => _components;

    /// <summary>Grows whenever a component is added or removed, so caches of the component list can tell they are stale.</summary>
    internal int ComponentsVersion { get; private set; }

    /// <summary>The physics world's list of this object's contact handlers.</summary>
    internal object? ContactHandlers { get; set; }

    public void SetActive(bool value)
    {
        if (_activeSelf == value || IsDestroyed) return;
        _activeSelf = value;
        // A root has no parent to hold it back and counts as having an active one. Under an
        // inactive parent, setting true only stores the flag, and the object wakes when the parent
        // does.
        var parentActive = _transform.parent?.gameObject.activeInHierarchy ?? true;
        RefreshActive(parentActive);
    }

    public T AddComponent<T>() where T : Component, new() => (T)AddComponent(typeof(T));

    public Component AddComponent(Type type)
    {
        if (IsDestroyed) throw new InvalidOperationException($"{name} is destroyed");
        if (!typeof(Component).IsAssignableFrom(type) || type.IsAbstract)
            throw new ArgumentException($"{type.Name} is not a component type", nameof(type));
        // An object has one transform, so asking for a transform type swaps the current one, or
        // returns it when the type already matches exactly.
        if (typeof(Transform).IsAssignableFrom(type)) return ReplaceTransform(type);
        var component = (Component)Activator.CreateInstance(type)!;
        AttachComponent(component);
        // On an inactive object the component waits until RefreshActive activates the whole
        // object.
        if (_activeInHierarchy) Host.Activation.ActivateComponent(this, component);
        return component;
    }

    public T? GetComponent<T>() where T : class
    {
        var list = _components;
        for (var i = 0; i < list.Count; i++)
        {
            if (list[i] is T t) return t;
        }
        return null;
    }

    public Component? GetComponent(Type type)
    {
        foreach (var c in _components)
        {
            if (type.IsInstanceOfType(c)) return c;
        }
        return null;
    }

    public bool TryGetComponent<T>(out T component) where T : class
    {
        // The null-forgiving mark hides a possible null: component is null whenever this returns
        // false.
        component = GetComponent<T>()!;
        return component is not null;
    }

    public T[] GetComponents<T>() where T : class
    {
        var result = new List<T>();
        foreach (var c in _components)
        {
            if (c is T t) result.Add(t);
        }
        return result.ToArray();
    }

    public T? GetComponentInChildren<T>(bool includeInactive = false) where T : class
    {
        // An inactive object hides its whole subtree, since nothing beneath it can be active
        // either.
        if (!includeInactive && !_activeInHierarchy) return null;
        var own = GetComponent<T>();
        if (own is not null) return own;
        var t = _transform;
        for (var i = 0; i < t.childCount; i++)
        {
            // Depth first: the first child's entire subtree is searched before the second child.
            var found = t.GetChild(i).gameObject.GetComponentInChildren<T>(includeInactive);
            if (found is not null) return found;
        }
        return null;
    }

    public T[] GetComponentsInChildren<T>(bool includeInactive = false) where T : class
    {
        var result = new List<T>();
        CollectInChildren(result, includeInactive);
        return result.ToArray();
    }

    /// <summary>
    /// Appends without clearing the list, which lets the recursion share one list and callers
    /// gather from several trees. Parents come before their children.
    /// </summary>
    public void CollectInChildren<T>(List<T> into, bool includeInactive = false) where T : class
    {
        if (!includeInactive && !_activeInHierarchy) return;
        foreach (var c in _components)
        {
            if (c is T t) into.Add(t);
        }
        var tr = _transform;
        for (var i = 0; i < tr.childCount; i++) tr.GetChild(i).gameObject.CollectInChildren(into, includeInactive);
    }

    public T? GetComponentInParent<T>() where T : class
    {
        // The search starts on this object itself and, unlike the child searches, doesn't skip
        // inactive objects.
        for (var t = _transform; t is not null; t = t.parent)
        {
            var found = t.gameObject.GetComponent<T>();
            if (found is not null) return found;
        }
        return null;
    }

    private void AttachComponent(Component component)
    {
        component.Attach(this);
        _components.Add(component);
        // Listed and counted before OnAttached runs, so code there can already find the component
        // and cached lists are known to be stale.
        ComponentsVersion++;
        component.OnAttached();
    }
}

using Wavebreak.Engine.Objects;

namespace Nivaro.Core;

/// <summary>
/// Marks a scene object as an entity: holds its data components by class and the set of classes of those
/// that were enabled at the last recomputation, which systems match against.
/// </summary>
public sealed class Entity : Behaviour
{
    private EntitiesContainer? _entitiesContainer;
    private readonly Dictionary<Type, EntityComponent> _allComponents = [];
    private readonly HashSet<Type> _enabledComponents = [];

    /// <summary>Set by the data components when one is enabled, disabled or started; consumed in the next late step.</summary>
    public bool NeedToUpdateRegistration;

    /// <summary>The live set of enabled component classes; read it, never change it.</summary>
    public IReadOnlySet<Type> EnabledComponents => _enabledComponents;

    /// <summary>The data component of exactly class <typeparamref name="T"/>, or null.</summary>
    public T? EComponent<T>() where T : EntityComponent => _allComponents.TryGetValue(typeof(T), out var c) ? (T)c : null;

    public T AddEComponent<T>() where T : EntityComponent, new()
    {
        var existing = EComponent<T>();
        if (existing is not null) return existing;
        var added = gameObject.AddComponent<T>();
        _allComponents[typeof(T)] = added;
        return added;
    }

    public void EnableComponent<T>() where T : EntityComponent, new() => AddEComponent<T>().Enable();

    public void DisableComponent<T>() where T : EntityComponent
    {
        var component = EComponent<T>();
        if (IsAlive(component)) component!.Disable();
    }

    protected override void Awake()
    {
        foreach (var component in gameObject.Components)
        {
            // A second component of one class is a set-up error: it throws here and leaves the entity without a container.
            if (component is EntityComponent data) _allComponents.Add(data.GetType(), data);
        }

        _entitiesContainer = EntitiesContainer.Instance;
    }

    protected override void OnEnable() => _entitiesContainer?.RegisterEntity(this);

    protected override void OnDisable() => _entitiesContainer?.UnregisterEntity(this);

    protected override void LateUpdate()
    {
        if (!NeedToUpdateRegistration) return;
        NeedToUpdateRegistration = false;
        if (!gameObject.activeInHierarchy) return;
        _enabledComponents.Clear();
        foreach (var (type, component) in _allComponents)
        {
            if (component.isActiveAndEnabled) _enabledComponents.Add(type);
        }

        _entitiesContainer?.UpdateEntityRegistration(this);
    }
}

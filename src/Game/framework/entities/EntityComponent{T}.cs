using Nivaro.Utilities;
using Wavebreak.Engine.Logging;

namespace Nivaro.Core;

/// <summary>
/// Base of a data component class <typeparamref name="T"/>, at most one per entity. It tells its entity to
/// recompute its enabled classes whenever it is enabled, disabled or started.
/// </summary>
public abstract class EntityComponent<T> : EntityComponent where T : EntityComponent<T>
{
    protected EntityComponent()
    {
        foreach (var name in CallbackInspection.Declared(GetType(), CallbackInspection.LifecycleAndFrame))
            Log.Error($"[EntityComponent]: Prohibited method declared! EntityComponent = {GetType().FullName}; methodName = {name}");
    }

    /// <summary>Every registered entity whose enabled components include <typeparamref name="T"/>.</summary>
    public static List<Entity> GetAllEntities() => EntitiesContainer.Instance?.GetAllEntitiesWithComponent(typeof(T)) ?? [];

    protected virtual void OnComponentCreation() { }

    protected virtual void OnComponentEnable() { }

    protected virtual void OnComponentDisable() { }

    protected sealed override void Awake() => OnComponentCreation();

    protected sealed override void OnEnable()
    {
        OnComponentEnable();
        FlagEntity();
    }

    protected sealed override void Start()
    {
        // An object without an entity gets one now, which maps the components present at this moment.
        var entity = GetComponent<Entity>() ?? gameObject.AddComponent<Entity>();
        _parentEntity = entity;
        entity.NeedToUpdateRegistration = true;
    }

    protected sealed override void OnDisable()
    {
        LifetimeDisposables.Clear();
        FlagEntity();
        OnComponentDisable();
    }

    private void FlagEntity()
    {
        if (IsAlive(_parentEntity)) _parentEntity!.NeedToUpdateRegistration = true;
    }
}

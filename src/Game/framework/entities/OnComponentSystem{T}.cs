/*
 * Narrows an entity system to one component class by adding T to the required classes and passing
 * each entity's T to the component hooks. AffectedComponents follows the joins and leaves.
 */
namespace Nivaro.Core;

/// <summary>A system over the components of class <typeparamref name="T"/> of its entities.</summary>
public abstract class OnComponentSystem<T> : OnEntitySystem where T : EntityComponent<T>
{
    private readonly HashSet<T> _affectedComponents = [];

    protected HashSet<T> AffectedComponents => _affectedComponents;

    protected sealed override List<Type>? AdditionalRequiredComponents() => [typeof(T)];

    protected sealed override void OnEntityRegistered(Entity entity)
    {
        var component = entity.EComponent<T>()!;
        // The hook runs before the component enters the set; on leaving, it is out of the set
        // before its hook runs.
        OnComponentRegistered(component);
        _affectedComponents.Add(component);
    }

    protected sealed override void OnEntityUnregistered(Entity entity)
    {
        var component = entity.EComponent<T>()!;
        _affectedComponents.Remove(component);
        OnComponentUnregistered(component);
    }

    protected virtual void OnComponentRegistered(T component) { }

    protected virtual void OnComponentUnregistered(T component) { }

    private protected sealed override void HandleEnable()
    {
        // Cleared first, because the base call may already register components before it returns.
        _affectedComponents.Clear();
        base.HandleEnable();
    }

    private protected sealed override void HandleDisable()
    {
        _affectedComponents.Clear();
        base.HandleDisable();
    }
}

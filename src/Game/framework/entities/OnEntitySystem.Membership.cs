using R3;

namespace Nivaro.Core;

public abstract partial class OnEntitySystem
{
    private bool Suits(Entity entity)
    {
        var enabled = entity.EnabledComponents;
        foreach (var type in _requiredComponents)
        {
            if (!enabled.Contains(type)) return false;
        }

        foreach (var type in _excludedComponents)
        {
            if (enabled.Contains(type)) return false;
        }

        return true;
    }

    private void OnRegistered(Entity entity)
    {
        if (!_affectedEntities.Contains(entity)) Join(entity);
    }

    private void OnRegistrationUpdated(Entity entity)
    {
        var suits = Suits(entity);
        var held = _affectedEntities.Contains(entity);
        if (suits && !held) Join(entity);
        else if (!suits && held) Leave(entity);
    }

    // The hook runs before the entity is in the held set.
    private void Join(Entity entity)
    {
        _entitiesDisposables[entity] = _spareGroups.Count > 0 ? _spareGroups.Pop() : new CompositeDisposable();
        OnEntityRegistered(entity);
        _affectedEntities.Add(entity);
    }

    // Runs for every suited entity that leaves, held or not.
    private void Leave(Entity entity)
    {
        _affectedEntities.Remove(entity);
        if (_entitiesDisposables.Remove(entity, out var group))
        {
            // Emptied, not disposed: pooled shots join and leave all battle long, and the next one takes it.
            group.Clear();
            _spareGroups.Push(group);
        }
        OnEntityUnregistered(entity);
    }
}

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
        _entitiesDisposables[entity] = NewGroup();
        OnEntityRegistered(entity);
        _affectedEntities.Add(entity);
    }

    // Runs for every suited entity that leaves, held or not.
    private void Leave(Entity entity)
    {
        _affectedEntities.Remove(entity);
        if (_entitiesDisposables.Remove(entity, out var group)) EndGroup(group);
        OnEntityUnregistered(entity);
    }

    // Pooled entities join and leave all battle long (every shot does): a group is emptied and kept for the next one.
    private CompositeDisposable NewGroup() => _spareGroups.Count > 0 ? _spareGroups.Pop() : new CompositeDisposable();

    private void EndGroup(CompositeDisposable group)
    {
        group.Clear();
        _spareGroups.Push(group);
    }
}

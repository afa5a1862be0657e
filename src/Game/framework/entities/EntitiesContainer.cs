using Nivaro.Utilities;
using Wavebreak.Engine.Reactive;

namespace Nivaro.Core;

/// <summary>The set of enabled entities, with a command for each entity that joins, recomputes or leaves it.</summary>
public sealed class EntitiesContainer : Singleton<EntitiesContainer>
{
    private readonly HashSet<Entity> _registeredEntities = [];

    public Command<Entity> EntityRegistered { get; } = new();

    public Command<Entity> EntityRegistrationUpdated { get; } = new();

    public Command<Entity> EntityUnregistered { get; } = new();

    /// <summary>The live set, in registration order as far as removals allow.</summary>
    public IReadOnlySet<Entity> RegisteredEntities => _registeredEntities;

    public void RegisterEntity(Entity entity)
    {
        if (_registeredEntities.Add(entity)) EntityRegistered.Execute(entity);
    }

    public void UnregisterEntity(Entity entity)
    {
        if (_registeredEntities.Remove(entity)) EntityUnregistered.Execute(entity);
    }

    public void UpdateEntityRegistration(Entity entity)
    {
        if (_registeredEntities.Contains(entity)) EntityRegistrationUpdated.Execute(entity);
    }

    public List<Entity> GetAllEntitiesWithComponent(Type type)
    {
        var result = new List<Entity>();
        foreach (var entity in _registeredEntities)
        {
            if (entity.EnabledComponents.Contains(type)) result.Add(entity);
        }

        return result;
    }
}

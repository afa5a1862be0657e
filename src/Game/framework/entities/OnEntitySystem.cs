/*
 * Keeps the held set in step with the entities container. HandleCreation gathers the class filters
 * once; each enable then runs OnSystemEnable, takes the entities that already suit, and only
 * afterwards listens to the container, whose commands lead to Join and Leave. Disabling ends those
 * subscriptions and then the entity groups.
 */
using System.Reflection;
using R3;

namespace Nivaro.Core;

/// <summary>
/// A system over the registered entities whose enabled components include every required class and none of
/// the excluded ones, with one subscription group per held entity.
/// </summary>
public abstract partial class OnEntitySystem : BaseSystem
{
    private HashSet<Entity> _affectedEntities = [];
    private readonly HashSet<Type> _requiredComponents = [];
    private readonly HashSet<Type> _excludedComponents = [];
    private EntitiesContainer? _entitiesContainer;
    /// <summary>
    /// An entity's entry is made before OnEntityRegistered and removed before OnEntityUnregistered,
    /// so the first hook can add to it and the second cannot.
    /// </summary>
    private readonly Dictionary<Entity, CompositeDisposable> _entitiesDisposables = [];
    private readonly Stack<CompositeDisposable> _spareGroups = new();

    /// <summary>The live held set: joining and leaving change it at once, also while a hook walks it.</summary>
    protected HashSet<Entity> AffectedEntities => _affectedEntities;

    /// <summary>Adds the disposable to the entity's group when the system holds one; otherwise it stays the caller's.</summary>
    public void AddToEntityDisposable(Entity entity, IDisposable disposable)
    {
        if (_entitiesDisposables.TryGetValue(entity, out var group)) group.Add(disposable);
    }

    protected virtual void OnEntityRegistered(Entity entity) { }

    protected virtual void OnEntityUnregistered(Entity entity) { }

    /// <summary>
    /// Asked once, at creation and before OnSystemEnable, so it can't depend on resolved services;
    /// null adds nothing.
    /// </summary>
    protected virtual List<Type>? AdditionalRequiredComponents() => null;

    protected virtual List<Type>? AdditionalExcludedComponents() => null;

    private protected override void HandleCreation()
    {
        base.HandleCreation();
        var type = GetType();
        foreach (var attribute in type.GetCustomAttributes<OnEntitiesWithComponentsAttribute>(true)) _requiredComponents.UnionWith(attribute.RequiredComponents);
        if (AdditionalRequiredComponents() is { } required) _requiredComponents.UnionWith(required);
        foreach (var attribute in type.GetCustomAttributes<OnEntitiesWithoutComponentsAttribute>(true)) _excludedComponents.UnionWith(attribute.ExcludedComponents);
        if (AdditionalExcludedComponents() is { } excluded) _excludedComponents.UnionWith(excluded);
        _entitiesContainer = EntitiesContainer.Instance;
    }

    private protected override void HandleEnable()
    {
        _affectedEntities.Clear();
        base.HandleEnable();
    }

    private protected override void HandleDisable()
    {
        // Runs first, so OnSystemDisable still sees the held entities and their groups.
        // OnEntityUnregistered is not called for them.
        base.HandleDisable();
        foreach (var group in _entitiesDisposables.Values.ToArray()) group.Dispose();
        _entitiesDisposables.Clear();
        _affectedEntities.Clear();
    }

    protected override async Task Initialization(CancellationToken ct)
    {
        _initialized.Value = false;
        await OnSystemEnable();
        // A disable during the await stops the set-up here, before any entity is taken.
        ct.ThrowIfCancellationRequested();

        var container = _entitiesContainer;
        _affectedEntities = [];
        if (container is not null)
        {
            foreach (var entity in container.RegisteredEntities)
            {
                if (Suits(entity)) _affectedEntities.Add(entity);
            }
        }

        // In this pass all the suited entities are in the set before the first hook, unlike in
        // Join. The copy lets a hook change the live set.
        foreach (var entity in _affectedEntities.ToArray())
        {
            _entitiesDisposables[entity] = new CompositeDisposable();
            OnEntityRegistered(entity);
        }

        if (container is not null)
        {
            container.EntityRegistered.Where(Suits).Subscribe(OnRegistered).AddTo(LifetimeDisposables);
            container.EntityUnregistered.Where(Suits).Subscribe(Leave).AddTo(LifetimeDisposables);
            // Not filtered by Suits, since an entity that has just lost a required class must
            // still reach Leave. A new entity registers with no enabled classes, so a system with
            // required classes takes it through this command.
            container.EntityRegistrationUpdated.Subscribe(OnRegistrationUpdated).AddTo(LifetimeDisposables);
        }

        _initialized.Value = true;
    }
}

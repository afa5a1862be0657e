/*
 * Turns the hooks of the system base class into lists that tests read after running frames. Each
 * join stores the entity and the state it was in at that moment, and each update stores the member
 * count.
 */
using Nivaro.Core;
using R3;

namespace Wavebreak.Game.Tests.Framework;

/// <summary>A system that records what it is handed, and gives every joining entity a group member to watch.</summary>
internal abstract class RecordingSystem : GatedSystem
{
    public List<Entity> Joined { get; } = [];

    public List<Entity> Left { get; } = [];

    public List<bool> HeldDuringJoin { get; } = [];

    public List<int> AlphaValueAtJoin { get; } = [];

    public List<int> HeldInUpdate { get; } = [];

    public int EndedGroups { get; private set; }

    public List<Entity> Held => [.. AffectedEntities];

    /// <summary>
    /// Lets derived systems initialise without Open; a test can still set Gated back to true while
    /// making one.
    /// </summary>
    protected RecordingSystem() => Gated = false;

    protected override void OnEntityRegistered(Entity entity)
    {
        Joined.Add(entity);
        HeldDuringJoin.Add(AffectedEntities.Contains(entity));
        // -1 marks an entity that has no CAlpha.
        AlphaValueAtJoin.Add(entity.EComponent<CAlpha>()?.Value ?? -1);
        Disposable.Create(() => EndedGroups++).AddToEntityDisposable(this, entity);
    }

    protected override void OnEntityUnregistered(Entity entity) => Left.Add(entity);

    protected override void OnSystemUpdate() => HeldInUpdate.Add(AffectedEntities.Count);
}

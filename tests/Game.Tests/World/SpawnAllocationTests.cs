/*
 * Measures the bytes allocated by respawning a party of five and requires them to equal exactly
 * two stat records per character. The count is per thread, so the spawning must stay on the test's
 * thread.
 */
using Client.Base.AppServices;
using Client.Base.Components;
using Client.Base.Systems;
using Wavebreak.Engine.Objects;

namespace Wavebreak.Game.Tests.World;

[Collection(AllocationChecks.Name)]
public sealed class SpawnAllocationTests
{
    private const int Rounds = 20;

    [Fact]
    public void A_warm_spawn_allocates_only_the_two_new_stat_records()
    {
        using var rig = new WorldRig(party: 5);
        rig.Load(selected: 0);
        var world = rig.World;
        var party = rig.Heroes.Select(c => c.CharacterConfig!).ToArray();
        var points = rig.PartyPoints;
        // The combat system takes each new character in with subscriptions of its own; this is the world's share.
        EngineObject.FindObjectOfType<ESCharacter>()!.enabled = false;
        // An unmeasured first round lets one-time costs, such as compiling methods and growing
        // collections, fall outside the measurement.
        Respawn(world, party, points);

        var before = GC.GetAllocatedBytesForCurrentThread();
        for (var i = 0; i < Rounds; i++) Respawn(world, party, points);
        var allocated = GC.GetAllocatedBytesForCurrentThread() - before;

        Assert.Equal(Rounds * party.Length * StatRecordsBytes(), allocated);
        Assert.Equal(5, rig.Heroes.Count());
    }

    private static void Respawn(SWorld world, Client.Base.Configs.CharacterConfig[] party, CSpawnPoint[] points)
    {
        // Clearing the stage first keeps the party at five however many rounds run.
        world.DespawnAllCharacters();
        world.SpawnTeamCharacters(party, points, TeamType.Player, resetSpawnPointSelection: true);
    }

    /// <summary>
    /// Measures two records at run time instead of fixing a number, so the expectation follows
    /// changes to the record's fields.
    /// </summary>
    private static long StatRecordsBytes()
    {
        var before = GC.GetAllocatedBytesForCurrentThread();
        _ = new CharacterReactData();
        _ = new CharacterReactData();
        return GC.GetAllocatedBytesForCurrentThread() - before;
    }
}

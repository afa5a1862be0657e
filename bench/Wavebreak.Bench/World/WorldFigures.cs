/*
 * Boots the game on a test host and measures two things in turn: the average time of a stage load,
 * then the bytes allocated per character when a team is respawned. Loads are asynchronous, so each
 * one is driven to its end by running the host until its task completes. The spawn part needs a
 * stage that is still loaded, since it takes its party and spawn points from there.
 */
using Client.Base.AppServices;
using Wavebreak.Testing;

namespace Wavebreak.Bench.World;

/// <summary>A stage load with a full party and wave 0, after the first load of the process; and what a warm spawn allocates.</summary>
public static class WorldFigures
{
    private const int Loads = 10;
    private const int Spawns = 200;

    public static IEnumerable<(string Name, double Value, string Unit)> Measure()
    {
        using var host = GameHost.Boot();
        var world = host.Resolve<SWorld>()!;
        var data = host.Resolve<SData>()!;
        var heroes = host.Data.Core.PlayerCharacters.Select(h => h.ID!).ToArray();
        data.PlayerTeamData.Value = new PlayerTeamData { UnlockedCharacterIDs = heroes, TeamCharacterIDs = heroes.Take(5).ToArray() };

        // An untimed load and unload, so that first-time costs stay out of the average.
        Cycle(host, world);
        var seconds = 0.0;
        for (var i = 0; i < Loads; i++)
        {
            var start = HostClock.Now();
            Await(host, world.LoadLevel());
            seconds += HostClock.SecondsSince(start);
            // Unloading falls outside the clock; only the load is added to the total.
            Await(host, world.ClearUnloadLevel());
        }
        yield return ("stage_load_ms", seconds / Loads * 1e3, "ms");

        // The loop above ended with an unload, so a stage is loaded again for the spawn figures.
        Await(host, world.LoadLevel());
        // Copied to an array before the first respawn, because respawning clears the characters
        // this query reads.
        var party = world.SpawnedCharacters.Where(c => c.TeamType == TeamType.Player).Select(c => c.CharacterConfig!).ToArray();
        var points = world.CurrentStage.Value!.TeamSpawnPoints.First(s => s.Team == TeamType.Player).SpawnPoints;
        // One uncounted respawn, so the counter starts after the first-use allocations.
        Respawn(world, party, points);
        var before = GC.GetAllocatedBytesForCurrentThread();
        for (var i = 0; i < Spawns; i++) Respawn(world, party, points);
        // With a party of five, the total is divided by 200 * 5 = 1000 characters.
        var perCharacter = (double)(GC.GetAllocatedBytesForCurrentThread() - before) / (Spawns * party.Length);
        yield return ("stage_spawn_alloc_per_character", perCharacter, "B");
        yield return ("stage_spawn_alloc_per_character_beyond_stat_records", perCharacter - StatRecordsBytes(), "B");
    }

    private static void Cycle(GameHost host, SWorld world)
    {
        Await(host, world.LoadLevel());
        Await(host, world.ClearUnloadLevel());
    }

    private static void Respawn(SWorld world, Client.Base.Configs.CharacterConfig[] party, CSpawnPoint[] points)
    {
        world.DespawnAllCharacters();
        world.SpawnTeamCharacters(party, points, TeamType.Player, resetSpawnPointSelection: true);
    }

    // Every spawn starts from two new stat records: the one allocation a spawn is meant to make.
    private static double StatRecordsBytes()
    {
        var before = GC.GetAllocatedBytesForCurrentThread();
        _ = new CharacterReactData();
        _ = new CharacterReactData();
        return GC.GetAllocatedBytesForCurrentThread() - before;
    }

    private static void Await(GameHost host, Task task)
    {
        host.Engine.MakeCurrent();
        if (!host.RunUntil(() => task.IsCompleted, 10f)) throw new TimeoutException("The stage did not load");
        // A failed task also counts as completed; this rethrows its own exception instead of
        // letting the failure pass as a load.
        task.GetAwaiter().GetResult();
    }
}

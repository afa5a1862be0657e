/*
 * Boots a whole game for a test and gives direct access to its world, data and spawned characters.
 * The constructor fills in the player's team, which must be in place before Load puts that party
 * on a stage. Load and Unload hand their tasks to Await, which runs game frames until the task
 * ends. The rig owns the host, so disposing the rig ends the game.
 */
using Client.Base.AppServices;
using Client.Base.Components;
using Wavebreak.Game.Content.Data;
using Wavebreak.Testing;

namespace Wavebreak.Game.Tests.World;

/// <summary>The booted game with a party of the first heroes, loading and unloading stages straight through the world.</summary>
internal sealed class WorldRig : IDisposable
{
    public WorldRig(int party = 3, int unlocked = 5, Action<DesignData>? edit = null, int seed = 1, double frameSeconds = 1.0 / 60.0)
    {
        Host = GameHost.Boot(new GameHostOptions { Seed = seed, EditDesignData = edit, FrameSeconds = frameSeconds });
        World = Host.Resolve<SWorld>()!;
        Data = Host.Resolve<SData>()!;
        var heroes = Host.Data.Core.PlayerCharacters.Select(h => h.ID!).ToArray();
        Data.PlayerTeamData.Value = new PlayerTeamData
        {
            UnlockedCharacterIDs = heroes.Take(unlocked).ToArray(),
            TeamCharacterIDs = heroes.Take(party).ToArray(),
        };
    }

    public GameHost Host { get; }

    public SWorld World { get; }

    public SData Data { get; }

    /// <summary>
    /// Evaluated anew on each enumeration; copy it to a list to keep the characters beyond an
    /// unload.
    /// </summary>
    public IEnumerable<CCharacter> Heroes => World.SpawnedCharacters.Where(c => c.TeamType == TeamType.Player);

    public IEnumerable<CCharacter> Enemies => World.SpawnedCharacters.Where(c => c.TeamType == TeamType.Enemy);

    /// <summary>
    /// Needs a loaded stage, and takes the first player set when the stage has several.
    /// </summary>
    public CSpawnPoint[] PartyPoints => World.CurrentStage.Value!.TeamSpawnPoints.First(s => s.Team == TeamType.Player).SpawnPoints;

    public CSpawnPoint[] EnemyPoints => World.CurrentStage.Value!.TeamSpawnPoints.First(s => s.Team == TeamType.Enemy).SpawnPoints;

    /// <summary>Loads the stage the lobby would for <paramref name="selected"/>; a failed load rethrows its error.</summary>
    public void Load(int selected = 0, float maxSeconds = 5f)
    {
        World.SelectedStage.Value = selected;
        Await(World.LoadLevel(), maxSeconds);
    }

    public void Unload() => Await(World.ClearUnloadLevel(), 2f);

    public void Await(Task task, float maxSeconds)
    {
        Host.Engine.MakeCurrent();
        Host.RunUntil(() => task.IsCompleted, maxSeconds);
        if (!task.IsCompleted) throw new TimeoutException($"Not done within {maxSeconds} s of game time");
        // Rethrows a failed task's own exception without an AggregateException around it, which
        // tests expecting a particular exception type rely on.
        task.GetAwaiter().GetResult();
    }

    public void Dispose() => Host.Dispose();
}

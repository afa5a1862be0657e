using Wavebreak.Engine.Objects;
using System.Numerics;
using Client.Base.AppServices;
using Client.Base.Components;
using Client.Base.Configs;
using Client.Gui;
using Wavebreak.Testing;

namespace Wavebreak.Bench.Battle;

/// <summary>
/// The booted game on the first stage with a battle of its own size: heroes and enemies in one lane, launched
/// through the round flow and kept fighting (nobody can die), with or without the battle HUD.
/// </summary>
public sealed class BattleArena : IDisposable
{
    // Far beyond what a few minutes of blows take away.
    private const int Endless = 1_000_000_000;
    private const float Spacing = 0.6f;

    private BattleArena(GameHost host) => Host = host;

    public GameHost Host { get; }

    public SWorld World => Host.Resolve<SWorld>()!;

    public static BattleArena Open(int perSide, bool hud, int seed = 7)
    {
        var host = GameHost.Boot(new GameHostOptions { Seed = seed, EditDesignData = d => d.Core.Set("_skipTutorial", true) });
        var arena = new BattleArena(host);
        host.Engine.MakeCurrent();
        var data = host.Resolve<SData>()!;
        var heroes = host.Data.Core.PlayerCharacters.Select(h => h.ID!).ToArray();
        data.PlayerTeamData.Value = new PlayerTeamData { UnlockedCharacterIDs = heroes, TeamCharacterIDs = heroes.Take(5).ToArray() };
        data.TutorialStageComplete.Value = true;
        // Heroes cast on their own too, as most players leave them.
        host.Resolve<SPrefs>()!.AutoCast.Value = true;
        host.RunFor(1.5f);

        var world = arena.World;
        var game = host.Resolve<SGame>()!;
        world.SelectedStage.Value = 0;
        var load = game.LoadLevel();
        if (!host.RunUntil(() => load.IsCompleted, 10f)) throw new TimeoutException("The stage did not load");
        load.GetAwaiter().GetResult();
        if (!hud) host.Resolve<SGui>()!.Close<MainScreen>();

        arena.Fill(perSide);
        host.RunFrames(2);
        // With the HUD the battle begins from its begin button, which binds the cards, the leader boards,
        // the balance bar and the floating numbers before it launches the round.
        if (hud)
        {
            host.RunFor(1f);
            host.Click("MainScreen/BeginGroup/BeginBattle");
        }
        else
        {
            game.LaunchRound();
        }
        host.RunFrames(2);
        foreach (var c in world.SpawnedCharacters) MakeEndless(c);
        return arena;
    }

    private void Fill(int perSide)
    {
        var world = World;
        var stage = world.CurrentStage.Value!;
        var heroPoints = stage.TeamSpawnPoints.First(s => s.Team == TeamType.Player).SpawnPoints;
        var enemyPoints = stage.TeamSpawnPoints.First(s => s.Team == TeamType.Enemy).SpawnPoints;
        var heroes = Host.Data.Core.PlayerCharacters.ToArray();
        var enemies = Host.Data.Levels.Stages.SelectMany(s => s.EnemyTeams).SelectMany(t => t.CharacterConfigs).Distinct().ToArray();
        var front = (heroPoints[0].transform.position.X + enemyPoints[0].transform.position.X) / 2f;

        world.DespawnAllCharacters();
        Side(heroes, heroPoints, TeamType.Player, perSide, front - 3f, -1f);
        Side(enemies, enemyPoints, TeamType.Enemy, perSide, front + 3f, 1f);
    }

    // Spawned on the stage's points a batch at a time, then lined up one behind the other.
    private void Side(CharacterConfig[] cast, CSpawnPoint[] points, TeamType team, int count, float front, float back)
    {
        var world = World;
        var spawned = 0;
        while (spawned < count)
        {
            var batch = Math.Min(points.Length, count - spawned);
            var configs = new CharacterConfig[batch];
            for (var i = 0; i < batch; i++) configs[i] = cast[(spawned + i) % cast.Length];
            var first = world.SpawnedCharacters.Count;
            world.SpawnTeamCharacters(configs, points[..batch], team, resetSpawnPointSelection: false);
            for (var i = first; i < world.SpawnedCharacters.Count; i++)
            {
                var body = world.SpawnedCharacters[i].Rigidbody;
                var p = body.position;
                body.position = new Vector3(front + back * Spacing * spawned++, p.Y, p.Z);
            }
        }
    }

    private static void MakeEndless(CCharacter c)
    {
        if (c.CurrentData is { } data) data.Health.Value = Endless;
        if (c.ModifiedProgressData is { } max) max.Health.Value = Endless;
    }

    public void Dispose() => Host.Dispose();
}

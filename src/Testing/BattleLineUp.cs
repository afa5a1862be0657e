using Client.Base.AppServices;
using Client.Base.Components;
using Client.Base.Configs;

namespace Wavebreak.Testing;

/// <summary>
/// A battle of any size on the current stage, in place of its own teams: every hero against every stage's enemies,
/// spawned a batch at a time on the stage's points, then lined up one behind the other.
/// </summary>
public static class BattleLineUp
{
    private const float Spacing = 0.6f;

    // Far beyond what a few minutes of blows take away.
    private const int Endless = 1_000_000_000;

    public static void Fill(GameHost host, int perSide)
    {
        var world = host.Resolve<SWorld>()!;
        var stage = world.CurrentStage.Value!;
        var heroPoints = stage.TeamSpawnPoints.First(s => s.Team == TeamType.Player).SpawnPoints;
        var enemyPoints = stage.TeamSpawnPoints.First(s => s.Team == TeamType.Enemy).SpawnPoints;
        var heroes = host.Data.Core.PlayerCharacters.ToArray();
        var enemies = host.Data.Levels.Stages.SelectMany(s => s.EnemyTeams).SelectMany(t => t.CharacterConfigs).Distinct().ToArray();
        var front = (heroPoints[0].transform.position.X + enemyPoints[0].transform.position.X) / 2f;

        world.DespawnAllCharacters();
        Side(world, heroes, heroPoints, TeamType.Player, perSide, front - 3f, -1f);
        Side(world, enemies, enemyPoints, TeamType.Enemy, perSide, front + 3f, 1f);
    }

    private static void Side(SWorld world, CharacterConfig[] cast, CSpawnPoint[] points, TeamType team, int count, float front, float back)
    {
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
                body.position = body.position with { X = front + back * Spacing * spawned++ };
            }
        }
    }

    /// <summary>Nobody on the field can die, so the battle goes on for as long as it is measured.</summary>
    public static void KeepFighting(SWorld world)
    {
        foreach (var c in world.SpawnedCharacters)
        {
            if (c.CurrentData is { } data) data.Health.Value = Endless;
            if (c.ModifiedProgressData is { } max) max.Health.Value = Endless;
        }
    }
}

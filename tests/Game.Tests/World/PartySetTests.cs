/*
 * Loads a hand-built stage with two player spawn sets around an enemy one and checks which set the
 * party stands on. The design data is pointed at the scene name and a spawn index, and Build is
 * registered under that name to assemble the stage when it loads. Set makes each group of five
 * points.
 */
using System.Numerics;
using Client.Base.Components;
using Wavebreak.Engine.Objects;
using Wavebreak.Engine.Physics;
using Wavebreak.Engine.Rendering;

namespace Wavebreak.Game.Tests.World;

public sealed class PartySetTests
{
    private const string Scene = "Stages/TwoPartySets";

    [Fact]
    public void The_party_takes_the_player_set_the_stage_names_counting_player_sets_only()
    {
        // Index 1 means the second player set, at x = -10. Counted over all sets it would be the
        // enemy one at x = 4.
        using var rig = new WorldRig(party: 2, edit: d => d.Levels!.Stages[0].Set("_stageScene", Scene).Set("_spawnPointIndex", 1));
        // Registered before Load, which looks the scene up by name.
        rig.Host.Engine.Scenes.Registry.Register(Scene, _ => Build());

        rig.Load();

        var heroes = rig.Heroes.Select(h => h.transform.position.X).ToArray();
        Assert.Equal([-10f, -11f], heroes, new Near());
        Assert.All(rig.Enemies, e => Assert.True(e.transform.position.X > 3f));
    }

    // Player set at x = 0, the enemy set ahead of the camera point, then a second player set at x = -10.
    private static void Build()
    {
        var root = new GameObject("Stage");
        var ground = new GameObject("Ground");
        ground.transform.position = new Vector3(500f, 0f, 0f);
        // The box is centred half a unit down and one unit high, so its top lies at y = 0, level
        // with the spawn points. It spans x from -500 to 1500.
        var box = ground.AddComponent<BoxCollider>();
        box.size = new Vector3(2000f, 1f, 4f);
        box.center = new Vector3(0f, -0.5f, 0f);
        var point = new GameObject("CameraPoint");
        var cameras = new[] { "Selection", "Battle" }.Select(n => new GameObject(n).AddComponent<VirtualCamera>()).ToArray();
        point.AddComponent<CCameraPoint>().Set("_selectionCamera", cameras[0]).Set("_battleCamera", cameras[1]);
        root.AddComponent<StageData>()
            .Set("teamSpawnPoints", new[] { Set(TeamType.Player, 0f), Set(TeamType.Enemy, 4f), Set(TeamType.Player, -10f) })
            .Set("_stageSegments", new[] { new GameObject("A").transform, new GameObject("B").transform });
    }

    private static TeamSpawnPoints Set(TeamType team, float x)
    {
        var go = new GameObject(team.ToString());
        // Player points run to the left and enemy points to the right, so the second hero stands
        // at -11 and the enemies between 4 and 8.
        var step = team == TeamType.Player ? -1f : 1f;
        var points = Enumerable.Range(0, 5).Select(i =>
        {
            var p = new GameObject($"Point{i}");
            p.transform.position = new Vector3(x + i * step, 0f, 0f);
            return p.AddComponent<CSpawnPoint>();
        }).ToArray();
        return go.AddComponent<TeamSpawnPoints>().Set("_team", team).Set("_spawnPoints", points);
    }

    private sealed class Near : IEqualityComparer<float>
    {
        public bool Equals(float a, float b) => MathF.Abs(a - b) < 0.01f;

        /// <summary>
        /// Values within the tolerance count as equal and must share a hash, which only a constant
        /// guarantees.
        /// </summary>
        public int GetHashCode(float value) => 0;
    }
}

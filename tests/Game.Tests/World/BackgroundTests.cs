/*
 * Moves the characters across the stage and checks that its three background segments leapfrog to
 * stay around them, in both directions.
 */
using System.Numerics;

namespace Wavebreak.Game.Tests.World;

public sealed class BackgroundTests
{
    [Fact]
    public void The_segment_the_fight_has_left_jumps_ahead_of_it_and_back_again()
    {
        using var rig = new WorldRig(party: 1);
        rig.Load();
        var stage = rig.World.CurrentStage.Value!;
        var e = stage.EnvOffset;
        var xs = () => stage.StageSegments.Select(s => s.position.X).Order().ToArray();
        var start = xs();
        var hero = rig.Heroes.Single();

        // The switch point lies half a segment width past the last segment's position; 0.1 short
        // of it nothing may move, 0.1 beyond it the rearmost segment goes to the front.
        hero.transform.position = new Vector3(start[^1] + e * 0.5f - 0.1f, 0f, 0f);
        rig.Host.RunFrames(3);
        Assert.Equal(start, xs());

        hero.transform.position = new Vector3(start[^1] + e * 0.5f + 0.1f, 0f, 0f);
        rig.Host.RunFrames(3);
        Assert.Equal([start[1], start[2], start[2] + e], xs());

        // The whole party moves, so no one is left ahead. The segments end one width left of where
        // they started, which takes two of them jumping back.
        foreach (var c in rig.World.SpawnedCharacters) c.transform.position = new Vector3(start[0] - e, 0f, 0f);
        rig.Host.RunFrames(3);
        Assert.Equal(start.Select(x => x - e), xs());
    }
}

/*
 * Samples a bobbing object's local height over 700 frames of 0.01 s, about seven seconds and so
 * more than two periods, then checks its range, its period and that X and Z stay put.
 */
using System.Numerics;
using Wavebreak.Engine.Loop;
using Wavebreak.Engine.Objects;

namespace Wavebreak.Game.Tests.World;

public sealed class SceneComponentTests
{
    [Fact]
    public void Bobbing_swings_two_units_either_side_of_the_start_with_a_period_of_pi()
    {
        using var host = EngineHost.CreateHeadless(new EngineHostOptions { FrameSeconds = 0.01 });
        var go = new GameObject("Bob");
        go.transform.localPosition = new Vector3(3f, 1f, 2f);
        go.AddComponent<UpDownMovement>();
        var heights = new List<(float Time, float Y)>();

        for (var i = 0; i < 700; i++)
        {
            host.RunFrames(1);
            heights.Add((Time.time, go.transform.localPosition.Y));
            Assert.Equal((3f, 2f), (go.transform.localPosition.X, go.transform.localPosition.Z));
        }

        Assert.Equal(-1f, heights.Min(h => h.Y), 2);
        Assert.Equal(3f, heights.Max(h => h.Y), 2);
        var (t, y) = heights[100];
        // Takes the sample nearest to half a turn of 2π later. It can be off by part of a frame,
        // so one decimal is compared.
        Assert.Equal(y, heights.MinBy(h => MathF.Abs(h.Time - (t + MathF.PI))).Y, 1);
    }
}

/*
 * Checks the frame clock: how many fixed steps a frame runs, what the time values report and when
 * RunUntil gives up. The host makes its own frames of a chosen length, so the results depend on
 * frame counts and not on the speed of the machine.
 */
using Wavebreak.Engine.Loop;
using Wavebreak.Engine.Objects;

namespace Wavebreak.Engine.Tests.Core;

public sealed class FrameTimingTests
{
    /// <summary>
    /// The expected counts are scaled time divided by the 0.02 s fixed step: 60 frames of 1/60 s
    /// give 50, and doubling the scale gives 100. The single 5 s frame would owe 250 steps but
    /// stops at the limit of five.
    /// </summary>
    [Theory]
    [InlineData(1.0, 60, 1.0 / 60, 50)]
    [InlineData(2.0, 60, 1.0 / 60, 100)]
    [InlineData(0.0, 60, 1.0 / 60, 0)]
    [InlineData(1.0, 1, 5.0, 5)]
    [InlineData(0.5, 120, 1.0 / 60, 50)]
    public void Fixed_steps_follow_scaled_time_with_at_most_five_a_frame(double timeScale, int frames, double frameSeconds, int expected)
    {
        using var host = EngineHost.CreateHeadless(new EngineHostOptions { FrameSeconds = frameSeconds });
        host.Time.timeScale = (float)timeScale;
        var counter = new GameObject("c").AddComponent<Counter>();

        host.RunFrames(frames);

        Assert.Equal(expected, counter.FixedUpdates);
    }

    [Fact]
    public void Time_reports_scaled_unscaled_and_fixed_deltas()
    {
        using var host = EngineHost.CreateHeadless();
        host.Time.timeScale = 2f;
        host.RunFrame();

        // Scale 2 doubles the frame's 1/60 s to 1/30 s; the unscaled delta and the fixed step keep
        // their values.
        Assert.Equal(1f / 30f, Time.deltaTime, 5);
        Assert.Equal(1f / 60f, Time.unscaledDeltaTime, 5);
        Assert.Equal(0.02f, Time.fixedDeltaTime);
        Assert.Equal(1, Time.frameCount);
    }

    [Fact]
    public void Run_until_says_whether_the_condition_held_in_time()
    {
        using var host = EngineHost.CreateHeadless();
        Assert.True(host.RunUntil(() => Time.frameCount == 30, maxSeconds: 1f));
        Assert.False(host.RunUntil(() => false, maxSeconds: 0.5f));
        // The first call stops as soon as frame 30 is reached, and the second uses up its 0.5 s,
        // another 30 frames, before it returns false.
        Assert.Equal(60, Time.frameCount);
    }
}

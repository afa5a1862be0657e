/*
 * Checks where looping tweens stand after a given number of frames. The headless host advances 60
 * frames per second of game time, so a pass of half a second takes 30 frames. Restart begins each
 * pass at the start value, while Yoyo runs every second pass backwards.
 */
using Wavebreak.Engine.Loop;
using Wavebreak.Engine.Tweening;

namespace Wavebreak.Engine.Tests.Tweening;

public sealed class LoopTests
{
    /// <summary>
    /// Frame 45 is half way through the second pass, so both modes give 0.5. Yoyo is back at 0 on
    /// frame 60 and ends its third pass at 1 on frame 90, where it stays, as frame 200 shows.
    /// </summary>
    [Theory]
    [InlineData(LoopMode.Restart, 15, 0.5f)]
    [InlineData(LoopMode.Restart, 45, 0.5f)]
    [InlineData(LoopMode.Restart, 75, 0.5f)]
    [InlineData(LoopMode.Restart, 90, 1f)]
    [InlineData(LoopMode.Yoyo, 15, 0.5f)]
    [InlineData(LoopMode.Yoyo, 30, 1f)]
    [InlineData(LoopMode.Yoyo, 45, 0.5f)]
    [InlineData(LoopMode.Yoyo, 60, 0f)]
    [InlineData(LoopMode.Yoyo, 75, 0.5f)]
    [InlineData(LoopMode.Yoyo, 90, 1f)]
    [InlineData(LoopMode.Yoyo, 200, 1f)]
    public void Three_passes_of_half_a_second_follow_their_loop_mode(LoopMode mode, int frames, float expected)
    {
        using var host = EngineHost.CreateHeadless();
        var v = 0f;
        Tween.To(() => v, x => v = x, 1f, 0.5f).WithEase(Ease.Linear).WithLoops(3, mode);

        host.RunFrames(frames);

        Assert.Equal(expected, v, 3);
    }

    [Theory]
    [InlineData(LoopMode.Restart, 1f)]
    [InlineData(LoopMode.Yoyo, 0f)]
    public void A_finite_loop_completes_once_after_its_delay_and_every_pass(LoopMode mode, float end)
    {
        using var host = EngineHost.CreateHeadless();
        var v = 0f;
        var completedAt = new List<int>();
        Tween.To(() => v, x => v = x, 1f, 0.25f).WithDelay(0.5f).WithLoops(2, mode)
            .WhenComplete(() => completedAt.Add(Time.frameCount));

        host.RunFrames(120);

        // The delay counts once, not per pass: 0.5 + 2 × 0.25 = 1 second, which is frame 60.
        Assert.Equal([60], completedAt);
        Assert.Equal(end, v);
    }
}

/*
 * Checks which clock tweens and delayed calls follow. By default they run on game time, which
 * timeScale stretches or stops, while Unscaled ones advance a sixtieth of a second each frame
 * whatever the scale. The last test fixes when a tween created during the tween phase first moves.
 */
using Wavebreak.Engine.Loop;
using Wavebreak.Engine.Tweening;

namespace Wavebreak.Engine.Tests.Tweening;

public sealed class TweenTimeTests
{
    /// <summary>
    /// At a scale of 2, 30 frames pass a full second of game time, so the scaled tween is finished
    /// while the unscaled one is half way.
    /// </summary>
    [Theory]
    [InlineData(false, 1f, 0.5f)]
    [InlineData(false, 2f, 1f)]
    [InlineData(false, 0f, 0f)]
    [InlineData(true, 0f, 0.5f)]
    [InlineData(true, 2f, 0.5f)]
    public void Scaled_tweens_follow_the_time_scale_and_unscaled_ones_ignore_it(bool unscaled, float timeScale, float afterHalfSecond)
    {
        using var host = EngineHost.CreateHeadless();
        host.Time.timeScale = timeScale;
        var v = 0f;
        Tween.To(() => v, x => v = x, 1f, 1f).WithEase(Ease.Linear).Unscaled(unscaled);

        host.RunFrames(30);

        Assert.Equal(afterHalfSecond, v, 3);
    }

    [Theory]
    [InlineData(false, 1f, 30)]
    [InlineData(false, 2f, 15)]
    [InlineData(true, 0f, 30)]
    [InlineData(true, 2f, 30)]
    public void A_delayed_call_runs_once_on_the_frame_its_time_has_passed(bool unscaled, float timeScale, int expectedFrame)
    {
        using var host = EngineHost.CreateHeadless();
        host.Time.timeScale = timeScale;
        var frames = new List<int>();
        Tween.DelayedCall(0.5f, () => frames.Add(Time.frameCount)).Unscaled(unscaled);

        // Runs far beyond the due frame, so a call that repeated would add a second entry.
        host.RunFrames(120);

        Assert.Equal([expectedFrame], frames);
    }

    [Fact]
    public void A_game_time_delayed_call_waits_while_time_stands_still_and_a_stopped_one_never_runs()
    {
        using var host = EngineHost.CreateHeadless();
        host.Time.timeScale = 0f;
        var held = false;
        var cancelled = false;
        Tween.DelayedCall(0.1f, () => held = true);
        var autoClose = Tween.DelayedCall(0.1f, () => cancelled = true).Unscaled();

        // Three frames are 0.05 seconds, so the unscaled call is stopped before its 0.1 seconds
        // are up.
        host.RunFrames(3);
        autoClose.Stop();
        host.RunFrames(60);
        Assert.False(held);
        Assert.False(cancelled);

        host.Time.timeScale = 1f;
        // Six frames are 0.1 seconds of game time; the 63 frames at scale 0 counted for nothing.
        host.RunFrames(6);
        Assert.True(held);
    }

    [Fact]
    public void A_tween_made_in_a_callback_of_the_tween_phase_takes_its_first_step_next_frame()
    {
        using var host = EngineHost.CreateHeadless();
        var v = 0f;
        Tween.DelayedCall(0f, () => Tween.To(() => v, x => v = x, 1f, 1f).WithEase(Ease.Linear));

        host.RunFrame();
        // The call fires in this frame, but the new tween is not stepped in it, or v would already
        // be 1/60.
        Assert.Equal(0f, v);
        host.RunFrames(30);
        Assert.Equal(0.5f, v, 3);
    }
}

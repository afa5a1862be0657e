/*
 * Checks the ways a tween can end or be held: a plain stop, a stop that completes, a stop by
 * target, a pause, a rewind and a callback that throws. Callbacks write to a list or a counter, so
 * the tests can check how often and in what order they ran. A tween that ends is dropped unless
 * KeepAlive was set, which is what allows a later replay.
 */
using System.Numerics;
using Wavebreak.Engine.Loop;
using Wavebreak.Engine.Objects;
using Wavebreak.Engine.Tweening;

namespace Wavebreak.Engine.Tests.Tweening;

public sealed class TweenStopTests
{
    [Fact]
    public void A_stopped_tween_stays_where_it_was_and_runs_its_stop_callback_but_not_its_completion()
    {
        using var host = EngineHost.CreateHeadless();
        var v = 0f;
        var calls = new List<string>();
        var tween = Tween.To(() => v, x => v = x, 1f, 1f).WithEase(Ease.Linear)
            .WhenComplete(() => calls.Add("complete")).WhenStopped(() => calls.Add("stopped"));
        host.RunFrames(15);

        tween.Stop();
        // Stopping a tween that has already ended does nothing, so its callback is still recorded
        // once.
        tween.Stop();
        host.RunFrames(60);

        Assert.Equal(0.25f, v, 3);
        Assert.Equal(["stopped"], calls);
        Assert.False(tween.IsAlive);
    }

    [Fact]
    public void Stopping_with_completing_jumps_to_the_end_then_runs_completion_and_stop_once_each()
    {
        using var host = EngineHost.CreateHeadless();
        var v = 0f;
        var calls = new List<string>();
        var tween = Tween.To(() => v, x => v = x, 1f, 1f).WithDelay(0.5f)
            .WhenComplete(() => calls.Add($"complete {v}")).WhenStopped(() => calls.Add("stopped"));
        // Ten frames are well inside the delay of 30, so the tween has to reach its end without
        // ever having started.
        host.RunFrames(10);

        tween.Stop(complete: true);

        // The completion text holds the value 1, which shows that the target was set before the
        // callback ran.
        Assert.Equal(["complete 1", "stopped"], calls);
    }

    [Fact]
    public void A_tween_may_stop_itself_inside_its_own_completion()
    {
        using var host = EngineHost.CreateHeadless();
        var v = 0f;
        var completed = 0;
        var stopped = 0;
        // Declared before it is assigned, so that the completion callback can refer to the tween
        // it belongs to.
        ValueTween<float>? tween = null;
        tween = Tween.To(() => v, x => v = x, 1f, 0.25f)
            .WhenComplete(() => { completed++; tween!.Stop(complete: true); })
            .WhenStopped(() => stopped++);

        host.RunFrames(30);

        // Stopping with completion from inside the completion must not run it again, yet the stop
        // callback still runs once.
        Assert.Equal((1, 1), (completed, stopped));
        Assert.Empty(host.Log.Entries);
    }

    [Fact]
    public void Stopping_a_target_ends_only_that_targets_tweens()
    {
        using var host = EngineHost.CreateHeadless();
        var card = new GameObject("card").transform;
        var other = new GameObject("other").transform;
        var stops = 0;
        card.TweenScale(2f, 1f).WhenStopped(() => stops++);
        card.TweenLocalPosition(new Vector3(0, 250, 0), 1f).WhenStopped(() => stops++);
        other.TweenScale(2f, 1f).WithEase(Ease.Linear);
        host.RunFrames(15);

        var count = Tween.StopAll(card);
        host.RunFrames(15);

        // StopAll returns the number of tweens it ended, here matching the two stop callbacks.
        Assert.Equal((2, 2), (count, stops));
        // The other object's tween kept running for all 30 frames, half way from 1 to 2.
        Assert.Equal(1.5f, other.localScale.X, 3);
        Assert.Equal(1, host.Module<TweenManager>().Count);
    }

    [Fact]
    public void A_kept_tween_can_be_paused_rewound_and_replayed_without_its_delay()
    {
        using var host = EngineHost.CreateHeadless();
        var v = 0f;
        var tween = Tween.To(() => v, x => v = x, 1f, 0.5f).WithEase(Ease.Linear).WithDelay(1f).KeepAlive();
        // 90 frames are the delay of one second plus the half second of play.
        host.RunFrames(90);
        Assert.True(tween.IsComplete);

        tween.Replay(withDelay: false);
        host.RunFrames(15);
        Assert.Equal(0.5f, v, 3);

        tween.Pause();
        host.RunFrames(15);
        Assert.Equal(0.5f, v, 3);

        // Rewind puts the start value back at once and leaves the tween paused, so the frames that
        // follow do not move it.
        tween.Rewind();
        Assert.Equal(0f, v);
        host.RunFrames(15);
        Assert.Equal(0f, v);
        Assert.True(tween.IsPaused);

        tween.Replay();
        // The delay applies again by default: 75 frames are 1.25 seconds, which leaves 0.25 of the
        // 0.5 seconds of play.
        host.RunFrames(75);
        Assert.Equal(0.5f, v, 3);
    }

    [Fact]
    public void A_throwing_callback_ends_its_own_tween_and_is_logged_while_the_others_play_on()
    {
        using var host = EngineHost.CreateHeadless();
        var v = 0f;
        var faulty = Tween.DelayedCall(0.1f, () => throw new InvalidOperationException("boom"));
        Tween.To(() => v, x => v = x, 1f, 0.5f);

        // The callback throws after 0.1 seconds, and the other tween still needs the remaining
        // frames to reach its end.
        host.RunFrames(30);

        Assert.False(faulty.IsAlive);
        Assert.Equal(1f, v);
        Assert.Contains(host.Log.Errors, e => e.Contains("boom"));
    }
}

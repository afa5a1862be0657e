/*
 * Checks how a sequence places tweens, waits and calls on one timeline and how stopping, looping
 * and rewinding act on the whole of it. Then and its variants append at the end, With starts
 * alongside the previous tween, and At and CallAt take an absolute time. The headless host steps
 * 60 frames per second, so the expected values come from turning frame counts into seconds. Once a
 * tween is nested, only its sequence drives it.
 */
using System.Numerics;
using Wavebreak.Engine.Loop;
using Wavebreak.Engine.Objects;
using Wavebreak.Engine.Tweening;

namespace Wavebreak.Engine.Tests.Tweening;

public sealed class SequenceTests
{
    /// <summary>
    /// Four independent values to animate. The tweens are linear, so an expected value is simply
    /// the fraction of time that has passed.
    /// </summary>
    private sealed class Values
    {
        public float A, B, C, D;

        public ValueTween<float> ToA(float to, float seconds) => Tween.To(() => A, x => A = x, to, seconds).WithEase(Ease.Linear);

        public ValueTween<float> ToB(float to, float seconds) => Tween.To(() => B, x => B = x, to, seconds).WithEase(Ease.Linear);

        public ValueTween<float> ToC(float to, float seconds) => Tween.To(() => C, x => C = x, to, seconds).WithEase(Ease.Linear);

        public ValueTween<float> ToD(float to, float seconds) => Tween.To(() => D, x => D = x, to, seconds).WithEase(Ease.Linear);
    }

    [Fact]
    public void Then_with_at_waits_and_calls_land_on_their_times()
    {
        using var host = EngineHost.CreateHeadless();
        var v = new Values();
        var calls = new List<string>();
        var sequence = Tween.Sequence()
            .Then(v.ToA(1f, 0.5f))                       // 0 .. 0.5
            .With(v.ToB(1f, 0.25f))                      // 0 .. 0.25
            .ThenWait(0.25f)                             // .. 0.75
            .ThenCall(() => calls.Add($"call {Time.frameCount}"))
            .Then(v.ToC(1f, 0.25f))                      // 0.75 .. 1
            .At(0.25f, v.ToD(1f, 0.5f).WithDelay(0.25f)) // 0.5 .. 1
            .CallAt(0.5f, () => calls.Add($"at {Time.frameCount}"))
            .WhenComplete(() => calls.Add($"done {Time.frameCount}"));
        // D starts at 0.25, waits out its own delay of 0.25 and runs for 0.5, so it ends at 1
        // together with C.
        Assert.Equal(1f, sequence.Duration, 5);

        // At 0.25 seconds A is half done and B has finished, while C and D have not begun.
        host.RunFrames(15);
        Assert.Equal((0.5f, 1f, 0f, 0f), (Round(v.A), Round(v.B), v.C, v.D));
        // At 0.75 seconds C is only about to start, and D is at (0.75 − 0.5) / 0.5 = 0.5.
        host.RunFrames(30);
        Assert.Equal((1f, 0f, 0.5f), (v.A, Round(v.C), Round(v.D)));
        host.RunFrames(15);
        Assert.Equal((1f, 1f), (v.C, v.D));

        // Calls run in order of time, not in the order they were added: CallAt was added last but
        // fires first.
        Assert.Equal(["at 30", "call 45", "done 60"], calls);
        Assert.False(sequence.IsAlive);
    }

    [Fact]
    public void A_later_tween_of_the_same_value_starts_from_where_the_earlier_one_left_it()
    {
        using var host = EngineHost.CreateHeadless();
        var card = new GameObject("card").transform;
        Tween.Sequence()
            .Then(card.TweenScale(1.2f, 1.2f).WithEase(Ease.Linear))
            .Then(card.TweenScale(1f, 1.2f).WithEase(Ease.Linear))
            .ThenWait(1f)
            .Then(card.TweenScale(0f, 0.6f).WithEase(Ease.Linear));

        (int Frames, float Scale)[] timeline = [(36, 1.1f), (108, 1.1f), (180, 1f), (222, 0.5f), (240, 0f)];
        // The tweens run over 0 to 1.2, 1.2 to 2.4 and 3.4 to 4 seconds. Frame 36 is 0.6 seconds,
        // half way from 1 to 1.2. Frame 108 is half way back, frame 180 falls in the wait, and
        // frame 222 is 3.7 seconds, half way from 1 to 0.
        var at = 0;
        foreach (var (frames, scale) in timeline)
        {
            // The timeline holds absolute frames, so only the difference from the last stop is
            // run.
            host.RunFrames(frames - at);
            at = frames;
            Assert.Equal(scale, card.localScale.X, 3);
        }
    }

    [Fact]
    public void A_restarting_sequence_puts_its_tweens_back_and_runs_its_callbacks_every_pass()
    {
        using var host = EngineHost.CreateHeadless();
        var v = new Values();
        var calls = 0;
        var completions = 0;
        Tween.Sequence()
            .Then(v.ToA(1f, 0.5f))
            .Then(v.ToB(1f, 0.5f))
            .ThenCall(() => calls++)
            .WithLoops(2)
            .WhenComplete(() => completions++);

        // A quarter of a second into the second pass, A is half way again and B is back at 0,
        // although its tween has not started in this pass.
        host.RunFrames(75);
        Assert.Equal((0.5f, 0f, 1), (Round(v.A), v.B, calls));
        host.RunFrames(45);
        Assert.Equal((1f, 1f, 2, 1), (v.A, v.B, calls, completions));
    }

    [Fact]
    public void Stopping_a_sequence_with_completing_finishes_every_tween_and_call_in_it()
    {
        using var host = EngineHost.CreateHeadless();
        var v = new Values();
        var calls = new List<string>();
        var sequence = Tween.Sequence()
            .Then(v.ToA(1f, 0.5f).WhenComplete(() => calls.Add("a done")))
            .ThenCall(() => calls.Add("call"))
            .Then(v.ToB(1f, 0.5f).WhenStopped(() => calls.Add("b stopped")))
            .WhenComplete(() => calls.Add("done"))
            .WhenStopped(() => calls.Add("stopped"));
        // Only 0.1 seconds in, so A is still moving and B has not started when the sequence is
        // stopped.
        host.RunFrames(6);

        sequence.Stop(complete: true);

        Assert.Equal((1f, 1f), (v.A, v.B));
        // All completions come first, in timeline order and ending with the sequence's own. The
        // stop callbacks follow, again with the sequence last.
        Assert.Equal(["a done", "call", "done", "b stopped", "stopped"], calls);
    }

    [Fact]
    public void A_sequence_stopped_part_way_leaves_its_later_tweens_untouched()
    {
        using var host = EngineHost.CreateHeadless();
        var number = new GameObject("number").transform;
        // B starts at 1, away from its tween's target of 0, so any early effect of that tween
        // would show.
        var v = new Values { B = 1f };
        var completed = false;
        var sequence = Tween.Sequence()
            .Then(number.TweenLocalPosition(new Vector3(0, 250, 0), 2.5f).Relative().WithEase(Ease.Linear))
            .At(1.5f, v.ToB(0f, 1f))
            .WhenComplete(() => completed = true);
        host.RunFrames(60);

        sequence.Stop();
        host.RunFrames(120);

        // One second of 2.5 covers 250 × 0.4 = 100. The tween due at 1.5 seconds never starts,
        // although the host runs well past that time.
        Assert.Equal(100f, number.localPosition.Y, 2);
        Assert.Equal(1f, v.B);
        Assert.False(completed);
    }

    [Fact]
    public void Rewinding_a_sequence_shows_the_values_it_started_from_even_where_tweens_share_a_value()
    {
        using var host = EngineHost.CreateHeadless();
        var card = new GameObject("card").transform;
        var sequence = Tween.Sequence()
            .Then(card.TweenScale(2f, 0.5f))
            .Then(card.TweenScale(0f, 0.5f))
            .KeepAlive();
        // Runs past the end at one second. KeepAlive is what leaves the finished sequence usable
        // for the rewind and replay below.
        host.RunFrames(90);
        Assert.Equal(Vector3.Zero, card.localScale);

        // The first tween started from 1 and the second from 2. Rewinding has to end on the first
        // one's start, which a careless order of restoring would overwrite with 2.
        sequence.Rewind();
        Assert.Equal(Vector3.One, card.localScale);
        sequence.Replay();
        host.RunFrames(30);
        Assert.Equal(2f, card.localScale.X, 3);
    }

    [Fact]
    public void A_nested_tween_follows_its_sequence_only()
    {
        using var host = EngineHost.CreateHeadless();
        var v = new Values();
        var inner = v.ToA(1f, 1f);
        Tween.Sequence().Then(inner);

        // Neither call has any effect on a nested tween: it is still alive and half way after 30
        // frames.
        inner.Stop();
        inner.Pause();
        host.RunFrames(30);

        Assert.True(inner.IsAlive);
        Assert.Equal(0.5f, v.A, 3);
        // A tween can belong to one sequence only, and an endless one is refused because it would
        // give the sequence no end.
        Assert.Throws<InvalidOperationException>(() => Tween.Sequence().Then(inner));
        Assert.Throws<InvalidOperationException>(() => Tween.Sequence().Then(v.ToB(1f, 1f).WithLoops(Tween.Endless)));
    }

    /// <summary>
    /// Removes the small error left by adding up frame steps, so that tuples can be compared
    /// exactly.
    /// </summary>
    private static float Round(float x) => MathF.Round(x, 3);
}

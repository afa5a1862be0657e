/*
 * Pins down when clip events fire and who hears them. Most tests spawn the shared character, start
 * a state by trigger or integer, advance the headless host by small frames or one long step, and
 * then compare what an EventLog or a subscription to the animator's stream collected. The expected
 * counts and frames follow from clip lengths and event times in CharacterAnimator, so changing
 * those constants changes the results here.
 */
using R3;
using Wavebreak.Engine.Animation;
using Wavebreak.Engine.Loop;

namespace Wavebreak.Engine.Tests.Animation;

public sealed class AnimatorEventTests
{
    [Fact]
    public void An_attack_clip_raises_Hit_once_at_its_strike_time()
    {
        using var host = EngineHost.CreateHeadless();
        var animator = AnimatorTestKit.Spawn(CharacterAnimator.Build());
        var log = animator.gameObject.AddComponent<EventLog>();
        host.RunFrame();

        animator.SetTrigger("Slash");
        // The trigger is taken in the next frame, which already plays 1/60 s of the clip. That
        // frame counts as the first, so the 18th is 17 frames later.
        var started = Time.frameCount + 1;
        host.RunFor(2f);

        var hit = Assert.Single(log.Heard);
        Assert.Equal("Hit", hit.Name);
        // 0.3 s into the clip, at 60 frames a second: the 18th frame of the state.
        Assert.Equal(started + 17, hit.Frame);
    }

    /// <summary>
    /// The strike is at 0.3 s in a 0.6 s clip. Steps of 0.5 and 0.59 s jump over it but end inside
    /// the clip; 5 s also jumps over the clip's end and the return to Idle.
    /// </summary>
    [Theory]
    [InlineData(0.5)]
    [InlineData(0.59)]
    [InlineData(5.0)]
    public void A_long_frame_that_steps_over_the_strike_still_raises_it_once(double frame)
    {
        using var host = EngineHost.CreateHeadless();
        var animator = AnimatorTestKit.Spawn(CharacterAnimator.Build());
        var log = animator.gameObject.AddComponent<EventLog>();
        host.RunFrame();
        animator.SetTrigger("Attack");
        host.Step(frame);
        host.RunFor(1f);

        Assert.Equal(["Hit"], log.Names);
    }

    [Fact]
    public void A_looping_clip_raises_its_event_once_per_loop_even_across_long_frames()
    {
        using var host = EngineHost.CreateHeadless();
        var animator = AnimatorTestKit.Spawn(CharacterAnimator.Build());
        var log = animator.gameObject.AddComponent<EventLog>();
        animator.SetInteger("State", 2);
        host.RunFrame();

        // Run loops every 0.5 s with "Step" at 0.25: after 2.4 s it has passed 0.25, 0.75, ... 2.25.
        host.RunFor(1.2f);
        // About 1.22 s have played by now, giving the events at 0.25 and 0.75. This single step
        // then crosses 1.25, 1.75 and 2.25, which must come as three separate events.
        host.Step(1.2);
        Assert.Equal(Enumerable.Repeat("Step", 5), log.Names);

    }

    [Fact]
    public void Events_at_a_loop_boundary_fire_once_per_loop_when_frames_land_on_it()
    {
        using var host = EngineHost.CreateHeadless(new EngineHostOptions { FrameSeconds = 0.25 });
        var c = new AnimatorController("Pulse");
        // With frames of 0.25 s, each second frame lands exactly on the 0.5 s boundary, where End
        // of one loop and Start of the next are both due. Four frames make 1 s: Start at 0, End
        // and Start at 0.5, End and Start at 1.
        c.AddState("Pulse", new AnimationClip("pulse", 0.5f, loop: true).AddEvent(0, "Start").AddEvent(0.5f, "End"));
        var animator = AnimatorTestKit.Spawn(c);
        var log = animator.gameObject.AddComponent<EventLog>();

        host.RunFrames(4);

        Assert.Equal(["Start", "End", "Start", "End", "Start"], log.Names);
    }

    [Fact]
    public void Events_reach_enabled_listeners_and_the_stream_but_not_disabled_ones()
    {
        using var host = EngineHost.CreateHeadless();
        var animator = AnimatorTestKit.Spawn(CharacterAnimator.Build());
        var on = animator.gameObject.AddComponent<EventLog>();
        var off = animator.gameObject.AddComponent<EventLog>();
        off.enabled = false;
        var reporter = animator.gameObject.AddComponent<AnimationEventReporter>();
        var reported = new List<string>();
        Action<string> handler = reported.Add;
        reporter.AddListener(handler);
        var streamed = new List<string>();
        using var subscription = animator.Events.Subscribe(e => streamed.Add(e.Name));

        animator.SetTrigger("Attack");
        host.RunFor(1f);
        // The second attack comes after this removal, so the reporter's handler hears one Hit
        // while the log and the stream hear two.
        reporter.RemoveListener(handler);
        animator.SetTrigger("Attack");
        host.RunFor(1f);

        Assert.Equal(2, on.Heard.Count);
        Assert.Empty(off.Heard);
        Assert.Equal(["Hit"], reported);
        Assert.Equal(["Hit", "Hit"], streamed);
    }

    [Fact]
    public void A_listener_that_plays_another_state_ends_the_clip_there()
    {
        using var host = EngineHost.CreateHeadless();
        var animator = AnimatorTestKit.Spawn(CharacterAnimator.Build());
        var streamed = 0;
        using var subscription = animator.Events.Subscribe(_ =>
        {
            streamed++;
            animator.Play("Death");
        });

        animator.SetTrigger("Attack");
        // The strike at 0.3 s switches to Death from inside the callback. The remaining 1.7 s of
        // the step are not played into the new state, which is why its normalized time is still
        // exactly 0.
        host.Step(2.0);

        Assert.Equal(1, streamed);
        Assert.True(animator.IsIn("Death"));
        Assert.Equal(0f, animator.Normalized());
    }
}

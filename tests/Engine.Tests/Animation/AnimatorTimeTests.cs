/*
 * Covers how animators count time: normalized time, speeds, time scale, exit times and what a
 * deactivated object forgets. The tests run a fixed number of frames at 60 a second and compare
 * the state's normalized time with seconds played, times speed, divided by clip length. Some use
 * the shared character, others build a small controller whose numbers are easier to follow.
 */
using Wavebreak.Engine.Animation;
using Wavebreak.Engine.Loop;

namespace Wavebreak.Engine.Tests.Animation;

public sealed class AnimatorTimeTests
{
    /// <summary>
    /// Run lasts 0.5 s. Twelve frames are 0.2 s, hence 0.4, or 0.8 at double speed; 45 frames are
    /// 0.75 s, hence one full loop and a half.
    /// </summary>
    [Theory]
    [InlineData(12, 1f, 0.4f)]
    [InlineData(12, 2f, 0.8f)]
    [InlineData(45, 1f, 1.5f)]   // the whole part counts the loops
    public void NormalizedTime_reports_how_far_the_state_has_played(int frames, float speed, float expected)
    {
        using var host = EngineHost.CreateHeadless();
        var animator = AnimatorTestKit.Spawn(CharacterAnimator.Build());
        animator.speed = speed;
        animator.SetInteger("State", 2);
        host.RunFrames(frames);

        var info = animator.GetCurrentAnimatorStateInfo(0);
        Assert.True(info.IsName("Run"));
        Assert.Equal(expected, info.normalizedTime, 3);
        Assert.Equal(CharacterAnimator.RunLength, info.length);
        Assert.True(info.loop);
        Assert.Equal(speed, info.speed);
    }

    [Fact]
    public void A_clip_that_does_not_loop_reports_past_1_once_it_has_ended()
    {
        using var host = EngineHost.CreateHeadless();
        var c = new AnimatorController("Once");
        c.AddState("Open", new AnimationClip("open", 0.5f));
        var animator = AnimatorTestKit.Spawn(c);

        // 15 frames are 0.25 s, half the clip. After 30 more, 0.75 s have passed and the value is
        // 1.5: it keeps counting although the clip has ended, because this state has no transition
        // to leave by.
        host.RunFrames(15);
        Assert.Equal(0.5f, animator.Normalized(), 3);
        host.RunFrames(30);
        var info = animator.GetCurrentAnimatorStateInfo(0);
        Assert.Equal(1.5f, info.normalizedTime, 3);
        Assert.False(info.loop);
    }

    [Fact]
    public void An_animator_at_speed_0_stands_still_and_raises_nothing()
    {
        using var host = EngineHost.CreateHeadless();
        var animator = AnimatorTestKit.Spawn(CharacterAnimator.Build());
        var log = animator.gameObject.AddComponent<EventLog>();
        animator.SetTrigger("Attack");
        // Stops at 0.1 s, well before the strike at 0.3 s, so an animator that kept running would
        // both raise Hit and leave Attack within the next 2 s.
        host.RunFor(0.1f);
        var before = animator.Normalized();

        animator.speed = 0;
        host.RunFor(2f);

        Assert.True(animator.IsIn("Attack"));
        Assert.Equal(before, animator.Normalized());
        Assert.Equal(0f, animator.GetCurrentAnimatorStateInfo(0).speed);
        Assert.Empty(log.Heard);
    }

    /// <summary>
    /// 30 frames are 0.5 s of unscaled time, one whole Run loop, so the unscaled animator reports 1
    /// and the normal one 0.
    /// </summary>
    [Theory]
    [InlineData(AnimatorUpdateMode.Normal, 0f)]
    [InlineData(AnimatorUpdateMode.UnscaledTime, 0.5f)]
    public void Under_a_time_scale_of_0_only_an_unscaled_animator_plays(AnimatorUpdateMode mode, float expectedSeconds)
    {
        using var host = EngineHost.CreateHeadless();
        var animator = AnimatorTestKit.Spawn(CharacterAnimator.Build());
        animator.updateMode = mode;
        animator.SetInteger("State", 2);
        Time.timeScale = 0;
        host.RunFrames(30);

        Assert.Equal(expectedSeconds / CharacterAnimator.RunLength, animator.Normalized(), 3);
    }

    [Fact]
    public void A_state_speed_scales_its_clip_and_the_exit_time_follows()
    {
        using var host = EngineHost.CreateHeadless();
        var c = new AnimatorController("Fast").AddTrigger("Go");
        var idle = c.AddState("Idle");
        var fast = c.AddState("Fast", new AnimationClip("fast", 1f), speed: 4f);
        c.AddAnyStateTransition(fast).When("Go");
        fast.AddTransition(idle).WithExitTime(1f);
        var animator = AnimatorTestKit.Spawn(c);
        animator.SetTrigger("Go");

        // 12 frames are 0.2 s, and at speed 4 that is 0.8 of the 1 s clip.
        host.RunFrames(12);
        Assert.True(animator.IsIn("Fast"));
        Assert.Equal(0.8f, animator.Normalized(), 3);
        // Fast ends after 0.25 s, at frame 15, so three of these six frames belong to Idle. They
        // make 0.05 s, reported as 0.05: a state without a clip is measured as if it were one
        // second long.
        host.RunFrames(6);
        Assert.True(animator.IsIn("Idle"));
        // The rest of the frame that ended Fast went on in Idle.
        Assert.Equal(0.05f, animator.Normalized(), 3);
    }

    [Fact]
    public void A_disabled_animator_starts_again_from_its_default_state_without_its_triggers()
    {
        using var host = EngineHost.CreateHeadless();
        var animator = AnimatorTestKit.Spawn(CharacterAnimator.Build());
        animator.SetInteger("State", 2);
        host.RunFrames(10);
        // No frame runs between this trigger and the deactivation, so it is still pending when the
        // object goes inactive and has to be dropped there.
        animator.SetTrigger("Hit");
        animator.gameObject.SetActive(false);

        // Integers outlast the deactivation, unlike triggers. Left at 2, State would send the
        // machine from Idle straight back to Run in the first frame.
        animator.SetInteger("State", 0);
        animator.gameObject.SetActive(true);
        host.RunFrame();

        Assert.True(animator.IsIn("Idle"));
        Assert.False(animator.IsTriggerSet("Hit"));
        Assert.Equal(0, animator.GetInteger("State"));
    }

    [Fact]
    public void The_clip_list_names_each_clip_once_with_its_length()
    {
        var c = new AnimatorController("Panel").AddTrigger("open").AddTrigger("close");
        var open = new AnimationClip("open", 0.3f);
        c.AddState("Open", open);
        // A second state on the same clip object: the list is expected to hold it once, in the
        // order of first use.
        c.AddState("Reopen", open);
        c.AddState("Close", new AnimationClip("close", 0.2f));

        Assert.Equal([("open", 0.3f), ("close", 0.2f)], c.animationClips.Select(x => (x.name, x.length)));
        using var host = EngineHost.CreateHeadless();
        // The animator hands out the controller's own list rather than building a copy.
        Assert.Same(c.animationClips, AnimatorTestKit.Spawn(c).clips);
    }
}

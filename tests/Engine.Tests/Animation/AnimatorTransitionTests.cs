/*
 * Covers how the state machine chooses its next state: triggers, integer, bool and float
 * conditions, direct jumps by Play, and the handling of mistakes. Parameters are set first and
 * take effect when the host runs a frame, whereas Play acts at once. Mistakes fall in two groups:
 * a wrong name or type used on a running animator logs a warning and changes nothing, while a
 * faulty transition, or a change to a controller already in play, throws.
 */
using Wavebreak.Engine.Animation;
using Wavebreak.Engine.Logging;
using Wavebreak.Engine.Loop;

namespace Wavebreak.Engine.Tests.Animation;

public sealed class AnimatorTransitionTests
{
    [Fact]
    public void A_trigger_plays_its_state_once_and_then_the_machine_returns()
    {
        using var host = EngineHost.CreateHeadless();
        var animator = AnimatorTestKit.Spawn(CharacterAnimator.Build());
        host.RunFrames(3);

        animator.SetTrigger("Hit");
        host.RunFrame();
        Assert.True(animator.IsIn("Hit"));
        Assert.False(animator.IsTriggerSet("Hit"));

        // Together with the frame above this makes about 0.27 s of the 0.3 s clip, so Hit is still
        // playing; the next 0.1 s carries it past the end.
        host.RunFor(CharacterAnimator.HitLength - 0.05f);
        Assert.True(animator.IsIn("Hit"));
        host.RunFor(0.1f);
        Assert.True(animator.IsIn("Idle"));
        // A trigger that had not been used up would start Hit again during this second.
        host.RunFor(1f);
        Assert.True(animator.IsIn("Idle"));
    }

    [Fact]
    public void A_trigger_that_no_transition_can_take_waits_until_one_does()
    {
        using var host = EngineHost.CreateHeadless();
        var animator = AnimatorTestKit.Spawn(CharacterAnimator.Build());
        animator.SetTrigger("Hit");
        host.RunFrames(2);

        // Hit can't restart itself, so the second trigger is held until the machine is back in Idle.
        animator.SetTrigger("Hit");
        host.RunFrame();
        Assert.True(animator.IsTriggerSet("Hit"));
        // The held trigger is cleared in the moment it is taken. Hit lasts 0.3 s, so one second
        // leaves ample room.
        host.RunUntil(() => !animator.IsTriggerSet("Hit"), maxSeconds: 1f);

        Assert.True(animator.IsIn("Hit"));
        // Being in Hit could also mean the first play never ended; a value near the start shows
        // that it is a second one.
        Assert.InRange(animator.Normalized(), 0f, 0.2f);
    }

    [Fact]
    public void A_reset_trigger_is_never_taken()
    {
        using var host = EngineHost.CreateHeadless();
        var animator = AnimatorTestKit.Spawn(CharacterAnimator.Build());
        animator.SetTrigger("Attack");
        animator.ResetTrigger("Attack");
        host.RunFrames(5);

        Assert.True(animator.IsIn("Idle"));
    }

    /// <summary>
    /// With State 6, Death wins whether or not Victory is set, since it can be entered from any
    /// state while Victory is entered from Idle. State 9 matches no condition, so the machine stays
    /// in Idle.
    /// </summary>
    [Theory]
    [InlineData(2, false, "Run")]
    [InlineData(0, false, "Idle")]
    [InlineData(0, true, "Victory")]
    [InlineData(6, false, "Death")]
    [InlineData(6, true, "Death")]
    [InlineData(9, false, "Idle")]
    public void State_and_Victory_choose_the_state(int state, bool victory, string expected)
    {
        using var host = EngineHost.CreateHeadless();
        var animator = AnimatorTestKit.Spawn(CharacterAnimator.Build());
        animator.SetInteger("State", state);
        animator.SetBool("Victory", victory);
        host.RunFrames(2);

        Assert.True(animator.IsIn(expected));
    }

    [Fact]
    public void Parameters_going_back_lead_the_machine_back()
    {
        using var host = EngineHost.CreateHeadless();
        var animator = AnimatorTestKit.Spawn(CharacterAnimator.Build());
        animator.SetInteger("State", 2);
        host.RunFrame();
        // Run has no transition to Victory, so State must return to 0 and bring the machine to
        // Idle before the bool can have an effect.
        animator.SetInteger("State", 0);
        host.RunFrame();
        animator.SetBool("Victory", true);
        host.RunFrame();
        Assert.True(animator.IsIn("Victory"));

        animator.SetBool("Victory", false);
        host.RunFrame();
        Assert.True(animator.IsIn("Idle"));
        Assert.Equal((0, false), (animator.GetInteger("State"), animator.GetBool("Victory")));
    }

    /// <summary>
    /// Still leads to Walk above 0.1, and Walk to Sprint above 2. A speed of 0.05 passes neither,
    /// 0.5 passes the first, and 3 passes both, going through Walk to Sprint within the single
    /// frame.
    /// </summary>
    [Theory]
    [InlineData(0.05f, "Still")]
    [InlineData(0.5f, "Walk")]
    [InlineData(3f, "Sprint")]
    public void Float_thresholds_pick_the_gait(float speed, string expected)
    {
        using var host = EngineHost.CreateHeadless();
        var c = new AnimatorController("Gait").AddFloat("Speed");
        var still = c.AddState("Still");
        var walk = c.AddState("Walk");
        var sprint = c.AddState("Sprint");
        still.AddTransition(walk).When("Speed", AnimatorConditionMode.Greater, 0.1f);
        walk.AddTransition(sprint).When("Speed", AnimatorConditionMode.Greater, 2f);
        walk.AddTransition(still).When("Speed", AnimatorConditionMode.Less, 0.1f);
        var animator = AnimatorTestKit.Spawn(c);
        animator.SetFloat("Speed", speed);

        // One frame may take several transitions in a row.
        host.RunFrame();

        Assert.True(animator.IsIn(expected));
        Assert.Equal(speed, animator.GetFloat("Speed"));
    }

    [Fact]
    public void Play_jumps_to_a_state_and_HasState_knows_the_states()
    {
        using var host = EngineHost.CreateHeadless();
        var animator = AnimatorTestKit.Spawn(CharacterAnimator.Build());
        host.RunFrames(10);

        animator.Play("Death");
        // No frame runs after Play, so the jump has to show in the state info immediately and
        // start at 0.
        Assert.True(animator.IsIn("Death"));
        Assert.Equal(0f, animator.Normalized());
        Assert.True(animator.HasState(0, Animator.StringToHash("Run")));
        Assert.False(animator.HasState(0, Animator.StringToHash("Open")));
        // The layer counts too: Run exists on layer 0, and asking layer 1 for it returns false
        // instead of throwing.
        Assert.False(animator.HasState(1, Animator.StringToHash("Run")));
    }

    [Fact]
    public void Misuse_is_a_warning_unless_warnings_are_off()
    {
        using var host = EngineHost.CreateHeadless();
        var animator = AnimatorTestKit.Spawn(CharacterAnimator.Build());

        // Three mistakes, one warning each: a trigger that was not declared, a bool written to an
        // integer parameter, and a state that does not exist. State keeps its 0, so the mistyped
        // write is ignored rather than converted.
        animator.SetTrigger("open");
        animator.SetBool("State", true);
        animator.Play("Open");
        Assert.Equal(3, host.Log.Entries.Count(e => e.Level == LogLevel.Warning));
        Assert.Equal(0, animator.GetInteger("State"));

        animator.logWarnings = false;
        animator.SetTrigger("open");
        animator.Play("Open");
        // The count stays at 3, so the two new mistakes were silent, and Idle shows that they
        // still had no effect.
        Assert.Equal(3, host.Log.Entries.Count(e => e.Level == LogLevel.Warning));
        Assert.True(animator.IsIn("Idle"));
    }

    /// <summary>
    /// One row for each kind of mismatch: an unknown parameter, a numeric comparison on a bool, a
    /// negated test on a trigger and a plain truth test on an integer.
    /// </summary>
    [Theory]
    [InlineData("Speed", AnimatorConditionMode.Greater, "no parameter")]
    [InlineData("Victory", AnimatorConditionMode.Greater, "with Greater")]
    [InlineData("Hit", AnimatorConditionMode.IfNot, "with IfNot")]
    [InlineData("State", AnimatorConditionMode.If, "with If")]
    public void A_controller_with_a_faulty_transition_fails_when_first_played(string parameter, AnimatorConditionMode mode, string reason)
    {
        using var host = EngineHost.CreateHeadless();
        var c = new AnimatorController("Broken").AddInteger("State").AddBool("Victory").AddTrigger("Hit");
        var a = c.AddState("A");
        a.AddTransition(c.AddState("B")).When(parameter, mode, 1);

        // Building the transition raises nothing; the check comes when Spawn assigns the
        // controller. The message must give the reason and both state names, so that the faulty
        // transition can be found.
        var error = Assert.Throws<InvalidOperationException>(() => AnimatorTestKit.Spawn(c));
        Assert.Contains(reason, error.Message);
        Assert.Contains("A -> B", error.Message);
    }

    [Fact]
    public void A_controller_in_play_no_longer_changes()
    {
        using var host = EngineHost.CreateHeadless();
        var c = CharacterAnimator.Build();
        AnimatorTestKit.Spawn(c);

        // Spawning has put the controller in use, which locks its parameters and also the
        // transitions of the states it already holds.
        Assert.Throws<InvalidOperationException>(() => c.AddTrigger("Late"));
        Assert.Throws<InvalidOperationException>(() => c.states[0].AddTransition(c.states[1]));
    }
}

/*
 * Builds the controller that many animator tests share, with its key timings as constants for them
 * to calculate from. Idle is the hub: Run and Victory return to it when their parameter changes
 * back, and Hit, Attack and Slash when their clip ends. Build makes a new controller on each call,
 * which matters because one that has been played can no longer be changed.
 */
using Wavebreak.Engine.Animation;

namespace Wavebreak.Engine.Tests.Animation;

/// <summary>A sprite character's state machine, as a character template would author it.</summary>
internal static class CharacterAnimator
{
    public const float AttackLength = 0.6f;
    /// <summary>
    /// Half of AttackLength; it must stay below that length, or the strike would not come before
    /// the exit to Idle.
    /// </summary>
    public const float StrikeTime = 0.3f;
    public const float HitLength = 0.3f;
    public const float RunLength = 0.5f;

    public static AnimatorController Build()
    {
        var c = new AnimatorController("Character")
            .AddInteger("State")
            .AddBool("Victory")
            .AddTrigger("Hit")
            .AddTrigger("Attack")
            .AddTrigger("Slash");
        var idle = c.AddState("Idle", new AnimationClip("idle", 1.2f, loop: true));
        var run = c.AddState("Run", new AnimationClip("run", RunLength, loop: true).AddEvent(0.25f, "Step"));
        var victory = c.AddState("Victory", new AnimationClip("victory", 1f, loop: true));
        var hit = c.AddState("Hit", new AnimationClip("hit", HitLength));
        var attack = c.AddState("Attack", new AnimationClip("attack", AttackLength).AddEvent(StrikeTime, "Hit"));
        var slash = c.AddState("Slash", new AnimationClip("slash", AttackLength).AddEvent(StrikeTime, "Hit"));
        var death = c.AddState("Death", new AnimationClip("death", 0.7f));

        idle.AddTransition(run).When("State", AnimatorConditionMode.Equals, 2);
        run.AddTransition(idle).When("State", AnimatorConditionMode.Equals, 0);
        idle.AddTransition(victory).When("Victory");
        victory.AddTransition(idle).WhenNot("Victory");
        // Death has no transition of its own, so it is left only through another any-state
        // transition or by Play.
        c.AddAnyStateTransition(death).When("State", AnimatorConditionMode.Equals, 6);
        c.AddAnyStateTransition(hit).When("Hit");
        c.AddAnyStateTransition(attack).When("Attack");
        c.AddAnyStateTransition(slash).When("Slash");
        // An exit time of 1 means one full play of the clip: 0.3 s for Hit, 0.6 s for Attack and
        // Slash.
        hit.AddTransition(idle).WithExitTime(1f);
        attack.AddTransition(idle).WithExitTime(1f);
        slash.AddTransition(idle).WithExitTime(1f);
        return c;
    }
}

/*
 * Chooses and starts the animations of a character for attack, walk, stop, wave pause and death.
 * Each method splits by visual: a sprite visual gets animator parameters, a skeletal one goes
 * through SetSkeletal, and a character with neither shows nothing. For skeletons, the recorded
 * AnimationState is the shared memory: the methods test it to avoid restarting or interrupting an
 * animation, so a change that bypasses SetSkeletal would mislead them. SkeletalUpkeep brings a
 * skeleton back to idle when an attack or hit has lasted long enough or nothing plays.
 */
using Client.Base.Components;
using Wavebreak.Engine.Animation;
using Wavebreak.Engine.Loop;

namespace Client.Base.Systems;

public sealed partial class ESCharacter
{
    /// <summary>
    /// In seconds of fixed-step time, compared with AttackAnimationTimer.
    /// </summary>
    private const float SkeletalAttackCut = 0.4f;
    private static readonly int VictoryParameter = Animator.StringToHash("Victory");

    /// <summary>
    /// True also proves that Visual and Animator are not null, which is what lets callers use them
    /// with a bare null-forgiving mark.
    /// </summary>
    private static bool IsSpriteVisual(CCharacter c) => c.Visual is { VisualType: CharacterVisualType.Animator, Animator: not null };

    private static bool IsSkeletalVisual(CCharacter c) =>
        c.Visual is { VisualType: CharacterVisualType.SkeletonAnimator, SkeletonAnimation: { IsValid: true } };

    /// <summary>The trigger a sprite visual swings with; an enemy's art family picks it.</summary>
    private static int AttackTrigger(CCharacter c, bool enemyStrike)
    {
        // Only enemies are told apart by art family. The two known families match first, so
        // enemyStrike matters just for the others: it gives them Attack where another caller gets
        // an exception.
        if (c.TeamType != TeamType.Enemy) return Slash;
        return c.Visual!.AnimationSet switch
        {
            AnimationSet.FantasyHeroes => Slash,
            AnimationSet.FantasyMonsters => Attack,
            _ when enemyStrike => Attack,
            var other => throw new ArgumentOutOfRangeException(nameof(c), other, "Unknown animation set"),
        };
    }

    private void AttackAnimation(CCharacter c, bool enemyStrike = false)
    {
        if (IsSpriteVisual(c))
        {
            var animator = c.Visual!.Animator!;
            animator.SetInteger(StateParameter, 0);
            animator.SetTrigger(AttackTrigger(c, enemyStrike));
        }
        else if (IsSkeletalVisual(c))
        {
            SkeletalAttack(c);
        }
    }

    private static void SkeletalAttack(CCharacter c)
    {
        // One state stands for all three attack animations, so a new attack is ignored until
        // something moves the character out of Attack1.
        if (c.AnimationState == CharacterAnimationState.Attack1) return;
        // The enum needs the global prefix, since inside this class the bare name means the method
        // AttackAnimation.
        var name = c.CharacterConfig?.AttackAnimation switch
        {
            global::AttackAnimation.Attack1 => "Attack1",
            global::AttackAnimation.Attack2 => "Attack2",
            global::AttackAnimation.Attack3 => "Attack3",
            _ => string.Empty,
        };
        SetSkeletal(c, CharacterAnimationState.Attack1, name, loop: false);
    }

    /// <summary>Plays a named animation on track 0 and records the state; a rig without it keeps what it plays.</summary>
    private static void SetSkeletal(CCharacter c, CharacterAnimationState state, string animation, bool loop)
    {
        // Recorded before the rig is checked, so a rig that lacks the animation still counts as
        // being in this state and the guards elsewhere hold for it.
        c.AnimationState = state;
        if (c.Visual?.SkeletonAnimation is not { IsValid: true } skeleton) return;
        var found = skeleton.SkeletonData?.FindAnimation(animation);
        if (found is not null) skeleton.AnimationState.SetAnimation(0, found, loop);
    }

    private static void WalkAnimation(CCharacter c)
    {
        if (IsSpriteVisual(c))
        {
            // Checked before the parameter is written, so an enemy of an unknown family throws
            // with its animator untouched.
            if (c.TeamType == TeamType.Enemy && c.Visual!.AnimationSet is not (AnimationSet.FantasyHeroes or AnimationSet.FantasyMonsters))
                throw new ArgumentOutOfRangeException(nameof(c), c.Visual.AnimationSet, "Unknown animation set");
            c.Visual!.Animator!.SetInteger(StateParameter, 2);
        }
        else if (IsSkeletalVisual(c) && c.AnimationState is not (CharacterAnimationState.Run or CharacterAnimationState.Attack1 or CharacterAnimationState.Die)
                 && !c.InRange.Value)
        {
            SetSkeletal(c, CharacterAnimationState.Run, "Run", loop: true);
        }
    }

    private static void StopAnimation(CCharacter c)
    {
        // Of the states set in this class, the skeletal branch leaves Idle, Run, Attack1 and Die
        // alone, so it is Hit and Victory that turn into Idle.
        if (IsSpriteVisual(c)) c.Visual!.Animator!.SetInteger(StateParameter, 0);
        else if (IsSkeletalVisual(c) && c.AnimationState is not (CharacterAnimationState.Idle or CharacterAnimationState.Run
                     or CharacterAnimationState.Attack1 or CharacterAnimationState.Die))
            SetSkeletal(c, CharacterAnimationState.Idle, "Idle2", loop: true);
    }

    /// <summary>
    /// Needs a skeletal visual, as it reads the skeleton without a test. It looks at what track 0
    /// really plays, not at the recorded state.
    /// </summary>
    private static void SkeletalUpkeep(CCharacter c)
    {
        var current = c.Visual!.SkeletonAnimation!.AnimationState.GetCurrent(0);
        var name = current?.Animation.Name;
        if (current is null || name is null || ReferenceEquals(current.Animation, SkeletalAnimation.Empty))
        {
            SetSkeletal(c, CharacterAnimationState.Idle, "Idle2", loop: true);
            return;
        }
        if (name.Contains("Attack", StringComparison.Ordinal) || name.Contains("Hit", StringComparison.Ordinal))
        {
            c.AttackAnimationTimer.Value += Time.fixedDeltaTime;
            // With steps of 0.02 s the cut comes after about 20 steps. The timer is not cleared
            // here but by the next call that finds another animation on the track.
            if (c.AttackAnimationTimer.Value > SkeletalAttackCut) SetSkeletal(c, CharacterAnimationState.Idle, "Idle2", loop: true);
            return;
        }
        c.AttackAnimationTimer.Value = 0f;
    }

    private void WavePausePose(bool pause)
    {
        foreach (var c in _registered)
        {
            if (c.IsDead.Value || c.Visual is null) continue;
            if (IsSpriteVisual(c)) c.Visual.Animator!.SetBool(VictoryParameter, pause);
            else if (IsSkeletalVisual(c) && c.AnimationState != CharacterAnimationState.Victory)
            {
                // A rig without "Hi" holds "Idle2" as its pose. The state becomes Victory either
                // way, so a repeated call does not restart the loop.
                var hasHi = c.Visual.SkeletonAnimation!.SkeletonData?.FindAnimation("Hi") is not null;
                SetSkeletal(c, CharacterAnimationState.Victory, hasHi ? "Hi" : "Idle2", loop: true);
            }
        }
    }

    private static void DeathAnimation(CCharacter c)
    {
        if (IsSpriteVisual(c))
        {
            // The numbers are values of the animator's State parameter: 6 for heroes and enemies
            // with hero art, 9 for monster art.
            var state = c.TeamType != TeamType.Enemy ? 6 : c.Visual!.AnimationSet switch
            {
                AnimationSet.FantasyHeroes => 6,
                AnimationSet.FantasyMonsters => 9,
                var other => throw new ArgumentOutOfRangeException(nameof(c), other, "Unknown animation set"),
            };
            c.Visual!.Animator!.SetInteger(StateParameter, state);
        }
        else if (IsSkeletalVisual(c))
        {
            SetSkeletal(c, CharacterAnimationState.Die, "Die", loop: false);
        }
    }
}

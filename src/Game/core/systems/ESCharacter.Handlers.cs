/*
 * Connects a character's animation events to its attacks and takes the connections off again. The
 * setting AttackOnAnimationEvent decides what an event does: it either lands the attack or, on
 * skeletons, just ends the attack animation. Handlers are kept on the character and the visual in
 * _wired, and detaching needs both.
 */
using Client.Base.Components;
using Wavebreak.Engine.Animation;

namespace Client.Base.Systems;

public sealed partial class ESCharacter
{
    // The visual each character's handlers went onto, so they come off that one even after a new visual.
    private readonly Dictionary<CCharacter, CharacterVisual> _wired = [];

    private void AttachAnimationHandlers(CCharacter c)
    {
        // Detach before attaching again: a second call would add another handler, and with a new
        // visual the old one would drop out of _wired still connected.
        if (c.Visual is not { } visual) return;
        var eventMode = _config?.Core.AttackOnAnimationEvent ?? false;
        if (eventMode && IsSpriteVisual(c) && visual.AnimationEvents is { } events)
        {
            Action<string> handler = name =>
            {
                if (name == "Hit") TryAttackOnAnimEvent(c);
            };
            // Removal needs this very delegate, as an equal lambda written later would not match.
            c.AnimationEventHandlers.Add(handler);
            events.AddListener(handler);
        }
        else if (IsSkeletalVisual(c))
        {
            Action<TrackEntry, AnimationEvent> handler = eventMode
                ? (_, e) =>
                {
                    if (e.Name != "Attack") return;
                    if (c.CharacterConfig?.AttackType == AttackType.Ranged) RangeAttack(c);
                    else TryAttackOnAnimEvent(c);
                }
                : (_, e) =>
                {
                    if (e.Name == "Attack") EndOfAttackAnimation(c);
                };
            c.AnimationSkeletonEventHandlers.Add(handler);
            visual.SkeletonAnimation!.AnimationState.Event += handler;
        }
        _wired[c] = visual;
    }

    private void DetachAnimationHandlers(CCharacter c)
    {
        // A destroyed visual is left alone, but the lists below are still cleared, so the next
        // attach starts empty.
        if (_wired.Remove(c, out var visual) && !visual.IsDestroyed)
        {
            if (visual.AnimationEvents is { } events)
            {
                foreach (var handler in c.AnimationEventHandlers) events.RemoveListener(handler);
            }
            if (visual.SkeletonAnimation is { IsValid: true } skeleton)
            {
                foreach (var handler in c.AnimationSkeletonEventHandlers) skeleton.AnimationState.Event -= handler;
            }
        }
        c.AnimationEventHandlers.Clear();
        c.AnimationSkeletonEventHandlers.Clear();
    }

    private static void EndOfAttackAnimation(CCharacter c)
    {
        // Idle or Run means that the attack is already over. Otherwise, leaving Attack1 here lets
        // SkeletalAttack start the next swing.
        if (c.AnimationState is CharacterAnimationState.Idle or CharacterAnimationState.Run) return;
        // A character without a body counts as standing still.
        var speed = c.Rigidbody?.velocity.Length() ?? 0f;
        if (speed == 0f || c.InRange.Value) SetSkeletal(c, CharacterAnimationState.Idle, "Idle2", loop: true);
        else SetSkeletal(c, CharacterAnimationState.Run, "Run", loop: true);
    }
}

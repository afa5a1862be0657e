/*
 * Applies hits, heals and knock-back to a character. OnTakeDamage works out the final damage,
 * shows the hit, lowers health, adds to both sides' totals and then reports through the game's
 * OnHealthChanged. Knock-back runs on a separate pool: ApplyKnockBackDamage drains it and, once it
 * is empty, executes TakeKnockBack, which OnTakeKnockBack answers with a physical push. The
 * flashes only touch colours and leave the battle values alone.
 */
using System.Numerics;
using Client.Base.Components;
using Wavebreak.Engine.Loop;
using Wavebreak.Engine.Physics;
using Wavebreak.Engine.Rendering;
using Wavebreak.Engine.Tweening;

namespace Client.Base.Systems;

public sealed partial class ESCharacter
{
    private static readonly int HitTrigger = Wavebreak.Engine.Animation.Animator.StringToHash("Hit");

    // Pooled rigs keep their renderers, so one flash serves every spawn of a rig.
    private readonly System.Runtime.CompilerServices.ConditionalWeakTable<Renderer, FlashTweens> _flashes = new();

    private void OnTakeDamage(CCharacter c, HealthImpactData h)
    {
        // A character can't hurt itself, and invincibility drops the whole hit, with no effect,
        // sound or report.
        if (ReferenceEquals(h.Sender, c) || c.IsInvincible.Value || c.CurrentData is not { } data) return;
        // Raised before anything else, so further hits are dropped until the flag is cleared
        // elsewhere.
        c.IsInvincible.Value = true;
        c.IsHit.Value = true;

        var damage = Math.Max(0, h.Damage);
        if (h.CanCrit)
        {
            var roll = RandomSource.Range(0, 100);
            var sender = h.Sender?.CurrentData;
            // A hit whose sender is gone or has no current data can't be critical.
            h.IsCrit = sender is not null && sender.CritChance.Value >= roll;
            if (h.IsCrit) damage = Math.Max(0, CombatMath.CritDamage(sender!.CritDamageMultiplier.Value, damage));
        }

        // Any other damage type meets no defence.
        var defence = h.DamageType switch
        {
            DamageType.Physical => data.PhysDefence.Value,
            DamageType.Magical => data.MagicDefence.Value,
            _ => 0f,
        };
        var final = CombatMath.AfterDefence(damage, defence);

        if (h.HitFXPrefab is { } fx && c.Visual is { } visual)
            SpawnEffect(fx, visual.transform.position + (c.CharacterConfig?.HitFXSpawnOffset ?? Vector3.Zero), Quaternion.Identity);
        // An empty list of hit sounds plays nothing; the hit itself still lands.
        if (c.CharacterConfig?.HitSounds is { Count: > 0 } sounds) _sound?.PlaySound(sounds[RandomSource.Range(0, sounds.Count)]);

        // The hit animation is started before health is written, because reaching 0 can start the
        // death. In the other order, the hit would play over the death animation.
        var health = data.Health.Value;
        if (IsSpriteVisual(c))
        {
            HitFlash(c);
            c.Visual!.Animator!.SetTrigger(HitTrigger);
        }
        else if (c.Visual?.SkeletonAnimation is { IsValid: true })
        {
            SkeletalFlash(c);
            if (c.AttackAnimationTimer.Value > 0.5f) SetSkeletal(c, CharacterAnimationState.Hit, "Hit", loop: false);
        }

        // Subtracts in long so that a huge hit can't wrap around, and stops at 0, the exact value
        // the death waits for: 30 health and 50 damage give 0, not -20.
        data.Health.Value = (int)Math.Max(0L, (long)health - final);

        c.DamageTaken.Value = CombatMath.AddCapped(c.DamageTaken.Value, final);
        if (h.Sender is { } dealer) dealer.DamageDone.Value = CombatMath.AddCapped(dealer.DamageDone.Value, final);
        // Listeners get the damage after critical hit and defence, not the amount sent.
        h.Damage = final;
        h.WorldPos = c.Rigidbody?.position ?? c.transform.position;
        _game?.OnHealthChanged.Execute(h);
    }

    private void OnTakeHeal(CCharacter c, HealthImpactData h)
    {
        if (c.IsDead.Value || c.CurrentData is not { } data) return;
        if (h.HitFXPrefab is { } fx && c.Visual is { } visual)
            SpawnEffect(fx, visual.transform.position, Wavebreak.Engine.Objects.EulerAngles.ToQuaternion(-90f, 0f, 0f));
        _sound?.PlaySound(SoundTypes.TakeHeal);
        // Without progress data, the present health is its own ceiling, so the heal adds nothing.
        // With a maximum of 100, a heal of 50 on 80 health ends at 100.
        var max = c.ModifiedProgressData?.Health.Value ?? data.Health.Value;
        // A negative amount heals nothing: it would push health under 0 without ever reaching the death at 0.
        data.Health.Value = (int)Math.Min((long)data.Health.Value + Math.Max(0, h.Damage), max);
        h.WorldPos = c.Rigidbody?.position ?? c.transform.position;
        _game?.OnHealthChanged.Execute(h);
    }

    /// <summary>Drains knock-back health; when it runs out, refills it and throws the character.</summary>
    public static void ApplyKnockBackDamage(CCharacter characterToHit, KnockBackImpactData damageData)
    {
        if (characterToHit.CurrentData is not { } data) return;
        var rest = data.KnockBackHealth.Value - damageData.Damage;
        // With 10 knock-back health and hits of 4, the pool goes to 6, then 2, and the third hit
        // refills it and throws the character. The surplus of 2 is not carried over.
        if (rest > 0f)
        {
            data.KnockBackHealth.Value = rest;
            return;
        }
        data.KnockBackHealth.Value = characterToHit.ModifiedProgressData?.KnockBackHealth.Value ?? data.KnockBackHealth.Value;
        characterToHit.TakeKnockBack.Execute(damageData);
    }

    private void OnTakeKnockBack(CCharacter c, KnockBackImpactData k)
    {
        var core = _config!.Core;
        // Heroes are thrown to the left and enemies to the right; any other team gets no sideways
        // push.
        var backwards = c.TeamType switch
        {
            TeamType.Player => -Vector3.UnitX,
            TeamType.Enemy => Vector3.UnitX,
            _ => Vector3.Zero,
        };
        var force = backwards * (core.KnockBackForce + k.AdditiveForce);
        // Only a grounded character is also lifted, so repeated hits in the air don't stack
        // height. With forces 5 and 3 and an extra 1, a grounded hero gets (-6, 4, 0).
        if (c.IsGrounded.Value) force += Vector3.UnitY * (core.KnockUpForce + k.AdditiveForce);
        if (c.Rigidbody is not { } body) return;
        // Clearing the old motion first makes the throw equally strong whether the character was
        // running or standing.
        body.velocity = Vector3.Zero;
        body.angularVelocity = Vector3.Zero;
        body.AddForce(force, ForceMode.Impulse);
    }

    /// <summary>Tints every sprite part towards the hit colour and back, half the flash each way, in game time.</summary>
    public void HitFlash(CCharacter character)
    {
        if (character.Visual is not { } visual) return;
        var half = visual.HitColorDuration * 0.5f;
        foreach (var part in visual.SpriteRendererDatas)
        {
            if (part?.RendererData is not { } renderer) continue;
            // Tweens of an earlier hit would go on writing the same colour, so both stop first.
            part.TweenHit?.Stop();
            part.TweenRestore?.Stop();
            part.TweenHit = Tween.To(() => renderer.color, v => renderer.color = v, visual.HitColor, half);
            // Returns to the stored StartColor, not the colour at the moment of the hit, so a
            // flash that interrupts another still ends on the right tint. A duration of 0.2 s
            // gives 0.1 s each way.
            part.TweenRestore = Tween.To(() => renderer.color, v => renderer.color = v, part.StartColor, half).WithDelay(half);
        }
    }

    private void SkeletalFlash(CCharacter c)
    {
        var visual = c.Visual!;
        if (visual.Renderer is not { } renderer) return;
        if (!_flashes.TryGetValue(renderer, out var flash)) _flashes.Add(renderer, flash = new FlashTweens(renderer));
        flash.Play(visual.HitColorDuration * 0.5f);
    }
}

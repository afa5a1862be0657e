/*
 * Turns an animation event, a body contact or an enemy's range hit into a melee strike. Events and
 * contacts go through TryAttackOnAnimEvent, which looks for its target with a ray; EnemyStrike is
 * handed the ray's hit. Both restart the cooldown and end in Strike, which sends damage to the
 * target's TakeDamage command and then wears down its knock-back health.
 */
using System.Numerics;
using Client.Base.Components;
using Wavebreak.Engine.Objects;
using Wavebreak.Engine.Physics;

namespace Client.Base.Systems;

public sealed partial class ESCharacter
{
    /// <summary>The melee strike of an animation event or a contact; the cooldown does not hold it back.</summary>
    private void TryAttackOnAnimEvent(CCharacter c)
    {
        if (!c.InRange.Value || c.IsDead.Value || c.CharacterConfig is not { } config || config.AttackType == AttackType.Ranged) return;
        var (direction, mask) = PhysicsDirOpposingTeamLayer(c);
        var target = CastAhead(c, direction, mask, RangeRayLength, out var hit) ? SpawnedCharacterOf(hit.collider) : null;
        // Leaving here costs nothing: the cooldown restarts only once a living target is found.
        if (target is null || target.IsDead.Value || !c.InRange.Value) return;

        c.CanAttack.Value = false;
        c.CurrentData!.AttackCooldown.Value = 0f;

        if (config.AttackFXPrefab is { } fx && c.Visual is { } visual)
        {
            // Passing no rotation keeps the template's own, which the turn below builds on.
            var effect = SpawnEffect(fx, visual.transform.position + config.AttackFXOffset, null);
            if (effect is not null)
            {
                // An enemy's swing faces left: the template's own x and y turn, −180° about z.
                if (c.TeamType == TeamType.Enemy)
                {
                    var euler = EulerAngles.FromQuaternion(effect.rotation);
                    effect.rotation = EulerAngles.ToQuaternion(euler.X, euler.Y, -180f);
                }
                effect.localScale = new Vector3(config.AttackFXScale);
            }
        }
        // When the strike comes from the attack animation's own event, the state is already
        // Attack1 and this call does nothing, so the swing is not restarted.
        if (c.Visual?.SkeletonAnimation is { IsValid: true }) SkeletalAttack(c);

        Strike(c, target);
    }

    private void EnemyStrike(CCharacter c, RaycastHit rangeHit)
    {
        // Spent before the target is looked up, so a swing at a dead or vanished target still uses
        // the cooldown. Whether the character may attack is left to the caller.
        c.CanAttack.Value = false;
        c.CurrentData!.AttackCooldown.Value = 0f;
        AttackAnimation(c, enemyStrike: true);
        if (SpawnedCharacterOf(rangeHit.collider) is { } target && !target.IsDead.Value) Strike(c, target);
    }

    /// <summary>
    /// Needs the attacker's config and current data. Damage goes out raw, since the receiver rolls
    /// the critical hit and applies defence.
    /// </summary>
    private void Strike(CCharacter c, CCharacter target)
    {
        var config = c.CharacterConfig!;
        target.TakeDamage.Execute(new HealthImpactData
        {
            Sender = c,
            DamageType = config.DamageType,
            Damage = c.CurrentData!.AttackDamage.Value,
            IsCrit = false,
            CanCrit = true,
            IsHeal = false,
            HitFXPrefab = config.HitFXPrefab,
            WorldPos = target.Rigidbody?.position ?? target.transform.position,
        });
        if (config.KnockBackOnAttack)
            ApplyKnockBackDamage(target, new KnockBackImpactData { Sender = c, Damage = c.CurrentData.KnockBackDamage.Value, AdditiveForce = 0f });
    }

    private void ContactAttack(CCharacter c, Collision collision)
    {
        var layer = collision.gameObject.layer;
        if ((layer != BattleLayers.EnemyTeam && layer != BattleLayers.PlayerTeam) || c.IsDead.Value) return;
        if (IsSpriteVisual(c))
        {
            var animator = c.Visual!.Animator!;
            animator.SetInteger(StateParameter, 0);
            animator.SetTrigger(AttackTrigger(c, enemyStrike: false));
        }
        // The touched body only triggers the attempt. The ray picks the target, which can be
        // another character.
        TryAttackOnAnimEvent(c);
    }
}

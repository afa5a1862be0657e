/*
 * Launches the projectiles of the ranged attack and of two ultimates. RangeCheck starts the ranged
 * attack and CastUltimate the other two; each takes a pooled shot from Fire, then writes its
 * direction, speeds and the hit it carries. From there ESProjectile moves the shot and delivers
 * that hit, so damage is worked out at firing, not at impact. Fire returns null when it cannot
 * produce a shot, and callers must test for that first.
 */
using System.Numerics;
using Client.Base.Components;
using Client.Base.Configs;
using Wavebreak.Engine.Logging;
using Wavebreak.Engine.Objects;

namespace Client.Base.Systems;

public sealed partial class ESCharacter
{
    /// <summary>The ranged shot; in the air it waits for the landing.</summary>
    private void RangeAttack(CCharacter c)
    {
        if (!c.IsGrounded.Value)
        {
            // CanAttack and the cooldown stay untouched on this path, so the attack is not spent
            // while the archer is in the air.
            c.RangeAttackRequested.Value = true;
            return;
        }
        var config = c.CharacterConfig!;
        var data = c.CurrentData!;
        var (direction, _) = PhysicsDirOpposingTeamLayer(c);
        var p = Fire(c, config.ProjectilePrefab, config.ProjectileSpawnOffset, 1f, piercing: false);
        if (p is not null)
        {
            p.Direction = direction;
            // ESProjectile adds Direction * Speed to the velocity on each physics step, so this is
            // a gain per step; MaxSpeed is the limit it applies afterwards.
            p.Speed = config.ProjectileSpeed;
            p.MaxSpeed = config.ProjectileMaxSpeed;
            p.CanKnockBack = config.KnockBackOnAttack;
            // Left unset without knock-back: ESProjectile reads KnockbackData only when
            // CanKnockBack is true, so old data on a pooled shot does no harm.
            if (p.CanKnockBack) p.KnockbackData = new KnockBackImpactData { Sender = c, Damage = data.KnockBackDamage.Value, AdditiveForce = 0f };
            p.ImpactData = new HealthImpactData
            {
                Sender = c,
                DamageType = config.DamageType,
                Damage = data.AttackDamage.Value,
                IsCrit = false,
                CanCrit = true,
                IsHeal = false,
                HitFXPrefab = null,
                WorldPos = p.Rigidbody?.position ?? p.transform.position,
            };
        }
        // A missing template still spends the attack, so a broken archer does not try every step.
        c.CanAttack.Value = false;
        // The cooldown counts up from zero to AttackRate. AttackCooldown runs later in the same
        // character step, so the first tick is added at once.
        data.AttackCooldown.Value = 0f;

        if (c.Visual?.SkeletonAnimation is { IsValid: true } skeleton)
        {
            skeleton.Skeleton.SetToSetupPose();
            skeleton.AnimationState.ClearTracks();
            if (c.AnimationState != CharacterAnimationState.Attack1) SkeletalAttack(c);
        }
    }

    private void Pyroblast(CCharacter c, UltimateConfig ultimate, PyroblastUltimateData pyro)
    {
        var data = c.CurrentData!;
        var p = Fire(c, pyro.ProjectilePrefab, pyro.ProjectileSpawnOffset, pyro.ScaleFactor, piercing: false);
        // CastUltimate has already emptied the charge, so a missing shot still costs the ultimate.
        if (p is null) return;
        p.Direction = PhysicsDirOpposingTeamLayer(c).Direction;
        p.Speed = pyro.ProjectileSpeed;
        p.MaxSpeed = pyro.ProjectileMaxSpeed;
        p.CanKnockBack = true;
        p.KnockbackData = new KnockBackImpactData
        {
            Sender = c,
            Damage = data.KnockBackDamage.Value * pyro.KnockbackDamageMultiplier,
            AdditiveForce = pyro.KnocbackAdditiveForce,
        };
        var h = UltimateHit(c, ultimate, c.CharacterConfig!.DamageType, CombatMath.Round(pyro.DamageMultiplier * data.AttackDamage.Value), heal: false);
        h.WorldPos = p.Rigidbody?.position ?? p.transform.position;
        p.ImpactData = h;
    }

    /// <summary>
    /// A piercing shot is a trigger that ESProjectile does not return on a hit, so it can strike
    /// several bodies before its travel limit ends the flight.
    /// </summary>
    private void PiercingArrow(CCharacter c, UltimateConfig ultimate, PiercingArrowUltimateData arrow)
    {
        var data = c.CurrentData!;
        var p = Fire(c, arrow.ProjectilePrefab, arrow.ProjectileSpawnOffset, arrow.ScaleFactor, piercing: true);
        if (p is null) return;
        p.Direction = PhysicsDirOpposingTeamLayer(c).Direction;
        p.Speed = arrow.ProjectileSpeed;
        p.MaxSpeed = arrow.ProjectileMaxSpeed;
        // Must be written even though it is false: a pooled shot may still hold true from an
        // earlier flight.
        p.CanKnockBack = false;
        var h = UltimateHit(c, ultimate, c.CharacterConfig!.DamageType, CombatMath.Round(arrow.DamageMultiplier * data.AttackDamage.Value), heal: false);
        h.WorldPos = p.Rigidbody?.position ?? p.transform.position;
        p.ImpactData = h;
    }

    /// <summary>
    /// A projectile from the world pool at the shooter's body plus the offset, on the shooter's side, with
    /// its piercing set now: a pooled one would otherwise keep the kind of its previous flight.
    /// </summary>
    private CProjectile? Fire(CCharacter c, Template? template, Vector3 offset, float scale, bool piercing)
    {
        if (template is null || _pool is null)
        {
            Log.Error($"No projectile template on {c.CharacterConfig?.ID}: the shot is skipped");
            return null;
        }
        var start = (c.Rigidbody?.position ?? c.transform.position) + offset;
        var instance = _pool.SpawnPool.Spawn(template, start, Quaternion.Identity);
        var p = instance.GetComponent<CProjectile>();
        if (p is null)
        {
            Log.Error($"Template {template.name} is not a projectile: the shot is skipped");
            _pool.Despawn(instance);
            return null;
        }
        instance.localScale = new Vector3(scale);
        // The layer decides which rays meet the shot: CastAhead filters by mask, so the opposing
        // side's range check can find it.
        instance.gameObject.layer = BattleLayers.TeamLayer(c.TeamType, c.gameObject.layer);
        if (p.Rigidbody is { } body) body.position = start;
        p.Sender = c;
        // Travel is summed from this point. A position left from the last flight, say 120 units
        // away, would use up most of the 150-unit limit on the first step.
        p.PreviousPosition = start;
        p.TotalTraveled = 0f;
        // Comes after the spawn, because registration sets the collider's trigger flag from the
        // kind the shot had before.
        ESProjectile.Arm(p, piercing);
        Track(p);
        return p;
    }
}

/*
 * Advances the battle's characters by one physics step while gameplay is active. It first drops
 * returned shots and copies the registered characters in spawn order, then takes each through the
 * whole of StepCharacter before the next begins, so an earlier character's blow is felt by later
 * ones in the same step. Within a character, RangeCheck goes first because auto-cast and the
 * ranged hold read the InRange it writes. The cooldown and charge counters live in the character's
 * CurrentData, which must be present.
 */
using System.Numerics;
using Client.Base.Components;
using Wavebreak.Engine.Loop;
using Wavebreak.Engine.Physics;

namespace Client.Base.Systems;

public sealed partial class ESCharacter
{
    /// <summary>
    /// Also caps attack range: a target beyond 100 units is not seen, whatever AttackRange says.
    /// </summary>
    private const float RangeRayLength = 100f;
    private const float GroundRayLength = 1000f;
    private const RigidbodyConstraints RangedHoldConstraints = RigidbodyConstraints.FreezePositionZ | RigidbodyConstraints.FreezeRotation;

    protected override void OnSystemFixedUpdate()
    {
        if (_game is null || !_game.ActiveGameplay.Value) return;
        // Comes before any character casts its ray, so shots already returned to the pool are not
        // tested.
        PruneFired();
        CollectVisitOrder();
        for (var i = 0; i < _visit.Count; i++)
        {
            var c = _visit[i];
            // A character killed or despawned earlier in this step is passed over.
            if (!_registered.Contains(c) || c.IsDead.Value || c.CurrentData is null) continue;
            // An earlier character's action may have ended the gameplay; the others then do not
            // act.
            if (!_game.ActiveGameplay.Value) break;
            StepCharacter(c);
        }
        _visit.Clear();
    }

    // Spawn order decides who strikes first when two characters could kill each other in one step.
    private void CollectVisitOrder()
    {
        // Cleared before the null test, so without a world the step has nobody to visit.
        _visit.Clear();
        var spawned = _world?.SpawnedCharacters;
        if (spawned is null) return;
        for (var i = 0; i < spawned.Count; i++)
        {
            var c = spawned[i];
            if (c is not null && _registered.Contains(c)) _visit.Add(c);
        }
    }

    private void StepCharacter(CCharacter c)
    {
        // Direction and mask are worked out once and shared, so the range check and the movement
        // agree on which way is ahead.
        var (direction, mask) = PhysicsDirOpposingTeamLayer(c);
        RangeCheck(c, direction, mask);
        AttackCooldown(c);
        UltimateCharge(c);
        AutoCastUltimate(c);
        GroundCheck(c);
        Movement(c, direction);
        InvincibilityTimer(c);
        if (c.Visual?.SkeletonAnimation is { IsValid: true } && !c.IsDead.Value) SkeletalUpkeep(c);
        if (c.CharacterConfig?.AttackType == AttackType.Ranged) RangedHold(c);
    }

    /// <summary>
    /// Players face +X and enemies -X. Any other team gets a zero direction, which CastAhead
    /// refuses, so such a character is never in range.
    /// </summary>
    public static (Vector3 Direction, int Mask) PhysicsDirOpposingTeamLayer(CCharacter character) => character.TeamType switch
    {
        TeamType.Player => (Vector3.UnitX, BattleLayers.EnemyTeamMask),
        TeamType.Enemy => (-Vector3.UnitX, BattleLayers.PlayerTeamMask),
        _ => (Vector3.Zero, BattleLayers.DefaultMask),
    };

    private void RangeCheck(CCharacter c, Vector3 direction, int mask)
    {
        if (!CastAhead(c, direction, mask, RangeRayLength, out var hit))
        {
            c.InRange.Value = false;
            return;
        }
        var data = c.CurrentData!;
        // The distance runs from the capsule's centre to the surface hit, so an AttackRange of 3
        // includes half of the character's own width.
        c.InRange.Value = hit.distance <= data.AttackRange.Value;
        // CanAttack still holds the value from the previous step here, because AttackCooldown runs
        // after this check.
        if (!c.InRange.Value || !c.CanAttack.Value || c.IsDead.Value) return;
        if (c.CharacterConfig?.AttackType == AttackType.Ranged)
        {
            RangeAttack(c);
            AttackAnimation(c);
        }
        else if (c.TeamType == TeamType.Enemy)
        {
            // Melee characters on the player side get only InRange from this method; the strike
            // here is for enemies.
            EnemyStrike(c, hit);
        }
    }

    /// <summary>
    /// Counts up to AttackRate, then allows the attack one step later. With a rate of 1 and steps
    /// of 0.25, a counter at 0 reaches 1 on the fourth call and CanAttack turns true on the fifth.
    /// </summary>
    private void AttackCooldown(CCharacter c)
    {
        var data = c.CurrentData!;
        if (_world!.WavePause.Value || !_game!.ActiveGameplay.Value)
        {
            // A pause blocks the attack but keeps the counter, so a full cooldown is ready again
            // one step after the pause.
            c.CanAttack.Value = false;
        }
        else if (data.AttackCooldown.Value >= data.AttackRate.Value)
        {
            c.CanAttack.Value = true;
            data.AttackCooldown.Value = data.AttackRate.Value;
        }
        else
        {
            data.AttackCooldown.Value += Time.fixedDeltaTime;
            c.CanAttack.Value = false;
        }
    }

    private void UltimateCharge(CCharacter c)
    {
        var data = c.CurrentData!;
        var charge = data.UltimateCharge.Value;
        var cap = data.UltimateChargeCap.Value;
        if (charge >= cap)
        {
            // Once flagged, the charge is left alone until CastUltimate resets both it and the
            // flag.
            if (c.IsUltimateCharged.Value) return;
            c.IsUltimateCharged.Value = true;
            // Cuts the overshoot: with a cap of 10, a charge of 9.98 gaining 0.04 stands at 10.02
            // for one step and is then set to 10.
            data.UltimateCharge.Value = cap;
        }
        else if (!_world!.WavePause.Value && _game!.ActiveGameplay.Value)
        {
            data.UltimateCharge.Value = charge + Time.fixedDeltaTime * data.UltimateRechargeRate.Value;
        }
    }

    private void InvincibilityTimer(CCharacter c)
    {
        if (!c.IsInvincible.Value) return;
        // The test is strict and comes before the count, so even an InvincibleTime of 0 lasts
        // through one call and ends on the next.
        if (c.InvincibleTimer > (c.CharacterConfig?.InvincibleTime ?? 0f))
        {
            c.IsInvincible.Value = false;
            c.InvincibleTimer = 0f;
        }
        else
        {
            c.InvincibleTimer += Time.fixedDeltaTime;
        }
    }

    /// <summary>
    /// Runs last, so its velocity and constraints override what Movement set in this step. Out of
    /// range or hit, the body is free along X and Y; otherwise it is pinned in place.
    /// </summary>
    private void RangedHold(CCharacter c)
    {
        var core = _config!.Core;
        var body = c.Rigidbody;
        if (c.IsHit.Value || !c.InRange.Value)
        {
            if (c.Collider is not null) c.Collider.material = core.NoFriction;
            if (body is not null) body.constraints = RangedHoldConstraints;
            return;
        }
        if (c.Collider is not null) c.Collider.material = core.IdleFriction;
        if (body is not null)
        {
            body.constraints = RigidbodyConstraints.FreezeAll;
            body.velocity = Vector3.Zero;
        }
        // Attack1 is spared so the shot's animation can play out, and Idle so that its loop is not
        // restarted on every step.
        if (c.Visual?.SkeletonAnimation is { IsValid: true } && c.AnimationState is not (CharacterAnimationState.Idle or CharacterAnimationState.Attack1))
            SetSkeletal(c, CharacterAnimationState.Idle, "Idle2", loop: true);
    }
}

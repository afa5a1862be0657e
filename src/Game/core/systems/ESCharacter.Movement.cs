/*
 * Handles ground contact and walking through the physics body. GroundCheck keeps IsGrounded up to
 * date and, on landing, releases the ultimate or ranged attack that was waiting for it. Movement
 * reads that flag to choose between pushing, stopping and the speed cap, and also obeys the wave
 * pause.
 */
using System.Numerics;
using Client.Base.Components;
using Wavebreak.Engine.Loop;
using Wavebreak.Engine.Physics;

namespace Client.Base.Systems;

public sealed partial class ESCharacter
{
    private static readonly int StateParameter = Wavebreak.Engine.Animation.Animator.StringToHash("State");

    private void GroundCheck(CCharacter c)
    {
        var body = c.Rigidbody;
        if (body is null) return;
        var hits = Physics.Raycast(body.position, -Vector3.UnitY, out var hit, GroundRayLength, BattleLayers.DefaultMask);
        // A ray that meets nothing counts as grounded. With a threshold of 0.1, a hit at 0.05 is
        // ground and one at 0.3 is air.
        var grounded = !hits || hit.distance <= _config!.Core.GroundThreshold;

        // Runs only in the step where air turns into ground, so waiting requests are handled once
        // per landing.
        if (grounded && !c.IsGrounded.Value)
        {
            if (c.UltimateRequested.Value)
            {
                // Cleared before the test, so a request that can't be met now lapses.
                c.UltimateRequested.Value = false;
                if (c.IsUltimateCharged.Value && !c.IsDead.Value) c.ActivateUltimate.Execute();
            }
            if (c.RangeAttackRequested.Value)
            {
                c.RangeAttackRequested.Value = false;
                // The shot tests the ground itself: it has to see this landing, or it would only queue again.
                c.IsGrounded.Value = true;
                if (c.CanAttack.Value && !c.IsDead.Value) RangeAttack(c);
            }
            if (c.IsHit.Value) c.IsHit.Value = false;
        }
        c.IsGrounded.Value = grounded;

        if (IsSpriteVisual(c)) c.Visual!.Animator!.SetInteger(StateParameter, grounded ? 0 : 2);
    }

    private void Movement(CCharacter c, Vector3 direction)
    {
        var body = c.Rigidbody;
        var data = c.CurrentData;
        if (body is null || data is null) return;
        var core = _config!.Core;
        var config = c.CharacterConfig;
        var pause = _world!.WavePause.Value;
        // Taken before any change below, so the later tests see the speed the step began with.
        var startSpeed = body.velocity.Length();

        if ((!pause || !c.InRange.Value) && c.IsGrounded.Value && !c.IsDead.Value)
        {
            if (c.Collider is not null) c.Collider.material = core.NoFriction;
            body.AddForce(direction * data.MovementSpeed.Value, ForceMode.Force);
            if (startSpeed > 0f) WalkAnimation(c);
        }

        // A ranged character halts once a target is in range. In the air it keeps its flight and
        // stops only after landing.
        if (config?.AttackType == AttackType.Ranged && !pause && c.InRange.Value && startSpeed >= 0.01f)
        {
            if (c.IsGrounded.Value)
            {
                if (c.Collider is not null) c.Collider.material = core.IdleFriction;
                body.velocity = Vector3.Zero;
                StopAnimation(c);
            }
            else if (c.Collider is not null)
            {
                c.Collider.material = core.NoFriction;
            }
        }

        // Replaces the whole velocity, the vertical part too, and comes before the cap so that the
        // pause speed is also limited.
        if (pause && !c.IsDead.Value) body.velocity = new Vector3(config?.WavePauseSpeed ?? 0f, 0f, 0f);

        var max = c.IsGrounded.Value ? data.MovementSpeedLimit.Value : core.AirSpeedLimit;
        body.velocity = SpeedLimit(body.velocity, max);
    }

    /// <summary>Scales the velocity down to <paramref name="maxSpeed"/> over all three axes; a cap below zero stops it.</summary>
    public static Vector3 SpeedLimit(Vector3 velocity, float maxSpeed)
    {
        // Written as a negation so that NaN stops the character as well.
        if (!(maxSpeed > 0f)) return Vector3.Zero;
        var speed = velocity.Length();
        if (speed < maxSpeed || speed == 0f) return velocity;
        // Shortens without turning: (3, 4, 0) has speed 5, and a cap of 2.5 makes it (1.5, 2, 0).
        return velocity * (maxSpeed / speed);
    }
}

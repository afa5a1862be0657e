/*
 * Tests how ultimates charge and when they are cast, in a duel staged by `DuelRig`. Each test
 * places the fighters, sets the charge and related stats directly, then advances the game and
 * observes the reactive properties and cast events. Subscriptions are made before the time in
 * question is run, since they record the moment or number of casts.
 */
using Client.Base.AppServices;
using R3;
using Wavebreak.Engine.Loop;

namespace Wavebreak.Game.Tests.Combat;

public sealed class ChargeTests
{
    /// <summary>
    /// The rows cover a partial charge, an empty one, one that a single step completes, and one
    /// already above the cap, which must be brought down to it.
    /// </summary>
    [Theory]
    [InlineData(8f, 8f, 100f)]
    [InlineData(0f, 10f, 100f)]
    [InlineData(99.9f, 8f, 100f)]
    [InlineData(150f, 8f, 100f)]
    public void The_charge_grows_by_step_times_rate_and_is_held_at_the_cap_once_charged(float start, float rate, float cap)
    {
        using var rig = new DuelRig();
        rig.Place(rig.Hero, 0f);
        foreach (var e in rig.Enemies) rig.Place(e, 90f);
        var data = rig.Hero.CurrentData!;
        data.UltimateCharge.Value = start;
        data.UltimateRechargeRate.Value = rate;
        data.UltimateChargeCap.Value = cap;
        // The same single-precision sums the step makes.
        var expected = 0;
        // Each 0.02 s step adds 0.02 × rate, so rate 8 adds 0.16. Adding up in a loop instead of
        // dividing reproduces the float rounding that can shift the count by one.
        for (var c = start; c < cap; c += 0.02f * rate) expected++;
        var increments = 0;
        // Subscribing reports the current value at once; `v > start` leaves that out, and `v <
        // cap` leaves out the step that lands on the cap.
        data.UltimateCharge.Subscribe(v => { if (v < cap && v > start) increments++; });

        rig.Battle.Host.RunUntil(() => rig.Hero.IsUltimateCharged.Value, 20f);

        Assert.Equal(cap, data.UltimateCharge.Value);
        // The completing step is not among the increments, hence one less. From 99.9 one step
        // reaches the cap, giving 0; from 150 no step is expected, and `Max` keeps the result from
        // being −1.
        Assert.Equal(Math.Max(0, expected - 1), increments);
    }

    [Fact]
    public void An_enemy_in_range_casts_in_the_step_its_charge_completes()
    {
        using var rig = new DuelRig();
        rig.Place(rig.Hero, 0f);
        rig.Place(rig.Enemy, 0.75f);
        foreach (var e in rig.Enemies.Skip(1)) rig.Place(e, 90f);
        // Just short of the 100 cap, so charging completes almost at once while the hero stands
        // close by.
        rig.Enemy.CurrentData!.UltimateCharge.Value = 99.9f;
        rig.Enemy.CurrentData.KnockBackHealth.Value = 1e6f;
        // `??=` keeps the first moment only, so later events cannot overwrite it.
        float? chargedAt = null, castAt = null;
        rig.Enemy.IsUltimateCharged.Subscribe(v => { if (v) chargedAt ??= Time.fixedTime; });
        rig.Enemy.ActivateUltimate.Subscribe(_ => castAt ??= Time.fixedTime);

        rig.Battle.Host.RunUntil(() => castAt is not null, 3f);

        Assert.NotNull(castAt);
        // Fixed time stands still within a physics step, so equal values mean that charging and
        // casting shared one step.
        Assert.Equal(chargedAt, castAt);
        Assert.Equal(0f, rig.Enemy.CurrentData.UltimateCharge.Value);
    }

    /// <summary>
    /// The delay is measured in unscaled time, so the same range of 0.95 to 1.1 s must hold at
    /// either game speed. A hero who dies while waiting must not cast at all.
    /// </summary>
    [Theory]
    [InlineData("at normal speed", 0, false)]
    [InlineData("at the fastest game speed", 2, false)]
    [InlineData("dead before the delay ends", 0, true)]
    public void A_hero_with_auto_cast_casts_after_the_delay_in_real_time(string why, int speed, bool dies)
    {
        using var rig = new DuelRig();
        rig.Battle.Host.Resolve<SPrefs>()!.AutoCast.Value = true;
        rig.Battle.Host.Resolve<SPrefs>()!.GameSpeed.Value = speed;
        rig.Place(rig.Hero, 0f);
        rig.Place(rig.Enemy, 0.75f);
        rig.Hero.CurrentData!.UltimateCharge.Value = 100f;
        // Enough health to outlast the nearby enemy during the wait, yet a tenth of the hit that
        // kills the hero in the last case.
        rig.Hero.CurrentData.Health.Value = 100_000;
        float? castAt = null;
        rig.Hero.ActivateUltimate.Subscribe(_ => castAt ??= Time.unscaledTime);
        // The flag rises when the cast is scheduled, not when it happens, so this moment starts
        // the measured delay.
        rig.Battle.Host.RunUntil(() => rig.Hero.IsCastingUltimate, 2f);
        var scheduled = Time.unscaledTime;
        if (dies) rig.Hero.TakeDamage.Execute(DuelRig.Hit(rig.Enemy, 1_000_000));

        rig.Battle.Host.RunFor(2f);

        if (dies) Assert.True(castAt is null, why);
        else Assert.InRange(castAt!.Value - scheduled, 0.95f, 1.1f);
        Assert.False(rig.Hero.IsCastingUltimate);
    }

    [Fact]
    public void During_the_wave_pause_nobody_attacks_or_charges_and_every_living_character_walks_right()
    {
        using var rig = new DuelRig();
        rig.Place(rig.Hero, 0f);
        foreach (var e in rig.Enemies) rig.Place(e, 0.75f);
        rig.Battle.Host.RunFor(0.5f);
        var data = rig.Hero.CurrentData!;
        rig.Battle.World.WavePause.Value = true;
        // The pause gets a moment to take effect before the charge and cooldown are noted; they
        // must then stay exactly equal for a full second.
        rig.Battle.Host.RunFor(0.1f);
        var charge = data.UltimateCharge.Value;
        var cooldown = data.AttackCooldown.Value;

        rig.Battle.Host.RunFor(1f);

        Assert.False(rig.Hero.CanAttack.Value);
        Assert.Equal(charge, data.UltimateCharge.Value);
        Assert.Equal(cooldown, data.AttackCooldown.Value);
        Assert.Equal(rig.Hero.CharacterConfig!.WavePauseSpeed, rig.Hero.Rigidbody.velocity.X, 1);
    }

    [Fact]
    public void A_manual_cast_needs_auto_cast_off_and_waits_for_the_landing_when_airborne()
    {
        using var rig = new DuelRig();
        var prefs = rig.Battle.Host.Resolve<SPrefs>()!;
        rig.Place(rig.Hero, 0f);
        foreach (var e in rig.Enemies) rig.Place(e, 90f);
        rig.Battle.Host.RunFor(0.2f);
        rig.Hero.CurrentData!.UltimateCharge.Value = 100f;
        rig.Battle.Host.RunFor(0.1f);
        var casts = 0;
        rig.Hero.ActivateUltimate.Subscribe(_ => casts++);

        // The hero is fully charged here, so the setting is what refuses the request. No frame
        // runs before it is switched off again, which leaves automatic casting no frame to act in.
        prefs.AutoCast.Value = true;
        rig.Battle.Game.ManualUltActivation.Execute(rig.Hero);
        Assert.Equal(0, casts);

        prefs.AutoCast.Value = false;
        rig.Hero.Rigidbody.position += new System.Numerics.Vector3(0f, 3f, 0f);
        // Lifting the body does not by itself update the grounded state; a few frames let the game
        // notice that the hero is airborne.
        rig.Battle.Host.RunFrames(3);
        rig.Battle.Game.ManualUltActivation.Execute(rig.Hero);
        Assert.Equal(0, casts);
        // The request is remembered instead of dropped, and the fall that follows must turn it
        // into exactly one cast on the ground.
        Assert.True(rig.Hero.UltimateRequested.Value);

        rig.Battle.Host.RunUntil(() => casts > 0, 3f);
        Assert.Equal(1, casts);
        Assert.True(rig.Hero.IsGrounded.Value);
    }
}

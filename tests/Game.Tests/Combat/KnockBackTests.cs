/*
 * Covers the two halves of a knock-back separately. The first test calls
 * ESCharacter.ApplyKnockBackDamage, which drains KnockBackHealth and runs TakeKnockBack once it is
 * used up. The second runs TakeKnockBack itself and lets the physics step, then compares the
 * body's velocity with the forces in the core data.
 */
using Client.Base.Components;
using Client.Base.Systems;
using R3;

namespace Wavebreak.Game.Tests.Combat;

public sealed class KnockBackTests
{
    /// <summary>
    /// Worked through: 100 - 50 leaves 50, and another 50 reaches 0, which throws and refills to
    /// 100. A strike of 120 also refills to exactly 100, so the 20 too many is not carried over.
    /// </summary>
    [Theory]
    [InlineData("the first strike only drains", 100f, new[] { 50f }, 50f, 0)]
    [InlineData("the second throws and refills", 100f, new[] { 50f, 50f }, 100f, 1)]
    [InlineData("a drain to exactly 0 throws", 60f, new[] { 60f }, 100f, 1)]
    [InlineData("a small drain leaves the rest", 100f, new[] { 30f, 30f, 30f }, 10f, 0)]
    [InlineData("every strike past the rest throws again", 100f, new[] { 120f, 120f }, 100f, 2)]
    public void Knock_back_health_drains_and_throws_when_it_runs_out(string why, float start, float[] strikes, float rest, int throws)
    {
        using var rig = new DuelRig();
        rig.Freeze();
        var hero = rig.Hero;
        // This is the maximum that a throw refills to, kept apart from the starting value: the row
        // that starts at 60 still ends at 100.
        hero.ModifiedProgressData!.KnockBackHealth.Value = 100f;
        hero.CurrentData!.KnockBackHealth.Value = start;
        var thrown = 0;
        hero.TakeKnockBack.Subscribe(_ => thrown++);

        foreach (var damage in strikes) ESCharacter.ApplyKnockBackDamage(hero, new KnockBackImpactData { Sender = rig.Enemy, Damage = damage });

        Assert.True(rest == hero.CurrentData.KnockBackHealth.Value, why);
        Assert.Equal(throws, thrown);
    }

    [Theory]
    [InlineData("a grounded hero goes back and up", true, 0f)]
    [InlineData("with an added force", true, 40f)]
    [InlineData("an airborne one only back", false, 0f)]
    public void A_knock_back_throws_the_body_backwards_and_up_from_the_ground(string why, bool grounded, float added)
    {
        using var rig = new DuelRig();
        rig.Freeze();
        var hero = rig.Hero;
        rig.Place(hero, hero.Rigidbody.position.X);
        // Set by hand, as this flag decides whether the upward force is added. The body itself
        // stands on the ground in all three cases.
        hero.IsGrounded.Value = grounded;
        var core = rig.Battle.Host.Data.Core;
        var mass = hero.Rigidbody.mass;

        hero.TakeKnockBack.Execute(new KnockBackImpactData { Sender = rig.Enemy, AdditiveForce = added });
        rig.Battle.Host.RunFrames(2);

        var v = hero.Rigidbody.velocity;
        // A force applied as an impulse changes speed by force / mass, so an added 40 raises the
        // expected speed by 40 / mass. The bounds below allow for speed lost during the two
        // frames.
        var back = (core.KnockBackForce + added) / mass;
        Assert.True(v.X < -0.8f * back && v.X > -1.01f * back, $"{why}: {v}");
        if (grounded) Assert.True(v.Y > 0.5f * (core.KnockUpForce + added) / mass, $"{why}: {v}");
        else Assert.True(v.Y <= 0f, $"{why}: {v}");
    }
}

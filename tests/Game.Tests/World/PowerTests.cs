/*
 * Feeds hand-filled stats to the static power calculation and compares the rounded result, with no
 * stage or save involved. The first two rows land exactly on a half, so they fail if rounding goes
 * away from zero or if the arithmetic drifts slightly.
 */
using Client.Base.AppServices;

namespace Wavebreak.Game.Tests.World;

public sealed class PowerTests
{
    [Theory]
    [InlineData(100, 10, 5f, 5f, 10f, 150f, 0f, 1f, 84)] // 83.5 rounds to even
    [InlineData(100, 10, 5f, 5f, 10f, 150f, 1.25f, 0.5f, 82)] // 82.5 rounds to even too
    [InlineData(220, 12, 20f, 10f, 15f, 150f, 0f, 10f, 185)]
    [InlineData(150, 9, 8f, 12f, 20f, 175f, 25f, 12f, 170)]
    public void Power_weighs_the_stats_in_single_precision(
        int health, int attack, float physDefence, float magicDefence, float critChance, float critMultiplier, float heal, float recharge, int power)
    {
        // Only the eight stats set below vary between rows; any others keep their initial values.
        var stats = new CharacterReactData();
        stats.Health.Value = health;
        stats.AttackDamage.Value = attack;
        stats.PhysDefence.Value = physDefence;
        stats.MagicDefence.Value = magicDefence;
        stats.CritChance.Value = critChance;
        stats.CritDamageMultiplier.Value = critMultiplier;
        stats.HealAmount.Value = heal;
        stats.UltimateRechargeRate.Value = recharge;

        Assert.Equal(power, SWorld.OverallPower(stats));
    }
}

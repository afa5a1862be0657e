/*
 * Checks that bought upgrades are applied when ApplyUpgradesAndBuffs runs, to heroes only. Attack
 * damage and power are recorded after the load and compared after the command.
 */
namespace Wavebreak.Game.Tests.World;

public sealed class UpgradeTests
{
    [Fact]
    public void Bought_upgrades_reach_every_hero_at_launch_and_no_enemy_and_leave_the_power_alone()
    {
        using var rig = new WorldRig(party: 3);
        var upgrades = rig.Host.Data.Core.UpgradeConfigs;
        // The index is kept beside each upgrade because UpgradesUnlock is addressed by position in
        // UpgradeConfigs.
        var attack = upgrades.Select((u, i) => (u, i)).Where(p => p.u.Modifier!.DataType == ModifierDataType.AttackDamage).ToList();
        Assert.True(attack.Count >= 2, "the default content has two attack upgrades");
        rig.Data.UpgradesUnlock[attack[0].i] = true;
        rig.Data.UpgradesUnlock[attack[1].i] = true;
        // The two values are added before the cast, so fractions count together: 1.5 and 1.5 would
        // give 3, not 2.
        var bonus = (int)(attack[0].u.Modifier!.Value + attack[1].u.Modifier!.Value);
        rig.Load();
        var heroes = rig.Heroes.ToDictionary(h => h, h => (h.CurrentData!.AttackDamage.Value, h.OverallPower));
        var enemies = rig.Enemies.ToDictionary(e => e, e => e.CurrentData!.AttackDamage.Value);
        // One hero is marked dead before the command; it stays in the recorded dictionary, so it
        // must receive the bonus as well.
        rig.Heroes.First().IsDead.Value = true;

        rig.World.ApplyUpgradesAndBuffs.Execute();

        Assert.All(heroes, h => Assert.Equal(h.Value.Item1 + bonus, h.Key.CurrentData!.AttackDamage.Value));
        Assert.All(heroes, h => Assert.Equal(h.Value.Item1 + bonus, h.Key.ModifiedProgressData!.AttackDamage.Value));
        Assert.All(heroes, h => Assert.Equal(h.Value.OverallPower, h.Key.OverallPower));
        Assert.All(enemies, e => Assert.Equal(e.Value, e.Key.CurrentData!.AttackDamage.Value));
    }
}

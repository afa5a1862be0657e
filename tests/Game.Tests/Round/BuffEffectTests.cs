/*
 * Checks what a chosen wave buff does to each member of a three-hero party. Both tests rewrite the
 * meadow collection before boot so that the buff under test is the first offer, wound or kill
 * heroes, clear the wave to open the choice and execute index 0. They then compare each hero's
 * numbers with those recorded beforehand. The hero list is taken while all three live, because
 * Living leaves out the fallen.
 */
using Client.Base;
using Client.Base.Configs;
using Wavebreak.Engine.Objects;
using Wavebreak.Game.Content.Data;

namespace Wavebreak.Game.Tests.Round;

public sealed class BuffEffectTests
{
    // Knight (melee), archer and cleric (both ranged).
    private static RoundRig ThreeHeroesOffered(WaveBuffConfig first) => RoundRig.Boot(edit: d =>
    {
        d.Core.Set("_partySize", 3);
        d.Get<WaveBuffCollectionConfig>("buff-collections/meadow").Set("_waveBuffConfigs",
            new List<WaveBuffConfig> { first, d.Get<WaveBuffConfig>("buffs/vigor"), d.Get<WaveBuffConfig>("buffs/keen-edge") });
    });

    private static ModifierData Add(ModifierDataType stat, float value) =>
        new ModifierData().Set("_type", ModifierType.Additive).Set("_dataType", stat).Set("_value", value);

    [Fact]
    public void A_ranged_buff_reaches_only_ranged_heroes_and_skips_the_health_of_the_fallen()
    {
        var buff = new WaveBuffConfig().Set("_id", "volley").Set("_name", "Volley")
            .Set("_isAttackTypeSpecific", true).Set("_attackType", AttackType.Ranged)
            .Set("_modifiersData", new[] { Add(ModifierDataType.Health, 10), Add(ModifierDataType.AttackDamage, 5) });
        using var rig = ThreeHeroesOffered(buff);
        rig.LoadAndLaunch(0);
        var heroes = rig.Living(TeamType.Player);
        var before = heroes.Select(h => (h.ModifiedProgressData!.Health.Value, h.ModifiedProgressData.AttackDamage.Value)).ToList();
        // The archer falls first, so the buff meets one hero it does not match, one dead match and
        // one living match.
        rig.Kill(heroes[1]);
        rig.KillAll(TeamType.Enemy);

        rig.World.OnNextWaveItemSelected.Execute(0);

        var after = heroes.Select(h => (h.ModifiedProgressData!.Health.Value, h.ModifiedProgressData.AttackDamage.Value)).ToList();
        Assert.Equal(before[0], after[0]);
        // The fallen archer still gains the 5 attack damage; the 10 health is what gets withheld.
        Assert.Equal((before[1].Item1, before[1].Item2 + 5), after[1]);
        Assert.Equal((before[2].Item1 + 10, before[2].Item2 + 5), after[2]);
        // One entry per hero reached: archer and cleric, dead or alive, but not the knight.
        Assert.Equal(2, rig.Host.Log.Entries.Count(e => e.Text == "Applying buff: Volley"));
    }

    [Fact]
    public void A_party_heal_heals_the_living_by_their_share_up_to_their_maximum()
    {
        using var rig = RoundRig.Boot(edit: d =>
        {
            d.Core.Set("_partySize", 3);
            var mending = d.Get<WaveBuffConfig>("buffs/mending").Set("_cost", 0);
            d.Get<WaveBuffCollectionConfig>("buff-collections/meadow").Set("_waveBuffConfigs",
                new List<WaveBuffConfig> { mending, d.Get<WaveBuffConfig>("buffs/vigor"), d.Get<WaveBuffConfig>("buffs/keen-edge") });
        });
        rig.LoadAndLaunch(0);
        var heroes = rig.Living(TeamType.Player);
        // A light wound, so half the maximum would overshoot and the heal has to stop at the
        // maximum.
        rig.Hit(heroes[0], 10);
        rig.Kill(heroes[1]);
        rig.Hit(heroes[2], 100);
        var wounded = heroes.Select(h => h.CurrentData!.Health.Value).ToArray();
        rig.KillAll(TeamType.Enemy);

        rig.World.OnNextWaveItemSelected.Execute(0);

        var max = heroes.Select(h => h.ModifiedProgressData!.Health.Value).ToArray();
        Assert.Equal(max[0], heroes[0].CurrentData!.Health.Value);
        // Proves the setup: the heal must end below the maximum, or the next assertion would test
        // the cap instead of the share.
        Assert.True(wounded[2] + max[2] / 2 < max[2]);
        Assert.Equal(wounded[2] + max[2] / 2, heroes[2].CurrentData!.Health.Value);
        Assert.Equal(0, heroes[1].CurrentData!.Health.Value);
        Assert.True(heroes[1].IsDead.Value);
        Assert.True(rig.Host.Log.Contains("Healing party: +50"));
    }
}

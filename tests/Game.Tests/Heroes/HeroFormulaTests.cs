/*
 * Pins down the arithmetic behind hero stats, number formatting, summon draws, overall power and
 * the rank bar. The methods under test are called directly, without a host or a screen; only the
 * power test loads shipped content, and the draw test writes its configs field by field. The rows
 * are chosen at the edges, where rounding, minimum steps, zero divisors and zero weights decide
 * the result.
 */
using Client.Base.Configs;
using R3;
using Wavebreak.Engine.Objects;
using Wavebreak.Game.Tests.Data;

namespace Wavebreak.Game.Tests.Heroes;

public sealed class HeroFormulaTests
{
    /// <summary>
    /// Multiplicative is a percentage added on top: 10 % of 100 gives 110. The minimum step also
    /// replaces negative ones, so -3 becomes +1 and gives 101. Divisive results are whole numbers
    /// with a floor of 1: 100 / 3 is 33, and 1 / 4 becomes 1.
    /// </summary>
    [Theory]
    [InlineData(5, 10f, ModifierType.Multiplicative, 6)]    // 10 % of 5 rounds to 0: the step is at least 1
    [InlineData(100, 10f, ModifierType.Multiplicative, 110)]
    [InlineData(100, 2.5f, ModifierType.Additive, 102)]     // 2.5 rounds half to even
    [InlineData(100, -3f, ModifierType.Additive, 101)]
    [InlineData(100, 3f, ModifierType.Divisive, 33)]
    [InlineData(1, 4f, ModifierType.Divisive, 1)]
    [InlineData(100, 0f, ModifierType.Divisive, 100)]       // a divisor of 0 counts as 1
    public void Integer_stats_move_by_at_least_one_and_never_divide_below_one(int stat, float value, ModifierType type, int expected)
    {
        var s = new ReactiveProperty<int>(stat);
        CharacterScreen.ApplyModifierToStat(s, value, type);
        Assert.Equal(expected, s.Value);
    }

    /// <summary>
    /// The floors of 1 hold here too: a step of 0.4 counts as 1, so 0.8 becomes 1.8, and 0.9 over a
    /// divisor taken as 1 is raised to 1.
    /// </summary>
    [Theory]
    [InlineData(0.8f, 0.4f, ModifierType.Additive, 1.8f)]
    [InlineData(20f, 50f, ModifierType.Multiplicative, 30f)]
    [InlineData(0.9f, 0f, ModifierType.Divisive, 1f)]
    [InlineData(12f, 0f, ModifierType.Divisive, 12f)]
    public void Float_stats_keep_their_fraction(float stat, float value, ModifierType type, float expected)
    {
        var s = new ReactiveProperty<float>(stat);
        CharacterScreen.ApplyModifierToStat(s, value, type);
        Assert.Equal(expected, s.Value, 5);
    }

    [Fact]
    public void An_unknown_modifier_kind_is_refused_by_name()
    {
        var e = Assert.Throws<ArgumentOutOfRangeException>(() => CharacterScreen.ApplyModifierToStat(new ReactiveProperty<int>(1), 1f, (ModifierType)7));
        Assert.Equal("type", e.ParamName);
    }

    /// <summary>
    /// The test is on the rounded decimals: 0.001 rounds to 0.00 and so shows as 0, while 0.1 keeps
    /// its trailing zero.
    /// </summary>
    [Theory]
    [InlineData(1.5f, "1.50")]
    [InlineData(2f, "2")]
    [InlineData(150f, "150")]
    [InlineData(0.1f, "0.10")]
    [InlineData(0.001f, "0")]
    public void Numbers_show_two_decimals_unless_both_are_zero(float value, string text) =>
        Assert.Equal(text, CharacterScreen.GetFormattedNumber(value));

    /// <summary>
    /// The weights 0, 3, 0, 2 give running totals 0, 3, 3, 5; r = 3 is reached at entry 1, and 3.01
    /// only at entry 3.
    /// </summary>
    [Theory]
    [InlineData(0f, 0)]     // r of 0 takes entry 0 even at weight 0
    [InlineData(0.5f, 1)]
    [InlineData(3f, 1)]
    [InlineData(3.01f, 3)]  // the second zero-weight entry is never reached
    [InlineData(5f, 3)]
    [InlineData(5.5f, 0)]   // past the total: entry 0
    public void A_draw_takes_the_first_entry_whose_running_weight_reaches_r(float r, int entry)
    {
        var heroes = Enumerable.Range(0, 4).Select(i => new CharacterConfig().Set("_id", "h" + i)).ToArray();
        var rows = new[] { 0f, 3f, 0f, 2f }.Select((w, i) => new SummonData().Set("_config", heroes[i]).Set("_weight", w)).ToArray();
        var summon = new SummonConfig().Set("_summonData", rows);

        // Compares references, so the draw must return the very config held by the row.
        Assert.Same(heroes[entry], HeroSummons.Pick(summon, r));
    }

    [Fact]
    public void Power_uses_the_level_table_above_level_one_and_the_base_stats_at_it()
    {
        var knight = ShippedContent.Load().Get<CharacterConfig>("heroes/knight");
        var d = knight.CharacterData;
        // Only health and attack are parameters, because the level table replaces just these two;
        // the other terms use the base data at every level.
        float Sum(int health, int attack) => health * 0.5f + attack * 0.5f + d.PhysDefence * 0.3f + d.MagicDefence * 0.3f
            + d.CritChance * 1.5f + d.CritDamageMultiplier * 0.05f + d.HealAmount * 0.4f + d.UltimateRechargeRate * 3f;
        // Index 2 is the row for level 3.
        var third = knight.ProgressionConfig!.ProgressionData[2];

        Assert.Equal((int)MathF.Round(Sum(d.Health, d.AttackDamage)), HeroStats.BaseOverallPower(knight, 1));
        Assert.Equal((int)MathF.Round(Sum(third.Health, third.Damage)), HeroStats.BaseOverallPower(knight, 3));
    }

    /// <summary>
    /// 3 of 5 fills 0.6, and 7 of 5 would be 1.4 but is capped at 1; a requirement of zero or less
    /// counts as full.
    /// </summary>
    [Theory]
    [InlineData(3, 5, 0.6f)]
    [InlineData(7, 5, 1f)]
    [InlineData(0, 0, 1f)]   // no requirement: full, not 0/0
    [InlineData(2, -1, 1f)]
    public void The_rank_bar_fills_by_rank_experience(int xp, int requirement, float fill) =>
        Assert.Equal(fill, HeroStats.RankFill(xp, requirement), 5);
}

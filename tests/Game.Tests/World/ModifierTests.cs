/*
 * Applies one modifier at a time to a pair of reactive values, the maximum and the value in play,
 * and checks both results, the exception for an unknown kind and the log line. Whole-number and
 * decimal stats go through separate overloads whose rounding differs, so each has its own table.
 * Every test opens a service scene first, and the log tests read their lines from it through
 * Infos.
 */
using Client.Base.AppServices;
using R3;
using Wavebreak.Engine.Logging;
using Wavebreak.Game.Tests.AppServices;
using Wavebreak.Game.Tests.Framework;

namespace Wavebreak.Game.Tests.World;

/// <summary>The stat arithmetic of upgrades and buffs, worked in single precision.</summary>
public sealed class ModifierTests
{
    /// <summary>
    /// Every result is held at 1 or more: 3 - 5 gives 1, and so does dividing by zero. Division
    /// sets both values from the old maximum and ignores the old current one, so 5 and 1 divided by
    /// 2 become 2 and 2, as 2.5 rounds to even.
    /// </summary>
    [Theory]
    [InlineData(ModifierType.Additive, 5f, 100, 40, 105, 45)]
    [InlineData(ModifierType.Additive, 2.5f, 100, 40, 102, 42)] // whole-number stats round the amount, half to even
    [InlineData(ModifierType.Additive, 3.5f, 100, 40, 104, 44)]
    [InlineData(ModifierType.Additive, -5f, 3, 3, 1, 1)]
    [InlineData(ModifierType.Multiplicative, 10f, 100, 40, 110, 50)] // the percentage is of the maximum, added to both
    [InlineData(ModifierType.Multiplicative, 10f, 25, 25, 27, 27)] // 2.5 rounds to 2
    [InlineData(ModifierType.Multiplicative, 10f, 35, 35, 39, 39)] // 350 × 0.01 is 3.5, which rounds to 4
    [InlineData(ModifierType.Multiplicative, -200f, 50, 20, 1, 1)]
    [InlineData(ModifierType.Divisive, 2f, 5, 1, 2, 2)] // the value in play becomes the new maximum
    [InlineData(ModifierType.Divisive, 2f, 7, 7, 4, 4)]
    [InlineData(ModifierType.Divisive, 0f, 50, 10, 1, 1)]
    [InlineData(ModifierType.Divisive, 0f, 0, 0, 1, 1)]
    public void Whole_number_stats(ModifierType type, float value, int modified, int current, int expectedModified, int expectedCurrent)
    {
        using var scene = new ServiceScene();
        var (m, c) = (new ReactiveProperty<int>(modified), new ReactiveProperty<int>(current));

        World().ApplyModifierToStat(m, c, value, type);

        Assert.Equal((expectedModified, expectedCurrent), (m.Value, c.Value));
    }

    /// <summary>
    /// Only additive amounts stay unrounded here; percentages and quotients still become whole
    /// numbers, so 50 % of 2.6 is 1.3 and adds 1, and 5 / 2 gives 2. The percentage is scaled by
    /// 0.01 before it meets the stat, whereas the whole-number overload multiplies first. That
    /// order is why 10 % of 35 adds 3 here and 4 there.
    /// </summary>
    [Theory]
    [InlineData(ModifierType.Additive, 0.25f, 1.5f, 1.5f, 1.75f, 1.75f)] // no rounding
    [InlineData(ModifierType.Additive, 0.4f, 0.5f, 0.5f, 1f, 1f)] // the floor, not 0.9
    [InlineData(ModifierType.Multiplicative, 10f, 5f, 5f, 5f, 5f)] // 0.5 rounds to 0
    [InlineData(ModifierType.Multiplicative, 10f, 15f, 10f, 16f, 11f)] // 0.099999994 × 15 = 1.4999999 rounds to 1
    [InlineData(ModifierType.Multiplicative, 10f, 25f, 25f, 27f, 27f)]
    [InlineData(ModifierType.Multiplicative, 10f, 35f, 35f, 38f, 38f)] // 0.099999994 × 35 is 3.4999998, which rounds to 3
    [InlineData(ModifierType.Multiplicative, 50f, 2.6f, 2.6f, 3.6f, 3.6f)] // a whole number is added even to a decimal stat
    [InlineData(ModifierType.Divisive, 2f, 5f, 9f, 2f, 2f)]
    [InlineData(ModifierType.Divisive, 4f, 3f, 3f, 1f, 1f)]
    [InlineData(ModifierType.Divisive, 0f, 3f, 3f, 1f, 1f)]
    public void Decimal_stats(ModifierType type, float value, float modified, float current, float expectedModified, float expectedCurrent)
    {
        using var scene = new ServiceScene();
        var (m, c) = (new ReactiveProperty<float>(modified), new ReactiveProperty<float>(current));

        World().ApplyModifierToStat(m, c, value, type);

        Assert.Equal((expectedModified, expectedCurrent), (m.Value, c.Value));
    }

    [Fact]
    public void A_kind_that_is_no_modifier_raises_and_changes_nothing()
    {
        using var scene = new ServiceScene();
        var world = World();
        var (m, c) = (new ReactiveProperty<int>(10), new ReactiveProperty<float>(10f));

        // The same property is passed as maximum and current, so a single check afterwards covers
        // both roles. The casts reach values on either side of the defined kinds.
        var onInt = Assert.Throws<ArgumentOutOfRangeException>(() => world.ApplyModifierToStat(m, m, 1f, (ModifierType)3));
        var onFloat = Assert.Throws<ArgumentOutOfRangeException>(() => world.ApplyModifierToStat(c, c, 1f, (ModifierType)(-1)));

        Assert.Equal("type", onInt.ParamName);
        Assert.Equal("type", onFloat.ParamName);
        Assert.Equal((10, 10f), (m.Value, c.Value));
        // The kind must be rejected before anything is logged, not only before the stats change.
        Assert.Empty(Infos(scene));
    }

    /// <summary>
    /// The additive line reports the raw sum, 10 + 2.5 = 12.5, although the stat itself would take
    /// the rounded amount and become 12. The divisive line shows the rounded result, 2 for 10 / 4.
    /// </summary>
    [Theory]
    [InlineData(ModifierType.Additive, 2.5f, "Mod Type: Additive \n Before: mod: 10 cur: 4\n After: mod: 12.5 cur: 6.5")]
    [InlineData(ModifierType.Multiplicative, 50f, "Mod Type: Multiplicative mod: 5, val: 50 \n Before: mod: 10 cur: 4\n After: mod: 15 cur: 9")]
    [InlineData(ModifierType.Divisive, 4f, "Mod Type: Divisive \n Before: mod: 10 cur: 4\n After: div: 2 cur: 2")]
    public void Each_application_logs_the_values_before_and_after(ModifierType type, float value, string line)
    {
        using var scene = new ServiceScene();

        World().ApplyModifierToStat(new ReactiveProperty<int>(10), new ReactiveProperty<int>(4), value, type);

        Assert.Equal([line], Infos(scene));
    }

    private static SWorld World() => Make.Object<SWorld>();

    /// <summary>
    /// Keeps only the Info level, so entries at other levels do not disturb the exact comparison.
    /// </summary>
    private static IEnumerable<string> Infos(ServiceScene scene) =>
        scene.Host.Log.Entries.Where(e => e.Level == LogLevel.Info).Select(e => e.Text);
}

/*
 * Pins down the integer arithmetic of combat: defence, critical hits, dividers and capped
 * counters. Halves round to the even neighbour, and extreme inputs must saturate instead of
 * overflowing or changing sign.
 */
using Client.Base.Systems;

namespace Wavebreak.Game.Tests.Combat;

public sealed class CombatMathTests
{
    /// <summary>
    /// The ordinary rows fit damage × 100 / (100 + defence): 12 at defence 20 gives 10, and 9 at
    /// 100 gives 4.5, rounded to 4. From −100 downwards the result stays at a hundredfold.
    /// </summary>
    [Theory]
    [InlineData("no defence lets it all through", 7, 0f, 7)]
    [InlineData("defence 1 barely shows", 7, 1f, 7)]
    [InlineData("defence 100 halves", 9, 100f, 4)]
    [InlineData("half to even rounds 2.5 down", 5, 100f, 2)]
    [InlineData("half to even rounds 3.5 up", 7, 100f, 4)]
    [InlineData("content defence 20", 12, 20f, 10)]
    [InlineData("a negative defence adds to the hit", 10, -50f, 20)]
    [InlineData("defence at -100 cannot divide by zero", 10, -100f, 1000)]
    [InlineData("defence below -100 cannot turn a hit into a heal", 10, -250f, 1000)]
    [InlineData("the product is taken past the integer range", 30_000_000, 0f, 30_000_000)]
    [InlineData("a huge hit saturates", int.MaxValue, -99.5f, int.MaxValue)]
    public void Damage_after_defence(string why, int damage, float defence, int expected) =>
        Assert.True(expected == CombatMath.AfterDefence(damage, defence), why);

    /// <summary>
    /// The multiplier is a percentage: 150 turns 5 into 7.5, rounded to 8, but 3 into 4.5, rounded
    /// to 4.
    /// </summary>
    [Theory]
    [InlineData(150f, 5, 8)]
    [InlineData(150f, 3, 4)]
    [InlineData(160f, 11, 18)]
    [InlineData(100f, 7, 7)]
    [InlineData(250f, 1, 2)]
    [InlineData(150f, 1, 2)]
    public void Critical_damage_rounds_half_to_even(float multiplier, int damage, int expected) =>
        Assert.Equal(expected, CombatMath.CritDamage(multiplier, damage));

    /// <summary>
    /// A zero or negative divider acts as 1, so 10 stays 10; valid ones divide first and round
    /// afterwards, as 5 / 2 = 2.5 gives 2.
    /// </summary>
    [Theory]
    [InlineData(10f, 1.5f, 7)]
    [InlineData(5f, 1f / 1.5f, 8)]
    [InlineData(5f, 2f, 2)]
    [InlineData(10f, 0f, 10)]
    [InlineData(10f, -2f, 10)]
    public void Dividers_that_are_not_above_zero_leave_the_amount(float amount, float divider, int expected) =>
        Assert.Equal(expected, CombatMath.Round(amount / CombatMath.SafeDivider(divider)));

    [Fact]
    public void Counters_stop_at_the_integer_maximum_and_ignore_negative_amounts()
    {
        // Plain addition would wrap to a negative number here.
        Assert.Equal(int.MaxValue, CombatMath.AddCapped(int.MaxValue - 3, 10));
        Assert.Equal(5, CombatMath.AddCapped(5, -10));
    }
}

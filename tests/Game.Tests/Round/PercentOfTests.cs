/*
 * Pins SWorld.PercentOf to rounding half to even: 50 % of 3 is 1.5 and gives 2, 50 % of 5 is 2.5
 * and also gives 2.
 */
using Client.Base.AppServices;

namespace Wavebreak.Game.Tests.Round;

public sealed class PercentOfTests
{
    [Theory]
    [InlineData(50f, 200, 100)]
    [InlineData(30f, 101, 30)]
    [InlineData(1f, 49, 0)]
    [InlineData(50f, 3, 2)]
    [InlineData(50f, 5, 2)]
    public void Shares_of_health_round_half_to_even(float percent, int amount, int expected) =>
        Assert.Equal(expected, SWorld.PercentOf(percent, amount));
}

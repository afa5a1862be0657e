/*
 * Pins SGame.Balance as party / (party + enemies) once each ratio is held to 0..1, so (2, 1) gives
 * 0.5 and (-1, 0.5) gives 0.
 */
using Client.Base.AppServices;

namespace Wavebreak.Game.Tests.Round;

public sealed class BalanceTests
{
    [Theory]
    [InlineData(1f, 1f, 0.5f)]
    [InlineData(0.5f, 0.5f, 0.5f)]
    [InlineData(1f, 0f, 1f)]
    [InlineData(0f, 1f, 0f)]
    [InlineData(0.75f, 0.25f, 0.75f)]
    [InlineData(2f, 1f, 0.5f)]
    [InlineData(-1f, 0.5f, 0f)]
    public void The_balance_is_the_partys_share_of_the_health_ratios(float party, float enemies, float expected) =>
        Assert.Equal(expected, SGame.Balance(party, enemies), 6);

    /// <summary>
    /// With both ratios at zero the share is 0 / 0, hence NaN.
    /// </summary>
    [Fact]
    public void Two_empty_sides_have_no_balance() => Assert.True(float.IsNaN(SGame.Balance(0f, 0f)));
}

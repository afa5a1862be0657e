/*
 * Checks the reward arithmetic of GameEndScreen.DefeatReward directly, with no game host.
 */
namespace Wavebreak.Game.Tests.Hud;

public sealed class DefeatRewardTests
{
    /// <summary>
    /// Half of 5 is 2.5 and pays 2, half of 7 is 3.5 and pays 4.
    /// </summary>
    [Theory]
    [InlineData(0.4f, 50f, 125, 25)]
    [InlineData(0.4f, 50f, 5, 1)]
    [InlineData(0f, 80f, 500, 0)]
    [InlineData(0.8f, 100f, 125, 100)]
    [InlineData(0.5f, 100f, 5, 2)]
    [InlineData(0.5f, 100f, 7, 4)]
    [InlineData(float.NaN, 80f, 100, 0)]
    public void A_defeat_pays_the_share_of_cleared_waves_rounded_half_to_even(float share, float penalty, int reward, int paid) =>
        Assert.Equal(paid, GameEndScreen.DefeatReward(share, penalty, reward));
}

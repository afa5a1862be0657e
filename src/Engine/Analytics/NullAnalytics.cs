/*
 * Accepts every analytics event and discards it, so game code can report without checking whether
 * anything listens. It holds no state, so one instance can be shared.
 */
namespace Wavebreak.Engine.Analytics;

public sealed class NullAnalytics : IAnalytics
{
    public void GameStarted(string level, string wave, string? thirdDimension = null)
    {
    }

    public void GameFinished(bool victory, float score, string level, string wave, string? thirdDimension = null)
    {
    }

    public void PowerUpUsed(string name, string level, string wave)
    {
    }

    public void Upgrade(string name, int upgradeLevel, string? category = null)
    {
    }

    public void CustomEvent(string name)
    {
    }
}

/*
 * Implements each reporting method by building an AnalyticsEvent through the factory of the same
 * name and passing it to Record, the one method a subclass supplies. Nothing is stored or caught
 * here, so an exception from Record would reach the game code that reported the event.
 */
namespace Wavebreak.Engine.Analytics;

/// <summary>Turns each call into an <see cref="AnalyticsEvent"/> so a sink only decides where events go.</summary>
public abstract class AnalyticsSink : IAnalytics
{
    public void GameStarted(string level, string wave, string? thirdDimension = null) =>
        Record(AnalyticsEvent.GameStarted(level, wave, thirdDimension));

    public void GameFinished(bool victory, float score, string level, string wave, string? thirdDimension = null) =>
        Record(AnalyticsEvent.GameFinished(victory, score, level, wave, thirdDimension));

    public void PowerUpUsed(string name, string level, string wave) => Record(AnalyticsEvent.PowerUpUsed(name, level, wave));

    public void Upgrade(string name, int upgradeLevel, string? category = null) =>
        Record(AnalyticsEvent.Upgrade(name, upgradeLevel, category));

    public void CustomEvent(string name) => Record(AnalyticsEvent.CustomEvent(name));

    /// <summary>
    /// Runs synchronously inside the reporting call, so a slow implementation holds up the game.
    /// </summary>
    protected abstract void Record(in AnalyticsEvent analyticsEvent);
}

namespace Wavebreak.Engine.Analytics;

/// <summary>The game's analytics events. Implementations never throw into the game.</summary>
public interface IAnalytics
{
    void GameStarted(string level, string wave, string? thirdDimension = null);

    void GameFinished(bool victory, float score, string level, string wave, string? thirdDimension = null);

    void PowerUpUsed(string name, string level, string wave);

    void Upgrade(string name, int upgradeLevel, string? category = null);

    void CustomEvent(string name);
}

/*
 * Carries every kind of event in one flat value, and each factory method fills just the fields its
 * kind uses. Named arguments leave the others at their defaults, so read Kind before trusting a
 * field: a Score of 0 is a real result for GameFinished but only the default for Upgrade.
 */
namespace Wavebreak.Engine.Analytics;

/// <summary>One reported event; the fields its kind does not carry stay null, false or 0.</summary>
public readonly record struct AnalyticsEvent(
    AnalyticsEventKind Kind,
    string? Name = null,
    string? Level = null,
    string? Wave = null,
    string? ThirdDimension = null,
    bool Victory = false,
    float Score = 0f,
    int UpgradeLevel = 0,
    string? Category = null)
{
    public static AnalyticsEvent GameStarted(string level, string wave, string? thirdDimension = null) =>
        new(AnalyticsEventKind.GameStarted, Level: level, Wave: wave, ThirdDimension: thirdDimension);

    public static AnalyticsEvent GameFinished(bool victory, float score, string level, string wave, string? thirdDimension = null) =>
        new(AnalyticsEventKind.GameFinished, Level: level, Wave: wave, ThirdDimension: thirdDimension, Victory: victory, Score: score);

    public static AnalyticsEvent PowerUpUsed(string name, string level, string wave) =>
        new(AnalyticsEventKind.PowerUpUsed, Name: name, Level: level, Wave: wave);

    /// <summary>
    /// The number goes into UpgradeLevel; the string field Level stays null here.
    /// </summary>
    public static AnalyticsEvent Upgrade(string name, int upgradeLevel, string? category = null) =>
        new(AnalyticsEventKind.Upgrade, Name: name, UpgradeLevel: upgradeLevel, Category: category);

    public static AnalyticsEvent CustomEvent(string name) => new(AnalyticsEventKind.CustomEvent, Name: name);
}

/*
 * Tells events apart; JsonLinesAnalytics writes these member names into its output.
 */
namespace Wavebreak.Engine.Analytics;

public enum AnalyticsEventKind
{
    GameStarted,
    GameFinished,
    PowerUpUsed,
    Upgrade,
    CustomEvent,
}

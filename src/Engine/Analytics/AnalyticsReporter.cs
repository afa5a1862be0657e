using Wavebreak.Engine.Loop;

namespace Wavebreak.Engine.Analytics;

/// <summary>The analytics of the current host, for game code that reports events.</summary>
public static class AnalyticsReporter
{
    public static IAnalytics Current => EngineHost.Require().Analytics;
}

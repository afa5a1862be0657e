namespace Wavebreak.Engine.Analytics;

/// <summary>Keeps every event in order so tests can read what the game reported.</summary>
public sealed class RecordingAnalytics : AnalyticsSink
{
    private readonly List<AnalyticsEvent> _events = [];

    public IReadOnlyList<AnalyticsEvent> Events => _events;

    public void Clear() => _events.Clear();

    protected override void Record(in AnalyticsEvent analyticsEvent) => _events.Add(analyticsEvent);
}

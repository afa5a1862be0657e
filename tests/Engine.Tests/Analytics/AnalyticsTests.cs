/*
 * Checks two analytics sinks against one shared script of events. ReportOneOfEach sends the same
 * seven calls to whichever sink it is given, and the tests compare the result with a list in call
 * order: event values for the recording sink, lines of JSON for the log file. The file tests write
 * into a temporary folder that the test object owns and disposes after each test, so no run sees
 * another's log.
 */
using System.Text.Json;
using Wavebreak.Engine.Analytics;
using Wavebreak.Engine.Tests.Storage;

namespace Wavebreak.Engine.Tests.Analytics;

public sealed class AnalyticsTests : IDisposable
{
    private readonly TempFolder _folder = new();

    public void Dispose() => _folder.Dispose();

    /// <summary>
    /// Upgrade and GameStarted are each called with and without their optional last argument, so
    /// the JSON test also proves that an absent value leaves its property out. Both expected lists
    /// repeat these calls in this order; a change here must be made in both.
    /// </summary>
    private static void ReportOneOfEach(IAnalytics analytics)
    {
        analytics.GameStarted("stage2", "wave1");
        analytics.GameFinished(true, 120f, "stage2", "wave3");
        analytics.PowerUpUsed("ChoseBuff:rage", "stage0", "wave0");
        analytics.Upgrade("Knight", 5, "Hero");
        analytics.Upgrade("PlayerUpgrade", 2);
        analytics.CustomEvent("SummonHero:Knight");
        analytics.GameStarted("stage3", "wave1", "hard");
    }

    [Fact]
    public void The_recording_sink_keeps_every_event_in_order()
    {
        var recording = new RecordingAnalytics();

        ReportOneOfEach(recording);

        Assert.Equal(
            [
                AnalyticsEvent.GameStarted("stage2", "wave1"),
                AnalyticsEvent.GameFinished(true, 120f, "stage2", "wave3"),
                AnalyticsEvent.PowerUpUsed("ChoseBuff:rage", "stage0", "wave0"),
                AnalyticsEvent.Upgrade("Knight", 5, "Hero"),
                AnalyticsEvent.Upgrade("PlayerUpgrade", 2),
                AnalyticsEvent.CustomEvent("SummonHero:Knight"),
                AnalyticsEvent.GameStarted("stage3", "wave1", "hard"),
            ],
            recording.Events);
    }

    [Fact]
    public void The_local_log_appends_one_json_object_per_line_across_runs()
    {
        // Two separate instances on one folder stand for two runs: the second must append its line
        // after the first seven. Neither is flushed or disposed, so each line has to be on disk
        // when the call returns.
        ReportOneOfEach(new JsonLinesAnalytics(_folder.Path));
        new JsonLinesAnalytics(_folder.Path).CustomEvent("TutorialStep:1");

        var lines = File.ReadAllLines(_folder.File(JsonLinesAnalytics.DefaultFileName));
        Assert.Equal(
            [
                """{"kind":"GameStarted","level":"stage2","wave":"wave1"}""",
                """{"kind":"GameFinished","victory":true,"score":120,"level":"stage2","wave":"wave3"}""",
                """{"kind":"PowerUpUsed","name":"ChoseBuff:rage","level":"stage0","wave":"wave0"}""",
                """{"kind":"Upgrade","name":"Knight","upgradeLevel":5,"category":"Hero"}""",
                """{"kind":"Upgrade","name":"PlayerUpgrade","upgradeLevel":2}""",
                """{"kind":"CustomEvent","name":"SummonHero:Knight"}""",
                """{"kind":"GameStarted","level":"stage3","wave":"wave1","thirdDimension":"hard"}""",
                """{"kind":"CustomEvent","name":"TutorialStep:1"}""",
            ],
            lines);
    }

    [Fact]
    public void Names_with_quotes_stay_one_valid_line()
    {
        // A raw line feed in the name would split the record in two when read back, so it has to
        // be escaped.
        new JsonLinesAnalytics(_folder.Path).CustomEvent("SummonHero:\"Zoë\"\nthe brave");

        var line = Assert.Single(File.ReadAllLines(_folder.File(JsonLinesAnalytics.DefaultFileName)));
        using var document = JsonDocument.Parse(line);
        Assert.Equal("SummonHero:\"Zoë\"\nthe brave", document.RootElement.GetProperty("name").GetString());
    }

    [Fact]
    public void A_failed_write_never_throws_and_is_logged_once()
    {
        // A regular file where the folder should be: the folder can't be created.
        var blocked = _folder.File("not-a-folder");
        File.WriteAllText(blocked, "");
        using var log = new LogCapture();
        var analytics = new JsonLinesAnalytics(blocked);

        // Seven events fail to be written here, yet one error is expected, and it must name the
        // blocked path.
        ReportOneOfEach(analytics);

        Assert.Contains(blocked, Assert.Single(log.Errors));
    }
}

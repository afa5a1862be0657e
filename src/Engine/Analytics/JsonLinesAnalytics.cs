/*
 * Serialises each event into a reused byte buffer, then opens the file, appends the finished line
 * and closes it again, all before the reporting call returns. Building the line in memory first
 * means an event that fails to serialise leaves the file untouched. The buffer and the failure
 * flag are shared by all calls without a lock, so calls on one instance must not overlap.
 */
using System.Buffers;
using System.Text.Json;
using Wavebreak.Engine.Logging;

namespace Wavebreak.Engine.Analytics;

/// <summary>
/// Appends each event as one JSON object per line to a file in the data folder; nothing leaves the machine.
/// A failed write is logged once and the event dropped, never thrown into the game.
/// </summary>
public sealed class JsonLinesAnalytics : AnalyticsSink
{
    public const string DefaultFileName = "analytics.jsonl";

    private readonly ArrayBufferWriter<byte> _line = new(256);
    private readonly string _folder;
    /// <summary>
    /// Set by the first failure and cleared by the next success, so a later outage is logged again.
    /// </summary>
    private bool _failureLogged;

    public JsonLinesAnalytics(string folder, string fileName = DefaultFileName)
    {
        ArgumentException.ThrowIfNullOrWhiteSpace(folder);
        ArgumentException.ThrowIfNullOrWhiteSpace(fileName);
        // Made absolute here so a later change of the current directory doesn't move the file.
        _folder = Path.GetFullPath(folder);
        FilePath = Path.Combine(_folder, fileName);
    }

    public string FilePath { get; }

    protected override void Record(in AnalyticsEvent analyticsEvent)
    {
        try
        {
            // Drops the previous event's bytes, including a partial line left by a failure, but
            // keeps the capacity.
            _line.ResetWrittenCount();
            // Disposing the writer flushes its JSON into the buffer, so the newline can only
            // follow after this block.
            using (var writer = new Utf8JsonWriter(_line))
            {
                Write(writer, analyticsEvent);
            }

            _line.Write("\n"u8);
            // Repeated for each event so a folder deleted while the game runs is made again.
            Directory.CreateDirectory(_folder);
            using (var stream = new FileStream(FilePath, FileMode.Append, FileAccess.Write, FileShare.Read))
            {
                stream.Write(_line.WrittenSpan);
            }

            _failureLogged = false;
        }
        catch (Exception e)
        {
            if (!_failureLogged)
            {
                _failureLogged = true;
                Log.Error($"Analytics: couldn't append to \"{FilePath}\" ({e.Message}); events are dropped until it can be written");
            }
        }
    }

    private static void Write(Utf8JsonWriter writer, in AnalyticsEvent e)
    {
        writer.WriteStartObject();
        writer.WriteString("kind", e.Kind.ToString());
        switch (e.Kind)
        {
            case AnalyticsEventKind.GameFinished:
                writer.WriteBoolean("victory", e.Victory);
                // WriteNumber throws on NaN or infinity, which drops the event through the catch
                // in Record.
                writer.WriteNumber("score", e.Score);
                break;
            case AnalyticsEventKind.Upgrade:
                writer.WriteString("name", e.Name);
                writer.WriteNumber("upgradeLevel", e.UpgradeLevel);
                break;
            case AnalyticsEventKind.PowerUpUsed:
            case AnalyticsEventKind.CustomEvent:
                writer.WriteString("name", e.Name);
                break;
        }

        WriteIfPresent(writer, "level", e.Level);
        WriteIfPresent(writer, "wave", e.Wave);
        WriteIfPresent(writer, "thirdDimension", e.ThirdDimension);
        WriteIfPresent(writer, "category", e.Category);
        writer.WriteEndObject();
    }

    private static void WriteIfPresent(Utf8JsonWriter writer, string name, string? value)
    {
        if (value is not null)
        {
            writer.WriteString(name, value);
        }
    }
}

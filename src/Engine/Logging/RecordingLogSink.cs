/*
 * Appends entries to a list in the order written and answers queries by scanning it.
 */
namespace Wavebreak.Engine.Logging;

/// <summary>Keeps every entry so tests can read what the game logged.</summary>
public sealed class RecordingLogSink : ILogSink
{
    private readonly List<LogEntry> _entries = [];

    /// <summary>
    /// A live view: later writes appear in it and Clear empties it.
    /// </summary>
    public IReadOnlyList<LogEntry> Entries => _entries;

    public IEnumerable<string> Errors => _entries.Where(e => e.Level == LogLevel.Error).Select(e => e.Text);

    /// <summary>
    /// Compares the whole text, case included; a fragment does not match.
    /// </summary>
    public bool Contains(string text) => _entries.Any(e => e.Text == text);

    public bool Contains(LogLevel level, string text) => _entries.Any(e => e.Level == level && e.Text == text);

    public void Write(in LogEntry entry) => _entries.Add(entry);

    public void Clear() => _entries.Clear();
}

namespace Wavebreak.Engine.Logging;

/// <summary>
/// The game's log. Entries go to the sink of the current thread's host, so tests running side by side
/// each record their own; without a host they go to the console.
/// </summary>
public static class Log
{
    private static readonly ConsoleLogSink Fallback = new();

    [ThreadStatic] private static ILogSink? _threadSink;

    /// <summary>Set by the host that owns this thread.</summary>
    internal static ILogSink? ThreadSink
    {
        get => _threadSink;
        set => _threadSink = value;
    }

    public static void Info(string text) => Write(LogLevel.Info, text);

    public static void Warning(string text) => Write(LogLevel.Warning, text);

    public static void Error(string text) => Write(LogLevel.Error, text);

    public static void Exception(Exception exception) => Write(LogLevel.Error, exception.ToString());

    public static void Write(LogLevel level, string text)
    {
        // The application's logging switch silences everything, as release builds want.
        if (Loop.EngineHost.Current is { Application.logEnabled: false }) return;
        (_threadSink ?? Fallback).Write(new LogEntry(level, text));
    }
}

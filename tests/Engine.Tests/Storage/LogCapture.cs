using Wavebreak.Engine.Logging;

namespace Wavebreak.Engine.Tests.Storage;

/// <summary>Records this thread's log for the length of a test body.</summary>
internal sealed class LogCapture : IDisposable
{
    private readonly ILogSink? _previous;

    public LogCapture()
    {
        _previous = Log.ThreadSink;
        Log.ThreadSink = Sink;
    }

    public RecordingLogSink Sink { get; } = new();

    public IReadOnlyList<string> Errors => Sink.Errors.ToList();

    public void Dispose() => Log.ThreadSink = _previous;
}

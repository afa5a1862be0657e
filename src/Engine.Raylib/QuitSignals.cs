using System.Runtime.InteropServices;

namespace Wavebreak.Engine.Raylib;

/// <summary>Turns Ctrl+C and a polite kill into a request to quit, so the loop ends and quit callbacks run.</summary>
public sealed class QuitSignals : IDisposable
{
    private readonly PosixSignalRegistration? _interrupt;
    private readonly PosixSignalRegistration? _terminate;
    private volatile bool _requested;

    public QuitSignals()
    {
        if (OperatingSystem.IsWindows()) return;
        _interrupt = PosixSignalRegistration.Create(PosixSignal.SIGINT, OnSignal);
        _terminate = PosixSignalRegistration.Create(PosixSignal.SIGTERM, OnSignal);
    }

    public bool Requested => _requested;

    private void OnSignal(PosixSignalContext context)
    {
        // Keep the process alive: the main thread ends the loop and runs the quit callbacks itself.
        context.Cancel = true;
        _requested = true;
    }

    public void Dispose()
    {
        _interrupt?.Dispose();
        _terminate?.Dispose();
    }
}

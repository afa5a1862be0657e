using R3;

namespace Wavebreak.Engine.Reactive;

/// <summary>Points R3's process-wide defaults at the host of the calling thread.</summary>
internal static class ReactiveSetup
{
    private static int _installed;

    public static void Install()
    {
        if (Interlocked.Exchange(ref _installed, 1) == 1) return;
        ObservableSystem.DefaultFrameProvider = new HostRoutedFrameProvider(FramePhase.Update);
        ObservableSystem.DefaultTimeProvider = new HostTimeProvider(null, realTime: false);
        // R3 swallows a subscriber's exception; it must at least reach the log.
        ObservableSystem.RegisterUnhandledExceptionHandler(static e => Logging.Log.Exception(e));
    }
}

using Wavebreak.Engine.Loop;

namespace Wavebreak.Engine.Async;

/// <summary>Awaitable points of the current host's frame. Game-time waits stand still while time is stopped.</summary>
public static class Awaitable
{
    private static AwaitScheduler Scheduler => EngineHost.Require().Awaits;

    public static Task NextFrame(CancellationToken ct = default) => Scheduler.NextFrame(ct);

    /// <summary>Gives the rest of the frame away; resumes on the next frame.</summary>
    public static Task Yield(CancellationToken ct = default) => Scheduler.NextFrame(ct);

    public static Task EndOfFrame(CancellationToken ct = default) => Scheduler.EndOfFrame(ct);

    public static Task FixedStep(CancellationToken ct = default) => Scheduler.FixedStep(ct);

    public static Task Delay(float seconds, bool realTime = false, CancellationToken ct = default) => Scheduler.Delay(seconds, realTime, ct);

    public static Task Delay(TimeSpan span, bool realTime = false, CancellationToken ct = default) => Scheduler.Delay(span.TotalSeconds, realTime, ct);

    public static Task WaitUntil(Func<bool> predicate, CancellationToken ct = default) => Scheduler.Until(predicate, true, ct);

    public static Task WaitWhile(Func<bool> predicate, CancellationToken ct = default) => Scheduler.Until(predicate, false, ct);

    /// <summary>A token cancelled after this much game or real time, on the host's clock.</summary>
    public static CancellationToken CancelAfter(TimeSpan span, bool realTime = false)
    {
        var source = new CancellationTokenSource();
        _ = Scheduler.Delay(span.TotalSeconds, realTime, default).ContinueWith(
            static (_, s) => ((CancellationTokenSource)s!).Cancel(), source, CancellationToken.None,
            TaskContinuationOptions.ExecuteSynchronously, TaskScheduler.Default);
        return source.Token;
    }
}

/*
 * Hands out tasks and completes them when the host runs the matching point of the frame. Each
 * request becomes a Waiter in one of three lists, for the frame, its end or the fixed step. The
 * Run methods go through one list, complete what is due and carry the rest over to the next run.
 * Delays and predicates share the frame list with NextFrame.
 */
using Wavebreak.Engine.Loop;

namespace Wavebreak.Engine.Async;

/// <summary>Completes the host's awaitables at their points of the frame.</summary>
internal sealed class AwaitScheduler(EngineHost host)
{
    private List<Waiter> _frame = [];
    private List<Waiter> _end = [];
    private List<Waiter> _fixed = [];
    /// <summary>
    /// Empty list that Run swaps in, so the lists are reused instead of allocated on each run.
    /// </summary>
    private List<Waiter> _spare = [];

    /// <summary>
    /// Requested in frame 10, this waits for frame 11, even if RunFrame has yet to run in frame 10.
    /// </summary>
    public Task NextFrame(CancellationToken ct) => Add(ref _frame, new Waiter(WaitKind.Frame, host.Time.frameCount + 1), ct);

    public Task EndOfFrame(CancellationToken ct) => Add(ref _end, new Waiter(WaitKind.Frame, 0), ct);

    public Task FixedStep(CancellationToken ct) => Add(ref _fixed, new Waiter(WaitKind.Frame, 0), ct);

    public Task Delay(double seconds, bool realTime, CancellationToken ct)
    {
        var t = host.Time;
        // A negative delay counts as zero, yet the waiter still needs the next frame.
        var due = (realTime ? t.UnscaledTime : t.GameTime) + Math.Max(0, seconds);
        return Add(ref _frame, new Waiter(realTime ? WaitKind.RealTime : WaitKind.GameTime, t.frameCount + 1) { Due = due }, ct);
    }

    public Task Until(Func<bool> predicate, bool expected, CancellationToken ct)
    {
        // A condition that already holds completes at once, without joining a list.
        if (predicate() == expected) return Task.CompletedTask;
        return Add(ref _frame, new Waiter(WaitKind.Predicate, 0) { Predicate = predicate, Expected = expected }, ct);
    }

    public int Pending => _frame.Count + _end.Count + _fixed.Count;

    public void RunFrame() => Run(ref _frame);

    public void RunEndOfFrame() => Run(ref _end);

    public void RunFixedStep() => Run(ref _fixed);

    private static Task Add(ref List<Waiter> list, Waiter waiter, CancellationToken ct)
    {
        if (ct.IsCancellationRequested) return Task.FromCanceled(ct);
        // Cancelling only completes the task; the waiter stays listed, and counts in Pending,
        // until the next Run drops it.
        if (ct.CanBeCanceled) waiter.Registration = ct.Register(static w => ((Waiter)w!).Source.TrySetCanceled(), waiter);
        list.Add(waiter);
        return waiter.Source.Task;
    }

    private void Run(ref List<Waiter> list)
    {
        if (list.Count == 0) return;
        // Continuations run inline and may add waiters; those go to the fresh list.
        var current = list;
        // The parameter is a ref, so this replaces the field itself: waiters added during the loop
        // wait for the next run and current is not changed while it is walked.
        list = _spare;
        var t = host.Time;
        for (var i = 0; i < current.Count; i++)
        {
            var w = current[i];
            if (w.Source.Task.IsCompleted) { w.Registration.Dispose(); continue; }
            bool ready;
            try
            {
                ready = w.Kind switch
                {
                    WaitKind.Frame => t.frameCount >= w.Frame,
                    WaitKind.GameTime => t.frameCount >= w.Frame && t.timeScale > 0 && t.GameTime >= w.Due,
                    WaitKind.RealTime => t.frameCount >= w.Frame && t.UnscaledTime >= w.Due,
                    WaitKind.Predicate => w.Predicate!() == w.Expected,
                    _ => true,
                };
            }
            catch (Exception e)
            {
                // A throwing predicate faults its own task only; the loop goes on with the other
                // waiters.
                w.Registration.Dispose();
                w.Source.TrySetException(e);
                continue;
            }
            // Keeps the waiter, with its registration still active, for the next run.
            if (!ready) { list.Add(w); continue; }
            w.Registration.Dispose();
            w.Source.TrySetResult();
        }
        // Emptied only after the loop, as it becomes the spare for the next swap.
        current.Clear();
        _spare = current;
    }

    private enum WaitKind
    {
        Frame,
        GameTime,
        RealTime,
        Predicate,
    }

    private sealed class Waiter(WaitKind kind, int frame)
    {
        public readonly TaskCompletionSource Source = new();
        public readonly WaitKind Kind = kind;
        public readonly int Frame = frame;
        public double Due;
        public Func<bool>? Predicate;
        public bool Expected;
        public CancellationTokenRegistration Registration;
    }
}

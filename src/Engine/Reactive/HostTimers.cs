/*
 * Runs timers off the host's clocks instead of system threads. HostTimer.Change works out the due
 * time and puts the timer in the owner's list, and Run collects those that are due and fires them.
 * Firing either moves a periodic timer on or takes a one-shot timer off the list.
 */
using Wavebreak.Engine.Loop;

namespace Wavebreak.Engine.Reactive;

/// <summary>Timers created through the host's time providers; they fire in the timer phase of a later frame.</summary>
internal sealed class HostTimers(EngineHost host)
{
    private readonly List<HostTimer> _timers = [];
    /// <summary>
    /// Callbacks may create or cancel timers, which changes _timers, so they are fired from this
    /// separate list after the scan has ended.
    /// </summary>
    private readonly List<HostTimer> _due = [];

    public ITimer Create(TimerCallback callback, object? state, TimeSpan dueTime, TimeSpan period, bool realTime)
    {
        var timer = new HostTimer(this, callback, state, realTime);
        timer.Change(dueTime, period);
        return timer;
    }

    internal void Schedule(HostTimer timer)
    {
        if (!_timers.Contains(timer)) _timers.Add(timer);
    }

    internal void Cancel(HostTimer timer) => _timers.Remove(timer);

    internal double Now(bool realTime) => realTime ? host.Time.UnscaledTime : host.Time.GameTime;

    internal int Frame => host.Time.frameCount;

    public void Run()
    {
        if (_timers.Count == 0) return;
        var frame = host.Time.frameCount;
        var scaledRunning = host.Time.timeScale > 0;
        foreach (var t in _timers)
        {
            // A timer set during this frame waits for a later one, even with a due time of zero.
            // Game-time timers also hold while the time scale is 0.
            if (t.Frame < frame && (t.RealTime || scaledRunning) && Now(t.RealTime) >= t.Due) _due.Add(t);
        }
        foreach (var t in _due) t.Fire();
        _due.Clear();
    }
}

internal sealed class HostTimer(HostTimers owner, TimerCallback callback, object? state, bool realTime) : ITimer
{
    private double _period;

    public bool RealTime { get; } = realTime;

    public double Due { get; private set; }

    public int Frame { get; private set; }

    public bool Change(TimeSpan dueTime, TimeSpan period)
    {
        _period = period == Timeout.InfiniteTimeSpan ? 0 : period.TotalSeconds;
        if (dueTime == Timeout.InfiniteTimeSpan)
        {
            owner.Cancel(this);
            return true;
        }
        Due = owner.Now(RealTime) + dueTime.TotalSeconds;
        Frame = owner.Frame;
        owner.Schedule(this);
        return true;
    }

    internal void Fire()
    {
        if (_period > 0)
        {
            // Counting from the old due time avoids drift: a 1 s timer due at 3.0 but fired at 3.2
            // is next due at 4.0. The schedule is settled before the callback, so a Change or
            // Dispose made inside it has the last word.
            Due += _period;
            Frame = owner.Frame;
        }
        else
        {
            owner.Cancel(this);
        }
        try { callback(state); }
        catch (Exception e) { Logging.Log.Exception(e); }
    }

    public void Dispose() => owner.Cancel(this);

    public ValueTask DisposeAsync()
    {
        Dispose();
        return ValueTask.CompletedTask;
    }
}

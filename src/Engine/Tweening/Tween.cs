using Wavebreak.Engine.Objects;

namespace Wavebreak.Engine.Tweening;

/// <summary>
/// Something that plays over time in the host's tween phase: a value tween, a sequence or a delayed call.
/// Settings are chained on at creation (<see cref="TweenSettings"/>); the handle can pause, replay and stop it.
/// </summary>
public abstract partial class Tween
{
    /// <summary>Loop count for a tween that repeats until it is stopped.</summary>
    public const int Endless = -1;

    /// <summary>The ease of a value tween that names none.</summary>
    public const Ease DefaultEase = Ease.OutQuad;

    internal Action? OnComplete;
    internal Action? OnStopped;
    internal float DelaySeconds;
    internal int LoopCount = 1;
    internal LoopMode Looping;
    internal bool UsesUnscaledTime;
    internal bool StaysAlive;

    private bool _stopped;
    private bool _paused;

    /// <summary>Seconds of one pass, without the delay.</summary>
    public abstract float Duration { get; }

    public float Delay => DelaySeconds;

    public int Loops => LoopCount;

    public LoopMode LoopMode => Looping;

    /// <summary>Runs on unscaled frame time: on at the same pace whatever the time scale, 0 included.</summary>
    public bool IsUnscaled => UsesUnscaledTime;

    /// <summary>The object it animates, or any id; <see cref="StopAll"/> stops every tween of one target.</summary>
    public object? Target { get; internal set; }

    /// <summary>False once stopped; a stopped tween never plays again.</summary>
    public bool IsAlive => !_stopped;

    public bool IsPaused => _paused;

    /// <summary>Reached its end; a tween kept alive stays here until replayed or stopped.</summary>
    public bool IsComplete => _complete;

    /// <summary>Alive, unpaused and not yet complete.</summary>
    public bool IsPlaying => !_stopped && !_paused && !_complete;

    /// <summary>The sequence that drives it, if any: a nested tween follows its sequence's clock only.</summary>
    internal Sequence? Parent { get; set; }

    internal bool TargetGone => Target is EngineObject { IsDestroyed: true };

    public void Pause()
    {
        if (Parent is null) _paused = true;
    }

    public void Resume() => _paused = false;

    /// <summary>
    /// Ends the tween. With <paramref name="complete"/> it first jumps to its end, which runs its completion
    /// callback; the stop callback runs either way, once. A nested tween is stopped through its sequence.
    /// </summary>
    public void Stop(bool complete = false)
    {
        if (_stopped || Parent is not null) return;
        if (complete && !_complete) CompleteNow();
        StopNow();
    }

    /// <summary>Plays again from the start values it began with, optionally skipping the delay.</summary>
    public void Replay(bool withDelay = true)
    {
        if (_stopped || Parent is not null) return;
        BackToStart();
        _paused = false;
        if (!withDelay && DelaySeconds > 0) MoveTo(DelaySeconds);
    }

    /// <summary>
    /// Plays again as if just made: nothing is shown until it begins, and then it reads its start values afresh,
    /// so a kept tween can stand in for a new one.
    /// </summary>
    public void Restart()
    {
        if (_stopped || Parent is not null) return;
        RestartClock();
        _paused = false;
        Restarted();
    }

    /// <summary>Shows the start values again and waits, paused, for <see cref="Replay"/> or <see cref="Resume"/>.</summary>
    public void Rewind()
    {
        if (_stopped || Parent is not null) return;
        BackToStart();
        _paused = true;
    }

    /// <summary>Called once when playing first reaches the end of the delay: where start values are read.</summary>
    protected virtual void Begin() { }

    /// <summary>Shows the pass at local time <paramref name="to"/>, having come from <paramref name="from"/>.</summary>
    /// <param name="includeFrom">Whether an event exactly at <paramref name="from"/> is still due (a pass's very start).</param>
    /// <param name="fireEvents">False for jumps, which show the state without running anything on the way.</param>
    protected abstract void Render(double from, double to, bool includeFrom, bool fireEvents);

    /// <summary>Runs after <see cref="Restart"/> has put the clock back before the start.</summary>
    protected virtual void Restarted() { }

    /// <summary>Runs at each completion, before the completion callback.</summary>
    protected virtual void Completed() { }

    /// <summary>Runs when the tween is stopped, before the stop callback.</summary>
    protected virtual void Stopped() { }

    /// <summary>Stops without jumping to the end; a sequence also ends its nested tweens this way.</summary>
    internal void StopNow()
    {
        if (_stopped) return;
        _stopped = true;
        Stopped();
        OnStopped?.Invoke();
    }

    internal void ThrowIfNested()
    {
        if (Parent is not null) throw new InvalidOperationException("A tween inside a sequence is set up before it is added");
    }
}

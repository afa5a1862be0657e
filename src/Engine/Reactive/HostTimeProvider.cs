/*
 * Gives R3 a clock and timers driven by an engine host. Timestamps and timers use the same choice
 * of game or real time, so they agree.
 */
using Wavebreak.Engine.Loop;

namespace Wavebreak.Engine.Reactive;

/// <summary>Game time (scaled, stopped at time scale 0) or real time of a host, for R3's timers.</summary>
public sealed class HostTimeProvider : TimeProvider
{
    private readonly EngineHost? _host;
    private readonly bool _realTime;

    internal HostTimeProvider(EngineHost? host, bool realTime)
    {
        _host = host;
        _realTime = realTime;
    }

    /// <summary>
    /// Without a fixed host the lookup happens on each use, so one shared instance can serve
    /// several hosts.
    /// </summary>
    private EngineHost Host => _host ?? EngineHost.Require();

    public override long TimestampFrequency => TimeSpan.TicksPerSecond;

    public override long GetTimestamp() =>
        (long)((_realTime ? Host.Time.UnscaledTime : Host.Time.GameTime) * TimeSpan.TicksPerSecond);

    public override ITimer CreateTimer(TimerCallback callback, object? state, TimeSpan dueTime, TimeSpan period) =>
        Host.Timers.Create(callback, state, dueTime, period, _realTime);
}

using System.Diagnostics;

namespace Wavebreak.Engine.Loop;

/// <summary>The desktop's clock: the only place that reads the system's time for frames.</summary>
public sealed class RealClock : IFrameClock
{
#pragma warning disable RS0030 // the clock is where real time comes from
    private long _last = Stopwatch.GetTimestamp();

    public double NextFrame()
    {
        var now = Stopwatch.GetTimestamp();
        var seconds = (now - _last) / (double)Stopwatch.Frequency;
        _last = now;
        // A frame after a stall (a dragged window, a debugger) must not turn into a jump.
        return Math.Min(seconds, 0.25);
    }
#pragma warning restore RS0030
}

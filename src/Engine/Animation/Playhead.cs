namespace Wavebreak.Engine.Animation;

/// <summary>
/// Walks a playhead over a span of play time and reports each event and each completion it passes, once,
/// in time order. Every instance is placed at one absolute time (loop start + its time in the loop) and
/// fires when that time lies in (from, to], so consecutive walks never fire it twice or skip it.
/// </summary>
internal static class Playhead
{
    // A frame that spans more loops than this is absurd; the oldest ones pass silently.
    private const long MaxLoopsPerWalk = 1000;

    /// <param name="includeStart">Playback has just begun: what sits exactly at <paramref name="from"/> is due too.</param>
    /// <returns>False when the listener ended the walk.</returns>
    public static bool Walk(IPlayheadListener listener, AnimationEvent[] events, double duration, bool loop, double from, double to, bool includeStart)
    {
        if (!(to > from)) return true;
        if (!loop || duration <= 0) return WalkLoop(listener, events, duration, 0, from, to, includeStart);
        // One loop back, since rounding may place a boundary instance just before the floor.
        var first = Math.Max(0L, (long)Math.Floor(from / duration) - 1);
        var last = (long)Math.Floor(to / duration);
        if (last - first > MaxLoopsPerWalk) first = last - MaxLoopsPerWalk;
        for (var k = first; k <= last; k++)
        {
            if (!WalkLoop(listener, events, duration, k * duration, from, to, includeStart)) return false;
        }
        return true;
    }

    private static bool WalkLoop(IPlayheadListener listener, AnimationEvent[] events, double duration, double start, double from, double to, bool includeStart)
    {
        for (var i = 0; i < events.Length; i++)
        {
            var at = start + events[i].Time;
            if (at > to) break;
            if (Passed(at, from, includeStart) && !listener.OnPlayheadEvent(events[i])) return false;
        }
        var end = start + Math.Max(duration, 0);
        if (end <= to && Passed(end, from, includeStart)) return listener.OnPlayheadComplete();
        return true;
    }

    private static bool Passed(double at, double from, bool includeStart) => at > from || (includeStart && at >= from);
}

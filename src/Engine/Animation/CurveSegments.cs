namespace Wavebreak.Engine.Animation;

/// <summary>Finding the segment of a keyed curve that holds a time.</summary>
internal static class CurveSegments
{
    /// <summary>
    /// The key at or before <paramref name="time"/> and how far towards the next key it lies (0 to 1, eased).
    /// Before the first key and after the last the curve holds the end value.
    /// </summary>
    public static int Locate(float[] times, CurveInterpolation[] interpolations, float time, out float weight)
    {
        weight = 0f;
        var last = times.Length - 1;
        if (time <= times[0]) return 0;
        if (time >= times[last]) return last;
        int lo = 0, hi = last;
        while (hi - lo > 1)
        {
            var mid = (lo + hi) >> 1;
            if (times[mid] <= time) lo = mid; else hi = mid;
        }
        var span = times[lo + 1] - times[lo];
        var w = span > 0 ? (time - times[lo]) / span : 1f;
        if (interpolations[lo] == CurveInterpolation.Smooth) w = w * w * (3f - 2f * w);
        weight = w;
        return lo;
    }

    public static void CheckOrder(float[] times, string what)
    {
        if (times.Length == 0) throw new ArgumentException($"A {what} needs at least one key");
        for (var i = 0; i < times.Length; i++)
        {
            if (!float.IsFinite(times[i]) || times[i] < 0)
                throw new ArgumentException($"A {what} key has the time {times[i]}; times are finite and not negative");
            if (i > 0 && times[i] < times[i - 1])
                throw new ArgumentException($"The keys of a {what} are out of order at {times[i]}");
        }
    }
}

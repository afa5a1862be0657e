/*
 * Splits keyframes into parallel arrays so that CurveSegments can find the segment for a time and
 * the weight within it, from which Evaluate blends the two neighbouring values. The arrays are
 * filled once in the constructor and not changed afterwards.
 */
namespace Wavebreak.Engine.Animation;

/// <summary>A float over time, from keyframes in time order.</summary>
public sealed class AnimationCurve
{
    private readonly float[] _times;
    private readonly float[] _values;
    private readonly CurveInterpolation[] _interpolations;
    private readonly Keyframe[] _keys;

    public AnimationCurve(params Keyframe[] keys)
    {
        // Cloned so that Keys doesn't change when the caller edits the array it passed in.
        _keys = (Keyframe[])keys.Clone();
        _times = new float[keys.Length];
        _values = new float[keys.Length];
        _interpolations = new CurveInterpolation[keys.Length];
        for (var i = 0; i < keys.Length; i++)
        {
            _times[i] = keys[i].Time;
            _values[i] = keys[i].Value;
            _interpolations[i] = keys[i].Interpolation;
        }
        CurveSegments.CheckOrder(_times, "curve");
    }

    public IReadOnlyList<Keyframe> Keys => _keys;

    /// <summary>Time of the last key.</summary>
    public float Duration => _times[^1];

    public static AnimationCurve Linear(float startTime, float startValue, float endTime, float endValue) =>
        new(new Keyframe(startTime, startValue), new Keyframe(endTime, endValue));

    public static AnimationCurve Smooth(float startTime, float startValue, float endTime, float endValue) =>
        new(new Keyframe(startTime, startValue, CurveInterpolation.Smooth), new Keyframe(endTime, endValue));

    public float Evaluate(float time)
    {
        var i = CurveSegments.Locate(_times, _interpolations, time, out var w);
        // A zero weight needs only this key, and returning here avoids reading i + 1, which
        // doesn't exist for the last key.
        if (w <= 0f) return _values[i];
        var a = _values[i];
        // Values 2 and 6 with a weight of 0.25 give 2 + 4 * 0.25 = 3.
        return a + (_values[i + 1] - a) * w;
    }
}

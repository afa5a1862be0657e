/*
 * Splits colour keys into parallel arrays so that CurveSegments can work on times and
 * interpolations without the colours. Evaluate gets a key index and a weight from it and blends
 * that key with the next.
 */
using Wavebreak.Engine.Rendering;

namespace Wavebreak.Engine.Animation;

/// <summary>A colour over time, from keyframes in time order; the channels move together.</summary>
public sealed class ColorCurve
{
    private readonly float[] _times;
    private readonly Color[] _values;
    private readonly CurveInterpolation[] _interpolations;
    private readonly ColorKeyframe[] _keys;

    public ColorCurve(params ColorKeyframe[] keys)
    {
        // Copied because a caller can pass its own array and change it later.
        _keys = (ColorKeyframe[])keys.Clone();
        _times = new float[keys.Length];
        _values = new Color[keys.Length];
        _interpolations = new CurveInterpolation[keys.Length];
        for (var i = 0; i < keys.Length; i++)
        {
            _times[i] = keys[i].Time;
            _values[i] = keys[i].Value;
            _interpolations[i] = keys[i].Interpolation;
        }
        CurveSegments.CheckOrder(_times, "colour curve");
    }

    public IReadOnlyList<ColorKeyframe> Keys => _keys;

    /// <summary>
    /// The time of the last key, not the span between keys: keys at 1 and 3 give 3.
    /// </summary>
    public float Duration => _times[^1];

    public Color Evaluate(float time)
    {
        var i = CurveSegments.Locate(_times, _interpolations, time, out var w);
        // The next key is read just for a weight above 0, so weight 0 on the last key stays inside
        // the array.
        return w <= 0f ? _values[i] : Color.LerpUnclamped(_values[i], _values[i + 1], w);
    }
}

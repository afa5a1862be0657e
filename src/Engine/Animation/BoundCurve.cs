/*
 * Evaluates one clip curve and passes the value to one Transform, directly or through a setter
 * made for it. The constructor resolves the setters once; Apply then takes the colour or the float
 * path and compares the result with the last one before touching the target. After something else
 * has moved the target, Invalidate has to come before the next Apply, or an unchanged value is
 * skipped.
 */
using System.Numerics;
using Wavebreak.Engine.Objects;
using Wavebreak.Engine.Rendering;

namespace Wavebreak.Engine.Animation;

/// <summary>A clip curve tied to one target; it writes only when its value changes.</summary>
internal sealed class BoundCurve
{
    private readonly CurveBinding _binding;
    private readonly Transform _target;
    private readonly Action<float>? _setFloat;
    private readonly Action<Color>? _setColor;
    /// <summary>
    /// NaN differs from any ordinary value, so the first Apply writes.
    /// </summary>
    private float _last = float.NaN;
    private Color _lastColor = new(float.NaN, float.NaN, float.NaN, float.NaN);

    public BoundCurve(CurveBinding binding, Transform target)
    {
        _binding = binding;
        _target = target;
        _setFloat = binding.FloatSetter?.Invoke(target);
        _setColor = binding.ColorSetter?.Invoke(target);
    }

    /// <summary>Forgets the last value, so the next pose writes even if something else moved the target meanwhile.</summary>
    public void Invalidate()
    {
        _last = float.NaN;
        _lastColor = new Color(float.NaN, float.NaN, float.NaN, float.NaN);
    }

    public void Apply(float time)
    {
        // A colour curve takes precedence and ends here; the float path below relies on Curve
        // being set.
        if (_binding.ColorCurve is { } colors)
        {
            var c = colors.Evaluate(time);
            if (c == _lastColor) return;
            _lastColor = c;
            _setColor?.Invoke(c);
            return;
        }
        var v = _binding.Curve!.Evaluate(time);
        // Equals treats NaN as equal to NaN, unlike ==, so a NaN result is not written while the
        // last value is NaN.
        if (v.Equals(_last)) return;
        _last = v;
        var t = _target;
        switch (_binding.Property)
        {
            // Replaces one axis and keeps the other two, so separate X, Y and Z curves can drive
            // the same target.
            case AnimatedProperty.PositionX: t.localPosition = t.localPosition with { X = v }; break;
            case AnimatedProperty.PositionY: t.localPosition = t.localPosition with { Y = v }; break;
            case AnimatedProperty.PositionZ: t.localPosition = t.localPosition with { Z = v }; break;
            case AnimatedProperty.ScaleX: t.localScale = t.localScale with { X = v }; break;
            case AnimatedProperty.ScaleY: t.localScale = t.localScale with { Y = v }; break;
            case AnimatedProperty.ScaleZ: t.localScale = t.localScale with { Z = v }; break;
            case AnimatedProperty.Scale: t.localScale = new Vector3(v); break;
            // Replaces the whole rotation, including any turn about X or Y; 90 degrees becomes pi
            // / 2 radians.
            case AnimatedProperty.RotationZ: t.localRotation = Quaternion.CreateFromAxisAngle(Vector3.UnitZ, v * (MathF.PI / 180f)); break;
            case AnimatedProperty.Float: _setFloat?.Invoke(v); break;
        }
    }
}

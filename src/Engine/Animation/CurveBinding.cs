using Wavebreak.Engine.Objects;
using Wavebreak.Engine.Rendering;

namespace Wavebreak.Engine.Animation;

/// <summary>
/// One curve of a clip and what it drives: a property of the object at <see cref="Path"/> below the
/// animator's object ("" is the object itself). Setter bindings resolve their setter once per animator,
/// from the target's transform, so a frame only calls it.
/// </summary>
public sealed class CurveBinding
{
    internal CurveBinding(string path, AnimatedProperty property, AnimationCurve? curve, ColorCurve? colorCurve,
        Func<Transform, Action<float>>? floatSetter, Func<Transform, Action<Color>>? colorSetter)
    {
        Path = path;
        Property = property;
        Curve = curve;
        ColorCurve = colorCurve;
        FloatSetter = floatSetter;
        ColorSetter = colorSetter;
    }

    public string Path { get; }

    public AnimatedProperty Property { get; }

    public AnimationCurve? Curve { get; }

    public ColorCurve? ColorCurve { get; }

    public Func<Transform, Action<float>>? FloatSetter { get; }

    public Func<Transform, Action<Color>>? ColorSetter { get; }
}

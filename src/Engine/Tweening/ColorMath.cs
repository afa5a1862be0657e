/*
 * Supplies the colour arithmetic for tweens, treating alpha like the other channels and clamping
 * nothing itself, so an overshooting ease can push channels past their endpoints.
 */
using Wavebreak.Engine.Rendering;

namespace Wavebreak.Engine.Tweening;

internal sealed class ColorMath : TweenMath<Color>
{
    public static readonly ColorMath Instance = new();

    public override Color Lerp(Color from, Color to, float t) => Color.LerpUnclamped(from, to, t);

    public override Color Add(Color a, Color b) => new(a.r + b.r, a.g + b.g, a.b + b.b, a.a + b.a);

    public override Color Scale(Color value, float factor) => new(value.r * factor, value.g * factor, value.b * factor, value.a * factor);
}

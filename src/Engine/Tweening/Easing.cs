/*
 * Turns linear progress into shaped progress with closed formulas that keep no state, so frames
 * may be evaluated in any order. Evaluate settles both ends first, then picks a formula by ease;
 * the in-out curves switch formula at the halfway point. Punch is separate: it yields an offset
 * that returns to 0, not progress towards 1.
 */
namespace Wavebreak.Engine.Tweening;

/// <summary>The ease curves, and the punch's decaying swing.</summary>
public static class Easing
{
    private const float Overshoot = 1.70158f;
    private const float OvershootInOut = Overshoot * 1.525f;
    private const float ElasticPeriod = 2f * MathF.PI / 3f;
    private const float ElasticPeriodInOut = 2f * MathF.PI / 4.5f;

    /// <summary>Eased progress for progress t; every curve starts at exactly 0 and ends at exactly 1.</summary>
    public static float Evaluate(Ease ease, float t)
    {
        // The elastic formulas miss the ends slightly (InElastic at 0 would give about -0.0005),
        // so both ends are answered here.
        if (t <= 0f) return 0f;
        if (t >= 1f) return 1f;
        switch (ease)
        {
            case Ease.InQuad: return t * t;
            case Ease.OutQuad: return t * (2f - t);
            // Both halves meet at 0.5: 2 * 0.25 on the left, 1 - 1 / 2 on the right.
            case Ease.InOutQuad: return t < 0.5f ? 2f * t * t : 1f - Sq(-2f * t + 2f) / 2f;
            case Ease.InCubic: return t * t * t;
            case Ease.OutCubic: return 1f - Cube(1f - t);
            case Ease.InOutCubic: return t < 0.5f ? 4f * t * t * t : 1f - Cube(-2f * t + 2f) / 2f;
            // Leaves the 0 to 1 range on purpose: t = 0.5 gives about -0.088.
            case Ease.InBack: return (Overshoot + 1f) * t * t * t - Overshoot * t * t;
            case Ease.OutBack: return 1f + (Overshoot + 1f) * Cube(t - 1f) + Overshoot * Sq(t - 1f);
            case Ease.InOutBack:
                return t < 0.5f
                    ? Sq(2f * t) * ((OvershootInOut + 1f) * 2f * t - OvershootInOut) / 2f
                    : (Sq(2f * t - 2f) * ((OvershootInOut + 1f) * (2f * t - 2f) + OvershootInOut) + 2f) / 2f;
            case Ease.InSine: return 1f - MathF.Cos(t * MathF.PI / 2f);
            case Ease.OutSine: return MathF.Sin(t * MathF.PI / 2f);
            case Ease.InOutSine: return -(MathF.Cos(MathF.PI * t) - 1f) / 2f;
            case Ease.InElastic: return -MathF.Pow(2f, 10f * t - 10f) * MathF.Sin((10f * t - 10.75f) * ElasticPeriod);
            case Ease.OutElastic: return MathF.Pow(2f, -10f * t) * MathF.Sin((10f * t - 0.75f) * ElasticPeriod) + 1f;
            case Ease.InOutElastic:
                return t < 0.5f
                    ? -(MathF.Pow(2f, 20f * t - 10f) * MathF.Sin((20f * t - 11.125f) * ElasticPeriodInOut)) / 2f
                    : MathF.Pow(2f, -20f * t + 10f) * MathF.Sin((20f * t - 11.125f) * ElasticPeriodInOut) / 2f + 1f;
            // Linear has no case of its own and lands here, as does an undefined value.
            default: return t;
        }
    }

    /// <summary>
    /// The punch's offset as a share of its strength: 1 + <paramref name="vibrato"/> half-swings, alternating
    /// in sign, each <paramref name="elasticity"/> times the one before; 0 at both ends.
    /// </summary>
    public static float Punch(float t, int vibrato, float elasticity)
    {
        if (t <= 0f || t >= 1f) return 0f;
        var swings = 1 + Math.Max(vibrato, 0);
        var x = t * swings;
        // Rounding can lift x to swings when t is just under 1; the cap keeps the last
        // half-swing's strength.
        var swing = Math.Min((int)x, swings - 1);
        // The sine is zero at each whole x, so strength changes without a jump. Vibrato 1,
        // elasticity 0.5, t 0.75: x = 1.5, swing = 1, result -0.5.
        return MathF.Pow(Math.Clamp(elasticity, 0f, 1f), swing) * MathF.Sin(MathF.PI * x);
    }

    private static float Sq(float x) => x * x;

    private static float Cube(float x) => x * x * x;
}

/*
 * Drives one slot's colour from a curve, blended by alpha.
 */
using Wavebreak.Engine.Rendering;

namespace Wavebreak.Engine.Animation;

internal sealed class SlotColorTimeline(int slot, ColorCurve curve) : SkeletonTimeline
{
    public override void Apply(Skeleton skeleton, float time, float alpha)
    {
        var s = skeleton.Slots[slot];
        var c = curve.Evaluate(time);
        // With alpha 0.25 the colour moves a quarter of the way.
        s.Color = alpha >= 1f ? c : Color.LerpUnclamped(s.Color, c, alpha);
    }
}

/*
 * Poses one bone property from a curve. Apply combines the curve's value with the setup pose and
 * blends the bone's current pose towards the result by alpha, so below alpha 1 the pose left by
 * earlier writes still counts.
 */
namespace Wavebreak.Engine.Animation;

internal sealed class BoneTimeline(int bone, BoneProperty property, AnimationCurve curve) : SkeletonTimeline
{
    public override void Apply(Skeleton skeleton, float time, float alpha)
    {
        var b = skeleton.Bones[bone];
        var setup = b.Data;
        var v = curve.Evaluate(time);
        switch (property)
        {
            case BoneProperty.Rotation: b.Rotation = Mix(b.Rotation, setup.Rotation + v, alpha); break;
            case BoneProperty.X: b.X = Mix(b.X, setup.X + v, alpha); break;
            case BoneProperty.Y: b.Y = Mix(b.Y, setup.Y + v, alpha); break;
            case BoneProperty.ScaleX: b.ScaleX = Mix(b.ScaleX, setup.ScaleX * v, alpha); break;
            case BoneProperty.ScaleY: b.ScaleY = Mix(b.ScaleY, setup.ScaleY * v, alpha); break;
            case BoneProperty.Scale:
                b.ScaleX = Mix(b.ScaleX, setup.ScaleX * v, alpha);
                b.ScaleY = Mix(b.ScaleY, setup.ScaleY * v, alpha);
                break;
        }
    }

    /// <summary>
    /// With a setup rotation of 10, a curve value of 30 and the bone now at 20, alpha 0.5 gives 20
    /// + (40 - 20) * 0.5 = 30. From alpha 1 up, the target is returned exactly, without overshoot.
    /// </summary>
    private static float Mix(float from, float to, float alpha) => alpha >= 1f ? to : from + (to - from) * alpha;
}

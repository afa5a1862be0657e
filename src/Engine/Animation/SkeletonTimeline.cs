namespace Wavebreak.Engine.Animation;

/// <summary>One keyed property of a skeletal animation.</summary>
internal abstract class SkeletonTimeline
{
    /// <summary>Poses the skeleton at <paramref name="time"/>, blended over what it holds by <paramref name="alpha"/> (0 to 1).</summary>
    public abstract void Apply(Skeleton skeleton, float time, float alpha);
}

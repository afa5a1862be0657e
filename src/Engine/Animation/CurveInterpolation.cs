namespace Wavebreak.Engine.Animation;

/// <summary>How a curve moves from one keyframe to the next.</summary>
public enum CurveInterpolation
{
    Linear,

    /// <summary>Eases out of the key and into the next one (smoothstep).</summary>
    Smooth,
}

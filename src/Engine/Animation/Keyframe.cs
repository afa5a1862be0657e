namespace Wavebreak.Engine.Animation;

/// <summary>A value at a time; the interpolation shapes the segment that starts at this key.</summary>
public readonly record struct Keyframe(float Time, float Value, CurveInterpolation Interpolation = CurveInterpolation.Linear);

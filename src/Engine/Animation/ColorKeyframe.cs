using Wavebreak.Engine.Rendering;

namespace Wavebreak.Engine.Animation;

/// <summary>A colour at a time; the interpolation shapes the segment that starts at this key.</summary>
public readonly record struct ColorKeyframe(float Time, Color Value, CurveInterpolation Interpolation = CurveInterpolation.Linear);

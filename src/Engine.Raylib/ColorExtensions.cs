using EngineColor = Wavebreak.Engine.Rendering.Color;
using RlColor = Raylib_cs.Color;

namespace Wavebreak.Engine.Raylib;

internal static class ColorExtensions
{
    public static RlColor ToRaylib(this EngineColor c) => new(Byte(c.r), Byte(c.g), Byte(c.b), Byte(c.a));

    /// <summary>The colour with its channels scaled by its opacity, as the painter's blend takes it.</summary>
    public static RlColor Premultiplied(this RlColor c) =>
        c.A == 255 ? c : new RlColor((byte)((c.R * c.A + 127) / 255), (byte)((c.G * c.A + 127) / 255), (byte)((c.B * c.A + 127) / 255), c.A);

    private static byte Byte(float v) => (byte)(Math.Clamp(v, 0f, 1f) * 255f + 0.5f);
}

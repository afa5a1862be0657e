using EngineColor = Wavebreak.Engine.Rendering.Color;
using RlColor = Raylib_cs.Color;

namespace Wavebreak.Engine.Raylib;

internal static class ColorExtensions
{
    public static RlColor ToRaylib(this EngineColor c) => new(Byte(c.r), Byte(c.g), Byte(c.b), Byte(c.a));

    private static byte Byte(float v) => (byte)(Math.Clamp(v, 0f, 1f) * 255f + 0.5f);
}

using Raylib_cs;
using Rl = Raylib_cs.Raylib;

namespace Wavebreak.Engine.Raylib;

/// <summary>The blend modes of drawing off screen, each set after what is batched so far goes out under the one before.</summary>
internal static class Blends
{
    private const int Zero = 0;
    private const int One = 1;
    private const int OneMinusSourceAlpha = 0x0303;
    private const int Add = 0x8006;

    /// <summary>
    /// Premultiplied colour over what is there, alpha adding up: the painter's one blend, on the screen and off it,
    /// so that a transparent target ends up holding what the screen would, ready to be laid over anything.
    /// </summary>
    public static void Accumulate() => Set(One, OneMinusSourceAlpha, One, OneMinusSourceAlpha);

    /// <summary>Writes what is drawn as it is, for copying cells from one texture to another.</summary>
    public static void Replace() => Set(One, Zero, One, Zero);

    /// <summary>Takes away what lies under a shape's opaque parts and keeps what lies under its transparent ones.</summary>
    public static void Erase() => Set(Zero, OneMinusSourceAlpha, Zero, OneMinusSourceAlpha);

    private static void Set(int sourceRgb, int destinationRgb, int sourceAlpha, int destinationAlpha)
    {
        Rlgl.DrawRenderBatchActive();
        Rlgl.SetBlendFactorsSeparate(sourceRgb, destinationRgb, sourceAlpha, destinationAlpha, Add, Add);
        Rl.BeginBlendMode(BlendMode.CustomSeparate);
    }
}

using Raylib_cs;
using Rl = Raylib_cs.Raylib;

namespace Wavebreak.Engine.Raylib;

/// <summary>The blend modes of drawing off screen, each set after what is batched so far goes out under the one before.</summary>
internal static class Blends
{
    private const int Zero = 0;
    private const int One = 1;
    private const int SourceAlpha = 0x0302;
    private const int OneMinusSourceAlpha = 0x0303;
    private const int Add = 0x8006;

    /// <summary>Colour blended as usual, alpha adding up: onto a transparent target, the target ends up as if it were the screen.</summary>
    public static void Accumulate() => Set(SourceAlpha, OneMinusSourceAlpha, One, OneMinusSourceAlpha);

    /// <summary>Takes away what lies under a shape's opaque parts and keeps what lies under its transparent ones.</summary>
    public static void Erase() => Set(Zero, OneMinusSourceAlpha, Zero, OneMinusSourceAlpha);

    private static void Set(int sourceRgb, int destinationRgb, int sourceAlpha, int destinationAlpha)
    {
        Rlgl.DrawRenderBatchActive();
        Rlgl.SetBlendFactorsSeparate(sourceRgb, destinationRgb, sourceAlpha, destinationAlpha, Add, Add);
        Rl.BeginBlendMode(BlendMode.CustomSeparate);
    }
}

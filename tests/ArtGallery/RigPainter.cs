using System.Numerics;
using Wavebreak.Engine.Animation;
using Wavebreak.Engine.Rendering;

namespace Wavebreak.ArtGallery;

/// <summary>Paints posed skeletons onto a gallery page with the world's own rig renderer.</summary>
internal static class RigPainter
{
    private static readonly SkeletonRenderer Renderer = new();

    public static void Paint(DrawList list, Skeleton skeleton, Vector2 feet, float pixelsPerUnit) =>
        Renderer.Paint(list, skeleton, Matrix3x2.CreateScale(pixelsPerUnit) * Matrix3x2.CreateTranslation(feet));
}

using Wavebreak.Engine.Rendering;

namespace Wavebreak.Game.Content.Art;

/// <summary>Pieces several sprite families share: raised plates, glossy faces, round badges.</summary>
internal static class ArtKit
{
    /// <summary>Outline width for drawings on the 96 grid.</summary>
    public const float IconOutline = 4f;

    /// <summary>A soft drop shadow 6 below the body; the body keeps the rest of the height.</summary>
    public static void Shadow(in Pen pen, float x, float y, float w, float h, float radius, float drop = 6f) =>
        pen.Round(x, y, w, h - drop, radius, Palette.Shadow);

    /// <summary>A glossy raised button face: dark lip, shaded face, shine across the upper half.</summary>
    public static void Button(in Pen pen, Color top, Color bottom, Color dark)
    {
        var w = pen.W;
        var h = pen.H;
        var r = Radius(18f, w, h);
        Shadow(pen, 0, 0, w, h, r);
        pen.Round(0, 4, w, h - 4, r, dark);
        pen.Gradient(0, 10, w, h - 10, top, bottom, r);
        var inset = MathF.Min(10f, w * 0.08f);
        var gloss = (h - 10) * 0.42f;
        pen.Round(inset, h - 4 - gloss, w - inset * 2, gloss, Radius(12f, w, gloss), Palette.Lighter(top, 0.35f).WithAlpha(0.35f));
        pen.Round(0, 4, w, h - 4, r, Color.clear, Palette.TextOutline, 3f);
    }

    /// <summary>A navy plate with a trim, for panels and hints.</summary>
    public static void Plate(in Pen pen, float x, float y, float w, float h, float radius, Color trim, float trimWidth)
    {
        var r = Radius(radius, w, h);
        pen.Gradient(x, y, w, h, Palette.Lighter(Palette.PanelSolid, 0.08f).WithAlpha(Palette.Panel.a), Palette.Panel, r);
        pen.Round(x, y, w, h, r, Color.clear, trim, trimWidth);
    }

    /// <summary>A round badge: rim, shaded face, a shine on the upper left.</summary>
    public static void Badge(in Pen pen, float cx, float cy, float r, Color face, Color rim)
    {
        pen.Circle(cx, cy - 3, r, Palette.Shadow);
        pen.Circle(cx, cy, r, rim);
        pen.Circle(cx, cy, r * 0.86f, face);
        pen.Ellipse(cx - r * 0.2f, cy + r * 0.4f, r * 0.5f, r * 0.28f, Palette.Shine, -20f);
        pen.Circle(cx, cy, r, Color.clear, Palette.TextOutline, 3f);
    }

    /// <summary>A corner radius that never exceeds half the shorter side.</summary>
    public static float Radius(float wanted, float w, float h) => MathF.Max(0f, MathF.Min(wanted, MathF.Min(w, h) / 2f));
}

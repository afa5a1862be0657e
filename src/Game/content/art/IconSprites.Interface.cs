/*
 * Paints the interface icons: lock, arrow, gear, speed chevrons and the auto-cast loop. Each is
 * layered from back to front, with ink under colour, and a figure made of several parts is inked
 * whole before any part is filled. Speed picks an arrangement of Chevron calls from a multiplier,
 * and AutoCast builds its loop from arcs plus HeadAt. DrawGear takes a centre and scale, so the
 * gear can also be drawn inside other pictures.
 */
using System.Numerics;
using Wavebreak.Engine.Rendering;

namespace Wavebreak.Game.Content.Art;

internal static partial class IconSprites
{
    private static readonly Vector2[] ArrowHead = [new(54, 14), new(88, 48), new(54, 82)];

    private static void Lock(in Pen p)
    {
        // The shackle is a full ring; the body drawn later reaches up to y 56, the ring's centre,
        // and hides the lower half, leaving an arch.
        p.Circle(48, 56, 24, Color.clear, Ink, 16);
        p.Circle(48, 56, 20, Color.clear, Palette.Steel, 8);
        p.Rect(24, 40, 12, 16, Palette.Steel);
        p.Rect(60, 40, 12, 16, Palette.Steel);
        p.Round(14, 6, 68, 50, 12, Ink);
        p.Round(18, 10, 60, 42, 9, Palette.Coin);
        p.Round(18, 10, 60, 16, 8, Palette.CoinRim);
        p.Circle(48, 36, 7, Ink);
        // The triangle's point at y 34 falls inside the circle above, so the two merge into one
        // keyhole.
        p.Tri(new(43, 20), new(53, 20), new(48, 34), Ink);
    }

    private static void Arrow(in Pen p)
    {
        p.Halo(ArrowHead, O, Ink);
        // The shaft runs to x 60 while the head starts at 54, so they overlap and the joint stays
        // closed.
        p.Round(8 - O, 36 - O, 52 + O * 2, 24 + O * 2, 6, Ink);
        p.Round(8, 36, 52, 24, 4, Color.white);
        p.Poly(ArrowHead, Color.white);
        // Shades the lower half, below y 48, of the head; the next rectangle does the same for the
        // shaft.
        p.Tri(new(54, 14), new(88, 48), new(54, 48), Palette.Muted);
        p.Rect(8, 36, 48, 12, Palette.Muted);
    }

    private static void Gear(in Pen p) => DrawGear(p, 48, 48, 1f);

    public static void DrawGear(in Pen p, float cx, float cy, float s)
    {
        Span<Vector2> tooth = [new(-9, -10), new(9, -10), new(7, 10), new(-7, 10)];
        // A tooth is modelled upright around its own centre, so subtracting 90 turns its top
        // outwards: tooth 2 sits at 90 degrees with no rotation. Teeth span radii 24 to 44 at
        // scale 1, and the disc of 32 hides their roots.
        for (var i = 0; i < 8; i++) p.Halo(tooth, Pen.Polar(cx, cy, 34 * s, i * 45f), s, i * 45f - 90f, O, Ink);
        p.Circle(cx, cy, 32 * s + O, Ink);
        // Teeth 1 to 3, at 45, 90 and 135 degrees, are the upper ones and get the lighter steel.
        // This loop comes after the ink disc, which would otherwise cover the fills.
        for (var i = 0; i < 8; i++) p.Poly(tooth, Pen.Polar(cx, cy, 34 * s, i * 45f), s, i * 45f - 90f, i is > 0 and < 4 ? Palette.Steel : Palette.SteelDark);
        p.Circle(cx, cy, 32 * s, Palette.Steel);
        p.Ellipse(cx + 4 * s, cy - 6 * s, 26 * s, 24 * s, Palette.SteelDark.WithAlpha(0.55f));
        p.Circle(cx, cy, 13 * s + O, Ink);
        p.Circle(cx, cy, 13 * s, Palette.PanelInner);
    }

    private static void Speed(in Pen p, float multiple)
    {
        // Tests run from fastest to slowest: 2 and above gives two full chevrons, 1.5 gives a full
        // and a smaller one, and 1 or less gives a single one.
        if (multiple >= 2f)
        {
            Chevron(p, 14, 1f);
            Chevron(p, 46, 1f);
        }
        else if (multiple > 1f)
        {
            Chevron(p, 18, 1f);
            Chevron(p, 52, 0.65f);
        }
        else
        {
            Chevron(p, 30, 1f);
        }
    }

    private static void Chevron(in Pen p, float x, float s)
    {
        var h = 34f * s;
        var dx = 24f * s;
        var t = 15f * s;
        // The halves meet at y 48, so x is the left edge and the point reaches x + 39 * s. For x =
        // 14 and scale 1 that is 53.
        Span<Vector2> upper = [new(x, 48 + h), new(x + t, 48 + h), new(x + t + dx, 48), new(x + dx, 48)];
        Span<Vector2> lower = [new(x + dx, 48), new(x + t + dx, 48), new(x + t, 48 - h), new(x, 48 - h)];
        p.Halo(upper, O, Ink);
        p.Halo(lower, O, Ink);
        p.Poly(upper, Color.white);
        p.Poly(lower, Palette.Muted);
    }

    private static void AutoCast(in Pen p)
    {
        var c = Palette.UltimateFull;
        // Ink arcs are 12 + O * 2 wide, which leaves O showing on each side of the coloured arcs.
        // The second arc is the first turned by 180 degrees.
        p.Arc(48, 48, 30, 30, 160, 12 + O * 2, Ink);
        p.Arc(48, 48, 30, 210, 340, 12 + O * 2, Ink);
        HeadAt(p, 160, Ink, O);
        HeadAt(p, 340, Ink, O);
        p.Arc(48, 48, 30, 30, 160, 12, c);
        p.Arc(48, 48, 30, 210, 340, 12, Palette.Ultimate);
        HeadAt(p, 160, c, 0);
        HeadAt(p, 340, Palette.Ultimate, 0);
        p.Circle(48, 48, 9, Palette.Ultimate, Ink, 3);
    }

    /// <summary>An arrow head at the end of an anticlockwise arc, pointing along it.</summary>
    private static void HeadAt(in Pen p, float degrees, Color c, float grow)
    {
        // The base sits 4 degrees back, inside the arc, so no gap opens. For 160 the tip is at
        // 186, 24 degrees short of the next arc's start at 210. The grow value lengthens the base
        // at both ends and leaves the tip in place.
        var tip = Pen.Polar(48, 48, 30, degrees + 26);
        var a = Pen.Polar(48, 48, 30 - 14 - grow, degrees - 4);
        var b = Pen.Polar(48, 48, 30 + 14 + grow, degrees - 4);
        p.Tri(a, b, tip, c);
    }
}

/*
 * Draws hand-held props with the caller's pen by stacking flat shapes: ink silhouettes widened by
 * the outline width go down before the coloured fills that cover their middles and leave a rim.
 * Shapes are modelled upright around a local origin. Along turns a model point into pen
 * coordinates for capsules and circles, while Halo and Poly are handed the position, scale and
 * angle directly. Bow is the exception, placed by its centre with no rotation. Nothing is kept
 * between calls, so the order of calls inside a method decides what lies on top.
 */
using System.Numerics;
using Wavebreak.Engine.Rendering;

namespace Wavebreak.Game.Content.Art;

/// <summary>
/// Weapons and foci drawn along a direction from a grip point, for emblems and portraits. Lengths are
/// in the pen's design units at scale 1; <c>o</c> is the outline width.
/// </summary>
internal static class Props
{
    private static readonly Color Ink = Palette.TextOutline;
    /// <summary>
    /// Model space has the grip at (0, 0) and +Y towards the point, so this blade is 16 wide and 60
    /// long before scaling.
    /// </summary>
    private static readonly Vector2[] Blade = [new(-8, 0), new(8, 0), new(8, 46), new(0, 60), new(-8, 46)];
    private static readonly Vector2[] BladeShade = [new(0, 0), new(8, 0), new(8, 46), new(0, 60)];
    private static readonly Vector2[] Guard = [new(-20, -8), new(20, -8), new(20, 1), new(-20, 1)];
    private static readonly Vector2[] Grip = [new(-5, -26), new(5, -26), new(5, -8), new(-5, -8)];
    private static readonly Vector2[] Knife = [new(-6, 0), new(6, 0), new(4, 30), new(0, 40), new(-4, 30)];
    /// <summary>
    /// Modelled from its own base rather than from the grip, so Spear places it at the far end of
    /// the shaft.
    /// </summary>
    private static readonly Vector2[] SpearTip = [new(-9, 0), new(9, 0), new(0, 30)];
    private static readonly Vector2[] AxeHead = [new(0, -16), new(26, -24), new(32, 0), new(26, 24), new(0, 14)];

    /// <summary>
    /// Rotates and scales the model point (x, y), then adds the grip position. Positive degrees
    /// turn anticlockwise with Y up: at s = 1 the point (0, 10) lands 10 above the grip for 0
    /// degrees and 10 to its left for 90.
    /// </summary>
    public static Vector2 Along(Vector2 at, float s, float degrees, float x, float y)
    {
        var (sin, cos) = MathF.SinCos(degrees * (MathF.PI / 180f));
        return at + new Vector2(x * cos - y * sin, x * sin + y * cos) * s;
    }

    /// <summary>A sword with its blade along <paramref name="degrees"/> (0 points up).</summary>
    public static void Sword(in Pen p, Vector2 at, float s, float degrees, float o, Color blade)
    {
        var pommel = Along(at, s, degrees, 0, -30);
        // The ink of all four parts comes before any fill; otherwise one part's outline would cut
        // across its neighbour's colour.
        p.Halo(Blade, at, s, degrees, o, Ink);
        p.Halo(Guard, at, s, degrees, o, Ink);
        p.Halo(Grip, at, s, degrees, o, Ink);
        p.Circle(pommel.X, pommel.Y, 7 * s + o, Ink);
        p.Poly(Blade, at, s, degrees, blade);
        p.Poly(BladeShade, at, s, degrees, Palette.Darker(blade, 0.3f));
        p.Poly(Grip, at, s, degrees, Palette.Wood);
        // Painted after the blade, whose base it overlaps by one unit, so the seam is hidden.
        p.Poly(Guard, at, s, degrees, Palette.Trim);
        p.Circle(pommel.X, pommel.Y, 7 * s, Palette.Trim);
    }

    public static void Dagger(in Pen p, Vector2 at, float s, float degrees, float o)
    {
        var end = Along(at, s, degrees, 0, -14);
        p.Halo(Knife, at, s, degrees, o, Ink);
        p.Capsule(at.X, at.Y, end.X, end.Y, 4 * s + o, Ink);
        p.Poly(Knife, at, s, degrees, Palette.Steel);
        p.Capsule(at.X, at.Y, end.X, end.Y, 4 * s, Palette.WoodDark);
        var g1 = Along(at, s, degrees, -10, 0);
        var g2 = Along(at, s, degrees, 10, 0);
        p.Capsule(g1.X, g1.Y, g2.X, g2.Y, 3 * s, Palette.Trim);
    }

    public static void Spear(in Pen p, Vector2 at, float s, float degrees, float length, float o, Color tip)
    {
        // The hand sits 30% up the shaft. The length is scaled by s and excludes the tip, which
        // adds 30 units: length 60 at s = 0.8 gives 14.4 behind the grip, 33.6 ahead, then 24 of
        // tip.
        var butt = Along(at, s, degrees, 0, -length * 0.3f);
        var head = Along(at, s, degrees, 0, length * 0.7f);
        p.Capsule(butt.X, butt.Y, head.X, head.Y, 4 * s + o, Ink);
        p.Halo(SpearTip, head, s, degrees, o, Ink);
        p.Capsule(butt.X, butt.Y, head.X, head.Y, 4 * s, Palette.Wood);
        p.Poly(SpearTip, head, s, degrees, tip);
        var band = Along(at, s, degrees, 0, length * 0.7f - 4);
        p.Circle(band.X, band.Y, 6 * s, Palette.Trim);
    }

    public static void Axe(in Pen p, Vector2 at, float s, float degrees, float o)
    {
        var top = Along(at, s, degrees, 0, 52);
        var headAt = Along(at, s, degrees, 2, 42);
        p.Capsule(at.X, at.Y, top.X, top.Y, 5 * s + o, Ink);
        // The extra quarter turn carries the head's +X onto the handle's direction, so its (32, 0)
        // point lands 32 units beyond headAt.
        p.Halo(AxeHead, headAt, s, degrees + 90f, o, Ink);
        p.Capsule(at.X, at.Y, top.X, top.Y, 5 * s, Palette.Wood);
        p.Poly(AxeHead, headAt, s, degrees + 90f, Palette.Steel);
        p.Poly(AxeHead, headAt, s * 0.55f, degrees + 90f, Palette.SteelDark);
    }

    public static void Staff(in Pen p, Vector2 at, float s, float degrees, float o, Color orb)
    {
        var butt = Along(at, s, degrees, 0, -20);
        var top = Along(at, s, degrees, 0, 56);
        p.Capsule(butt.X, butt.Y, top.X, top.Y, 4 * s + o, Ink);
        p.Capsule(butt.X, butt.Y, top.X, top.Y, 4 * s, Palette.Wood);
        var c = Along(at, s, degrees, 0, 66);
        p.Circle(c.X, c.Y, 16 * s, orb.WithAlpha(0.3f));
        // This ink follows the shaft's fill so that the orb covers the shaft's end, and it leaves
        // the wider translucent glow showing only as a ring.
        p.Circle(c.X, c.Y, 11 * s + o, Ink);
        p.Circle(c.X, c.Y, 11 * s, orb);
        // The highlight's offset bypasses Along, so it stays at the upper left however the staff
        // is turned.
        p.Circle(c.X - 3 * s, c.Y + 3 * s, 4 * s, Color.white.WithAlpha(0.7f));
    }

    public static void Mace(in Pen p, Vector2 at, float s, float degrees, float o)
    {
        var top = Along(at, s, degrees, 0, 40);
        p.Capsule(at.X, at.Y, top.X, top.Y, 4 * s + o, Ink);
        p.Capsule(at.X, at.Y, top.X, top.Y, 4 * s, Palette.Wood);
        p.Star(top.X, top.Y, 8, 17 * s + o, 12 * s + o, degrees, Ink);
        p.Star(top.X, top.Y, 8, 17 * s, 12 * s, degrees, Palette.Trim);
        p.Circle(top.X, top.Y, 10 * s, Palette.TrimLight);
    }

    /// <summary>An upright bow whose belly faces right, with an arrow nocked.</summary>
    public static void Bow(in Pen p, float cx, float cy, float s, float o, bool arrow)
    {
        var r = 36f * s;
        // The arc's centre lies 22 units left of cx, which puts the belly at cx + 14 and the
        // string near cx - 3 at scale 1.
        var centre = cx - 22 * s;
        var top = Pen.Polar(centre, cy, r, 58);
        var bottom = Pen.Polar(centre, cy, r, -58);
        // A stroke widens on both sides of its centre line, so the ink needs twice the outline
        // width here.
        p.Arc(centre, cy, r, -60, 60, 8 * s + o * 2, Ink);
        p.Line(top.X, top.Y, bottom.X, bottom.Y, 2.5f * s, Palette.Text);
        p.Arc(centre, cy, r, -60, 60, 8 * s, Palette.Wood);
        p.Arc(centre, cy, r, -20, 20, 9 * s, Palette.Trim, 4);
        if (!arrow) return;
        var tail = top.X - 6 * s;
        p.Capsule(tail, cy, cx + 30 * s, cy, 2.5f * s + o * 0.5f, Ink);
        p.Capsule(tail, cy, cx + 26 * s, cy, 2.5f * s, Palette.Wood);
        p.Tri(new(cx + 24 * s, cy + 7 * s), new(cx + 24 * s, cy - 7 * s), new(cx + 38 * s, cy), Palette.Steel, Ink, o * 0.6f);
        p.Tri(new(tail - 4 * s, cy + 8 * s), new(tail + 8 * s, cy), new(tail - 4 * s, cy), Palette.Danger);
    }
}

/*
 * Paints the combat icons: sword, shield, lightning, target, cross, wing and flame. Where a figure
 * is made of overlapping parts, the ink outlines of the parts go down first and the fills follow,
 * so that no outline cuts across the joined shape; that order must survive any edit. Polygons that
 * need no per-call values are static arrays, and the other parts of this class can use them too.
 * Coordinates assume the icon grid centred on 48, 48, with y growing upwards.
 */
using System.Numerics;
using Wavebreak.Engine.Rendering;

namespace Wavebreak.Game.Content.Art;

internal static partial class IconSprites
{
    private static readonly Color WingShade = Palette.Hex("#A9C8E8");
    private static readonly Color WingLight = Palette.Hex("#F4FAFF");
    private static readonly Color FlameOuter = Palette.Hex("#FF6A1F");
    private static readonly Color FlameInner = Palette.Hex("#FFD23C");
    private static readonly Color BoltYellow = Palette.Hex("#FFD93D");
    private static readonly Color BoltLight = Palette.Hex("#FFF1A6");

    /// <summary>
    /// The stone shield in the defence icons draws with this outline and ShieldFace as well, so
    /// moving a point alters both icons.
    /// </summary>
    private static readonly Vector2[] ShieldShape = [new(14, 82), new(82, 82), new(80, 44), new(48, 8), new(16, 44)];
    private static readonly Vector2[] ShieldFace = [new(22, 75), new(74, 75), new(72, 46), new(48, 18), new(24, 46)];
    /// <summary>
    /// The right half of ShieldFace, split at x = 48; keep its corners equal to the face's or the
    /// shading will spill over the rim.
    /// </summary>
    private static readonly Vector2[] ShieldShade = [new(48, 75), new(74, 75), new(72, 46), new(48, 18)];
    /// <summary>
    /// The upper piece reaches down to y 44 and the lower one up to 56, so the two overlap by 12
    /// units and join without a gap.
    /// </summary>
    private static readonly Vector2[] BoltTop = [new(58, 92), new(22, 44), new(50, 44), new(78, 92)];
    private static readonly Vector2[] BoltLow = [new(42, 56), new(76, 56), new(34, 4)];

    private static void Sword(in Pen p) => Props.Sword(p, new Vector2(40, 40), 0.95f, -45f, O, Palette.Steel);

    private static void Shield(in Pen p)
    {
        p.Halo(ShieldShape, O, Ink);
        p.Poly(ShieldShape, Palette.Trim);
        p.Poly(ShieldFace, Palette.SecondaryTop);
        p.Poly(ShieldShade, Palette.SecondaryBottom);
        p.Rect(44, 24, 8, 46, Palette.TrimLight);
        p.Rect(28, 54, 40, 8, Palette.TrimLight);
    }

    private static void Lightning(in Pen p)
    {
        p.Halo(BoltTop, O, Ink);
        // Drawn before either fill; after the upper fill, this outline would leave a dark line
        // across the middle of the bolt.
        p.Halo(BoltLow, O, Ink);
        var yellow = BoltYellow;
        p.Poly(BoltTop, yellow);
        p.Poly(BoltLow, yellow);
        p.Quad(new(64, 92), new(38, 56), new(50, 56), new(78, 92), BoltLight);
        p.Tri(new(58, 56), new(76, 56), new(34, 4), Amber);
    }

    private static void Target(in Pen p)
    {
        // Discs are stacked from largest to smallest, each leaving a ring of the one below: 4
        // units of ink, then bands 10 wide.
        p.Circle(48, 48, 42, Ink);
        p.Circle(48, 48, 38, Palette.Danger);
        p.Circle(48, 48, 28, Color.white);
        p.Circle(48, 48, 18, Palette.Danger);
        p.Circle(48, 48, 8, Color.white);
        p.Ellipse(36, 64, 10, 5, Color.white.WithAlpha(0.35f), 30);
    }

    private static void Cross(in Pen p)
    {
        // Both arms are inked, then both darkened, then both lit, so neither arm's edge shows
        // where they cross.
        p.Round(32 - O, 10 - O, 32 + O * 2, 76 + O * 2, 10 + O, Ink);
        p.Round(10 - O, 32 - O, 76 + O * 2, 32 + O * 2, 10 + O, Ink);
        var dark = Palette.Darker(Palette.Heal, 0.25f);
        p.Round(32, 10, 32, 76, 10, dark);
        p.Round(10, 32, 76, 32, 10, dark);
        // Inset by 4 at the bottom but 2 at the top and sides, leaving a thicker dark edge below.
        p.Round(34, 14, 28, 70, 8, Palette.Heal);
        p.Round(12, 36, 72, 26, 8, Palette.Heal);
        p.Round(38, 66, 8, 16, 4, Color.white.WithAlpha(0.55f));
    }

    private static void Wing(in Pen p)
    {
        var light = WingLight;
        var shade = WingShade;
        Span<Vector2> tips = [new(80, 80), new(82, 60), new(80, 42), new(70, 26)];
        var root = new Vector2(22, 24);
        // A first pass inks all the feathers, O wider than their fill, so no feather's outline
        // lands on its neighbour's colour. The radius shrinks by one per feather, from 10 to 7.
        for (var i = 0; i < tips.Length; i++) p.Capsule(root.X, root.Y, tips[i].X, tips[i].Y, 10 - i + O, Ink);
        p.Ellipse(30, 34, 20 + O, 16 + O, Ink, 30);
        // Must use the same radii as the ink pass. Even feathers are light and odd ones shaded,
        // which keeps neighbours apart without a line between them.
        for (var i = 0; i < tips.Length; i++) p.Capsule(root.X, root.Y, tips[i].X, tips[i].Y, 10 - i, i % 2 == 0 ? light : shade);
        p.Ellipse(30, 34, 20, 16, light, 30);
        p.Ellipse(26, 30, 10, 7, shade, 30);
    }

    private static void Flame(in Pen p) => DrawFlame(p, 48, 4, 1f);

    /// <summary>A flame standing on (x, y), about 84 tall at scale 1.</summary>
    public static void DrawFlame(in Pen p, float x, float y, float s)
    {
        var outer = FlameOuter;
        var inner = FlameInner;
        // The body circle's centre is 30 * s above the base, so its fill touches y exactly.
        // Offsets scale with s but O does not, so a small flame keeps the same outline thickness.
        p.Circle(x, y + 30 * s, 30 * s + O, Ink);
        // The tip lies at y + 84 * s; for the plain icon, based at (48, 4), that is (56, 88).
        p.HaloTri(new(x - 28 * s, y + 40 * s), new(x + 28 * s, y + 40 * s), new(x + 8 * s, y + 84 * s), O, Ink);
        p.Circle(x, y + 30 * s, 30 * s, outer);
        p.Tri(new(x - 28 * s, y + 40 * s), new(x + 28 * s, y + 40 * s), new(x + 8 * s, y + 84 * s), outer);
        p.Tri(new(x - 30 * s, y + 30 * s), new(x - 10 * s, y + 34 * s), new(x - 24 * s, y + 62 * s), outer);
        p.Circle(x + 2 * s, y + 24 * s, 17 * s, inner);
        p.Tri(new(x - 14 * s, y + 30 * s), new(x + 18 * s, y + 30 * s), new(x + 6 * s, y + 62 * s), inner);
        p.Ellipse(x - 12 * s, y + 36 * s, 5 * s, 9 * s, Color.white.WithAlpha(0.4f), -20);
    }
}

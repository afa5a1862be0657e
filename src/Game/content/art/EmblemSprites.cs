/*
 * Paints the round class and attack-type emblems and registers them by name in a sprite table.
 * Each painter first lays down the same badge through Face, in the emblem's own colour, and then
 * draws a symbol over it, either a prop from Props or a shape built here. Later shapes cover
 * earlier ones, so the order of calls within a painter decides what is visible. Coordinates run
 * over a 96-unit square with y growing upwards. Register also passes the table on to UltimateIcons
 * and TabIcons, so one call covers those as well.
 */
using System.Numerics;
using Wavebreak.Engine.Rendering;

namespace Wavebreak.Game.Content.Art;

/// <summary>Round badges for the classes and attack types, each with its own colour and symbol.</summary>
internal static partial class EmblemSprites
{
    /// <summary>
    /// Side of the square the painters draw in; 48, 48 is its middle, and the fixed coordinates
    /// below assume this size.
    /// </summary>
    private const float Grid = 96f;
    /// <summary>
    /// Outline thickness, in the same units as the grid.
    /// </summary>
    private const float O = 3f;
    private static readonly Color Ink = Palette.TextOutline;
    private static readonly Color Knight = Palette.Hex("#3F6FD8");
    private static readonly Color Archer = Palette.Hex("#3FA45B");
    private static readonly Color Mage = Palette.Hex("#8A4DE0");
    private static readonly Color Cleric = Palette.Hex("#E0A93A");
    private static readonly Color Rogue = Palette.Hex("#4A5466");
    private static readonly Color Lancer = Palette.Hex("#D8493F");
    private static readonly Color Berserker = Palette.Hex("#E0702E");
    private static readonly Color Ranger = Palette.Hex("#2F8A6E");
    private static readonly Color MeleeType = Palette.Hex("#C94545");
    private static readonly Color RangedType = Palette.Hex("#3F86C9");
    private static readonly Color MageOrb = Palette.Hex("#7FE3FF");
    private static readonly Color LeafVein = Palette.Hex("#1F5E35");

    public static void Register(SpriteTable t)
    {
        // The sword goes down before the shield, so the shield overlaps it.
        t.Fit("classes/knight", Grid, (in Pen p) => { Face(p, Knight); Props.Sword(p, new(42, 40), 0.7f, -40, O, Palette.Steel); ShieldAt(p, 58, 42, 0.5f); });
        t.Fit("classes/archer", Grid, (in Pen p) => { Face(p, Archer); Props.Bow(p, 46, 48, 0.95f, O, arrow: true); });
        t.Fit("classes/mage", Grid, (in Pen p) => { Face(p, Mage); Props.Staff(p, new(40, 26), 0.68f, -22, O, MageOrb); });
        // The ring is drawn before the mace, which therefore passes in front of it.
        t.Fit("classes/cleric", Grid, (in Pen p) => { Face(p, Cleric); Halo(p); Props.Mace(p, new(40, 22), 0.78f, -30, O); });
        t.Fit("classes/rogue", Grid, (in Pen p) => { Face(p, Rogue); Props.Dagger(p, new(36, 36), 1f, -35, O); Props.Dagger(p, new(60, 36), 1f, 35, O); });
        t.Fit("classes/lancer", Grid, (in Pen p) => { Face(p, Lancer); Props.Spear(p, new(38, 38), 0.8f, -45, 70, O, Palette.Steel); });
        t.Fit("classes/berserker", Grid, (in Pen p) => { Face(p, Berserker); Props.Axe(p, new(36, 22), 0.95f, -20, O); });
        t.Fit("classes/ranger", Grid, (in Pen p) => { Face(p, Ranger); Leaf(p); });
        t.Fit("types/melee", Grid, (in Pen p) => { Face(p, MeleeType); Props.Sword(p, new(40, 40), 0.72f, -45, O, Palette.Steel); });
        t.Fit("types/ranged", Grid, (in Pen p) => { Face(p, RangedType); Props.Bow(p, 46, 48, 0.95f, O, arrow: true); });
        UltimateIcons.Register(t);
        TabIcons.Register(t);
    }

    /// <summary>The badge under every emblem, in the emblem's colour.</summary>
    internal static void Face(in Pen p, Color c)
    {
        // The shadow sits 3 units lower than the badge, so just a thin crescent shows beneath it.
        // Its lowest point is 45 - 44 = 1, still inside the grid.
        p.Circle(48, 45, 44, Palette.Shadow);
        p.Circle(48, 48, 44, Ink);
        p.Circle(48, 48, 41, Palette.Trim);
        p.Circle(48, 48, 36, Palette.Darker(c, 0.25f));
        // Centred 2 units above the darker disc and 3 smaller in radius, so the dark edge is 5
        // units deep at the bottom but 1 at the top, which reads as light from above.
        p.Circle(48, 50, 33, c);
        p.Ellipse(40, 66, 20, 10, Palette.Shine, -15);
    }

    /// <summary>
    /// Draws a small shield whose corner points are given around its own centre, then scaled by s
    /// and moved to (cx, cy). At 58, 42 and scale 0.5 the lower tip (0, -38) lands on (58, 23).
    /// </summary>
    private static void ShieldAt(in Pen p, float cx, float cy, float s)
    {
        Span<Vector2> outer = [new(-32, 34), new(32, 34), new(30, -2), new(0, -38), new(-30, -2)];
        Span<Vector2> inner = [new(-24, 26), new(24, 26), new(22, 0), new(0, -28), new(-22, 0)];
        var at = new Vector2(cx, cy);
        p.Halo(outer, at, s, 0, O, Ink);
        p.Poly(outer, at, s, 0, Palette.Trim);
        p.Poly(inner, at, s, 0, Palette.SecondaryTop);
        // Rect takes no position or scale of its own, so the stripe is scaled by hand to stay in
        // step with the polygons; at scale 0.5 it is 3 wide and 20 tall.
        p.Rect(cx - 3 * s, cy - 20 * s, 6 * s, 40 * s, Palette.TrimLight);
    }

    private static void Halo(in Pen p)
    {
        // The clear fill keeps the middle open so the badge shows through; the wider ink ring goes
        // first to edge the light one.
        p.Ellipse(56, 70, 20, 8, Color.clear, 0, Ink, 7);
        p.Ellipse(56, 70, 18, 6, Color.clear, 0, Palette.TrimLight, 3.5f);
    }

    private static void Leaf(in Pen p)
    {
        // The outline is the same ellipse grown by O on both radii, so all three tilts must change
        // together.
        p.Ellipse(48, 50, 18 + O, 32 + O, Ink, -35);
        p.Ellipse(48, 50, 18, 32, Palette.Heal, -35);
        p.Ellipse(52, 47, 10, 26, Palette.Darker(Palette.Heal, 0.25f), -35);
        // The two directions are 180 degrees apart, so the vein runs through the leaf's centre and
        // is 34 + 30 = 64 long.
        var a = Pen.Polar(48, 50, 34, -55);
        var b = Pen.Polar(48, 50, 30, 125);
        p.Line(a.X, a.Y, b.X, b.Y, 3f, LeafVein);
    }
}

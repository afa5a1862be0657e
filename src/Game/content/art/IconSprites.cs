/*
 * Registers the drawing callbacks of the icons in a sprite table and paints the coin, gem, star
 * and heart among them. Register stores the callbacks under their "icons/" names, and a callback
 * later receives a pen whose 96-unit grid is already fitted to the target rectangle. The painters
 * here stack flat shapes from back to front, with dark ink underneath and highlights near the end,
 * so reordering their calls changes the picture.
 */
using System.Numerics;
using Wavebreak.Engine.Rendering;

namespace Wavebreak.Game.Content.Art;

/// <summary>Two-tone icons on the 96 grid with a dark outline, readable on any panel.</summary>
internal static partial class IconSprites
{
    private static readonly Color Amber = Palette.Hex("#F2A81D");
    private static readonly Color StarGold = Palette.Hex("#FFD84A");

    private const float Grid = 96f;
    private const float O = ArtKit.IconOutline;
    private static readonly Color Ink = Palette.TextOutline;

    /// <summary>
    /// Must stay convex, because Halo fills it as a polygon, and its corners are repeated as
    /// literals in Gem, so move both together.
    /// </summary>
    private static readonly Vector2[] GemShape = [new(48, 12), new(80, 60), new(66, 80), new(30, 80), new(16, 60)];

    public static void Register(SpriteTable t)
    {
        t.Fit("icons/coin", Grid, Coin);
        t.Fit("icons/gem", Grid, Gem);
        t.Fit("icons/star", Grid, Star);
        t.Fit("icons/heart", Grid, Heart);
        t.Fit("icons/sword", Grid, Sword);
        t.Fit("icons/shield", Grid, Shield);
        t.Fit("icons/lightning", Grid, Lightning);
        t.Fit("icons/target", Grid, Target);
        t.Fit("icons/cross", Grid, Cross);
        t.Fit("icons/wing", Grid, Wing);
        t.Fit("icons/flame", Grid, Flame);
        t.Fit("icons/lock", Grid, Lock);
        t.Fit("icons/arrow", Grid, Arrow);
        t.Fit("icons/gear", Grid, Gear);
        // The lambda binds the multiplier, since the table's callback takes only a pen.
        t.Fit("icons/speed-x1", Grid, (in Pen p) => Speed(p, 1));
        t.Fit("icons/speed-x1.5", Grid, (in Pen p) => Speed(p, 1.5f));
        t.Fit("icons/speed-x2", Grid, (in Pen p) => Speed(p, 2));
        t.Fit("icons/auto-cast", Grid, AutoCast);
        RegisterDefence(t);
    }

    private static void Coin(in Pen p)
    {
        // Centred 2 lower with radius 40, the ink tops out at 86 like the rim but reaches down to
        // 6 instead of 10, leaving a thick dark edge below.
        p.Circle(48, 46, 40, Ink);
        p.Circle(48, 48, 38, Palette.CoinRim);
        p.Circle(48, 50, 30, Palette.Coin);
        p.Ellipse(48, 57, 24, 18, Palette.CoinLight.WithAlpha(0.6f));
        p.Round(41, 34, 14, 32, 7, Palette.CoinRim);
        p.Round(43, 38, 6, 24, 3, Palette.CoinLight);
        // Clear fill, so this last ring redraws the edge without hiding the face.
        p.Circle(48, 48, 38, Color.clear, Ink, O);
    }

    private static void Gem(in Pen p)
    {
        p.Halo(GemShape, O, Ink);
        // Facets share these corners, which leaves no gaps between them.
        Vector2 bottom = new(48, 12), l = new(16, 60), lm = new(38, 60), rm = new(58, 60), r = new(80, 60);
        p.Tri(l, lm, bottom, Palette.GemLight);
        p.Tri(lm, rm, bottom, Palette.Gem);
        p.Tri(rm, r, bottom, Palette.GemFacet);
        p.Quad(new(30, 80), new(42, 80), lm, l, Palette.Gem);
        p.Quad(new(42, 80), new(54, 80), rm, lm, Palette.GemLight);
        p.Quad(new(54, 80), new(66, 80), r, rm, Palette.Gem);
        p.Line(16, 60, 80, 60, 2.5f, Palette.GemFacet);
        p.Tri(new(34, 74), new(40, 74), new(36, 64), Color.white.WithAlpha(0.8f));
    }

    private static void Star(in Pen p)
    {
        var gold = StarGold;
        p.Star(48, 46, 5, 46, 22, 0, Ink);
        p.Star(48, 46, 5, 40, 18, 0, Amber);
        // Shifted 1 left and 2 up, so more amber shows at the lower right.
        p.Star(47, 48, 5, 33, 15, 0, gold);
        p.Ellipse(40, 56, 9, 5, Color.white.WithAlpha(0.5f), 30);
    }

    private static void Heart(in Pen p)
    {
        HeartShape(p, 0, Ink, O);
        HeartShape(p, 0, Palette.Darker(Palette.Health, 0.25f), 0);
        HeartShape(p, 3, Palette.Health, 0);
        p.Ellipse(32, 64, 9, 6, Color.white.WithAlpha(0.55f), 35);
    }

    private static void HeartShape(in Pen p, float lift, Color c, float grow)
    {
        // Half the lift comes off the radius and goes onto the centre, so the lobes' top stays
        // put: 60 + 20 and 61.5 + 18.5 are both 80, while the lower tip rises from 10 to 14.5.
        var r = 20f + grow - lift * 0.5f;
        p.Circle(32, 60 + lift * 0.5f, r, c);
        p.Circle(64, 60 + lift * 0.5f, r, c);
        p.Tri(new(13 - grow + lift, 52), new(83 + grow - lift, 52), new(48, 10 - grow + lift * 1.5f), c);
        // Bridges the lobes above the triangle's flat top; at lift 3 the circles reach down only
        // to about 52.2 at x 48.
        p.Rect(32, 52, 32, 14 + lift, c);
    }
}

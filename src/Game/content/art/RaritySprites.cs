/*
 * Registers one set of sprites per rarity and draws them from two inputs: the rarity's colour,
 * which is lightened and darkened for the layers, and its rank from 0 to 3, which sets brightness
 * and the number of marks. Register calls Add once per rarity, and Add stores drawers that capture
 * those values and run later, when a pen is supplied. The frames are built from nested rounded
 * shapes, each inset over the last, so paint order matters.
 */
using Wavebreak.Engine.Rendering;

namespace Wavebreak.Game.Content.Art;

/// <summary>Everything framed in a rarity's colour: cards, HUD frames, name and rarity plates, buff backs.</summary>
internal static class RaritySprites
{
    private static readonly Color Ink = Palette.TextOutline;

    public static void Register(SpriteTable t)
    {
        Add(t, "common", Palette.Common, 0);
        Add(t, "rare", Palette.Rare, 1);
        Add(t, "epic", Palette.Epic, 2);
        Add(t, "legendary", Palette.Legendary, 3);
    }

    /// <summary>
    /// Rarity becomes part of the sprite names, so it must be unique: the table throws on a
    /// repeated name. The buff back is filed under buffs/ rather than rarity/.
    /// </summary>
    private static void Add(SpriteTable t, string rarity, Color c, int rank)
    {
        t.Fit($"rarity/{rarity}/card", 300, 400, (in Pen p) => Card(p, c, rank));
        t.Fit($"rarity/{rarity}/hud", 120, (in Pen p) => Hud(p, c));
        t.Pixels($"rarity/{rarity}/name-plate", (in Pen p) => NamePlate(p, c));
        t.Pixels($"rarity/{rarity}/rarity-plate", (in Pen p) => RarityPlate(p, c));
        t.Fit($"buffs/back-{rarity}", 96, (in Pen p) => BuffBack(p, c, rank));
    }

    /// <summary>A 300 × 400 card: the portrait goes in the upper two thirds, name and level below.</summary>
    private static void Card(in Pen p, Color c, int rank)
    {
        ArtKit.Shadow(p, 0, 0, 300, 400, 24);
        // Raised 6 units, so the shadow stays visible along the bottom edge.
        p.Round(0, 6, 300, 394, 24, Ink);
        p.Gradient(2, 8, 296, 390, Palette.Lighter(c, 0.25f), Palette.Darker(c, 0.2f), 22);
        p.Gradient(8, 14, 284, 378, Palette.Darker(c, 0.55f), Palette.PanelSolid, 18);
        p.Round(8, 14, 284, 378, 18, Color.clear, Palette.Lighter(c, 0.55f).WithAlpha(0.8f), 3f);
        // Light from behind the portrait, brighter for the rarer cards.
        p.Ellipse(150, 270, 120, 110, Palette.Lighter(c, 0.3f).WithAlpha(0.18f + rank * 0.05f));
        p.Ellipse(150, 290, 70, 64, Palette.Lighter(c, 0.6f).WithAlpha(0.12f + rank * 0.04f));
        p.Round(14, 20, 272, 112, 14, Palette.Darker(Palette.PanelSolid, 0.25f).WithAlpha(0.85f));
        p.Rect(24, 130, 252, 3, Palette.Lighter(c, 0.3f).WithAlpha(0.7f));
        // Draws rank + 1 gems, centred on x = 150 and 26 apart: rank 0 gives one at 150, rank 3
        // gives four at 111, 137, 163 and 189.
        for (var i = 0; i <= rank; i++)
        {
            var x = 150 + (i - rank / 2f) * 26;
            p.Regular(x, 388, 4, 10, 0, Palette.Lighter(c, 0.45f), Ink, 2.5f);
        }
    }

    private static void Hud(in Pen p, Color c)
    {
        p.Round(0, 0, 120, 120, 20, Ink);
        p.Gradient(3, 3, 114, 114, Palette.Lighter(c, 0.25f), Palette.Darker(c, 0.25f), 18);
        p.Gradient(9, 9, 102, 102, Palette.Darker(c, 0.5f), Palette.PanelSolid, 13);
        p.Ellipse(60, 72, 44, 36, Palette.Lighter(c, 0.4f).WithAlpha(0.18f));
    }

    private static void NamePlate(in Pen p, Color c)
    {
        var r = ArtKit.Radius(12f, p.W, p.H);
        p.Round(0, 0, p.W, p.H, r, Ink);
        p.Gradient(2, 2, p.W - 4, p.H - 4, Palette.Darker(c, 0.2f), Palette.Darker(c, 0.55f), MathF.Max(0, r - 2));
        // The line runs only between the rounded corners, and the clamp stops its width going
        // negative on a narrow plate.
        p.Rect(r, p.H - 6, MathF.Max(0, p.W - r * 2), 2, Palette.Lighter(c, 0.5f).WithAlpha(0.8f));
    }

    private static void RarityPlate(in Pen p, Color c)
    {
        var r = ArtKit.Radius(12f, p.W, p.H);
        p.Round(0, 0, p.W, p.H - 3, r, Palette.Shadow);
        p.Round(0, 3, p.W, p.H - 3, r, Ink);
        p.Gradient(2, 5, p.W - 4, p.H - 7, Palette.Lighter(c, 0.2f), Palette.Darker(c, 0.15f), MathF.Max(0, r - 2));
        // The gloss is 40% of the coloured face's height and ends 2 below its top: at H = 37 the
        // face spans 5 to 35 and the gloss 21 to 33.
        var gloss = (p.H - 7) * 0.4f;
        p.Round(6, p.H - 4 - gloss, MathF.Max(0, p.W - 12), gloss, gloss / 2f, Color.white.WithAlpha(0.25f));
    }

    private static void BuffBack(in Pen p, Color c, int rank)
    {
        p.Round(2, 0, 92, 92, 20, Palette.Shadow);
        p.Round(2, 4, 92, 92, 20, Ink);
        p.Gradient(5, 7, 86, 86, Palette.Lighter(c, 0.3f), Palette.Darker(c, 0.3f), 17);
        p.Circle(48, 50, 34, Palette.Darker(c, 0.55f).WithAlpha(0.75f));
        p.Circle(48, 50, 34, Color.clear, Palette.Lighter(c, 0.4f).WithAlpha(0.6f), 2f);
        // Unlike the card's gems, there are exactly rank stars, so a common back has none and a
        // legendary one has three, at x = 14, 24 and 34.
        for (var i = 0; i < rank; i++) p.Star(14 + i * 10, 84, 4, 5, 1.5f, 0, Palette.Lighter(c, 0.7f));
    }
}

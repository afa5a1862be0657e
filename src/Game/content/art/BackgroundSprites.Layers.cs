/*
 * Draws the middle and near layers of a background segment: Middle lays hills and the theme's
 * props, Near the ground and its small details. Both clip to the segment, paint back to front and
 * unclip at the end. Scattered features sit in equal slots, shifted by Jit from their index, and
 * are drawn three times, one segment width apart, so what crosses one edge returns at the other.
 */
using Wavebreak.Engine.Rendering;

namespace Wavebreak.Game.Content.Art;

internal static partial class BackgroundSprites
{
    private static void Middle(in Pen p, StageTheme th)
    {
        p.Clip(0, 0, p.W, Height);
        // Count rounds to a whole number of slots, so the spacing stretches to fit: a width of 400
        // gives 6 hills about 67 apart.
        var hills = Count(p, 70);
        for (var i = 0; i < hills; i++)
        {
            var x = (i + 0.5f) * p.W / hills;
            for (var k = -1; k <= 1; k++) p.Ellipse(x + k * p.W, 34, 48, 16 + Jit(i) * 10, th.Middle);
        }
        p.Rect(0, 0, p.W, 36, th.Middle);
        var props = Count(p, 34);
        for (var i = 0; i < props; i++)
        {
            // Jit stays within -0.26 to 0.27, so a prop keeps to the middle part of its slot. The
            // differing index offsets keep place, size and height from varying together; the scale
            // runs from about 0.59 to 1.02.
            var x = (i + 0.5f + Jit(i + 2) * 0.8f) * p.W / props;
            var s = 0.8f + Jit(i + 7) * 0.8f;
            // In a 400 wide segment a prop at 5 is drawn again at 405 for the right edge, while
            // the copy at -395 is dropped by Prop.
            for (var k = -1; k <= 1; k++) Prop(p, th, x + k * p.W, 40 + Jit(i + 4) * 6, s);
        }
        p.Unclip();
    }

    private static void Prop(in Pen p, StageTheme th, float x, float y, float s)
    {
        // At the largest scale the shapes reach about 13 to each side, so a copy this far out
        // cannot show. A wider shape needs a wider margin, or it would be cut off at the joins.
        if (x < -30 || x > p.W + 30) return;
        var dark = th.MiddleDark;
        switch (th.Prop)
        {
            case StageProp.RoundTrees:
                // Props standing on the ground start at y - 4, which is at most about 37.6, so the
                // near layer, whose ground reaches 38, covers their feet when drawn in front.
                p.Rect(x - 1.5f * s, y - 4, 3 * s, 14 * s, Palette.WoodDark);
                p.Circle(x, y + 16 * s, 9 * s, dark);
                p.Circle(x - 6 * s, y + 11 * s, 6 * s, dark);
                p.Circle(x + 6 * s, y + 11 * s, 6.5f * s, dark);
                p.Circle(x - 2 * s, y + 19 * s, 4 * s, Palette.Lighter(dark, 0.2f));
                break;
            case StageProp.Pines:
            case StageProp.SnowyPines:
                p.Rect(x - 1.5f * s, y - 4, 3 * s, 8 * s, Palette.WoodDark);
                // Three tiers, each narrower and 8 higher than the last; at 14 tall they overlap
                // by 6.
                for (var t = 0; t < 3; t++)
                {
                    var w = (12 - t * 3) * s;
                    var b = y + (3 + t * 8) * s;
                    p.Tri(new(x - w, b), new(x + w, b), new(x, b + 14 * s), dark);
                    // The cap starts at 0.55 of the tier's height, where the tier is 0.45 of its
                    // base width, so their slopes line up.
                    if (th.Prop == StageProp.SnowyPines) p.Tri(new(x - w * 0.45f, b + 7.7f * s), new(x + w * 0.45f, b + 7.7f * s), new(x, b + 14 * s), Color.white);
                }
                break;
            case StageProp.Cacti:
                p.Capsule(x, y - 4, x, y + 18 * s, 3 * s, dark);
                p.Capsule(x - 7 * s, y + 6 * s, x - 7 * s, y + 13 * s, 2 * s, dark);
                p.Capsule(x - 7 * s, y + 6 * s, x, y + 6 * s, 2 * s, dark);
                p.Capsule(x + 6 * s, y + 9 * s, x + 6 * s, y + 15 * s, 2 * s, dark);
                p.Capsule(x + 6 * s, y + 9 * s, x, y + 9 * s, 2 * s, dark);
                break;
            case StageProp.Crystals:
                // This one hangs from the top edge and so ignores y.
                p.Tri(new(x - 10 * s, Height), new(x + 10 * s, Height), new(x, Height - 22 * s), dark);
                p.Quad(new(x - 4 * s, y - 4), new(x + 4 * s, y - 4), new(x + 3 * s, y + 14 * s), new(x - 3 * s, y + 14 * s), th.Detail.WithAlpha(0.85f));
                p.Tri(new(x - 3 * s, y + 14 * s), new(x + 3 * s, y + 14 * s), new(x, y + 19 * s), th.Light);
                p.Quad(new(x + 4 * s, y - 4), new(x + 10 * s, y - 4), new(x + 9 * s, y + 6 * s), new(x + 5 * s, y + 7 * s), th.Detail.WithAlpha(0.6f));
                p.Circle(x, y + 6 * s, 12 * s, th.Detail.WithAlpha(0.12f));
                break;
            case StageProp.Towers:
                p.Rect(x - 6 * s, y - 4, 12 * s, 26 * s, dark);
                // Steps of 4.5 with blocks 3 wide end flush with both sides of the 12 wide tower.
                for (var c = 0; c < 3; c++) p.Rect(x - 6 * s + c * 4.5f * s, y + 22 * s, 3 * s, 3 * s, dark);
                p.Rect(x - 1.5f * s, y + 10 * s, 3 * s, 5 * s, th.Light.WithAlpha(0.8f));
                p.Line(x, y + 25 * s, x, y + 34 * s, 0.8f * s, dark);
                p.Tri(new(x, y + 34 * s), new(x, y + 29 * s), new(x + 7 * s, y + 31.5f * s), th.Detail);
                break;
        }
    }

    private static void Near(in Pen p, StageTheme th)
    {
        p.Clip(0, 0, p.W, Height);
        p.Gradient(0, 0, p.W, GroundLine, th.Ground, Palette.Darker(th.Ground, 0.2f));
        p.Rect(0, GroundLine - 3, p.W, 3, Palette.Lighter(th.Ground, 0.25f));
        // Painted over the gradient, so it must come after it.
        p.Rect(0, 0, p.W, 12, th.GroundDark);
        p.Rect(0, 12, p.W, 1.5f, Palette.Darker(th.GroundDark, 0.3f));
        var n = Count(p, 16);
        for (var i = 0; i < n; i++)
        {
            var x = (i + 0.5f + Jit(i) * 0.9f) * p.W / n;
            // All three copies get the same index, so the halves of a detail cut by an edge match.
            for (var k = -1; k <= 1; k++) Detail(p, th, x + k * p.W, i);
        }
        p.Unclip();
    }

    private static void Detail(in Pen p, StageTheme th, float x, int i)
    {
        if (x < -10 || x > p.W + 10) return;
        var tuft = Palette.Darker(th.Ground, 0.3f);
        var stone = Palette.Lighter(th.GroundDark, 0.25f);
        p.Tri(new(x - 2, GroundLine - 1), new(x, GroundLine - 1), new(x - 3, GroundLine + 3), tuft);
        p.Tri(new(x - 0.5f, GroundLine - 1), new(x + 1.5f, GroundLine - 1), new(x + 0.5f, GroundLine + 4), tuft);
        p.Tri(new(x + 1, GroundLine - 1), new(x + 3, GroundLine - 1), new(x + 4, GroundLine + 2.5f), tuft);
        // The jitter keeps this stone between the dark band's top at 12 and the ground line, and
        // the next one inside the band.
        p.Ellipse(x + 5, 22 + Jit(i + 1) * 16, 2.5f, 1.5f, stone);
        p.Ellipse(x - 4, 6 + Jit(i + 2) * 8, 3, 1.8f, Palette.Darker(th.GroundDark, 0.2f));
        if (i % 3 == 0) p.Circle(x + 2, GroundLine + 1.5f, 1.3f, th.Detail);
    }
}

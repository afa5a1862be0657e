/*
 * Paints the pieces used on the hero screens and registers them by name. Painters registered with
 * Fit use fixed coordinates in the size given there, while those registered with Pixels read the
 * pen's own W and H and so adapt to the size asked for. In both, y grows upwards and later shapes
 * cover earlier ones, so shadows come first.
 */
using System.Numerics;
using Wavebreak.Engine.Rendering;

namespace Wavebreak.Game.Content.Art;

/// <summary>The hero screens' own pieces: the summon burst, the locked card, the preview's platform and the upgrade chain.</summary>
internal static class HeroSprites
{
    public static void Register(SpriteTable t)
    {
        t.Fit("heroes/burst", 512, Burst);
        t.Fit("heroes/card-locked", 300, 400, LockedCard);
        t.Pixels("heroes/platform", Platform);
        t.Pixels("heroes/connector", Connector);
        t.Fit("heroes/node", 96, Node);
        t.Fit("heroes/check", 96, Check);
        t.Fit("heroes/spark", 96, (in Pen p) => p.Star(48, 48, 4, 46, 12, 45f, Palette.TrimLight));
    }

    // Twelve soft rays from the middle, alternately gold and white, under a warm glow.
    private static void Burst(in Pen p)
    {
        for (var i = 0; i < 12; i++)
        {
            // Rays sit 30 degrees apart and are 14 wide, leaving gaps of 16: ray 1 runs from 23 to
            // 37 degrees. Their outer corners lie at 256, half the canvas.
            var a = i * 30f;
            var colour = (i % 2 == 0 ? Palette.TrimLight : Color.white).WithAlpha(0.32f);
            p.Tri(new Vector2(256, 256), Pen.Polar(256, 256, 256, a - 7f), Pen.Polar(256, 256, 256, a + 7f), colour);
        }
        // The two faint discs overlap, so the glow is strongest inside radius 95, fades to one
        // layer up to 150 and then leaves the rays alone.
        p.Circle(256, 256, 150, Palette.TrimLight.WithAlpha(0.18f));
        p.Circle(256, 256, 95, Palette.TrimLight.WithAlpha(0.22f));
    }

    private static void LockedCard(in Pen p)
    {
        ArtKit.Shadow(p, 0, 0, 300, 400, 24);
        // The card starts 6 units up and still reaches 400, leaving a strip at the bottom where
        // the shadow shows.
        p.Round(0, 6, 300, 394, 24, Palette.Darker(Palette.PanelInner, 0.3f), Palette.SteelDark, 6f);
        p.Round(22, 120, 256, 256, 18, Palette.Darker(Palette.PanelSolid, 0.2f));
        p.Circle(150, 250, 70, Palette.PanelInnerLight.WithAlpha(0.5f));
    }

    private static void Platform(in Pen p)
    {
        // Radii and heights are fractions of the size, so the platform keeps its shape when
        // stretched. The shadow starts at 0 and the disc at 0.15 of the height, which leaves the
        // shadow visible as a lower edge.
        var h = p.H;
        p.Ellipse(p.W / 2f, h * 0.42f, p.W / 2f, h * 0.42f, Palette.Shadow);
        p.Ellipse(p.W / 2f, h * 0.55f, p.W / 2f - 6, h * 0.4f, Palette.PanelInnerLight, outline: Palette.Trim, outlineWidth: 3f);
        p.Ellipse(p.W / 2f, h * 0.62f, p.W * 0.36f, h * 0.22f, Palette.Lighter(Palette.PanelInnerLight, 0.2f));
    }

    private static void Connector(in Pen p)
    {
        var w = p.W;
        p.Round(0, 0, w, p.H, w / 2f, Palette.TrimDark);
        // The bright core fills the middle half of the width, from 0.25 to 0.75, with its radius
        // halved to match.
        p.Round(w * 0.25f, 0, w * 0.5f, p.H, w / 4f, Palette.Trim);
    }

    private static void Node(in Pen p)
    {
        p.Circle(48, 46, 46, Palette.Shadow);
        p.Circle(48, 48, 45, Palette.PanelInner, Palette.Trim, 5f);
        p.Circle(48, 48, 34, Palette.PanelInnerLight.WithAlpha(0.6f));
    }

    private static void Check(in Pen p)
    {
        p.Circle(48, 48, 44, Palette.PrimaryDark);
        // Raised by 2 and smaller by 4, so the dark rim is 6 deep below and 2 above.
        p.Circle(48, 50, 40, Palette.PrimaryTop);
        p.Line(26, 50, 42, 32, 11, Color.white);
        // Starts at x 40, just inside the first stroke's end at 42, so the corner of the tick
        // closes without a notch.
        p.Line(40, 32, 72, 66, 11, Color.white);
    }
}

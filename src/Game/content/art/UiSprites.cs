/*
 * Registers the stretchable pieces of the interface, whose drawers work from the pen's actual
 * width and height. Edges, borders and shadows mostly have fixed thicknesses, while corner radii
 * come from ArtKit.Radius. Y points up, so a shape raised by a few units leaves its shadow showing
 * underneath. Register also passes the table on to UiBars, which is how the progress bars join the
 * catalogue.
 */
using Wavebreak.Engine.Rendering;

namespace Wavebreak.Game.Content.Art;

/// <summary>The screens' kit: panels, buttons, chips, the dim, the hint window and the navigation bars.</summary>
internal static class UiSprites
{
    public static void Register(SpriteTable t)
    {
        t.Pixels("ui/panel", Panel);
        t.Pixels("ui/panel-inner", PanelInner);
        t.Pixels("ui/button-primary", (in Pen p) => ArtKit.Button(p, Palette.PrimaryTop, Palette.PrimaryBottom, Palette.PrimaryDark));
        t.Pixels("ui/button-secondary", (in Pen p) => ArtKit.Button(p, Palette.SecondaryTop, Palette.SecondaryBottom, Palette.SecondaryDark));
        t.Pixels("ui/button-danger", (in Pen p) => ArtKit.Button(p, Palette.DangerTop, Palette.Danger, Palette.DangerDark));
        t.Pixels("ui/chip", Chip);
        t.Pixels("ui/badge", Badge);
        t.Pixels("ui/dim", (in Pen p) => p.Rect(0, 0, p.W, p.H, Palette.Dim));
        t.Pixels("ui/hint", Hint);
        t.Pixels("ui/top-bar", TopBar);
        t.Pixels("ui/nav-bar", NavBar);
        t.Pixels("ui/tab", (in Pen p) => Tab(p, lit: false));
        t.Pixels("ui/tab-active", (in Pen p) => Tab(p, lit: true));
        UiBars.Register(t);
    }

    private static void Panel(in Pen p)
    {
        var r = ArtKit.Radius(24f, p.W, p.H);
        ArtKit.Shadow(p, 0, 0, p.W, p.H, r);
        ArtKit.Plate(p, 0, 6, p.W, p.H - 6, r, Palette.Trim, 3f);
        // A hairline just inside the trim keeps the gold from bleeding into the navy.
        var i = 5f;
        // The inset is measured from the raised plate: a 200 by 100 panel puts this line at (5,
        // 11), sized 190 by 84. The clear fill leaves the plate visible.
        p.Round(i, 6 + i, p.W - i * 2, p.H - 6 - i * 2, MathF.Max(0, r - i), Color.clear, Palette.TrimDark.WithAlpha(0.6f), 1.5f);
    }

    private static void PanelInner(in Pen p)
    {
        var r = ArtKit.Radius(16f, p.W, p.H);
        p.Round(0, 0, p.W, p.H, r, Palette.PanelInner, Palette.Darker(Palette.PanelInner, 0.35f), 2f);
        var top = MathF.Min(4f, p.H / 4f);
        // A highlight under the top border, with a margin of half the radius on each side; its
        // thickness drops below 4 when the panel is under 16 high.
        p.Round(r * 0.5f, p.H - top - 2, p.W - r, top, top / 2f, Palette.PanelInnerLight.WithAlpha(0.6f));
    }

    private static void Chip(in Pen p)
    {
        var r = ArtKit.Radius(12f, p.W, p.H);
        p.Round(0, 0, p.W, p.H - 3, r, Palette.Shadow);
        // Same size as the shadow but 3 higher, which leaves a 3-unit lip at the bottom.
        p.Round(0, 3, p.W, p.H - 3, r, Palette.Darker(Palette.PanelSolid, 0.2f), Palette.Trim.WithAlpha(0.85f), 2f);
    }

    private static void Badge(in Pen p)
    {
        var r = ArtKit.Radius(12f, p.W, p.H) * 2f;
        p.Round(0, 0, p.W, p.H, r, Palette.Text);
        // The radius shrinks by the same 3 as the inset, so the rim keeps an even width round the
        // corners.
        p.Round(3, 3, p.W - 6, p.H - 6, MathF.Max(0, r - 3), Palette.Danger);
        p.Round(6, p.H * 0.55f, p.W - 12, p.H * 0.3f, p.H * 0.15f, Palette.Shine);
    }

    private static void Hint(in Pen p)
    {
        // No tail: the window sits above or below what it explains, and the hand already points at it.
        var tail = MathF.Min(28f, p.H * 0.25f);
        var r = ArtKit.Radius(24f, p.W, p.H - tail);
        p.Round(0, tail, p.W, p.H - tail, r, Palette.Shadow);
        ArtKit.Plate(p, 0, tail + 6, p.W, p.H - tail - 6, r, Palette.Trim, 3f);
    }

    private static void TopBar(in Pen p)
    {
        p.Gradient(0, 0, p.W, p.H, Palette.PanelSolid, Palette.Darker(Palette.PanelSolid, 0.25f).WithAlpha(0.92f));
        // The trim lies along the bottom edge, facing the screen's content; NavBar mirrors it
        // along its top edge.
        p.Rect(0, 0, p.W, 3, Palette.Trim);
        p.Rect(0, 3, p.W, 2, Palette.TrimDark);
    }

    private static void NavBar(in Pen p)
    {
        p.Gradient(0, 0, p.W, p.H, Palette.PanelInner, Palette.Darker(Palette.PanelSolid, 0.3f));
        p.Rect(0, p.H - 4, p.W, 4, Palette.Trim);
        p.Rect(0, p.H - 6, p.W, 2, Palette.TrimDark);
    }

    private static void Tab(in Pen p, bool lit)
    {
        var r = ArtKit.Radius(18f, p.W, p.H);
        // An unlit tab is one translucent shape inset by 4, so the lit tab looks larger as well as
        // brighter.
        if (!lit)
        {
            p.Round(4, 4, p.W - 8, p.H - 8, r, Palette.PanelInner.WithAlpha(0.55f));
            return;
        }
        p.Round(0, 0, p.W, p.H - 4, r, Palette.Shadow);
        p.Gradient(0, 4, p.W, p.H - 4, Palette.Lighter(Palette.SecondaryTop, 0.15f), Palette.SecondaryDark, r);
        // The glow goes between the face and the border, so the trim stays crisp.
        p.Ellipse(p.W / 2f, p.H * 0.62f, p.W * 0.42f, p.H * 0.3f, Palette.Lighter(Palette.SecondaryTop, 0.6f).WithAlpha(0.35f));
        p.Round(0, 4, p.W, p.H - 4, r, Color.clear, Palette.Trim, 3f);
    }
}

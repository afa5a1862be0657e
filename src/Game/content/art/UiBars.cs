/*
 * Draws bars that adapt to whatever pixel size they are given. TrackOf paints an outlined groove
 * and Fill a shaded bar; both use the same inset, so a fill drawn over the same rectangle sits
 * inside the track's outline. UltimateFull layers a glow and border on top of Fill.
 */
using Wavebreak.Engine.Rendering;

namespace Wavebreak.Game.Content.Art;

/// <summary>Progress bars: the tracks and the fills drawn over them, rounded to half their height.</summary>
internal static class UiBars
{
    private static readonly Color Track = Palette.Hex("#141B30");

    public static void Register(SpriteTable t)
    {
        t.Pixels("ui/bar-track", (in Pen p) => TrackOf(p, Track));
        t.Pixels("ui/bar-track-health", (in Pen p) => TrackOf(p, Palette.HealthTrack));
        t.Pixels("ui/bar-health", (in Pen p) => Fill(p, Palette.Health));
        t.Pixels("ui/bar-heal", (in Pen p) => Fill(p, Palette.Heal));
        t.Pixels("ui/bar-knockback", (in Pen p) => Fill(p, Palette.KnockBack));
        t.Pixels("ui/bar-ultimate", (in Pen p) => Fill(p, Palette.Ultimate));
        t.Pixels("ui/bar-ultimate-full", UltimateFull);
        t.Pixels("ui/bar-experience", (in Pen p) => Fill(p, Palette.Experience));
    }

    private static void TrackOf(in Pen p, Color fill)
    {
        var r = p.H / 2f;
        p.Round(0, 0, p.W, p.H, r, Palette.TextOutline);
        // The rim is 2 pixels but shrinks on thin bars: a height of 24 gives 2, a height of 6
        // gives 1.
        var e = MathF.Min(2f, p.H / 6f);
        p.Round(e, e, p.W - e * 2, p.H - e * 2, r - e, fill);
        p.Round(e, e, p.W - e * 2, (p.H - e * 2) * 0.4f, (p.H - e * 2) * 0.2f, Color.black.WithAlpha(0.25f));
    }

    private static void Fill(in Pen p, Color c)
    {
        var e = MathF.Min(2f, p.H / 6f);
        var h = p.H - e * 2;
        var w = p.W - e * 2;
        // A nearly empty bar can be narrower than its two insets, leaving nothing to draw.
        if (w <= 0 || h <= 0) return;
        // Using the shorter side keeps a short fill rounded: 10 wide by 20 high gets radius 5, and
        // no shine because it is not wider than high.
        var r = MathF.Min(h, w) / 2f;
        p.Gradient(e, e, w, h, Palette.Lighter(c, 0.25f), Palette.Darker(c, 0.2f), r);
        var shine = h * 0.32f;
        if (w > h) p.Round(e + r * 0.6f, e + h * 0.58f, w - r * 1.2f, shine, shine / 2f, Color.white.WithAlpha(0.35f));
    }

    private static void UltimateFull(in Pen p)
    {
        Fill(p, Palette.Ultimate);
        var e = MathF.Min(2f, p.H / 6f);
        var h = p.H - e * 2;
        var w = p.W - e * 2;
        // Fill's own early return does not end this method, so the check is repeated.
        if (w <= 0 || h <= 0) return;
        p.Round(e, e, w, h, MathF.Min(h, w) / 2f, Palette.UltimateFull.WithAlpha(0.45f), Palette.UltimateFull, MathF.Min(3f, h / 4f));
    }
}

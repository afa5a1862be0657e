/*
 * Registers two lobby sprites: a vertical white fade and a globe icon. The fade is drawn in pixel
 * units and sized from the pen's own W and H, so it fills whatever rectangle it gets, while the
 * globe is laid out on a fixed 96-unit grid.
 */
using Wavebreak.Engine.Rendering;

namespace Wavebreak.Game.Content.Art;

/// <summary>The lobby's backdrop fade and the world tab's globe.</summary>
internal static class LobbySprites
{
    public const string Fade = "ui/lobby-fade";
    public const string World = "tabs/world";

    private const float Grid = 96f;
    private const float O = ArtKit.IconOutline;
    private static readonly Color Ink = Palette.TextOutline;
    private static readonly Color Sea = Palette.Hex("#4A8DF0");
    private static readonly Color SeaDark = Palette.Hex("#2F66C4");
    private static readonly Color Land = Palette.Hex("#5BBF4E");
    private static readonly Color LandDark = Palette.Hex("#3A8A34");

    public static void Register(SpriteTable t)
    {
        // White, so the stage's colour tints it: opaque at the bottom, gone at the top.
        t.Pixels(Fade, (in Pen p) => p.Gradient(0, 0, p.W, p.H, Color.white.WithAlpha(0f), Color.white));
        t.Fit(World, Grid, Globe);
    }

    private static void Globe(in Pen p)
    {
        p.Circle(48, 48, 38 + O, Ink);
        p.Circle(48, 48, 38, Sea);
        p.Ellipse(60, 36, 22, 26, SeaDark);
        p.Ellipse(36, 60, 16, 12, Land, -20f);
        p.Ellipse(58, 30, 14, 10, Land, 30f);
        p.Ellipse(62, 28, 8, 5, LandDark, 30f);
        p.Ellipse(30, 34, 8, 12, Land, 10f);
        p.Ellipse(34, 68, 12, 6, Palette.Shine, -20f);
        // Uses 24 segments so the ring looks round: chords of 15 degrees stray about 0.3 units
        // from the circle, against 1.9 with the default 10.
        p.Arc(48, 48, 38, 0f, 360f, 3f, Palette.Trim, 24);
    }
}

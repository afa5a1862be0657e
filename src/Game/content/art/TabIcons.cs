/*
 * Draws a handful of icons on a 96-unit square grid with Y pointing up. Register stores the
 * drawers under their names; the settings tab borrows the shared gear drawing, and the others have
 * a method here. Within an icon, ink shapes enlarged by O are laid under the fills they outline,
 * and later shapes cover earlier ones, so moving a call can bring an outline to the front.
 */
using System.Numerics;
using Wavebreak.Engine.Rendering;

namespace Wavebreak.Game.Content.Art;

/// <summary>The bottom navigation's five tab icons and the tutorial's pointing hand.</summary>
internal static class TabIcons
{
    /// <summary>
    /// The coordinates below are written for this size, with 48 as the middle; changing it alone
    /// would leave the drawings off-centre.
    /// </summary>
    private const float Grid = 96f;
    private const float O = ArtKit.IconOutline;
    private static readonly Color Ink = Palette.TextOutline;
    private static readonly Color Grass = Palette.Hex("#5BBF4E");
    private static readonly Color GrassDark = Palette.Hex("#3A8A34");
    private static readonly Color Flag = Palette.Danger;
    private static readonly Color Orb = Palette.Hex("#9C5CFF");
    private static readonly Color Plume = Palette.Danger;
    private static readonly Color Glove = Palette.Hex("#FFFFFF");
    private static readonly Color GloveShade = Palette.Hex("#D3DAEA");

    public static void Register(SpriteTable t)
    {
        t.Fit("tabs/journey", Grid, Journey);
        t.Fit("tabs/heroes", Grid, Heroes);
        t.Fit("tabs/upgrades", Grid, Upgrades);
        t.Fit("tabs/summon", Grid, Summon);
        t.Fit("tabs/settings", Grid, (in Pen p) => IconSprites.DrawGear(p, 48, 48, 0.98f));
        t.Fit("ui/cursor", Grid, Cursor);
    }

    private static void Journey(in Pen p)
    {
        p.Ellipse(48, 20, 42 + O, 14 + O, Ink);
        p.Ellipse(48, 20, 42, 14, Grass);
        p.Ellipse(56, 15, 28, 7, GrassDark);
        p.Capsule(36, 16, 36, 88, 3.5f + O, Ink);
        // The flag's ink spills over the pole, so it has to come before the pole's wood, which
        // paints over the spill.
        p.HaloQuad(new(38, 86), new(78, 76), new(76, 58), new(38, 56), O, Ink);
        p.Capsule(36, 16, 36, 88, 3.5f, Palette.Wood);
        p.Quad(new(38, 86), new(78, 76), new(76, 58), new(38, 56), Flag);
        // Shades the lower half of the flag; (77, 67) is the midpoint of its outer edge.
        p.Quad(new(38, 70), new(77, 67), new(76, 58), new(38, 56), Palette.DangerDark);
        p.Star(56, 72, 5, 7, 3, 0, Palette.TrimLight);
        p.Circle(36, 88, 5, Palette.Trim);
    }

    private static void Heroes(in Pen p)
    {
        // The plume goes first so that the helmet hides its lower end.
        p.Capsule(48, 70, 66, 84, 6 + O, Ink);
        p.Capsule(48, 70, 66, 84, 6, Plume);
        p.Circle(48, 52, 32 + O, Ink);
        // The rectangle squares off the lower half of the dome. Both are 64 wide plus O on either
        // side, so the outline runs straight down without a step.
        p.Rect(16 - O, 14 - O, 64 + O * 2, 40, Ink);
        p.Circle(48, 52, 32, Palette.Steel);
        p.Rect(16, 14, 64, 38, Palette.Steel);
        p.Rect(48, 14, 32, 38, Palette.SteelDark);
        p.Ellipse(60, 56, 18, 26, Palette.SteelDark);
        p.Round(24, 40, 48, 10, 4, Ink);
        // Meets the horizontal slit at y = 40, forming a T-shaped opening whose foot the trim band
        // then covers.
        p.Rect(44, 14, 8, 26, Ink);
        p.Ellipse(34, 66, 8, 10, Palette.Shine, 20);
        p.Rect(16, 14, 64, 6, Palette.Trim);
    }

    private static void Upgrades(in Pen p)
    {
        Span<Vector2> head = [new(12, 50), new(84, 50), new(48, 90)];
        p.Halo(head, O, Ink);
        // O is added at the sides and the bottom but not at the top, where the arrowhead covers
        // the shaft's end.
        p.Rect(30 - O, 8 - O, 36 + O * 2, 46 + O, Ink);
        p.Rect(30, 8, 36, 46, Palette.PrimaryBottom);
        p.Poly(head, Palette.PrimaryTop);
        p.Tri(new(48, 50), new(84, 50), new(48, 90), Palette.PrimaryBottom);
        p.Rect(48, 8, 18, 46, Palette.PrimaryDark);
        p.Star(24, 24, 4, 10, 3, 0, Palette.TrimLight);
    }

    private static void Summon(in Pen p)
    {
        p.Circle(48, 56, 40, Orb.WithAlpha(0.25f));
        // The stand comes before the orb, whose ink reaches down to 24 - O and so overlaps the
        // stand's top edge at 24.
        p.Quad(new(22, 6), new(74, 6), new(64, 24), new(32, 24), Palette.Trim, Ink, O);
        p.Circle(48, 54, 30 + O, Ink);
        p.Circle(48, 54, 30, Orb);
        // Shifted towards the lower right for shading, yet still inside the orb: the centre moves
        // about 5.7, and 5.7 + 22 is under 30.
        p.Circle(52, 50, 22, Palette.Darker(Orb, 0.3f));
        p.Circle(48, 54, 12, Palette.UltimateFull);
        p.Ellipse(36, 66, 8, 5, Color.white.WithAlpha(0.7f), 30);
        p.Star(70, 82, 4, 9, 3, 0, Palette.TrimLight);
    }

    /// <summary>A gloved hand pointing up; the fingertip is at the top middle of the grid.</summary>
    private static void Cursor(in Pen p)
    {
        // Finger, palm and thumb are all inked before any is filled, so they merge into one hand
        // with no lines at the joints.
        p.Capsule(48, 56, 48, 80, 9 + O, Ink);
        p.Round(26 - O, 8 - O, 50 + O * 2, 56 + O * 2, 16, Ink);
        p.Capsule(20, 40, 30, 26, 7 + O, Ink);
        p.Capsule(48, 56, 48, 80, 9, Glove);
        p.Round(26, 8, 50, 56, 14, Glove);
        p.Capsule(20, 40, 30, 26, 7, Glove);
        for (var i = 0; i < 3; i++) p.Capsule(62 + i * 0f, 50 - i * 12, 70, 50 - i * 12, 6, GloveShade, Ink, 2);
        p.Round(26, 8, 50, 14, 8, GloveShade);
        p.Round(30, 2, 42, 10, 4, Palette.SecondaryTop, Ink, 2);
    }
}

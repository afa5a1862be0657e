/*
 * Registers and paints three defence icons: a cracked stone shield, an anvil and a ward. The
 * shield reuses the point lists of the ordinary shield icon and differs in colours and cracks,
 * while the anvil has polygons of its own and the ward is built from discs and stars. Register
 * names and painters belong together in RegisterDefence, which is private and so has to be called
 * from within this class.
 */
using System.Numerics;
using Wavebreak.Engine.Rendering;

namespace Wavebreak.Game.Content.Art;

// Each defence buff gets its own picture, so three offers side by side never read as one.
internal static partial class IconSprites
{
    private static readonly Color Stone = Palette.Hex("#A7A39A");
    private static readonly Color StoneLight = Palette.Hex("#CFCBC0");
    private static readonly Color StoneDark = Palette.Hex("#6E6A62");
    private static readonly Color Iron = Palette.Hex("#76839E");
    private static readonly Color IronDark = Palette.Hex("#4E5970");
    private static readonly Color WardGlow = Palette.Hex("#7A4CE0");

    /// <summary>
    /// The three anvil pieces overlap by one unit at each joint: the top ends at 56 under a waist
    /// that reaches 57, and the waist ends at 36 where the foot reaches 37. Without that, a
    /// hairline of ink could show between them.
    /// </summary>
    private static readonly Vector2[] AnvilTop = [new(6, 66), new(24, 74), new(86, 74), new(86, 56), new(34, 56)];
    private static readonly Vector2[] AnvilWaist = [new(42, 57), new(76, 57), new(70, 36), new(48, 36)];
    private static readonly Vector2[] AnvilFoot = [new(32, 37), new(86, 37), new(92, 14), new(26, 14)];

    private static void RegisterDefence(SpriteTable t)
    {
        t.Fit("icons/stone-shield", Grid, StoneShield);
        t.Fit("icons/anvil", Grid, Anvil);
        t.Fit("icons/ward", Grid, Ward);
    }

    private static void StoneShield(in Pen p)
    {
        p.Halo(ShieldShape, O, Ink);
        p.Poly(ShieldShape, StoneDark);
        p.Poly(ShieldFace, Stone);
        p.Tri(new(24, 46), new(48, 18), new(40, 52), StoneLight);
        p.Quad(new(56, 75), new(74, 75), new(72, 56), new(60, 60), StoneDark.WithAlpha(0.5f));
        // Cracks make it rock rather than painted metal.
        p.Line(48, 75, 44, 60, 3f, StoneDark);
        // The main crack continues from the end of the previous line, and the two thinner branches
        // start at its bends, (44, 60) and (52, 48); move a bend and its branch must follow.
        p.Line(44, 60, 52, 48, 3f, StoneDark);
        p.Line(52, 48, 46, 30, 3f, StoneDark);
        p.Line(44, 60, 30, 56, 2.5f, StoneDark);
        p.Line(52, 48, 66, 44, 2.5f, StoneDark);
    }

    private static void Anvil(in Pen p)
    {
        p.Halo(AnvilTop, O, Ink);
        p.Halo(AnvilWaist, O, Ink);
        p.Halo(AnvilFoot, O, Ink);
        // All outlines are already down, so the fills merge into one silhouette. The top is filled
        // last so that its lighter face covers the joint with the waist.
        p.Poly(AnvilFoot, IronDark);
        p.Poly(AnvilWaist, IronDark);
        p.Poly(AnvilTop, Iron);
        p.Quad(new(26, 72), new(84, 72), new(84, 67), new(30, 67), Palette.Steel);
        p.Quad(new(34, 33), new(84, 33), new(86, 27), new(32, 27), Iron);
        p.Rect(70, 60, 10, 5, IronDark);
    }

    private static void Ward(in Pen p)
    {
        p.Circle(48, 48, 42, Ink);
        p.Circle(48, 48, 38, WardGlow);
        p.Circle(48, 48, 30, Palette.Ultimate);
        // Partly transparent, so the lighter disc beneath tones it and the centre stays distinct
        // from the outer ring.
        p.Circle(48, 48, 22, WardGlow.WithAlpha(0.6f));
        // Radius 34 is the middle of the ring left between the discs of 30 and 38, so the 3-wide
        // glint stays inside it.
        p.Arc(48, 48, 34, 100, 170, 3f, Palette.UltimateFull.WithAlpha(0.8f));
        // A larger ink star under the bright one acts as its outline; both need the same centre
        // and rotation.
        p.Star(48, 48, 4, 24, 8, 0, Ink);
        p.Star(48, 48, 4, 20, 6, 0, Palette.UltimateFull);
        p.Circle(48, 48, 4, Color.white);
    }
}

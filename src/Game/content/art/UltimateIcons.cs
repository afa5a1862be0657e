/*
 * Draws the ultimates' icons on a 96-unit grid with Y pointing up. Register stores one drawer per
 * icon, and each of them starts with Badge, because the background would cover anything painted
 * earlier. The symbol is then layered on top, either from local shapes or by reusing Props for
 * daggers and spear and IconSprites for the flame, so changes to those helpers show up here too.
 */
using System.Numerics;
using Wavebreak.Engine.Rendering;

namespace Wavebreak.Game.Content.Art;

/// <summary>The ultimates' icons: each symbol on a violet badge, the ultimate charge's colour.</summary>
internal static class UltimateIcons
{
    private const float Grid = 96f;
    private const float O = 3f;
    private static readonly Color Ink = Palette.TextOutline;
    private static readonly Color Face = Palette.Hex("#5B2FA8");
    private static readonly Color Glow = Palette.UltimateFull;
    private static readonly Color Skin = Palette.Hex("#F2C29B");
    private static readonly Color SkinShade = Palette.Hex("#D9976B");
    private static readonly Color Rock = Palette.Hex("#8C6A4A");
    private static readonly Color RockDark = Palette.Hex("#5A412C");
    private static readonly Color Beam = Palette.Hex("#FFF4C2");

    public static void Register(SpriteTable t)
    {
        t.Fit("ultimates/arrow", Grid, Arrow);
        t.Fit("ultimates/daggers", Grid, Daggers);
        t.Fit("ultimates/fist", Grid, Fist);
        t.Fit("ultimates/flame", Grid, Flame);
        t.Fit("ultimates/lance", Grid, Lance);
        t.Fit("ultimates/light", Grid, Light);
        t.Fit("ultimates/quake", Grid, Quake);
    }

    private static void Badge(in Pen p)
    {
        // The shared emblem face comes first, then a translucent disc lightens its middle behind
        // the symbol.
        EmblemSprites.Face(p, Face);
        p.Circle(48, 48, 30, Palette.Ultimate.WithAlpha(0.35f));
    }

    private static void Arrow(in Pen p)
    {
        Badge(p);
        for (var i = 0; i < 3; i++) p.Capsule(18 + i * 4, 34 + i * 10, 40 + i * 4, 46 + i * 10, 2.5f, Glow.WithAlpha(0.7f));
        var tail = new Vector2(24, 30);
        var tip = new Vector2(72, 66);
        p.Capsule(tail.X, tail.Y, tip.X, tip.Y, 4 + O, Ink);
        p.Capsule(tail.X, tail.Y, tip.X, tip.Y, 4, Palette.Wood);
        Span<Vector2> head = [new(-10, 0), new(10, 0), new(0, 20)];
        // The head is modelled pointing up with its base at the origin, so it is placed at the
        // shaft's end and turned to match. The shaft runs (48, 36), about 37 degrees above
        // horizontal, which is 53 degrees clockwise from up.
        p.Halo(head, tip, 1f, -53, O, Ink);
        p.Poly(head, tip, 1f, -53, Glow);
        p.Tri(new(18, 36), new(26, 26), new(16, 22), Palette.Danger, Ink, 2);
    }

    private static void Daggers(in Pen p)
    {
        Badge(p);
        // The outer daggers lean inwards and cross near (48, 51); the later ones lie on top.
        Props.Dagger(p, new(30, 30), 1f, -40, O);
        Props.Dagger(p, new(48, 26), 1.1f, 0, O);
        Props.Dagger(p, new(66, 30), 1f, 40, O);
    }

    private static void Fist(in Pen p)
    {
        Badge(p);
        p.Round(26 - O, 24 - O, 44 + O * 2, 44 + O * 2, 14, Ink);
        p.Round(26, 24, 44, 44, 12, Skin);
        // Four fingers 10 wide at x = 28, 38.5, 49 and 59.5 end at 69.5, just inside the palm's
        // edge at 70. Alternating tones keep them apart.
        for (var i = 0; i < 4; i++) p.Round(28 + i * 10.5f, 52, 10, 18, 5, i % 2 == 0 ? Skin : SkinShade, Ink, 2);
        p.Round(20, 30, 20, 14, 7, SkinShade, Ink, 2);
        // Overlaps the palm's bottom by 2 units, so the wristband covers that edge.
        p.Rect(30, 14, 36, 12, Palette.Danger, Ink, 2);
        for (var i = 0; i < 3; i++) p.Capsule(74, 34 + i * 12, 84, 34 + i * 12, 2.5f, Glow);
    }

    private static void Flame(in Pen p)
    {
        Badge(p);
        IconSprites.DrawFlame(p, 48, 16, 0.72f);
    }

    private static void Lance(in Pen p)
    {
        Badge(p);
        for (var i = 0; i < 3; i++) p.Capsule(16, 40 + i * 8, 30, 40 + i * 8, 2.5f, Glow.WithAlpha(0.8f));
        // An angle of -90 points right. With length 60 at scale 0.8, the shaft runs from x = 13.6
        // to 61.6 and the tip ends at 85.6, inside the grid. It also covers part of the middle
        // streak, which shares its height.
        Props.Spear(p, new(28, 48), 0.8f, -90, 60, O, Glow);
    }

    private static void Light(in Pen p)
    {
        Badge(p);
        p.Quad(new(38, 86), new(58, 86), new(66, 20), new(30, 20), Beam.WithAlpha(0.45f));
        // A narrower, stronger beam inside the wide faint one gives a bright core with soft sides.
        p.Quad(new(43, 86), new(53, 86), new(58, 20), new(38, 20), Beam.WithAlpha(0.9f));
        // Painted after the beams to hide their flat lower ends at y = 20.
        p.Ellipse(48, 22, 24, 7, Beam, 0, Ink, 2);
        p.Star(48, 64, 4, 14, 4, 0, Color.white);
    }

    private static void Quake(in Pen p)
    {
        Badge(p);
        p.Round(16, 22, 64, 24, 6, Rock, Ink, O);
        // The cracks stay within the slab's height of 22 to 46, the first one opening at its top
        // edge.
        p.Tri(new(44, 46), new(54, 46), new(48, 24), RockDark);
        p.Tri(new(48, 30), new(58, 30), new(52, 22), RockDark);
        p.Regular(28, 58, 5, 8, 10, Rock, Ink, 2);
        p.Regular(66, 62, 5, 10, -12, Rock, Ink, 2);
        p.Regular(48, 70, 4, 6, 20, RockDark, Ink, 2);
        for (var i = 0; i < 3; i++) p.Capsule(22 + i * 24, 50, 20 + i * 24, 56, 2, Glow);
    }
}

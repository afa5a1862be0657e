/*
 * Paints the battle interface's pieces and registers them by name. Icons and switches go through
 * Fit and use fixed coordinates in the stated size; bars, frames, the plate and the glow go
 * through Pixels and work out their shape from the pen's W and H, so they can be drawn at
 * different sizes. Paired sprites, such as the two balance fills and the two switch states, share
 * one painter that takes the difference as an argument. Within a painter y grows upwards, and
 * shadows and outlines are drawn before what lies over them.
 */
using System.Numerics;
using Wavebreak.Engine.Rendering;

namespace Wavebreak.Game.Content.Art;

/// <summary>The battle screens' own pieces: team emblems, the balance bar, markers, switches, rays and badges.</summary>
internal static class HudSprites
{
    private const float Grid = 96f;
    private const float O = ArtKit.IconOutline;
    private static readonly Color Ink = Palette.TextOutline;
    private static readonly Color HeroWarm = Palette.Hex("#F08A3A");
    private static readonly Color HeroWarmDark = Palette.Hex("#B5521E");
    private static readonly Color EnemyCool = Palette.Hex("#6FC04A");
    private static readonly Color EnemyCoolDark = Palette.Hex("#3C6E2A");
    private static readonly Color EnemyPurple = Palette.Hex("#7A4DB8");
    private static readonly Color HeroLight = Palette.Hex("#FFC26B");
    private static readonly Color Bone = Palette.Hex("#E6DCC0");
    private static readonly Color Eye = Palette.Hex("#FFE066");

    public static void Register(SpriteTable t)
    {
        t.Fit("hud/emblem-heroes", Grid, HeroEmblem);
        t.Fit("hud/emblem-enemies", Grid, EnemyEmblem);
        t.Pixels("hud/balance-track", BalanceTrack);
        // BalanceFill takes the bottom colour first and the top colour second; swapping them turns
        // the shading upside down.
        t.Pixels("hud/balance-heroes", (in Pen p) => BalanceFill(p, HeroWarm, HeroLight));
        t.Pixels("hud/balance-enemies", (in Pen p) => BalanceFill(p, EnemyCoolDark, EnemyCool));
        t.Fit("hud/marker", 32, 96, Marker);
        t.Fit("hud/spark", 32, Spark);
        t.Fit("hud/rays", Grid, Rays);
        t.Fit("hud/death", Grid, Death);
        t.Fit("hud/toggle-on", 120, 64, (in Pen p) => Toggle(p, on: true));
        t.Fit("hud/toggle-off", 120, 64, (in Pen p) => Toggle(p, on: false));
        t.Fit("hud/stats", Grid, Stats);
        t.Fit("hud/close", Grid, Close);
        t.Fit("hud/reroll", Grid, Reroll);
        t.Pixels("hud/selection-frame", SelectionFrame);
        // White so that a tint gives it its colour.
        t.Pixels("hud/plate", (in Pen p) => p.Round(0, 0, p.W, p.H, ArtKit.Radius(18f, p.W, p.H), Palette.Text, Palette.TextOutline, 3f));
        // The clear fill leaves just the border, so whatever lies beneath stays visible.
        t.Pixels("hud/glow", (in Pen p) => p.Round(0, 0, p.W, p.H, ArtKit.Radius(20f, p.W, p.H), Color.clear, Palette.UltimateFull, 6f));
    }

    private static void HeroEmblem(in Pen p)
    {
        Span<Vector2> shield = [new(16, 82), new(80, 82), new(80, 44), new(48, 10), new(16, 44)];
        p.Poly(shield, HeroWarm, Ink, O);
        // Repeats the outer shape pulled inwards, 8 units at the sides, so a warm rim remains; the
        // two point lists need changing together.
        Span<Vector2> inner = [new(24, 75), new(72, 75), new(72, 46), new(48, 20), new(24, 46)];
        p.Poly(inner, HeroLight);
        Props.Sword(p, new(48, 30), 0.62f, 0, O, Palette.Steel);
    }

    private static void EnemyEmblem(in Pen p)
    {
        // Each horn's two base points lie within 34 of (48, 50), about 33 and 32 away, so the head
        // drawn afterwards hides them and the horns seem to grow from behind it.
        Span<Vector2> left = [new(22, 70), new(8, 92), new(32, 78)];
        Span<Vector2> right = [new(74, 70), new(88, 92), new(64, 78)];
        p.Poly(left, Bone, Ink, 3f);
        p.Poly(right, Bone, Ink, 3f);
        p.Circle(48, 50, 34, EnemyCool, Ink, O);
        // The eyes mirror each other about x = 48, with opposite tilts.
        p.Ellipse(36, 54, 8, 6, Eye, -15f);
        p.Ellipse(60, 54, 8, 6, Eye, 15f);
        p.Round(34, 28, 28, 8, 4, EnemyPurple, Ink, 2f);
    }

    private static void BalanceTrack(in Pen p)
    {
        var r = p.H / 2f;
        p.Round(0, 0, p.W, p.H, r, Palette.Shadow);
        // The body begins 3 units up, so the shadow drawn first shows as a lower lip.
        p.Round(0, 3, p.W, p.H - 3, r, Palette.Darker(Palette.PanelSolid, 0.3f), Palette.Trim, 3f);
    }

    private static void BalanceFill(in Pen p, Color bottom, Color top)
    {
        var r = (p.H - 12f) / 2f;
        // At the same size as the track, the fill stays 6 units inside the track's body on each
        // side: the body spans 3 to H and the fill 9 to H - 6. It needs more than 12 units of
        // width and 15 of height to have any area.
        p.Gradient(6, 9, p.W - 12, p.H - 15, top, bottom, r);
        // The gloss band's radius is half its height, which rounds its ends fully.
        p.Round(10, p.H * 0.55f, p.W - 20, p.H * 0.18f, p.H * 0.09f, Palette.Shine);
    }

    private static void Marker(in Pen p)
    {
        Span<Vector2> diamond = [new(16, 94), new(30, 48), new(16, 2), new(2, 48)];
        p.Poly(diamond, Palette.TrimLight, Ink, 3f);
        p.Rect(14, 10, 4, 76, Palette.Text);
    }

    private static void Spark(in Pen p) => p.Star(16, 16, 4, 15, 4, 45f, Palette.TrimLight);

    private static void Rays(in Pen p)
    {
        for (var i = 0; i < 12; i++)
        {
            // Each wedge is 12 degrees wide in a 30-degree step, so the gaps are 18 degrees; the
            // first runs from -6 to 6. The radius of 47 stays one unit inside the edge of the
            // grid.
            var a = Pen.Polar(48, 48, 47, i * 30f - 6f);
            var b = Pen.Polar(48, 48, 47, i * 30f + 6f);
            p.Tri(new(48, 48), a, b, Palette.TrimLight.WithAlpha(0.35f));
        }
    }

    private static void Death(in Pen p)
    {
        // At 0.55 alpha the disc darkens what is beneath without hiding it, and gives the cross
        // contrast.
        p.Circle(48, 48, 40, new Color(0.05f, 0.06f, 0.12f, 0.55f));
        p.Capsule(26, 26, 70, 70, 7, Palette.Danger, Ink, 3f);
        p.Capsule(26, 70, 70, 26, 7, Palette.Danger, Ink, 3f);
    }

    private static void Toggle(in Pen p, bool on)
    {
        var face = on ? Palette.PrimaryTop : Palette.SteelDark;
        p.Round(4, 6, 112, 52, 26, Palette.Shadow);
        p.Round(4, 10, 112, 50, 25, face, Ink, 3f);
        // The knob positions 88 and 32 mirror each other about the middle, 60, so the knob keeps 7
        // units from either end of the track. State shows in both colour and position.
        p.Circle(on ? 88 : 32, 35, 21, Palette.Text, Ink, 3f);
    }

    private static void Stats(in Pen p)
    {
        // The bars share a base at y 14, are 18 wide and have gaps of 7, which centres the group
        // on x = 48; just their heights differ.
        p.Round(14, 14, 18, 34, 4, Palette.Heal, Ink, 3f);
        p.Round(39, 14, 18, 62, 4, Palette.Coin, Ink, 3f);
        p.Round(64, 14, 18, 48, 4, Palette.Danger, Ink, 3f);
    }

    private static void Close(in Pen p)
    {
        ArtKit.Badge(p, 48, 48, 40, Palette.Danger, Palette.DangerDark);
        p.Capsule(32, 32, 64, 64, 6, Palette.Text);
        p.Capsule(32, 64, 64, 32, 6, Palette.Text);
    }

    private static void Reroll(in Pen p)
    {
        // The second arc and its head are the first pair turned by 180 degrees, so a change to one
        // angle needs the same change plus 180 in the other.
        p.Arc(48, 48, 28, 20f, 170f, 10f, Palette.Text);
        p.Arc(48, 48, 28, 200f, 350f, 10f, Palette.Text);
        // The head's base runs from radius 16 to 40, 12 to either side of the arc's own radius of
        // 28.
        p.Tri(Pen.Polar(48, 48, 40, 170f), Pen.Polar(48, 48, 16, 170f), Pen.Polar(48, 48, 28, 140f), Palette.Text);
        p.Tri(Pen.Polar(48, 48, 40, 350f), Pen.Polar(48, 48, 16, 350f), Pen.Polar(48, 48, 28, 320f), Palette.Text);
    }

    private static void SelectionFrame(in Pen p)
    {
        var r = ArtKit.Radius(20f, p.W, p.H);
        p.Round(0, 0, p.W, p.H, r, Color.clear, Palette.Heal, 8f);
        // Starts 8 units in, the width of the first border, and takes 8 off the radius so that the
        // corners stay parallel: 20 becomes 12. Max stops a small frame, whose radius may be under
        // 8, from getting a negative one.
        p.Round(8, 8, p.W - 16, p.H - 16, MathF.Max(0, r - 8), Color.clear, Palette.Heal.WithAlpha(0.4f), 4f);
    }
}

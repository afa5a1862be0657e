/*
 * Emits one fixed set of UI draw calls into a draw list, covering text, panels, gradients, a
 * colour transform, a clip, shapes and a sprite. Build lays everything out in a design 1080 units
 * wide, measured from the top, and converts it with the local function R; Button draws the
 * repeated shadow, gradient and label. Shadows and tracks are issued before the shapes that lie
 * over them, and each push is matched by a pop, so the order of calls is part of the picture.
 */
using System.Numerics;
using Wavebreak.Engine.Loop;
using Wavebreak.Engine.Rendering;

namespace Wavebreak.Visual;

/// <summary>The UI half of the gallery: panels, buttons, chips, bars, icons, clipped rows and text at three sizes.</summary>
internal sealed class GalleryLayer : IDrawLayer
{
    private static readonly Color Panel = Color.FromHex("#1B2440").WithAlpha(0.92f);
    private static readonly Color Inner = Color.FromHex("#26335A");
    private static readonly Color Trim = Color.FromHex("#E8B84A");
    private static readonly Color Outline = Color.FromHex("#0E1426");
    private static readonly Color Muted = Color.FromHex("#B8C2D9");
    private static readonly Color Shadow = new(0, 0, 0, 0.3f);
    /// <summary>
    /// Scratch corners shared by all instances; Build refills all six before handing them to
    /// Polygon.
    /// </summary>
    private static readonly Vector2[] Gem = new Vector2[6];

    public void Build(DrawList into)
    {
        var s = Screen.width / 1080f;
        var top = Screen.height;
        // Turns a top-left design rectangle into screen pixels with y growing upwards, so the
        // result's y is the bottom edge. On a 540x960 screen s is 0.5, and R(40, 160, 1000, 800)
        // gives x 20, y 960 - 480 = 480, 500 wide and 400 high.
        RectF R(float x, float yFromTop, float w, float h) => new(x * s, top - (yFromTop + h) * s, w * s, h * s);

        into.Text("Wavebreak", R(40, 30, 1000, 110), 72 * s, Color.white, TextAlign.MiddleCenter, bold: true, Outline, 3 * s);

        var panel = R(40, 160, 1000, 800);
        into.RoundedRect(panel with { y = panel.y - 6 * s }, 24 * s, Shadow);
        into.RoundedRect(panel, 24 * s, Panel, Trim, 4 * s);
        into.RoundedRect(R(70, 190, 940, 130), 18 * s, Inner);
        into.Text("Header text 44", R(100, 190, 880, 130), 44 * s, Color.white, TextAlign.MiddleLeft, bold: true, Outline, 3 * s);

        Button(into, R(80, 350, 440, 140), s, "#47C36B", "#2E9A50", "Play");
        Button(into, R(560, 350, 440, 140), s, "#4A8DF0", "#2F66C4", "Heroes");
        into.PushColorTransform(ColorTransform.Grayscale);
        Button(into, R(80, 520, 440, 140), s, "#47C36B", "#2E9A50", "Locked");
        into.PopColorTransform();
        Button(into, R(560, 520, 440, 140), s, "#E2474B", "#B8343A", "Defeat");

        string[] rarities = ["#9AA5B1", "#3D8BFF", "#A04DFF", "#FF9F1C"];
        for (var i = 0; i < rarities.Length; i++)
        {
            into.RoundedRect(R(80 + i * 235, 700, 210, 64), 12 * s, Color.FromHex(rarities[i]), Outline, 2 * s);
        }

        into.RoundedRect(R(80, 800, 600, 44), 12 * s, Color.FromHex("#3A1E28"));
        // Same left edge as the track above and 420 of its 600 units, so the bar reads 70 % full.
        into.RoundedRect(R(80, 800, 420, 44), 12 * s, Color.FromHex("#E2474B"));
        into.Gradient(R(80, 870, 600, 44), Color.FromHex("#B46BFF"), Color.FromHex("#E0C2FF"), GradientDirection.Horizontal, 12 * s);

        var coin = R(740, 790, 110, 110);
        into.Circle(coin.center, 52 * s, Color.FromHex("#FFC93C"), Color.FromHex("#C8891A"), 7 * s);
        var gem = R(890, 790, 110, 110).center;
        for (var i = 0; i < Gem.Length; i++)
        {
            // Starting at a quarter turn puts the first corner straight up; the others follow 60
            // degrees apart.
            var a = MathF.PI / 2 + i * MathF.Tau / Gem.Length;
            Gem[i] = gem + new Vector2(MathF.Cos(a) * 50 * s, MathF.Sin(a) * 55 * s);
        }
        into.Polygon(Gem, Color.FromHex("#5CE1E6"), Color.FromHex("#2A9DB5"), 5 * s);

        var list = R(40, 990, 480, 220);
        into.RoundedRect(list, 18 * s, Inner);
        into.PushClip(list);
        for (var row = 0; row < 4; row++)
        {
            // Rows start at 960, 1050, 1140 and 1230 while the list spans 990 to 1210, so the clip
            // cuts the top of the first row, the last 6 units of the third and the whole fourth.
            var r = R(60, 960 + row * 90, 440, 76);
            into.RoundedRect(r, 12 * s, Color.FromHex(row % 2 == 0 ? "#3A4670" : "#2F3A60"));
            into.Text("Row " + "ABCD"[row], r, 28 * s, Muted, TextAlign.MiddleCenter);
        }
        into.PopClip();

        into.Sprite("icon/sword", R(560, 990, 200, 220), Color.white);
        into.RoundedRect(R(780, 990, 260, 220), 18 * s, Inner);
        into.Text("Caption 28", R(800, 1000, 240, 200), 28 * s, Muted, TextAlign.UpperLeft);
        into.Text("72", R(800, 1000, 220, 200), 72 * s, Color.white, TextAlign.LowerRight, bold: true, Outline, 3 * s);
    }

    private static void Button(DrawList into, RectF r, float s, string from, string to, string label)
    {
        // The rectangle arrives already in pixels; only the offset, radius and text sizes still
        // need the scale.
        into.RoundedRect(r with { y = r.y - 6 * s }, 18 * s, Shadow);
        into.Gradient(r, Color.FromHex(from), Color.FromHex(to), GradientDirection.Vertical, 18 * s);
        into.Text(label, r, 44 * s, Color.white, TextAlign.MiddleCenter, bold: true, Outline, 3 * s);
    }
}

/*
 * Draws a titled, rounded panel near the top of the screen, recomputing its layout on each build
 * so that it follows the window's size.
 */
using Wavebreak.Engine.Loop;
using Wavebreak.Engine.Rendering;

namespace Wavebreak.Desktop;

/// <summary>A title panel over the demo world.</summary>
internal sealed class DemoLayer : IDrawLayer
{
    private static readonly Color Panel = Color.FromHex("#1B2440").WithAlpha(0.92f);
    private static readonly Color Trim = Color.FromHex("#E8B84A");
    private static readonly Color Outline = Color.FromHex("#0E1426");

    public void Build(DrawList into)
    {
        var w = Screen.width;
        var h = Screen.height;
        var scale = w / 1080f;
        // At a width of 540 the scale is 0.5: margins of 20 either side and a height of 110.
        var panel = new RectF(40 * scale, h - 300 * scale, w - 80 * scale, 220 * scale);
        into.RoundedRect(panel, 24 * scale, Panel, Trim, 3 * scale);
        into.Text("Wavebreak", panel, 72 * scale, Color.white, TextAlign.MiddleCenter, bold: true, Outline, 3 * scale);
    }
}

using System.Numerics;
using Wavebreak.Engine.Rendering;

namespace Wavebreak.Engine.Raylib;

public sealed partial class DrawListPainter
{
    private static readonly Vector2[] OutlineDirections =
    [
        new(1, 0), new(-1, 0), new(0, 1), new(0, -1),
        new(1, 1), new(-1, 1), new(1, -1), new(-1, -1),
    ];

    private void PaintText(in DrawCommand c)
    {
        if (c.Text is null || c.Count <= 0 || c.FontSize <= 0) return;
        var size = _fonts.Measure(c.Text, c.Start, c.Count, c.FontSize, c.Bold);
        var r = FlipRect(c.Rect);
        var x = Column(c.Align) switch
        {
            0 => r.x,
            1 => r.x + (r.width - size.X) / 2f,
            _ => r.xMax - size.X,
        };
        var y = Row(c.Align) switch
        {
            0 => r.y,
            1 => r.y + (r.height - size.Y) / 2f,
            _ => r.yMax - size.Y,
        };
        // Whole pixels keep the filtered glyphs from smearing.
        var at = new Vector2(MathF.Round(x), MathF.Round(y));
        if (c.HasOutline)
        {
            var outline = Tint(c.Color2);
            // A thin outline reads the same from four diagonal copies as from eight, at half the cost.
            var directions = c.Thickness <= 1.5f ? OutlineDirections.AsSpan(4) : OutlineDirections;
            foreach (var d in directions) _fonts.DrawAgain(at + d * c.Thickness, c.FontSize, c.Bold, outline);
        }
        _fonts.DrawAgain(at, c.FontSize, c.Bold, Tint(c.Color));
        _shapeTexture = _fonts.ShapeTexture(_fonts.Pick(c.FontSize, c.Bold), out _shapeUv);
    }

    private static int Column(TextAlign a) => (int)a % 3;

    private static int Row(TextAlign a) => (int)a / 3;
}

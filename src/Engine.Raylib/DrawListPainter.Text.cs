using System.Numerics;
using Wavebreak.Engine.Rendering;
using Wavebreak.Engine.UI;
using RlColor = Raylib_cs.Color;

namespace Wavebreak.Engine.Raylib;

public sealed partial class DrawListPainter
{
    private static readonly Vector2[] OutlineDirections =
    [
        new(1, 0), new(-1, 0), new(0, 1), new(0, -1),
        new(1, 1), new(-1, 1), new(1, -1), new(-1, -1),
    ];

    /// <summary>Before painting a list: the texts that showed last frame and are not cached yet go into the atlas now.</summary>
    private void PrepareTexts(DrawList list)
    {
        _texts.NextFrame();
        var gray = 0;
        foreach (ref readonly var c in list.Commands)
        {
            switch (c.Kind)
            {
                case DrawCommandKind.Text when Drawable(c):
                    _texts.Consider(KeyOf(c, gray > 0), KeyOf(c, gray > 0, Step(c.FontSize)));
                    break;
                case DrawCommandKind.PushColorTransform when c.Transform == ColorTransform.Grayscale:
                    gray++;
                    break;
                case DrawCommandKind.PopColorTransform when gray > 0:
                    gray--;
                    break;
            }
        }
    }

    private void PaintText(in DrawCommand c)
    {
        if (!Drawable(c)) return;
        var key = KeyOf(c, _grayscale > 0);
        var alpha = (byte)(Math.Clamp(c.Color.a, 0f, 1f) * 255f + 0.5f);
        var white = new RlColor((byte)255, (byte)255, (byte)255, alpha);
        if (_texts.TryGet(key, out var cell))
        {
            TextQuad(cell, Place(c, cell.Size), white, 1f);
            return;
        }
        // A run that grows or shrinks has a new size every frame: it is shown from the run cached at the
        // step of sizes just above, scaled down to its own.
        var step = Step(c.FontSize);
        var stepped = KeyOf(c, _grayscale > 0, step);
        if (_texts.TryGet(stepped, out cell))
        {
            var scale = c.FontSize / step;
            TextQuad(cell, Place(c, cell.Size * scale), white, scale);
            return;
        }
        _texts.Saw(key);
        _texts.Saw(stepped);
        RequireScissor();
        var size = _fonts.Measure(c.Text!, c.Start, c.Count, c.FontSize, c.Bold);
        var origin = Place(c, size);
        if (c.HasOutline)
        {
            var outline = Tint(c.Color2).Premultiplied();
            // A thin outline reads the same from four diagonal copies as from eight, at half the cost.
            var directions = c.Thickness <= 1.5f ? OutlineDirections.AsSpan(4) : OutlineDirections;
            foreach (var d in directions) _fonts.DrawAgain(origin + d * c.Thickness, c.FontSize, c.Bold, outline);
        }
        _fonts.DrawAgain(origin, c.FontSize, c.Bold, Tint(c.Color).Premultiplied());
    }

    private static bool Drawable(in DrawCommand c) => c.Text is not null && c.Count > 0 && c.FontSize > 0 && c.Color.a > 0;

    private TextKey KeyOf(in DrawCommand c, bool gray) => KeyOf(c, gray, c.FontSize);

    /// <summary>The run's key at another size, its outline scaled with it.</summary>
    private static TextKey KeyOf(in DrawCommand c, bool gray, float size)
    {
        var fill = Shade(c.Color, gray);
        var outline = c.HasOutline ? Shade(c.Color2, gray) : default;
        var relative = c.HasOutline ? Math.Clamp(c.Color2.a / c.Color.a, 0f, 1f) : 0f;
        var thickness = c.HasOutline ? c.Thickness * size / c.FontSize : 0f;
        return new TextKey(c.Text!, c.Start, c.Count, size, c.Bold, TextCache.Pack(fill with { A = 255 }),
            TextCache.Pack(outline with { A = (byte)(relative * 255f + 0.5f) }), thickness);
    }

    /// <summary>The size at or above this one on a ladder of two steps per doubling: few enough that a run
    /// growing in over half a second stays several frames on each.</summary>
    internal static float Step(float size) => MathF.Pow(2f, MathF.Ceiling(MathF.Log2(size) * 2f - 1e-4f) / 2f);

    private static RlColor Shade(Color c, bool gray) => (gray ? ColorTransforms.Apply(ColorTransform.Grayscale, c) : c).ToRaylib();

    /// <summary>The top-left corner, in raylib's pixels, of a run of the given size aligned in its rectangle.</summary>
    private Vector2 Place(in DrawCommand c, Vector2 size)
    {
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
        return new Vector2(MathF.Round(x), MathF.Round(y));
    }

    private static int Column(TextAnchor a) => (int)a % 3;

    private static int Row(TextAnchor a) => (int)a / 3;
}

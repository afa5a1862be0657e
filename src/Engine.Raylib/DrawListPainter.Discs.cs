using System.Numerics;
using Wavebreak.Engine.Loop;
using Wavebreak.Engine.Rendering;
using RlColor = Raylib_cs.Color;

namespace Wavebreak.Engine.Raylib;

/// <summary>
/// Round shapes from the atlas's soft discs: a rounded rectangle is a disc cut in nine and stretched, an
/// ellipse one disc squeezed into its box. The texture gives the soft edge, so a shape is a handful of quads
/// whatever its size, where a traced outline with a feathered edge takes dozens of thin ones.
/// </summary>
public sealed partial class DrawListPainter
{
    /// <summary>The smallest corner radius drawn: sharp-cornered rectangles round off by less than a pixel.</summary>
    private const float SharpRadius = 0.75f;

    private readonly Vector2[] _grid = new Vector2[16];

    /// <summary>
    /// Whether the shape can be drawn from discs: a filled one, outlined or not. An outline round a hole, or
    /// round a fill it would show through, is traced instead.
    /// </summary>
    private static bool FromDiscs(in DrawCommand c) => c.Color.a > 0 && (!c.HasOutline || c.Color.a >= 1f);

    /// <summary>A rectangle (rounded by the radius), its outline drawn as the same shape beneath it, grown.</summary>
    private void SoftRounded(in DrawCommand c, RectF rect, float radius, float rotation)
    {
        BeginShapes(80);
        var t = c.HasOutline ? MathF.Min(c.Thickness, MathF.Min(rect.width, rect.height) / 2f) : 0f;
        if (t > 0)
        {
            Rounded(rect, radius, rotation, Tint(c.Color2));
            rect = new RectF(rect.x + t, rect.y + t, rect.width - 2 * t, rect.height - 2 * t);
            radius -= t;
        }
        Rounded(rect, radius, rotation, Tint(c.Color));
        EndShapes();
    }

    private void SoftEllipse(in DrawCommand c, RectF rect, float rotation)
    {
        BeginShapes(16);
        var t = c.HasOutline ? MathF.Min(c.Thickness, MathF.Min(rect.width, rect.height) / 2f) : 0f;
        if (t > 0)
        {
            Ellipse(rect, rotation, Tint(c.Color2));
            rect = new RectF(rect.x + t, rect.y + t, rect.width - 2 * t, rect.height - 2 * t);
        }
        Ellipse(rect, rotation, Tint(c.Color));
        EndShapes();
    }

    /// <summary>A capsule is a rounded rectangle along its axis, rounded by half its thickness.</summary>
    private void SoftCapsule(in DrawCommand c)
    {
        var d = c.B - c.A;
        var length = d.Length() + 2f * c.Radius;
        var centre = (c.A + c.B) / 2f;
        var rotation = d.LengthSquared() < 1e-8f ? 0f : MathF.Atan2(d.Y, d.X);
        var rect = new RectF(centre.X - length / 2f, centre.Y - c.Radius, length, 2f * c.Radius);
        SoftRounded(c, rect, c.Radius, rotation);
    }

    private void Rounded(RectF rect, float radius, float rotation, RlColor color)
    {
        if (rect.width <= 0 || rect.height <= 0) return;
        radius = Math.Min(Math.Max(radius, SharpRadius), Math.Min(rect.width, rect.height) / 2f);
        var (corner, texels) = _atlas.Disc(radius);
        var m = PaintAtlas.DiscMargin * radius / texels;
        Span<float> xs = [rect.xMin - m, rect.xMin + radius, rect.xMax - radius, rect.xMax + m];
        Span<float> ys = [rect.yMin - m, rect.yMin + radius, rect.yMax - radius, rect.yMax + m];
        var mid = texels + PaintAtlas.DiscMargin;
        Span<float> us = [corner.X, corner.X + mid, corner.X + mid, corner.X + 2 * mid];
        Span<float> vs = [corner.Y, corner.Y + mid, corner.Y + mid, corner.Y + 2 * mid];
        Grid(xs, ys, rect.center, rotation);
        SetColor(color);
        for (var j = 0; j < 3; j++)
        {
            if (ys[j + 1] <= ys[j]) continue;
            for (var i = 0; i < 3; i++)
            {
                if (xs[i + 1] <= xs[i]) continue;
                // The disc is the same either way up, so texture rows may follow screen rows upwards.
                Textured(_grid[j * 4 + i], us[i], vs[j]);
                Textured(_grid[j * 4 + i + 1], us[i + 1], vs[j]);
                Textured(_grid[(j + 1) * 4 + i + 1], us[i + 1], vs[j + 1]);
                Textured(_grid[(j + 1) * 4 + i], us[i], vs[j + 1]);
            }
        }
    }

    private void Ellipse(RectF rect, float rotation, RlColor color)
    {
        if (rect.width <= 0 || rect.height <= 0) return;
        var rx = rect.width / 2f;
        var ry = rect.height / 2f;
        var (corner, texels) = _atlas.Disc(MathF.Max(rx, ry));
        var mx = PaintAtlas.DiscMargin * rx / texels;
        var my = PaintAtlas.DiscMargin * ry / texels;
        Span<float> xs = [rect.xMin - mx, rect.xMax + mx];
        Span<float> ys = [rect.yMin - my, rect.yMax + my];
        var side = 2 * (texels + PaintAtlas.DiscMargin);
        Grid(xs, ys, rect.center, rotation, columns: 2);
        SetColor(color);
        Textured(_grid[0], corner.X, corner.Y);
        Textured(_grid[1], corner.X + side, corner.Y);
        Textured(_grid[3], corner.X + side, corner.Y + side);
        Textured(_grid[2], corner.X, corner.Y + side);
    }

    /// <summary>The crossings of the grid lines, turned about the centre, row by row from the bottom.</summary>
    private void Grid(ReadOnlySpan<float> xs, ReadOnlySpan<float> ys, Vector2 centre, float rotation, int columns = 4)
    {
        var (sin, cos) = rotation == 0f ? (0f, 1f) : MathF.SinCos(rotation);
        for (var j = 0; j < ys.Length; j++)
        {
            for (var i = 0; i < xs.Length; i++)
            {
                var dx = xs[i] - centre.X;
                var dy = ys[j] - centre.Y;
                _grid[j * columns + i] = new Vector2(centre.X + dx * cos - dy * sin, centre.Y + dx * sin + dy * cos);
            }
        }
    }

    private void Textured(Vector2 p, float u, float v) => Textured(p.X, _height - p.Y, u, v);
}

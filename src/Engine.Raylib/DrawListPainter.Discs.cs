using System.Numerics;
using Wavebreak.Engine.Rendering;
using RlColor = Raylib_cs.Color;

namespace Wavebreak.Engine.Raylib;

/// <summary>
/// Round shapes from the atlas's soft discs and rings: a rounded rectangle is a disc cut in nine and
/// stretched, its outline a ring cut the same way, an ellipse one disc squeezed into its box. The texture gives
/// the soft edges, so a shape is a handful of quads whatever its size, where a traced outline with a
/// feathered edge takes dozens of thin ones.
/// </summary>
public sealed partial class DrawListPainter
{
    /// <summary>The smallest corner radius drawn: sharp-cornered rectangles round off by less than a pixel.</summary>
    private const float SharpRadius = 0.75f;

    private readonly Vector2[] _grid = new Vector2[16];

    /// <summary>
    /// A rectangle rounded by the radius. Over an opaque fill the outline is the same shape grown beneath it;
    /// round a see-through fill, or none, it is a ring. False when there is no ring for it, to be traced.
    /// </summary>
    private bool TrySoftRounded(in DrawCommand c, RectF rect, float radius, float rotation)
    {
        if (rect.width <= 0 || rect.height <= 0) return true;
        radius = Math.Min(Math.Max(radius, SharpRadius), Math.Min(rect.width, rect.height) / 2f);
        var t = c.HasOutline ? MathF.Min(c.Thickness, MathF.Min(rect.width, rect.height) / 2f) : 0f;
        var opaque = c.Color.a >= 1f;
        Vector2 ring = default;
        var ringTexels = 0;
        if (t > 0 && !opaque && !_atlas.TryRing(radius, t, out ring, out ringTexels, out t)) return false;
        BeginShapes(80);
        if (t > 0 && opaque)
        {
            var (disc, texels) = _atlas.Disc(radius);
            Slices(rect, radius, rotation, Tint(c.Color2), disc, texels, hollow: false);
            rect = Inset(rect, t);
            radius = MathF.Max(SharpRadius, radius - t);
        }
        if (c.Color.a > 0)
        {
            // Under a ring the fill stops short of the ring's outer half, so no seam of background shows between them.
            var fill = t > 0 && !opaque ? Inset(rect, MathF.Max(t - 0.5f, t / 2f)) : rect;
            var r = t > 0 && !opaque ? MathF.Max(SharpRadius, radius - MathF.Max(t - 0.5f, t / 2f)) : radius;
            if (fill.width > 0 && fill.height > 0)
            {
                r = Math.Min(r, Math.Min(fill.width, fill.height) / 2f);
                var (disc, texels) = _atlas.Disc(r);
                Slices(fill, r, rotation, Tint(c.Color), disc, texels, hollow: false);
            }
        }
        if (t > 0 && !opaque) Slices(rect, radius, rotation, Tint(c.Color2), ring, ringTexels, hollow: true);
        EndShapes();
        return true;
    }

    /// <summary>An ellipse with a filled, opaque or unoutlined body; its outline is the ellipse grown beneath it.</summary>
    private void SoftEllipse(in DrawCommand c, RectF rect, float rotation)
    {
        BeginShapes(16);
        var t = c.HasOutline ? MathF.Min(c.Thickness, MathF.Min(rect.width, rect.height) / 2f) : 0f;
        if (t > 0)
        {
            Ellipse(rect, rotation, Tint(c.Color2));
            rect = Inset(rect, t);
        }
        Ellipse(rect, rotation, Tint(c.Color));
        EndShapes();
    }

    /// <summary>A capsule is a rectangle along its axis, rounded by half its thickness.</summary>
    private bool TrySoftCapsule(in DrawCommand c)
    {
        var d = c.B - c.A;
        var length = d.Length() + 2f * c.Radius;
        var centre = (c.A + c.B) / 2f;
        var rotation = d.LengthSquared() < 1e-8f ? 0f : MathF.Atan2(d.Y, d.X);
        var rect = new RectF(centre.X - length / 2f, centre.Y - c.Radius, length, 2f * c.Radius);
        return TrySoftRounded(c, rect, c.Radius, rotation);
    }

    /// <summary>
    /// A disc or ring cell cut in nine over a rectangle: corners as they are, edges stretched from the cell's
    /// middle. Where the corners meet (a circle, a capsule's ends) the cut there falls away; a ring's middle is empty.
    /// </summary>
    private void Slices(RectF rect, float radius, float rotation, RlColor color, Vector2 cell, int texels, bool hollow)
    {
        var m = PaintAtlas.DiscMargin * radius / texels;
        var mid = texels + PaintAtlas.DiscMargin;
        var cols = Cuts(rect.xMin - m, rect.xMin + radius, rect.xMax - radius, rect.xMax + m, cell.X, mid, out var xs, out var us);
        var rows = Cuts(rect.yMin - m, rect.yMin + radius, rect.yMax - radius, rect.yMax + m, cell.Y, mid, out var ys, out var vs);
        Grid(xs, ys, cols + 1, rows + 1, rect.center, rotation);
        SetColor(color);
        var stride = cols + 1;
        for (var j = 0; j < rows; j++)
        {
            for (var i = 0; i < cols; i++)
            {
                if (hollow && cols == 3 && rows == 3 && i == 1 && j == 1) continue;
                // The cells are the same either way up, so texture rows may follow screen rows upwards.
                Textured(_grid[j * stride + i], us[i], vs[j]);
                Textured(_grid[j * stride + i + 1], us[i + 1], vs[j]);
                Textured(_grid[(j + 1) * stride + i + 1], us[i + 1], vs[j + 1]);
                Textured(_grid[(j + 1) * stride + i], us[i], vs[j + 1]);
            }
        }
    }

    /// <summary>The cuts along one axis and their texels; one span when the corners meet.</summary>
    private static int Cuts(float a, float b, float c, float d, float cell, int mid, out Vector4 at, out Vector4 texel)
    {
        if (c - b > 1e-3f)
        {
            at = new Vector4(a, b, c, d);
            texel = new Vector4(cell, cell + mid, cell + mid, cell + 2 * mid);
            return 3;
        }
        at = new Vector4(a, d, 0, 0);
        texel = new Vector4(cell, cell + 2 * mid, 0, 0);
        return 1;
    }

    private void Ellipse(RectF rect, float rotation, RlColor color)
    {
        if (rect.width <= 0 || rect.height <= 0) return;
        var rx = rect.width / 2f;
        var ry = rect.height / 2f;
        var (corner, texels) = _atlas.Disc(MathF.Max(rx, ry));
        var mx = PaintAtlas.DiscMargin * rx / texels;
        var my = PaintAtlas.DiscMargin * ry / texels;
        var side = 2 * (texels + PaintAtlas.DiscMargin);
        Grid(new Vector4(rect.xMin - mx, rect.xMax + mx, 0, 0), new Vector4(rect.yMin - my, rect.yMax + my, 0, 0), 2, 2, rect.center, rotation);
        SetColor(color);
        Textured(_grid[0], corner.X, corner.Y);
        Textured(_grid[1], corner.X + side, corner.Y);
        Textured(_grid[3], corner.X + side, corner.Y + side);
        Textured(_grid[2], corner.X, corner.Y + side);
    }

    /// <summary>The crossings of the grid lines, turned about the centre, row by row from the bottom.</summary>
    private void Grid(Vector4 xs, Vector4 ys, int columns, int rows, Vector2 centre, float rotation)
    {
        var (sin, cos) = rotation == 0f ? (0f, 1f) : MathF.SinCos(rotation);
        for (var j = 0; j < rows; j++)
        {
            for (var i = 0; i < columns; i++)
            {
                var dx = xs[i] - centre.X;
                var dy = ys[j] - centre.Y;
                _grid[j * columns + i] = new Vector2(centre.X + dx * cos - dy * sin, centre.Y + dx * sin + dy * cos);
            }
        }
    }

    private static RectF Inset(RectF r, float t) => new(r.x + t, r.y + t, r.width - 2 * t, r.height - 2 * t);

    private void Textured(Vector2 p, float u, float v) => Textured(p.X, _height - p.Y, u, v);
}

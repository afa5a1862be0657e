using System.Numerics;
using Raylib_cs;
using Wavebreak.Engine.Loop;
using Wavebreak.Engine.Rendering;
using Rl = Raylib_cs.Raylib;
using RlColor = Raylib_cs.Color;

namespace Wavebreak.Engine.Raylib;

public sealed partial class DrawListPainter
{
    private Vector2[] _path = new Vector2[512];
    private Vector2[] _inner = new Vector2[512];

    private void FillRect(in DrawCommand c) => PaintRounded(c, c.Rect, 0f, c.Rotation);

    private void FillRounded(in DrawCommand c) => PaintRounded(c, c.Rect, c.Radius, c.Rotation);

    private void PaintRounded(in DrawCommand c, RectF rect, float radius, float rotation)
    {
        var q = ShapePaths.QuarterSegments(ShapePaths.Clamp(radius, rect));
        Reserve(4 * (q + 1));
        var n = ShapePaths.Rounded(_path, rect, radius, q, rotation);
        if (c.Color.a > 0) Fan(_path.AsSpan(0, n), Tint(c.Color));
        if (c.HasOutline)
        {
            var t = MathF.Min(c.Thickness, MathF.Min(rect.width, rect.height) / 2f);
            var inner = new RectF(rect.x + t, rect.y + t, rect.width - 2 * t, rect.height - 2 * t);
            // The inner path keeps a point for every outer one, so the band between them lines up.
            var round = ShapePaths.Clamp(radius, rect) > 0.5f;
            ShapePaths.Rounded(_inner, inner, MathF.Max(0f, radius - t), q, rotation, arcs: round);
            Ring(_path.AsSpan(0, n), _inner.AsSpan(0, n), Tint(c.Color2));
        }
    }

    private void FillGradient(in DrawCommand c)
    {
        var rect = c.Rect;
        var q = ShapePaths.QuarterSegments(ShapePaths.Clamp(c.Radius, rect));
        Reserve(4 * (q + 1));
        var n = ShapePaths.Rounded(_path, rect, c.Radius, q, 0f);
        var path = _path.AsSpan(0, n);
        var from = Tint(c.Color);
        var to = Tint(c.Color2);
        var centre = Centroid(path);
        Rlgl.CheckRenderBatchLimit(n * 3);
        Rlgl.Begin(DrawMode.Triangles);
        for (var i = 0; i < n; i++)
        {
            var a = path[i];
            var b = path[(i + 1) % n];
            Vertex(centre, Mix(from, to, GradientT(c, rect, centre)));
            Vertex(a, Mix(from, to, GradientT(c, rect, a)));
            Vertex(b, Mix(from, to, GradientT(c, rect, b)));
        }
        Rlgl.End();
    }

    private void FillEllipse(in DrawCommand c, RectF rect, float rotation)
    {
        var segments = ShapePaths.EllipseSegments(rect.width / 2f, rect.height / 2f);
        Reserve(segments);
        var n = ShapePaths.Ellipse(_path, rect, segments, rotation);
        if (c.Color.a > 0) Fan(_path.AsSpan(0, n), Tint(c.Color));
        if (c.HasOutline)
        {
            var t = MathF.Min(c.Thickness, MathF.Min(rect.width, rect.height) / 2f);
            ShapePaths.Ellipse(_inner, new RectF(rect.x + t, rect.y + t, rect.width - 2 * t, rect.height - 2 * t), segments, rotation);
            Ring(_path.AsSpan(0, n), _inner.AsSpan(0, n), Tint(c.Color2));
        }
    }

    private void FillCapsule(in DrawCommand c)
    {
        var half = Math.Max(4, ShapePaths.QuarterSegments(c.Radius) * 2);
        Reserve(2 * (half + 1));
        var n = ShapePaths.Capsule(_path, c.A, c.B, c.Radius, half);
        if (c.Color.a > 0) Fan(_path.AsSpan(0, n), Tint(c.Color));
        if (c.HasOutline)
        {
            ShapePaths.Capsule(_inner, c.A, c.B, MathF.Max(0f, c.Radius - c.Thickness), half);
            Ring(_path.AsSpan(0, n), _inner.AsSpan(0, n), Tint(c.Color2));
        }
    }

    private void FillPolygon(in DrawCommand c, ReadOnlySpan<Vector2> points)
    {
        if (c.Color.a > 0) Fan(points, Tint(c.Color));
        if (c.HasOutline) Stroke(points, c.Thickness, Tint(c.Color2));
    }

    private void StrokeLine(in DrawCommand c)
    {
        if (c.Thickness <= 0) return;
        Rl.DrawLineEx(Flip(c.A), Flip(c.B), c.Thickness, Tint(c.Color));
    }

    private void Stroke(ReadOnlySpan<Vector2> path, float thickness, RlColor color)
    {
        Reserve(path.Length);
        ShapePaths.Inset(path, _inner, thickness);
        Ring(path, _inner.AsSpan(0, path.Length), color);
    }

    private void Fan(ReadOnlySpan<Vector2> path, RlColor color)
    {
        var n = path.Length;
        if (n < 3) return;
        var centre = Centroid(path);
        Rlgl.CheckRenderBatchLimit(n * 3);
        Rlgl.Begin(DrawMode.Triangles);
        Rlgl.Color4ub(color.R, color.G, color.B, color.A);
        for (var i = 0; i < n; i++)
        {
            Point(centre);
            Point(path[i]);
            Point(path[(i + 1) % n]);
        }
        Rlgl.End();
    }

    /// <summary>The band between a path and an inner copy of it with the same number of points.</summary>
    private void Ring(ReadOnlySpan<Vector2> outer, ReadOnlySpan<Vector2> inner, RlColor color)
    {
        var n = outer.Length;
        Rlgl.CheckRenderBatchLimit(n * 6);
        Rlgl.Begin(DrawMode.Triangles);
        Rlgl.Color4ub(color.R, color.G, color.B, color.A);
        for (var i = 0; i < n; i++)
        {
            var j = (i + 1) % n;
            Point(outer[i]);
            Point(outer[j]);
            Point(inner[j]);
            Point(outer[i]);
            Point(inner[j]);
            Point(inner[i]);
        }
        Rlgl.End();
    }

    private void Point(Vector2 p) => Rlgl.Vertex2f(p.X, _height - p.Y);

    private void Vertex(Vector2 p, RlColor c)
    {
        Rlgl.Color4ub(c.R, c.G, c.B, c.A);
        Rlgl.Vertex2f(p.X, _height - p.Y);
    }

    private static float GradientT(in DrawCommand c, RectF r, Vector2 p) => c.Direction == GradientDirection.Vertical
        ? (r.height <= 0 ? 0 : (r.yMax - p.Y) / r.height)
        : (r.width <= 0 ? 0 : (p.X - r.x) / r.width);

    private static RlColor Mix(RlColor a, RlColor b, float t)
    {
        t = Math.Clamp(t, 0f, 1f);
        return new RlColor((byte)(a.R + (b.R - a.R) * t), (byte)(a.G + (b.G - a.G) * t), (byte)(a.B + (b.B - a.B) * t), (byte)(a.A + (b.A - a.A) * t));
    }

    private static Vector2 Centroid(ReadOnlySpan<Vector2> path)
    {
        var sum = Vector2.Zero;
        foreach (var p in path) sum += p;
        return sum / path.Length;
    }

    private void Reserve(int points)
    {
        if (_path.Length < points) _path = new Vector2[points * 2];
        if (_inner.Length < points) _inner = new Vector2[points * 2];
    }
}

using System.Numerics;
using Raylib_cs;
using Wavebreak.Engine.Loop;
using Wavebreak.Engine.Rendering;
using RlColor = Raylib_cs.Color;

namespace Wavebreak.Engine.Raylib;

public sealed partial class DrawListPainter
{
    private Vector2[] _path = new Vector2[512];
    private const float FeatherWidth = 1f;

    private Vector2[] _inner = new Vector2[512];
    private Vector2[] _feather = new Vector2[512];
    private RlColor[] _colors = new RlColor[512];
    private uint _shapeTexture;
    private Vector2 _shapeUv;

    private void FillRect(in DrawCommand c) => PaintRounded(c, c.Rect, 0f, c.Rotation);

    private void FillRounded(in DrawCommand c) => PaintRounded(c, c.Rect, c.Radius, c.Rotation);

    private void PaintRounded(in DrawCommand c, RectF rect, float radius, float rotation)
    {
        var q = ShapePaths.QuarterSegments(ShapePaths.Clamp(radius, rect));
        Reserve(4 * (q + 1));
        var n = ShapePaths.Rounded(_path, rect, radius, q, rotation);
        if (c.Color.a > 0) Fan(_path.AsSpan(0, n), Tint(c.Color), feather: !c.HasOutline);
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
        var mid = Mix(from, to, GradientT(c, rect, centre));
        BeginShapes(n * 4);
        for (var i = 0; i < n; i++)
        {
            var a = path[i];
            var b = path[(i + 1) % n];
            var cb = Mix(from, to, GradientT(c, rect, b));
            Vertex(centre, mid);
            Vertex(a, Mix(from, to, GradientT(c, rect, a)));
            Vertex(b, cb);
            Vertex(b, cb);
        }
        EndShapes();
        if (_colors.Length < n) _colors = new RlColor[n * 2];
        for (var i = 0; i < n; i++) _colors[i] = Mix(from, to, GradientT(c, rect, path[i]));
        Feather(path, from, to, outward: true, _colors.AsSpan(0, n));
    }

    private void FillEllipse(in DrawCommand c, RectF rect, float rotation)
    {
        var segments = ShapePaths.EllipseSegments(rect.width / 2f, rect.height / 2f);
        Reserve(segments);
        var n = ShapePaths.Ellipse(_path, rect, segments, rotation);
        if (c.Color.a > 0) Fan(_path.AsSpan(0, n), Tint(c.Color), feather: !c.HasOutline);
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
        if (c.Color.a > 0) Fan(_path.AsSpan(0, n), Tint(c.Color), feather: !c.HasOutline);
        if (c.HasOutline)
        {
            ShapePaths.Capsule(_inner, c.A, c.B, MathF.Max(0f, c.Radius - c.Thickness), half);
            Ring(_path.AsSpan(0, n), _inner.AsSpan(0, n), Tint(c.Color2));
        }
    }

    private void FillPolygon(in DrawCommand c, ReadOnlySpan<Vector2> points)
    {
        if (c.Color.a > 0) Fan(points, Tint(c.Color), feather: !c.HasOutline);
        if (c.HasOutline) Stroke(points, c.Thickness, Tint(c.Color2));
    }

    private void StrokeLine(in DrawCommand c)
    {
        var d = c.B - c.A;
        var len = d.Length();
        if (c.Thickness <= 0 || len < 1e-4f) return;
        var n = new Vector2(-d.Y, d.X) / len * (c.Thickness / 2f);
        Span<Vector2> quad = [c.A + n, c.A - n, c.B - n, c.B + n];
        Fan(quad, Tint(c.Color), feather: true);
    }

    private void Stroke(ReadOnlySpan<Vector2> path, float thickness, RlColor color)
    {
        Reserve(path.Length);
        ShapePaths.Inset(path, _inner, thickness);
        Ring(path, _inner.AsSpan(0, path.Length), color);
    }

    /// <summary>Fills a convex path as a fan of quads, two triangles a quad, none wasted.</summary>
    private void Fan(ReadOnlySpan<Vector2> path, RlColor color, bool feather)
    {
        var n = path.Length;
        if (n < 3) return;
        BeginShapes(n * 2 + 4);
        Rlgl.Color4ub(color.R, color.G, color.B, color.A);
        var first = path[0];
        for (var i = 1; i < n - 1; i += 2)
        {
            var c = path[i + 1];
            var d = i + 2 < n ? path[i + 2] : c;
            Point(first);
            Point(path[i]);
            Point(c);
            Point(d);
        }
        EndShapes();
        if (feather) Feather(path, color, color, outward: true);
    }

    /// <summary>
    /// A pixel-wide band along the path that fades to transparent: edges come out smooth without
    /// multisampling, which a software renderer can't afford.
    /// </summary>
    private void Feather(ReadOnlySpan<Vector2> path, RlColor from, RlColor to, bool outward, ReadOnlySpan<RlColor> colors = default)
    {
        var n = path.Length;
        if (_feather.Length < n) _feather = new Vector2[n * 2];
        ShapePaths.Inset(path, _feather, outward ? -FeatherWidth : FeatherWidth);
        BeginShapes(n * 4);
        for (var i = 0; i < n; i++)
        {
            var j = (i + 1) % n;
            var ci = colors.IsEmpty ? from : colors[i];
            var cj = colors.IsEmpty ? from : colors[j];
            Vertex(path[i], ci);
            Vertex(path[j], cj);
            Vertex(_feather[j], Clear(colors.IsEmpty ? to : cj));
            Vertex(_feather[i], Clear(colors.IsEmpty ? to : ci));
        }
        EndShapes();
    }

    private static RlColor Clear(RlColor c) => new(c.R, c.G, c.B, (byte)0);

    /// <summary>The band between a path and an inner copy of it with the same number of points, soft on both edges.</summary>
    private void Ring(ReadOnlySpan<Vector2> outer, ReadOnlySpan<Vector2> inner, RlColor color)
    {
        var n = outer.Length;
        BeginShapes(n * 4);
        Rlgl.Color4ub(color.R, color.G, color.B, color.A);
        for (var i = 0; i < n; i++)
        {
            var j = (i + 1) % n;
            Point(outer[i]);
            Point(outer[j]);
            Point(inner[j]);
            Point(inner[i]);
        }
        EndShapes();
        Feather(outer, color, color, outward: true);
        Feather(inner, color, color, outward: false);
    }

    // Shapes go out as quads on the font atlas's white texel: the same mode and texture as text, so a
    // screen of panels and labels is one batch instead of hundreds of draw calls.
    private void BeginShapes(int vertices)
    {
        Rlgl.CheckRenderBatchLimit(vertices);
        Rlgl.SetTexture(_shapeTexture != 0 ? _shapeTexture : Rlgl.GetTextureIdDefault());
        Rlgl.Begin(DrawMode.Quads);
        Rlgl.Normal3f(0f, 0f, 1f);
    }

    private static void EndShapes()
    {
        Rlgl.End();
        Rlgl.SetTexture(0);
    }

    private void Point(Vector2 p)
    {
        Rlgl.TexCoord2f(_shapeUv.X, _shapeUv.Y);
        Rlgl.Vertex2f(p.X, _height - p.Y);
    }

    private void Vertex(Vector2 p, RlColor c)
    {
        Rlgl.Color4ub(c.R, c.G, c.B, c.A);
        Point(p);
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

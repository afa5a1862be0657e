/*
 * Turns shape commands into vertices for the batch. Rounded rectangles, circles and capsules are
 * offered to the atlas's discs and rings first, and are traced as paths when an outline round a
 * see-through or missing fill has no ring; gradients, polygons and lines are traced at once. A
 * traced body goes out through Fan and its outline through Ring, as the band between an outer and
 * an inner path. The path buffers are shared and overwritten by later shapes, and Reserve has to
 * run before they are written because it may replace them.
 */
using System.Numerics;
using Wavebreak.Engine.Rendering;
using RlColor = Raylib_cs.Color;

namespace Wavebreak.Engine.Raylib;

public sealed partial class DrawListPainter
{
    private Vector2[] _path = new Vector2[512];
    private Vector2[] _inner = new Vector2[512];
    private RlColor[] _colors = new RlColor[512];

    /// <summary>
    /// TrySoftRounded lifts the radius 0 to SharpRadius, so plain rectangles go through the atlas's
    /// discs too.
    /// </summary>
    private void FillRect(in DrawCommand c) => PaintRounded(c, c.Rect, 0f, c.Rotation);

    private void FillRounded(in DrawCommand c) => PaintRounded(c, c.Rect, c.Radius, c.Rotation);

    private void PaintRounded(in DrawCommand c, RectF rect, float radius, float rotation)
    {
        if (c.Color.a > 0 || c.HasOutline)
        {
            if (TrySoftRounded(c, rect, radius, rotation)) return;
        }
        var q = ShapePaths.QuarterSegments(ShapePaths.Clamp(radius, rect));
        // Four corners of q segments have q + 1 points each: q = 3 asks for room for 16.
        Reserve(4 * (q + 1));
        var n = ShapePaths.Rounded(_path, rect, radius, q, rotation);
        BeginShapes(FilledVertices(n, c));
        if (c.Color.a > 0) Fan(_path.AsSpan(0, n), Tint(c.Color), feather: !c.HasOutline);
        if (c.HasOutline)
        {
            // Capped at half the shorter side so the inner rectangle cannot turn inside out: 10 by
            // 4 with thickness 5 gives t = 2 and an inner 6 by 0.
            var t = MathF.Min(c.Thickness, MathF.Min(rect.width, rect.height) / 2f);
            var inner = new RectF(rect.x + t, rect.y + t, rect.width - 2 * t, rect.height - 2 * t);
            // The inner path keeps a point for every outer one, so the band between them lines up.
            var round = ShapePaths.Clamp(radius, rect) > 0.5f;
            // Roundness is judged by the outer radius, not the inner: on a large rectangle with
            // radius 4 and thickness 6 the inner radius is 0, yet arcs stays true.
            ShapePaths.Rounded(_inner, inner, MathF.Max(0f, radius - t), q, rotation, arcs: round);
            Ring(_path.AsSpan(0, n), _inner.AsSpan(0, n), Tint(c.Color2), c.Color.a <= 0);
        }
        EndShapes();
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
        // Reserve does not grow this buffer, so it is checked here.
        if (_colors.Length < n) _colors = new RlColor[n * 2];
        for (var i = 0; i < n; i++) _colors[i] = Mix(from, to, GradientT(c, rect, path[i]));
        var centre = Centroid(path);
        var mid = Mix(from, to, GradientT(c, rect, centre));
        BeginShapes(n * 8);
        for (var i = 0; i < n; i++)
        {
            var j = (i + 1) % n;
            Vertex(centre, mid);
            Vertex(path[i], _colors[i]);
            Vertex(path[j], _colors[j]);
            // The fourth corner repeats the third, folding the quad into a triangle from the
            // centre to one edge.
            Point(path[j]);
        }
        Feather(path, from, _colors.AsSpan(0, n));
        EndShapes();
    }

    private void FillEllipse(in DrawCommand c, RectF rect, float rotation)
    {
        // A circle is a rounded square; an ellipse goes from a disc when its outline can lie beneath its body.
        if (MathF.Abs(rect.width - rect.height) < 0.01f && TrySoftRounded(c, rect, rect.width / 2f, rotation)) return;
        // SoftEllipse lays the outline's colour under the whole body, which would show through a
        // see-through fill; outlined ellipses of that kind are traced below.
        if (c.Color.a >= 1f || (c.Color.a > 0 && !c.HasOutline))
        {
            SoftEllipse(c, rect, rotation);
            return;
        }
        var segments = ShapePaths.EllipseSegments(rect.width / 2f, rect.height / 2f);
        Reserve(segments);
        var n = ShapePaths.Ellipse(_path, rect, segments, rotation);
        BeginShapes(FilledVertices(n, c));
        if (c.Color.a > 0) Fan(_path.AsSpan(0, n), Tint(c.Color), feather: !c.HasOutline);
        if (c.HasOutline)
        {
            var t = MathF.Min(c.Thickness, MathF.Min(rect.width, rect.height) / 2f);
            ShapePaths.Ellipse(_inner, new RectF(rect.x + t, rect.y + t, rect.width - 2 * t, rect.height - 2 * t), segments, rotation);
            Ring(_path.AsSpan(0, n), _inner.AsSpan(0, n), Tint(c.Color2), c.Color.a <= 0);
        }
        EndShapes();
    }

    private void FillCapsule(in DrawCommand c)
    {
        if (TrySoftCapsule(c)) return;
        // Each end gets at least 4 segments, so even a tiny capsule stays round; 4 segments an end
        // make 2 * 5 = 10 points.
        var half = Math.Max(4, ShapePaths.QuarterSegments(c.Radius) * 2);
        Reserve(2 * (half + 1));
        var n = ShapePaths.Capsule(_path, c.A, c.B, c.Radius, half);
        BeginShapes(FilledVertices(n, c));
        if (c.Color.a > 0) Fan(_path.AsSpan(0, n), Tint(c.Color), feather: !c.HasOutline);
        if (c.HasOutline)
        {
            ShapePaths.Capsule(_inner, c.A, c.B, MathF.Max(0f, c.Radius - c.Thickness), half);
            Ring(_path.AsSpan(0, n), _inner.AsSpan(0, n), Tint(c.Color2), c.Color.a <= 0);
        }
        EndShapes();
    }

    private void FillPolygon(in DrawCommand c, ReadOnlySpan<Vector2> points)
    {
        Reserve(points.Length);
        BeginShapes(FilledVertices(points.Length, c));
        if (c.Color.a > 0) Fan(points, Tint(c.Color), feather: !c.HasOutline);
        if (c.HasOutline)
        {
            ShapePaths.Inset(points, _inner, c.Thickness);
            Ring(points, _inner.AsSpan(0, points.Length), Tint(c.Color2), c.Color.a <= 0);
        }
        EndShapes();
    }

    private void StrokeLine(in DrawCommand c)
    {
        var d = c.B - c.A;
        var len = d.Length();
        // A line without length has no direction, and the normal below divides by the length.
        if (c.Thickness <= 0 || len < 1e-4f) return;
        // The normal scaled to half the thickness: from (0, 0) to (10, 0) with thickness 4 it is
        // (0, 2), so the corners lie at y 2 and -2.
        var n = new Vector2(-d.Y, d.X) / len * (c.Thickness / 2f);
        Span<Vector2> quad = [c.A + n, c.A - n, c.B - n, c.B + n];
        BeginShapes(24);
        Fan(quad, Tint(c.Color), feather: true);
        EndShapes();
    }

    /// <summary>Vertices a fill of a path of n points takes, with its outline or its soft edge.</summary>
    private static int FilledVertices(int n, in DrawCommand c) => (n / 2 + 1) * 4 + (c.HasOutline ? 3 : 1) * n * 4;

    /// <summary>
    /// Vertical runs from 0 at yMax down to 1 at the bottom, as y grows upwards here: with yMax 30
    /// and height 20, y 25 gives 0.25. A side of no size gives 0 instead of a division by zero.
    /// </summary>
    private static float GradientT(in DrawCommand c, RectF r, Vector2 p) => c.Direction == GradientDirection.Vertical
        ? (r.height <= 0 ? 0 : (r.yMax - p.Y) / r.height)
        : (r.width <= 0 ? 0 : (p.X - r.x) / r.width);

    private static RlColor Mix(RlColor a, RlColor b, float t)
    {
        // Without the clamp a point just outside the rectangle could push a channel beyond a byte.
        // Fractions are dropped: halfway from 0 to 255 is 127.
        t = Math.Clamp(t, 0f, 1f);
        return new RlColor((byte)(a.R + (b.R - a.R) * t), (byte)(a.G + (b.G - a.G) * t), (byte)(a.B + (b.B - a.B) * t), (byte)(a.A + (b.A - a.A) * t));
    }

    /// <summary>
    /// The mean of the points, not of the area; the path must have at least one point.
    /// </summary>
    private static Vector2 Centroid(ReadOnlySpan<Vector2> path)
    {
        var sum = Vector2.Zero;
        foreach (var p in path) sum += p;
        return sum / path.Length;
    }

    /// <summary>
    /// Growing drops the old contents and takes twice the need, so slightly larger shapes later on
    /// do not allocate again.
    /// </summary>
    private void Reserve(int points)
    {
        if (_path.Length < points) _path = new Vector2[points * 2];
        if (_inner.Length < points) _inner = new Vector2[points * 2];
        if (_feather.Length < points) _feather = new Vector2[points * 2];
    }
}

using System.Numerics;
using Wavebreak.Engine.Rendering;

namespace Wavebreak.Engine.Raylib;

/// <summary>Outlines of the primitive shapes as closed point paths (y up), for filling as fans and stroking.</summary>
internal static class ShapePaths
{
    /// <summary>How far, in pixels, a chord may stray from its arc: below what the feathered edge shows.</summary>
    private const float ArcError = 0.3f;

    /// <summary>Segments a quarter circle needs to stay within <see cref="ArcError"/> of round.</summary>
    public static int QuarterSegments(float radius)
    {
        if (radius <= 2f * ArcError) return 2;
        var step = 2f * MathF.Acos(1f - ArcError / radius);
        return Math.Clamp((int)MathF.Ceiling(MathF.PI / 2f / step), 2, 24);
    }

    public static int EllipseSegments(float rx, float ry) => 4 * QuarterSegments(MathF.Max(rx, ry));

    public static float Clamp(float radius, RectF r) => Math.Clamp(radius, 0f, MathF.Min(r.width, r.height) / 2f);

    /// <summary>A rounded rectangle with a fixed number of points per corner, so an inset copy lines up point for point.</summary>
    public static int Rounded(Span<Vector2> into, RectF r, float radius, int quarterSegments, float rotation, bool arcs = false)
    {
        radius = Clamp(radius, r);
        var n = 0;
        if (radius <= 0.5f && !arcs)
        {
            into[n++] = new Vector2(r.xMax, r.yMax);
            into[n++] = new Vector2(r.xMin, r.yMax);
            into[n++] = new Vector2(r.xMin, r.yMin);
            into[n++] = new Vector2(r.xMax, r.yMin);
        }
        else
        {
            Span<Vector2> centres =
            [
                new(r.xMax - radius, r.yMax - radius), new(r.xMin + radius, r.yMax - radius),
                new(r.xMin + radius, r.yMin + radius), new(r.xMax - radius, r.yMin + radius),
            ];
            for (var corner = 0; corner < 4; corner++)
            {
                for (var s = 0; s <= quarterSegments; s++)
                {
                    var a = (corner + s / (float)quarterSegments) * MathF.PI / 2f;
                    into[n++] = centres[corner] + new Vector2(MathF.Cos(a), MathF.Sin(a)) * radius;
                }
            }
        }
        Rotate(into[..n], r.center, rotation);
        return n;
    }

    public static int Ellipse(Span<Vector2> into, RectF r, int segments, float rotation)
    {
        var c = r.center;
        var rx = r.width / 2f;
        var ry = r.height / 2f;
        for (var i = 0; i < segments; i++)
        {
            var a = i * MathF.Tau / segments;
            into[i] = c + new Vector2(MathF.Cos(a) * rx, MathF.Sin(a) * ry);
        }
        Rotate(into[..segments], c, rotation);
        return segments;
    }

    /// <summary>Two half circles joined: the outline of a thick line with round ends.</summary>
    public static int Capsule(Span<Vector2> into, Vector2 a, Vector2 b, float radius, int halfSegments)
    {
        var d = b - a;
        var angle = d.LengthSquared() < 1e-8f ? 0f : MathF.Atan2(d.Y, d.X);
        var n = 0;
        for (var s = 0; s <= halfSegments; s++)
        {
            var t = angle - MathF.PI / 2f + s * MathF.PI / halfSegments;
            into[n++] = b + new Vector2(MathF.Cos(t), MathF.Sin(t)) * radius;
        }
        for (var s = 0; s <= halfSegments; s++)
        {
            var t = angle + MathF.PI / 2f + s * MathF.PI / halfSegments;
            into[n++] = a + new Vector2(MathF.Cos(t), MathF.Sin(t)) * radius;
        }
        return n;
    }

    /// <summary>The path moved inwards by a distance, corner by corner (for convex paths).</summary>
    public static void Inset(ReadOnlySpan<Vector2> path, Span<Vector2> into, float distance)
    {
        var n = path.Length;
        var sign = SignedArea(path) >= 0 ? 1f : -1f;
        for (var i = 0; i < n; i++)
        {
            var prev = path[(i + n - 1) % n];
            var here = path[i];
            var next = path[(i + 1) % n];
            var n1 = InwardNormal(here - prev, sign);
            var n2 = InwardNormal(next - here, sign);
            var m = n1 + n2;
            var len = m.Length();
            if (len < 1e-5f)
            {
                into[i] = here + n1 * distance;
                continue;
            }
            m /= len;
            var cos = MathF.Max(0.25f, Vector2.Dot(m, n1));
            into[i] = here + m * (distance / cos);
        }
    }

    public static float SignedArea(ReadOnlySpan<Vector2> path)
    {
        var area = 0f;
        for (var i = 0; i < path.Length; i++)
        {
            var p = path[i];
            var q = path[(i + 1) % path.Length];
            area += p.X * q.Y - q.X * p.Y;
        }
        return area / 2f;
    }

    private static Vector2 InwardNormal(Vector2 edge, float sign)
    {
        var len = edge.Length();
        if (len < 1e-6f) return Vector2.Zero;
        // For a counter-clockwise path the inside lies to the left of each edge.
        return new Vector2(-edge.Y, edge.X) / len * sign;
    }

    private static void Rotate(Span<Vector2> points, Vector2 centre, float rotation)
    {
        if (rotation == 0f) return;
        var cos = MathF.Cos(rotation);
        var sin = MathF.Sin(rotation);
        for (var i = 0; i < points.Length; i++)
        {
            var d = points[i] - centre;
            points[i] = centre + new Vector2(d.X * cos - d.Y * sin, d.X * sin + d.Y * cos);
        }
    }
}

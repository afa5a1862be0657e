/*
 * Turns shapes given in design units into draw list calls. Positions go through At or Box, lengths
 * through L, colours through C and separate angles through Turn, which together apply scale, tint
 * and flip; a new shape that skips one of them would ignore that part of the pen. Tri, Quad, Star
 * and Regular build point lists and end in Poly, the one place here that submits polygons.
 */
using System.Numerics;
using Wavebreak.Engine.Rendering;

namespace Wavebreak.Game.Content.Art;

public readonly partial struct Pen
{
    /// <summary>
    /// The box is passed unrotated and the angle separately, because Box yields only upright
    /// rectangles.
    /// </summary>
    public void Rect(float x, float y, float w, float h, Color fill, Color outline = default, float outlineWidth = 0f, float degrees = 0f) =>
        _list.Rect(Box(x, y, w, h), C(fill), Turn(degrees), C(outline), L(outlineWidth));

    public void Round(float x, float y, float w, float h, float radius, Color fill, Color outline = default, float outlineWidth = 0f) =>
        _list.RoundedRect(Box(x, y, w, h), L(radius), C(fill), C(outline), L(outlineWidth));

    /// <summary>Shaded from <paramref name="top"/> to <paramref name="bottom"/>.</summary>
    public void Gradient(float x, float y, float w, float h, Color top, Color bottom, float radius = 0f)
    {
        // Box sorts its corners, so a flipped rectangle comes out upright and the colours must be
        // swapped to mirror the shading.
        if ((_flip & SpriteFlip.Y) != 0) (top, bottom) = (bottom, top);
        _list.Gradient(Box(x, y, w, h), C(top), C(bottom), GradientDirection.Vertical, L(radius));
    }

    /// <summary>Shaded from <paramref name="left"/> to <paramref name="right"/>.</summary>
    public void GradientAcross(float x, float y, float w, float h, Color left, Color right, float radius = 0f)
    {
        // Same swap as in Gradient, but for the horizontal flip.
        if ((_flip & SpriteFlip.X) != 0) (left, right) = (right, left);
        _list.Gradient(Box(x, y, w, h), C(left), C(right), GradientDirection.Horizontal, L(radius));
    }

    public void Circle(float cx, float cy, float r, Color fill, Color outline = default, float outlineWidth = 0f) =>
        _list.Circle(At(cx, cy), L(r), C(fill), C(outline), L(outlineWidth));

    /// <summary>
    /// Box wants a corner and full sizes, so centre and radii are converted: centre 60, radius 22
    /// becomes 38 and 44.
    /// </summary>
    public void Ellipse(float cx, float cy, float rx, float ry, Color fill, float degrees = 0f, Color outline = default, float outlineWidth = 0f) =>
        _list.Ellipse(Box(cx - rx, cy - ry, rx * 2, ry * 2), C(fill), Turn(degrees), C(outline), L(outlineWidth));

    public void Line(float x1, float y1, float x2, float y2, float width, Color color) =>
        _list.Line(At(x1, y1), At(x2, y2), L(width), C(color));

    public void Capsule(float x1, float y1, float x2, float y2, float r, Color fill, Color outline = default, float outlineWidth = 0f) =>
        _list.Capsule(At(x1, y1), At(x2, y2), L(r), C(fill), C(outline), L(outlineWidth));

    /// <summary>A convex polygon in design units.</summary>
    public void Poly(ReadOnlySpan<Vector2> points, Color fill, Color outline = default, float outlineWidth = 0f) =>
        Poly(points, Vector2.Zero, 1f, 0f, fill, outline, outlineWidth);

    /// <summary>A convex polygon from a point table, scaled, turned (degrees) and then moved to <paramref name="at"/>.</summary>
    public void Poly(ReadOnlySpan<Vector2> points, Vector2 at, float scale, float degrees, Color fill, Color outline = default, float outlineWidth = 0f)
    {
        // Points beyond MaxPolygon are silently dropped, which keeps the loop inside the stack
        // buffer.
        var n = Math.Min(points.Length, MaxPolygon);
        Span<Vector2> screen = stackalloc Vector2[MaxPolygon];
        var (sin, cos) = MathF.SinCos(degrees * (MathF.PI / 180f));
        for (var i = 0; i < n; i++)
        {
            var p = points[i] * scale;
            // The turn happens in design space and At flips the result, so Turn isn't needed here.
            // Point (10, 0) at scale 2, 90 degrees and position (5, 5) becomes (20, 0), then (0,
            // 20), then (5, 25).
            screen[i] = At(at + new Vector2(p.X * cos - p.Y * sin, p.X * sin + p.Y * cos));
        }
        _list.Polygon(screen[..n], C(fill), C(outline), L(outlineWidth));
    }

    public void Tri(Vector2 a, Vector2 b, Vector2 c, Color fill, Color outline = default, float outlineWidth = 0f)
    {
        Span<Vector2> p = [a, b, c];
        Poly(p, fill, outline, outlineWidth);
    }

    public void Quad(Vector2 a, Vector2 b, Vector2 c, Vector2 d, Color fill, Color outline = default, float outlineWidth = 0f)
    {
        Span<Vector2> p = [a, b, c, d];
        Poly(p, fill, outline, outlineWidth);
    }

    /// <summary>A regular polygon or, with an inner radius, a star (drawn as a fan of convex pieces).</summary>
    public void Star(float cx, float cy, int points, float outer, float inner, float degrees, Color fill)
    {
        Span<Vector2> ring = stackalloc Vector2[MaxPolygon];
        // The ring holds two entries per point, so at most half of MaxPolygon points fit.
        var n = Math.Min(points, MaxPolygon / 2);
        var c = new Vector2(cx, cy);
        for (var i = 0; i < n * 2; i++)
        {
            // Starts at the top and steps half a point at a time: with 5 points, 36 degrees,
            // alternating outer at even and inner at odd indices.
            var a = (degrees + 90f + i * 180f / n) * (MathF.PI / 180f);
            ring[i] = c + new Vector2(MathF.Cos(a), MathF.Sin(a)) * (i % 2 == 0 ? outer : inner);
        }
        // The inner ring is convex; each point is a triangle on it.
        Span<Vector2> core = stackalloc Vector2[MaxPolygon / 2];
        for (var i = 0; i < n; i++) core[i] = ring[i * 2 + 1];
        Poly(core[..n], fill);
        // Joins each tip to the inner corners on both sides. Adding n * 2 before the modulo keeps
        // the index from going negative: for 5 points and i = 0 it picks 9, the last inner corner.
        // Tips only touch the core along edges, so a translucent fill isn't doubled.
        for (var i = 0; i < n; i++) Tri(ring[(i * 2 + n * 2 - 1) % (n * 2)], ring[i * 2], ring[i * 2 + 1], fill);
    }

    /// <summary>A regular polygon.</summary>
    public void Regular(float cx, float cy, int sides, float r, float degrees, Color fill, Color outline = default, float outlineWidth = 0f)
    {
        Span<Vector2> ring = stackalloc Vector2[MaxPolygon];
        // Fewer than 3 sides becomes a triangle, and the upper bound protects the buffer.
        var n = Math.Clamp(sides, 3, MaxPolygon);
        for (var i = 0; i < n; i++)
        {
            // The first corner points straight up at 0 degrees, so 4 sides give a diamond, not an
            // upright square.
            var a = (degrees + 90f + i * 360f / n) * (MathF.PI / 180f);
            ring[i] = new Vector2(cx + MathF.Cos(a) * r, cy + MathF.Sin(a) * r);
        }
        Poly(ring[..n], fill, outline, outlineWidth);
    }

    /// <summary>Keeps what follows inside a design rectangle until <see cref="Unclip"/>.</summary>
    public void Clip(float x, float y, float w, float h) => _list.PushClip(Box(x, y, w, h));

    /// <summary>
    /// Must balance each Clip, or later drawing stays cut to the old rectangle.
    /// </summary>
    public void Unclip() => _list.PopClip();
}

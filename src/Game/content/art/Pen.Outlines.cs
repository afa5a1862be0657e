/*
 * Adds outlines and arcs to the pen by repeating simpler primitives. Halo stamps shifted copies of
 * a polygon, and the triangle and quad forms only pack their corners into a span for it. Arc walks
 * points from Polar and joins them with capsules.
 */
using System.Numerics;
using Wavebreak.Engine.Rendering;

namespace Wavebreak.Game.Content.Art;

public readonly partial struct Pen
{
    /// <summary>
    /// Eight unit directions, 45 degrees apart; 0.7071 keeps the diagonals as long as the straight
    /// ones.
    /// </summary>
    private static readonly Vector2[] Around =
    [
        new(1, 0), new(0.7071f, 0.7071f), new(0, 1), new(-0.7071f, 0.7071f),
        new(-1, 0), new(-0.7071f, -0.7071f), new(0, -1), new(0.7071f, -0.7071f),
    ];

    /// <summary>
    /// The polygon's silhouette grown by <paramref name="width"/> in one colour. Drawn under several
    /// overlapping pieces, it outlines their union with no seams between them.
    /// </summary>
    public void Halo(ReadOnlySpan<Vector2> points, Vector2 at, float scale, float degrees, float width, Color color)
    {
        // The shift is added after scaling, so width stays in design units at any scale. Copies
        // overlap, so a translucent colour would build up.
        foreach (var d in Around) Poly(points, at + d * width, scale, degrees, color);
    }

    public void Halo(ReadOnlySpan<Vector2> points, float width, Color color) => Halo(points, Vector2.Zero, 1f, 0f, width, color);

    public void HaloTri(Vector2 a, Vector2 b, Vector2 c, float width, Color color)
    {
        Span<Vector2> p = [a, b, c];
        Halo(p, width, color);
    }

    public void HaloQuad(Vector2 a, Vector2 b, Vector2 c, Vector2 d, float width, Color color)
    {
        Span<Vector2> p = [a, b, c, d];
        Halo(p, width, color);
    }

    /// <summary>A thick arc as a chain of round-ended segments.</summary>
    public void Arc(float cx, float cy, float r, float fromDegrees, float toDegrees, float thickness, Color color, int segments = 10)
    {
        var prev = Polar(cx, cy, r, fromDegrees);
        for (var i = 1; i <= segments; i++)
        {
            // Float arithmetic from left to right, so the division doesn't truncate: 0 to 360 in
            // 24 segments gives 90 at i = 6.
            var next = Polar(cx, cy, r, fromDegrees + (toDegrees - fromDegrees) * i / segments);
            Capsule(prev.X, prev.Y, next.X, next.Y, thickness / 2f, color);
            prev = next;
        }
    }

    public static Vector2 Polar(float cx, float cy, float r, float degrees)
    {
        // Counts anticlockwise from the right in design space: radius 10 at 90 degrees lands 10
        // above the centre.
        var (s, c) = MathF.SinCos(degrees * (MathF.PI / 180f));
        return new Vector2(cx + c * r, cy + s * r);
    }
}

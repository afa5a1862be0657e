using System.Numerics;

namespace Wavebreak.Engine.Rendering;

/// <summary>The parts of a rectangle that a filled image shows or hides, in the rectangle's own (unturned) frame.</summary>
internal static class FillGeometry
{
    /// <summary>Most corners a sector of up to half a turn can have: the centre, two rim points and three corners.</summary>
    public const int MaxSectorPoints = 6;

    /// <summary>The strip from one side of the rectangle (the far one when <paramref name="fromFar"/>) covering a share of it.</summary>
    public static RectF Strip(RectF r, bool horizontal, bool fromFar, float share)
    {
        if (horizontal)
        {
            var w = r.width * share;
            return fromFar ? new RectF(r.xMax - w, r.y, w, r.height) : new RectF(r.x, r.y, w, r.height);
        }
        var h = r.height * share;
        return fromFar ? new RectF(r.x, r.yMax - h, r.width, h) : new RectF(r.x, r.y, r.width, h);
    }

    /// <summary>
    /// The sector of the rectangle swept from a start angle (radians anticlockwise from the right, y up) through
    /// the sweep (negative is clockwise, at most half a turn either way). Angles are measured as if the
    /// rectangle were square, so a quarter of the sweep is a quarter of the rim whatever its shape.
    /// </summary>
    public static int Sector(RectF r, float start, float sweep, Span<Vector2> into)
    {
        var c = r.center;
        var half = r.size / 2f;
        var n = 0;
        into[n++] = c;
        into[n++] = c + Rim(start) * half;
        var end = start + sweep;
        // The corners of the square sit at odd multiples of an eighth of a turn.
        const float quarter = MathF.PI / 2f;
        if (sweep > 0f)
        {
            for (var k = MathF.Floor((start - quarter / 2f) / quarter) + 1f; quarter / 2f + k * quarter < end; k++)
                into[n++] = c + Rim(quarter / 2f + k * quarter) * half;
        }
        else
        {
            for (var k = MathF.Ceiling((start - quarter / 2f) / quarter) - 1f; quarter / 2f + k * quarter > end; k--)
                into[n++] = c + Rim(quarter / 2f + k * quarter) * half;
        }
        into[n++] = c + Rim(end) * half;
        return n;
    }

    /// <summary>Where a ray from the centre of the square [-1, 1]² leaves it.</summary>
    private static Vector2 Rim(float angle)
    {
        var (sin, cos) = MathF.SinCos(angle);
        var d = new Vector2(cos, sin);
        return d / MathF.Max(MathF.Abs(cos), MathF.Abs(sin));
    }

    /// <summary>A point turned about a centre.</summary>
    public static Vector2 Turn(Vector2 p, Vector2 centre, float cos, float sin)
    {
        var d = p - centre;
        return centre + new Vector2(d.X * cos - d.Y * sin, d.X * sin + d.Y * cos);
    }
}

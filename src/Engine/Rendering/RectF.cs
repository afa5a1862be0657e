/*
 * Stores one corner and a size, and computes the edges, centre and opposite corner from them on
 * each read.
 */
using System.Numerics;

namespace Wavebreak.Engine.Rendering;

/// <summary>An axis-aligned rectangle by corner and size.</summary>
public readonly record struct RectF(float x, float y, float width, float height)
{
    public float xMin => x;

    public float yMin => y;

    public float xMax => x + width;

    public float yMax => y + height;

    public Vector2 position => new(x, y);

    public Vector2 size => new(width, height);

    public Vector2 center => new(x + width / 2f, y + height / 2f);

    public Vector2 min => new(x, y);

    public Vector2 max => new(xMax, yMax);

    /// <summary>
    /// Minimum edges count as inside and maximum edges as outside, so a point on an edge shared by
    /// two adjoining rectangles belongs to one only.
    /// </summary>
    public bool Contains(Vector2 point) => point.X >= x && point.X < xMax && point.Y >= y && point.Y < yMax;

    public static RectF MinMax(float xMin, float yMin, float xMax, float yMax) => new(xMin, yMin, xMax - xMin, yMax - yMin);
}

/*
 * Records each shape call as one command appended through Add, which returns a reference into the
 * command buffer with the other fields already reset to default. Nothing is drawn here: the order
 * of calls is the drawing order, and clips, layers or colour transforms pushed earlier apply to
 * what is added after them. Polygons also copy their corners into the shared point buffer, which
 * Clear empties together with the commands.
 */
using System.Numerics;

namespace Wavebreak.Engine.Rendering;

public sealed partial class DrawList
{
    public void Rect(RectF rect, Color fill, float rotation = 0f, Color outline = default, float outlineWidth = 0f)
    {
        ref var c = ref Add(DrawCommandKind.Rect);
        c.Rect = rect;
        c.Color = fill;
        c.Rotation = rotation;
        c.Color2 = outline;
        c.Thickness = outlineWidth;
    }

    public void RoundedRect(RectF rect, float radius, Color fill, Color outline = default, float outlineWidth = 0f, float rotation = 0f)
    {
        ref var c = ref Add(DrawCommandKind.RoundedRect);
        c.Rect = rect;
        c.Radius = radius;
        c.Color = fill;
        c.Color2 = outline;
        c.Thickness = outlineWidth;
        c.Rotation = rotation;
    }

    /// <summary>A rectangle, rounded when radius is above 0, shaded from one colour to the other.</summary>
    public void Gradient(RectF rect, Color from, Color to, GradientDirection direction = GradientDirection.Vertical, float radius = 0f)
    {
        ref var c = ref Add(DrawCommandKind.Gradient);
        c.Rect = rect;
        c.Color = from;
        c.Color2 = to;
        c.Direction = direction;
        c.Radius = radius;
    }

    public void Circle(Vector2 center, float radius, Color fill, Color outline = default, float outlineWidth = 0f)
    {
        ref var c = ref Add(DrawCommandKind.Circle);
        c.A = center;
        c.Radius = radius;
        // The bounding square follows from centre and radius: centre (10, 20) with radius 5 gives
        // corner (5, 15) and size 10 by 10.
        c.Rect = new RectF(center.X - radius, center.Y - radius, radius * 2, radius * 2);
        c.Color = fill;
        c.Color2 = outline;
        c.Thickness = outlineWidth;
    }

    /// <summary>The ellipse inscribed in the rectangle, turned about its centre.</summary>
    public void Ellipse(RectF rect, Color fill, float rotation = 0f, Color outline = default, float outlineWidth = 0f)
    {
        ref var c = ref Add(DrawCommandKind.Ellipse);
        c.Rect = rect;
        c.Color = fill;
        c.Rotation = rotation;
        c.Color2 = outline;
        c.Thickness = outlineWidth;
    }

    /// <summary>A convex polygon (points in order, either winding).</summary>
    public void Polygon(ReadOnlySpan<Vector2> points, Color fill, Color outline = default, float outlineWidth = 0f)
    {
        // Fewer than three points enclose no area, so no command is added; this also keeps an
        // empty span away from Bounds, which reads the first point.
        if (points.Length < 3) return;
        // The points are copied, so the caller may reuse its span afterwards; the command holds
        // only a start index and count, which PointsOf turns back into a span.
        var start = AddPoints(points);
        ref var c = ref Add(DrawCommandKind.Polygon);
        c.Start = start;
        c.Count = points.Length;
        c.Color = fill;
        c.Color2 = outline;
        c.Thickness = outlineWidth;
        c.Rect = Bounds(points);
    }

    /// <summary>
    /// Rect stays default for a line, so its extent has to be taken from A, B and Thickness.
    /// </summary>
    public void Line(Vector2 from, Vector2 to, float width, Color color)
    {
        ref var c = ref Add(DrawCommandKind.Line);
        c.A = from;
        c.B = to;
        c.Thickness = width;
        c.Color = color;
    }

    /// <summary>A line with round ends of the given radius.</summary>
    public void Capsule(Vector2 from, Vector2 to, float radius, Color fill, Color outline = default, float outlineWidth = 0f)
    {
        ref var c = ref Add(DrawCommandKind.Capsule);
        c.A = from;
        c.B = to;
        c.Radius = radius;
        c.Color = fill;
        c.Color2 = outline;
        c.Thickness = outlineWidth;
    }

    /// <summary>A sprite of the art catalogue by name, fitted into the rectangle and turned about its centre.</summary>
    public void Sprite(string name, RectF rect, Color tint, SpriteFlip flip = SpriteFlip.None, float rotation = 0f)
    {
        // The name is stored without any lookup, so an unknown sprite goes unnoticed at this
        // point.
        ref var c = ref Add(DrawCommandKind.Sprite);
        c.Text = name;
        c.Rect = rect;
        c.Color = tint;
        c.Flip = flip;
        c.Rotation = rotation;
    }

    /// <summary>
    /// Grows the box one component at a time from the first point, so at least one is required: (1,
    /// 5), (4, 2), (3, 7) give min (1, 2), max (4, 7) and a 3 by 5 rectangle.
    /// </summary>
    private static RectF Bounds(ReadOnlySpan<Vector2> points)
    {
        var min = points[0];
        var max = points[0];
        for (var i = 1; i < points.Length; i++)
        {
            min = Vector2.Min(min, points[i]);
            max = Vector2.Max(max, points[i]);
        }
        return RectF.MinMax(min.X, min.Y, max.X, max.Y);
    }
}

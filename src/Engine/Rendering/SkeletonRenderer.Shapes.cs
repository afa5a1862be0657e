using System.Numerics;
using Wavebreak.Engine.Animation;

namespace Wavebreak.Engine.Rendering;

public sealed partial class SkeletonRenderer
{
    /// <summary>
    /// One slot's shape through its full transform to screen pixels. Bones turn and scale their shapes
    /// without shearing them, so each shape stays a primitive the painter rounds to its size; only a
    /// sheared one is traced as a polygon.
    /// </summary>
    private void DrawShape(DrawList list, ShapeAttachment shape, in Matrix3x2 m, Color fill, Color outline)
    {
        var ax = new Vector2(m.M11, m.M12);
        var ay = new Vector2(m.M21, m.M22);
        var sx = ax.Length();
        var sy = ay.Length();
        if (sx < 1e-6f || sy < 1e-6f || (fill.a <= 0f && outline.a <= 0f)) return;
        var width = shape.OutlineWidth * MathF.Sqrt(sx * sy);
        var centre = m.Translation;
        var size = shape.Size;
        switch (shape.Kind)
        {
            case AttachmentShape.Polygon:
                DrawPolygon(list, shape.Points, m, fill, outline, width);
                return;
            case AttachmentShape.Line:
                if (shape.Points.Count >= 2)
                    list.Line(Vector2.Transform(shape.Points[0], m), Vector2.Transform(shape.Points[1], m), size.Y * MathF.Sqrt(sx * sy), fill);
                return;
        }
        // Mirrored axes need no care: every shape below is symmetric about its own axes.
        if (MathF.Abs(Vector2.Dot(ax, ay)) > 1e-3f * sx * sy)
        {
            DrawTraced(list, shape, m, fill, outline, width);
            return;
        }
        // The shapes are symmetric about both their axes too, so half a turn is no turn: a plain mirror stays square.
        var rotation = MathF.Atan2(ax.Y, ax.X);
        if (rotation > MathF.PI / 2f) rotation -= MathF.PI;
        else if (rotation <= -MathF.PI / 2f) rotation += MathF.PI;
        var w = size.X * sx;
        var h = size.Y * sy;
        var rect = new RectF(centre.X - w / 2f, centre.Y - h / 2f, w, h);
        switch (shape.Kind)
        {
            case AttachmentShape.Rectangle:
                list.Rect(rect, fill, rotation, outline, width);
                break;
            case AttachmentShape.RoundedRectangle:
                list.RoundedRect(rect, shape.CornerRadius * MathF.Min(sx, sy), fill, outline, width, rotation);
                break;
            case AttachmentShape.Circle when MathF.Abs(w - h) < 0.01f * MathF.Max(w, h):
                list.Circle(centre, w / 2f, fill, outline, width);
                break;
            case AttachmentShape.Circle or AttachmentShape.Ellipse:
                list.Ellipse(rect, fill, rotation, outline, width);
                break;
            case AttachmentShape.Capsule:
                // A stadium's round ends are on its longer side.
                var along = w >= h ? ax / sx : ay / sy;
                var radius = MathF.Min(w, h) / 2f;
                var reach = MathF.Max(w, h) / 2f - radius;
                list.Capsule(centre - along * reach, centre + along * reach, radius, fill, outline, width);
                break;
        }
    }

    private void DrawPolygon(DrawList list, IReadOnlyList<Vector2> corners, in Matrix3x2 m, Color fill, Color outline, float width)
    {
        var n = corners.Count;
        if (n < 3) return;
        var points = Points(n);
        for (var i = 0; i < n; i++) points[i] = Vector2.Transform(corners[i], m);
        list.Polygon(points[..n], fill, outline, width);
    }

    /// <summary>A sheared shape as its outline traced in its own space, then transformed point by point.</summary>
    private void DrawTraced(DrawList list, ShapeAttachment shape, in Matrix3x2 m, Color fill, Color outline, float width)
    {
        var hw = shape.Size.X / 2f;
        var hh = shape.Size.Y / 2f;
        var radius = shape.Kind switch
        {
            AttachmentShape.Capsule or AttachmentShape.Circle or AttachmentShape.Ellipse => MathF.Min(hw, hh),
            AttachmentShape.RoundedRectangle => MathF.Min(shape.CornerRadius, MathF.Min(hw, hh)),
            _ => 0f,
        };
        var ellipse = shape.Kind is AttachmentShape.Circle or AttachmentShape.Ellipse;
        const int quarter = 6;
        var points = Points(4 * (quarter + 1));
        var n = 0;
        if (ellipse)
        {
            for (var i = 0; i < 4 * quarter; i++)
            {
                var a = i * MathF.Tau / (4 * quarter);
                points[n++] = new Vector2(MathF.Cos(a) * hw, MathF.Sin(a) * hh);
            }
        }
        else
        {
            for (var c = 0; c < 4; c++)
            {
                var cx = c is 0 or 3 ? hw - radius : -hw + radius;
                var cy = c is 0 or 1 ? hh - radius : -hh + radius;
                var steps = radius > 0f ? quarter : 0;
                for (var k = 0; k <= steps; k++)
                {
                    var a = (c + (steps == 0 ? 0.5f : k / (float)steps)) * MathF.PI / 2f;
                    points[n++] = new Vector2(cx + MathF.Cos(a) * radius, cy + MathF.Sin(a) * radius);
                }
            }
        }
        for (var i = 0; i < n; i++) points[i] = Vector2.Transform(points[i], m);
        list.Polygon(points[..n], fill, outline, width);
    }

    private Span<Vector2> Points(int count)
    {
        if (_points.Length < count) _points = new Vector2[Math.Max(count, _points.Length * 2)];
        return _points.AsSpan(0, count);
    }
}

using System.Numerics;

namespace Wavebreak.Engine.Rendering;

/// <summary>A primitive shape in the world: the pieces characters, props and ground are made of.</summary>
public sealed class ShapeRenderer : Renderer
{
    private Vector2[] _screenPoints = [];

    public RendererShape shape { get; set; } = RendererShape.Rectangle;

    /// <summary>Width and height in world units, before the object's scale.</summary>
    public Vector2 size { get; set; } = Vector2.One;

    /// <summary>The shape's centre relative to its object, in local units.</summary>
    public Vector2 offset { get; set; }

    /// <summary>Corner radius of a rounded rectangle, in local units.</summary>
    public float cornerRadius { get; set; } = 0.1f;

    public Color outlineColor { get; set; } = Color.clear;

    /// <summary>Outline width in world units; none when 0.</summary>
    public float outlineWidth { get; set; }

    /// <summary>Corners of a polygon, in local units around the object.</summary>
    public Vector2[] points { get; set; } = [];

    public override void Draw(in RenderContext context, DrawList list)
    {
        var center = context.ToScreen(offset);
        var px = context.ToPixels(size);
        var outline = context.ToPixels(outlineWidth);
        var rect = new RectF(center.X - px.X / 2f, center.Y - px.Y / 2f, px.X, px.Y);
        var rotation = context.Roll;
        switch (shape)
        {
            case RendererShape.Rectangle:
                list.Rect(rect, color, rotation, outlineColor, outline);
                break;
            case RendererShape.RoundedRectangle:
                list.RoundedRect(rect, context.ToPixels(cornerRadius), color, outlineColor, outline, rotation);
                break;
            case RendererShape.Circle:
                list.Circle(center, MathF.Min(px.X, px.Y) / 2f, color, outlineColor, outline);
                break;
            case RendererShape.Ellipse:
                list.Ellipse(rect, color, rotation, outlineColor, outline);
                break;
            case RendererShape.Capsule:
            case RendererShape.Line:
                DrawAlongX(context, list);
                break;
            case RendererShape.Polygon:
                DrawPolygon(context, list, outline);
                break;
        }
    }

    private void DrawAlongX(in RenderContext context, DrawList list)
    {
        var half = size.X / 2f;
        if (shape == RendererShape.Line)
        {
            list.Line(context.ToScreen(offset - new Vector2(half, 0)), context.ToScreen(offset + new Vector2(half, 0)), context.ToPixels(size.Y), color);
            return;
        }
        var r = size.Y / 2f;
        var inner = MathF.Max(0f, half - r);
        list.Capsule(context.ToScreen(offset - new Vector2(inner, 0)), context.ToScreen(offset + new Vector2(inner, 0)), context.ToPixels(r), color,
            outlineColor, context.ToPixels(outlineWidth));
    }

    private void DrawPolygon(in RenderContext context, DrawList list, float outline)
    {
        var pts = points;
        if (pts.Length < 3) return;
        if (_screenPoints.Length < pts.Length) _screenPoints = new Vector2[pts.Length];
        for (var i = 0; i < pts.Length; i++) _screenPoints[i] = context.ToScreen(offset + pts[i]);
        list.Polygon(_screenPoints.AsSpan(0, pts.Length), color, outlineColor, outline);
    }
}

using System.Numerics;
using Wavebreak.Engine.Rendering;

namespace Wavebreak.Engine.Raylib;

/// <summary>How far drawing reaches, which for a sprite may be past its rectangle (glows, shadows, outlines).</summary>
internal static class SpriteBounds
{
    /// <summary>The box round every command of the list; false when it uses layers and they are not allowed.</summary>
    public static bool TryMeasure(DrawList list, out RectF bounds, bool layered = false)
    {
        var min = new Vector2(float.MaxValue);
        var max = new Vector2(float.MinValue);
        foreach (ref readonly var c in list.Commands)
        {
            if (c.Kind is DrawCommandKind.PushLayer or DrawCommandKind.PushCutout && !layered)
            {
                bounds = default;
                return false;
            }
            if (!TryReach(c, list, out var a, out var b)) continue;
            min = Vector2.Min(min, a);
            max = Vector2.Max(max, b);
        }
        bounds = min.X > max.X ? default : RectF.MinMax(min.X, min.Y, max.X, max.Y);
        return true;
    }

    /// <summary>The corners of the box one drawing command stays within; false for commands that draw nothing themselves.</summary>
    public static bool TryReach(in DrawCommand c, DrawList list, out Vector2 min, out Vector2 max)
    {
        min = new Vector2(float.MaxValue);
        max = new Vector2(float.MinValue);
        switch (c.Kind)
        {
            case DrawCommandKind.Rect or DrawCommandKind.RoundedRect or DrawCommandKind.Gradient or DrawCommandKind.Ellipse or DrawCommandKind.Sprite:
                Box(c.Rect, c.Rotation, c.Thickness, ref min, ref max);
                return true;
            case DrawCommandKind.Text:
                // Glyphs may hang past their rectangle; a font size all round covers descenders and outlines.
                Box(c.Rect, 0f, c.FontSize + c.Thickness, ref min, ref max);
                return true;
            case DrawCommandKind.Circle:
                Span(c.A, c.A, c.Radius + c.Thickness, ref min, ref max);
                return true;
            case DrawCommandKind.Line:
                Span(c.A, c.B, c.Thickness, ref min, ref max);
                return true;
            case DrawCommandKind.Capsule:
                Span(c.A, c.B, c.Radius + c.Thickness, ref min, ref max);
                return true;
            case DrawCommandKind.Polygon:
                foreach (var p in list.PointsOf(c)) Span(p, p, c.Thickness, ref min, ref max);
                return c.Count > 0;
            default:
                return false;
        }
    }

    private static void Box(RectF r, float rotation, float grow, ref Vector2 min, ref Vector2 max)
    {
        if (rotation == 0f)
        {
            Span(new Vector2(r.xMin, r.yMin), new Vector2(r.xMax, r.yMax), grow, ref min, ref max);
            return;
        }
        // Turned about its centre, it stays within the circle through its corners.
        var reach = new Vector2(r.width, r.height).Length() / 2f;
        Span(r.center, r.center, reach + grow, ref min, ref max);
    }

    private static void Span(Vector2 a, Vector2 b, float grow, ref Vector2 min, ref Vector2 max)
    {
        min = Vector2.Min(min, Vector2.Min(a, b) - new Vector2(grow));
        max = Vector2.Max(max, Vector2.Max(a, b) + new Vector2(grow));
    }
}

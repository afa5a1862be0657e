/*
 * Replays a draw list in order and works out the box each command can paint in, so a test can tell
 * whether a drawing stays inside a rectangle. `FirstOutside` keeps a stack of clips, skips what
 * `Paints` rules out, takes the box from `Of` and cuts it to the clip in force. The boxes are
 * axis-aligned, so rotated shapes are measured by the extents of their turned outline.
 */
using System.Numerics;
using Wavebreak.Engine.Loop;
using Wavebreak.Engine.Rendering;

namespace Wavebreak.Game.Tests.Art;

/// <summary>Where each command of a list can put paint, as the painter would clip it.</summary>
internal static class DrawListBounds
{
    /// <summary>The first command that paints outside the rectangle (beyond a tolerance), or null.</summary>
    public static string? FirstOutside(DrawList list, RectF rect, float tolerance = 0.5f)
    {
        // The top entry is already cut by each clip beneath it, so one intersection with the top
        // applies them all.
        var clips = new Stack<RectF>();
        for (var i = 0; i < list.Count; i++)
        {
            ref readonly var c = ref list[i];
            if (c.Kind == DrawCommandKind.PushClip)
            {
                clips.Push(clips.Count == 0 ? c.Rect : Intersect(clips.Peek(), c.Rect));
                continue;
            }
            if (c.Kind == DrawCommandKind.PopClip)
            {
                // Popping restores the enclosing clip. A list with more pops than pushes throws
                // here, because the stack is empty.
                clips.Pop();
                continue;
            }
            if (!Paints(c)) continue;
            var b = Of(list, c);
            if (clips.Count > 0) b = Intersect(b, clips.Peek());
            // A box with no area, such as one its clip cuts away entirely, is passed over wherever
            // it lies.
            if (b.width <= 0 || b.height <= 0) continue;
            // The comparison is strict: with a right edge at 100 and a tolerance of 0.5, a box
            // ending at 100.5 passes and one ending at 101 is reported.
            if (b.xMin < rect.xMin - tolerance || b.yMin < rect.yMin - tolerance || b.xMax > rect.xMax + tolerance || b.yMax > rect.yMax + tolerance)
                return $"#{i} {c.Kind} at {b}";
        }
        return null;
    }

    /// <summary>
    /// A gradient counts when either end colour has alpha; other shapes count with a visible fill
    /// or an outline, so an outlined shape with a transparent fill still paints.
    /// </summary>
    public static bool Paints(in DrawCommand c) => c.Kind switch
    {
        DrawCommandKind.PushClip or DrawCommandKind.PopClip or DrawCommandKind.PushColorTransform or DrawCommandKind.PopColorTransform => false,
        DrawCommandKind.Gradient => c.Color.a > 0 || c.Color2.a > 0,
        _ => c.Color.a > 0 || c.HasOutline,
    };

    public static RectF Of(DrawList list, in DrawCommand c)
    {
        switch (c.Kind)
        {
            case DrawCommandKind.Line:
                // Thickness spans both sides of the line, so half of it is the reach; a capsule's
                // radius is already that reach.
                return Around(c.A, c.B, c.Thickness / 2f);
            case DrawCommandKind.Capsule:
                return Around(c.A, c.B, c.Radius);
            case DrawCommandKind.Rect or DrawCommandKind.RoundedRect:
                return Turned(c.Rect, c.Rotation, c.Rect.width / 2f, c.Rect.height / 2f, corners: true);
            case DrawCommandKind.Ellipse:
                return Turned(c.Rect, c.Rotation, c.Rect.width / 2f, c.Rect.height / 2f, corners: false);
            default:
                return c.Rect;
        }
    }

    private static RectF Around(Vector2 a, Vector2 b, float r) =>
        RectF.MinMax(MathF.Min(a.X, b.X) - r, MathF.Min(a.Y, b.Y) - r, MathF.Max(a.X, b.X) + r, MathF.Max(a.Y, b.Y) + r);

    /// <summary>
    /// Gives the box around a shape turned about its centre, with `a` and `b` as half width and
    /// half height. For halves 3 and 4 at 45 degrees, a rectangle reaches (3 + 4) × 0.707 = 4.95
    /// each way, while an ellipse reaches only √(4.5 + 8) = 3.54.
    /// </summary>
    private static RectF Turned(RectF r, float angle, float a, float b, bool corners)
    {
        if (angle == 0) return r;
        var (s, c) = MathF.SinCos(angle);
        float hx, hy;
        if (corners)
        {
            hx = MathF.Abs(a * c) + MathF.Abs(b * s);
            hy = MathF.Abs(a * s) + MathF.Abs(b * c);
        }
        else
        {
            hx = MathF.Sqrt(a * a * c * c + b * b * s * s);
            hy = MathF.Sqrt(a * a * s * s + b * b * c * c);
        }
        var m = r.center;
        return RectF.MinMax(m.X - hx, m.Y - hy, m.X + hx, m.Y + hy);
    }

    private static RectF Intersect(RectF a, RectF b) =>
        RectF.MinMax(MathF.Max(a.xMin, b.xMin), MathF.Max(a.yMin, b.yMin), MathF.Min(a.xMax, b.xMax), MathF.Min(a.yMax, b.yMax));
}

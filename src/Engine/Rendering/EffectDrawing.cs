/*
 * Turns an effect's settings and its progress p, which EffectRenderer clamps to 0..1, into a few
 * primitive commands. The render context supplies the centre and reach in pixels, and opacity
 * falls linearly as p rises. No state is kept between frames, so the same inputs give the same
 * shapes.
 */
using System.Numerics;

namespace Wavebreak.Engine.Rendering;

/// <summary>The shapes of each effect kind at a point of its play (0 at the start, 1 at the end).</summary>
internal static class EffectDrawing
{
    private const float GoldenAngle = 2.39996323f;

    public static void Draw(EffectRenderer e, float p, in RenderContext ctx, DrawList list)
    {
        var fade = 1f - p;
        var color = e.color.WithAlpha(e.color.a * fade);
        var center = ctx.ToScreen(e.offset);
        var reach = ctx.ToPixels(e.size);
        // A count of zero or less becomes one, which keeps the divisions by n below valid.
        var n = Math.Max(1, e.count);
        switch (e.kind)
        {
            case EffectKind.Sparks:
                for (var i = 0; i < n; i++)
                {
                    var a = i * MathF.Tau / n + 0.3f;
                    var dir = new Vector2(MathF.Cos(a), MathF.Sin(a));
                    // The inner end travels faster than the outer, so a ray shortens as it flies:
                    // from 0.15..0.45 of the reach at the start to 0.75..1 at the end.
                    var inner = reach * (0.15f + 0.6f * p);
                    var outer = reach * (0.45f + 0.55f * p);
                    list.Line(center + dir * inner, center + dir * outer, MathF.Max(1f, reach * 0.12f * fade), color);
                }
                break;
            case EffectKind.Burst:
                list.Circle(center, reach * (0.3f + 0.7f * p), color.WithAlpha(color.a * 0.6f));
                list.Circle(center, reach * (0.15f + 0.35f * p), Color.white.WithAlpha(color.a));
                break;
            case EffectKind.Ring:
                list.Circle(center, reach * (0.2f + 0.8f * p), Color.clear, color, MathF.Max(1f, reach * 0.15f * fade));
                break;
            case EffectKind.Rising:
                for (var i = 0; i < n; i++)
                {
                    var a = i * GoldenAngle;
                    // The square root, with the golden-angle step, spreads the crosses evenly over
                    // the disc instead of crowding its centre; with n = 5 the radii run from about
                    // 0.19 to 0.57 of the reach.
                    var spread = reach * 0.6f * MathF.Sqrt((i + 0.5f) / n);
                    var start = new Vector2(MathF.Cos(a) * spread, MathF.Sin(a) * spread * 0.5f);
                    var at = center + start + new Vector2(0, reach * p);
                    var arm = MathF.Max(2f, reach * 0.12f);
                    var w = MathF.Max(1f, arm * 0.45f);
                    list.Rect(new RectF(at.X - arm, at.Y - w / 2, arm * 2, w), color);
                    list.Rect(new RectF(at.X - w / 2, at.Y - arm, w, arm * 2), color);
                }
                break;
            case EffectKind.Beam:
                // Narrows from 0.5 to 0.25 of the reach during the play, while the height stays at
                // six times the reach, rising from the centre.
                var width = reach * 0.5f * (1f - 0.5f * p);
                list.Gradient(new RectF(center.X - width / 2, center.Y, width, reach * 6f), color.WithAlpha(0f), color, GradientDirection.Vertical, width / 2);
                list.Rect(new RectF(center.X - width / 6, center.Y, width / 3, reach * 6f), Color.white.WithAlpha(color.a * 0.8f));
                break;
        }
    }
}

using System.Numerics;
using Wavebreak.Engine.UI;

namespace Wavebreak.Engine.Rendering;

public sealed partial class UiDrawLayer
{
    private readonly Vector2[] _sector = new Vector2[FillGeometry.MaxSectorPoints];

    private void Image(DrawList into, in UIDrawItem item)
    {
        var placed = Placed(item, out var rotation);
        var filled = item.ImageType == ImageType.Filled;
        var share = filled ? Math.Clamp(item.FillAmount, 0f, 1f) : 1f;
        if (share <= 0f) return;
        if (share >= 1f)
        {
            Whole(into, item, placed, rotation);
            return;
        }
        var linear = item.FillMethod != FillMethod.Radial360;
        if (linear && rotation == 0f)
        {
            // Straight and upright: a clip is the cheapest cut there is.
            into.PushClip(Strip(placed, item, share, shown: true));
            Whole(into, item, placed, rotation);
            into.PopClip();
            return;
        }
        if (item.Sprite is null)
        {
            Part(into, item, placed, rotation, share, shown: true, item.Color);
            return;
        }
        into.PushLayer(Bounds(placed, rotation));
        Whole(into, item, placed, rotation);
        into.PushCutout();
        Part(into, item, placed, rotation, share, shown: false, Color.white);
        into.PopCutout();
        into.PopLayer();
    }

    private static void Whole(DrawList into, in UIDrawItem item, RectF rect, float rotation)
    {
        if (item.Sprite is { } sprite) into.Sprite(sprite.name, rect, item.Color, Flip(item), rotation);
        else into.Rect(rect, item.Color, rotation);
    }

    private static SpriteFlip Flip(in UIDrawItem item) =>
        (item.FlipX ? SpriteFlip.X : SpriteFlip.None) | (item.FlipY ? SpriteFlip.Y : SpriteFlip.None);

    /// <summary>The part of the image its fill shows (or, when not <paramref name="shown"/>, hides), as plain shapes.</summary>
    private void Part(DrawList into, in UIDrawItem item, RectF rect, float rotation, float share, bool shown, Color color)
    {
        var (sin, cos) = rotation == 0f ? (0f, 1f) : MathF.SinCos(rotation);
        if (item.FillMethod != FillMethod.Radial360)
        {
            var strip = Strip(rect, item, share, shown);
            var c = FillGeometry.Turn(strip.center, rect.center, cos, sin);
            into.Rect(new RectF(c.X - strip.width / 2f, c.Y - strip.height / 2f, strip.width, strip.height), color, rotation);
            return;
        }
        var (start, direction) = Sweep(item);
        var from = shown ? 0f : share;
        var to = shown ? share : 1f;
        // A sweep past half a turn is no longer convex: it goes out as two halves.
        var pieces = to - from > 0.5f ? 2 : 1;
        var points = _sector;
        for (var p = 0; p < pieces; p++)
        {
            var a = from + (to - from) * p / pieces;
            var b = from + (to - from) * (p + 1) / pieces;
            var n = FillGeometry.Sector(rect, start + direction * a * MathF.Tau, direction * (b - a) * MathF.Tau, points);
            for (var i = 0; i < n; i++) points[i] = FillGeometry.Turn(points[i], rect.center, cos, sin);
            into.Polygon(points.AsSpan(0, n), color);
        }
    }

    /// <summary>The strip a horizontal or vertical fill shows, or the rest of the rect; a mirrored image fills from the mirrored side.</summary>
    private static RectF Strip(RectF rect, in UIDrawItem item, float share, bool shown)
    {
        var horizontal = item.FillMethod == FillMethod.Horizontal;
        var fromFar = (item.FillOrigin == 1) ^ (horizontal ? item.FlipX : item.FlipY);
        return shown ? FillGeometry.Strip(rect, horizontal, fromFar, share) : FillGeometry.Strip(rect, horizontal, !fromFar, 1f - share);
    }

    /// <summary>Where a radial fill starts (bottom, right, top or left) and which way it turns (y up, anticlockwise positive).</summary>
    private static (float Start, float Direction) Sweep(in UIDrawItem item)
    {
        var start = (item.FillOrigin & 3) switch
        {
            0 => -MathF.PI / 2f,
            1 => 0f,
            2 => MathF.PI / 2f,
            _ => MathF.PI,
        };
        var direction = item.FillClockwise ? -1f : 1f;
        if (item.FlipX)
        {
            start = MathF.PI - start;
            direction = -direction;
        }
        if (item.FlipY)
        {
            start = -start;
            direction = -direction;
        }
        return (start, direction);
    }
}

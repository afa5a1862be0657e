/*
 * Draws a bordered panel with two diagonals and, where it fits, the sprite's name, sized from the
 * rectangle so it scales with it. No catalogue is consulted, so any name is accepted.
 */
using System.Numerics;
using Wavebreak.Engine.UI;

namespace Wavebreak.Engine.Rendering;

/// <summary>Stands in for art not drawn yet: a framed panel with a cross and the sprite's name.</summary>
public sealed class PlaceholderSpriteArt : ISpriteArt
{
    private static readonly Color Fill = Color.FromHex("#3A4670");
    private static readonly Color Frame = Color.FromHex("#E8B84A");
    private static readonly Color Label = Color.FromHex("#FFFFFF");

    public static PlaceholderSpriteArt Instance { get; } = new();

    public bool TryDraw(DrawList into, string name, RectF rect, Color tint, SpriteFlip flip)
    {
        var shortest = MathF.Min(rect.width, rect.height);
        // A rectangle without area adds no commands but still counts as drawn.
        if (shortest <= 0) return true;
        var frame = MathF.Max(1f, shortest * 0.04f);
        into.RoundedRect(rect, shortest * 0.12f, Fill * tint, Frame * tint, frame);
        var inset = shortest * 0.15f;
        var a = new Vector2(rect.x + inset, rect.y + inset);
        var b = new Vector2(rect.xMax - inset, rect.yMax - inset);
        var cross = (Frame * tint).WithAlpha(0.35f * tint.a);
        into.Line(a, b, frame, cross);
        into.Line(new Vector2(a.X, b.Y), new Vector2(b.X, a.Y), frame, cross);
        // The smaller of a height limit and a width-per-letter limit wins: ten letters in 100 by
        // 100 give min(22, 16) = 16. Below 6 pixels the label is left out.
        var size = MathF.Min(rect.height * 0.22f, rect.width * 1.6f / Math.Max(1, name.Length));
        if (size >= 6f) into.Text(name, rect, size, Label * tint, TextAnchor.MiddleCenter, bold: true);
        return true;
    }
}

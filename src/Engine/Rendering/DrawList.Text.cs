using Wavebreak.Engine.UI;

namespace Wavebreak.Engine.Rendering;

public sealed partial class DrawList
{
    /// <summary>A whole string as one run of text placed in the rectangle.</summary>
    public void Text(string text, RectF rect, float fontSize, Color color, TextAnchor align = TextAnchor.MiddleCenter, bool bold = false,
        Color outline = default, float outlineWidth = 0f) =>
        Text(text, 0, text.Length, rect, fontSize, color, align, bold, outline, outlineWidth);

    /// <summary>
    /// A run of characters of a string (a line, or a styled piece of rich text) placed in the rectangle; the
    /// string is only referenced, so a run costs no copy.
    /// </summary>
    public void Text(string text, int start, int length, RectF rect, float fontSize, Color color, TextAnchor align = TextAnchor.MiddleCenter,
        bool bold = false, Color outline = default, float outlineWidth = 0f)
    {
        if (length <= 0) return;
        ref var c = ref Add(DrawCommandKind.Text);
        c.Text = text;
        c.Start = start;
        c.Count = length;
        c.Rect = rect;
        c.FontSize = fontSize;
        c.Color = color;
        c.Align = align;
        c.Bold = bold;
        c.Color2 = outline;
        c.Thickness = outlineWidth;
    }
}

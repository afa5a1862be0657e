using Wavebreak.Engine.Rendering;

namespace Wavebreak.Engine.UI;

/// <summary>
/// A stretch of one line of a text in one style: its characters, its box in screen pixels (y up, before the
/// element's rotation), the font size in pixels and its colour after the group alpha.
/// </summary>
internal readonly record struct UITextRun(string Source, int Start, int Length, RectF Rect, float FontSize, Color Color, FontStyle Style)
{
    public ReadOnlySpan<char> Text => Source.AsSpan(Start, Length);

    public override string ToString() => Source.Substring(Start, Length);
}

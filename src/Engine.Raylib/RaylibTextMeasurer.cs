using Wavebreak.Engine.UI;

namespace Wavebreak.Engine.Raylib;

/// <summary>Measures text with the fonts that will draw it, so the canvases wrap lines where the drawing does.</summary>
public sealed class RaylibTextMeasurer(FontSet fonts) : ITextMeasurer
{
    public float MeasureWidth(ReadOnlySpan<char> text, float fontSize, FontStyle style) =>
        fonts.Measure(text, fontSize, (style & FontStyle.Bold) != 0).X;

    public float LineHeight(float fontSize) => fontSize * 1.17f;
}

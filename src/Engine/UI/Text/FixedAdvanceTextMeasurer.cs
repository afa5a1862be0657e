namespace Wavebreak.Engine.UI;

/// <summary>The headless measure: every character advances by the same fraction of the font size.</summary>
public sealed class FixedAdvanceTextMeasurer(float advance = 0.5f, float lineHeight = 1.2f) : ITextMeasurer
{
    public static readonly FixedAdvanceTextMeasurer Default = new();

    public float Advance { get; } = advance;

    public float LineHeightFactor { get; } = lineHeight;

    public float MeasureWidth(ReadOnlySpan<char> text, float fontSize, FontStyle style) => text.Length * fontSize * Advance;

    public float LineHeight(float fontSize) => fontSize * LineHeightFactor;
}

namespace Wavebreak.Engine.UI;

/// <summary>
/// How wide text is in the font that will draw it, so that lines wrap where the drawing will. The backend
/// sets its own on <see cref="UISystem.TextMeasurer"/>; sizes are canvas units.
/// </summary>
public interface ITextMeasurer
{
    float MeasureWidth(ReadOnlySpan<char> text, float fontSize, FontStyle style);

    /// <summary>Distance from one line's top to the next one's at this size.</summary>
    float LineHeight(float fontSize);
}

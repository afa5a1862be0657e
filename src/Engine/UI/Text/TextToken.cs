namespace Wavebreak.Engine.UI;

/// <summary>A word, a run of spaces or a line break, within one styled span.</summary>
internal readonly record struct TextToken(int Start, int Length, TextTokenKind Kind, int Span, float Width, float Size)
{
    public int End => Start + Length;
}

/*
 * Build runs the stages in a fixed order: the parser fills the spans, Tokenize cuts and measures
 * them, Widest sums the unwrapped lines, and BreakLines and Place produce the runs. Each stage
 * reads lists that an earlier one filled. Runs is the same list on each Build, cleared and
 * refilled, so a caller that keeps it sees the newer layout.
 */
using Wavebreak.Engine.Rendering;

namespace Wavebreak.Engine.UI;

/// <summary>Breaks a text into lines of styled runs inside a rect. Kept per text and reused, so a relayout allocates nothing.</summary>
internal sealed partial class TextLayout
{
    private readonly RichTextParser _parser = new();
    private readonly List<TextStyleSpan> _spans = [];
    private readonly List<TextToken> _tokens = [];
    private readonly List<TextLine> _lines = [];

    public List<LaidOutRun> Runs { get; } = [];

    /// <summary>Height of every line, shown or truncated.</summary>
    public float FullHeight { get; private set; }

    /// <summary>Width of the widest line if nothing wrapped.</summary>
    public float WidestLine { get; private set; }

    public void Build(in TextSettings s, ITextMeasurer measurer, RectF rect)
    {
        _parser.Parse(s.Text, s.RichText, s.Style, s.FontSize, _spans);
        Tokenize(s.Text, measurer);
        WidestLine = Widest();
        // No word exceeds an infinite width, so without wrapping only line breaks in the text end
        // a line.
        BreakLines(s.Wrap == HorizontalWrapMode.Wrap ? rect.width : float.PositiveInfinity, s.FontSize);
        Place(s, measurer, rect);
    }

    private void Tokenize(string text, ITextMeasurer measurer)
    {
        // Tokens do not cross spans, because each is measured in one size and style. A word with a
        // style change inside becomes several word tokens, which BreakLines keeps together.
        _tokens.Clear();
        for (var si = 0; si < _spans.Count; si++)
        {
            var span = _spans[si];
            var end = span.Start + span.Length;
            var i = span.Start;
            while (i < end)
            {
                var c = text[i];
                // Carriage returns yield no token, so "\r\n" counts as one break.
                if (c == '\r') { i++; continue; }
                if (c == '\n')
                {
                    _tokens.Add(new TextToken(i, 1, TextTokenKind.LineBreak, si, 0f, span.Size));
                    i++;
                    continue;
                }
                var space = IsSpace(c);
                var j = i + 1;
                while (j < end && text[j] != '\n' && text[j] != '\r' && IsSpace(text[j]) == space) j++;
                var width = measurer.MeasureWidth(text.AsSpan(i, j - i), span.Size, span.Style);
                _tokens.Add(new TextToken(i, j - i, space ? TextTokenKind.Space : TextTokenKind.Word, si, width, span.Size));
                i = j;
            }
        }
    }

    private float Widest()
    {
        // Spaces count only when a word follows them on the same line, which matches the widths
        // BreakLines records.
        float widest = 0f, line = 0f, pending = 0f;
        foreach (var t in _tokens)
        {
            switch (t.Kind)
            {
                case TextTokenKind.LineBreak: line = pending = 0f; break;
                case TextTokenKind.Space: pending += t.Width; break;
                default:
                    line += pending + t.Width;
                    pending = 0f;
                    widest = Math.Max(widest, line);
                    break;
            }
        }
        return widest;
    }

    /// <summary>
    /// Lines can wrap only at these two characters; a no-break space is treated as part of a word.
    /// </summary>
    private static bool IsSpace(char c) => c == ' ' || c == '\t';
}

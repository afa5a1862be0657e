/*
 * Turns the token list into lines and the lines into placed runs. BreakLines records each line as
 * a range of token indexes, Place stacks the lines that are shown inside the rect, and EmitRuns
 * with AddRun writes the result to Runs. Lines point into the tokens and tokens into the spans, so
 * both lists must be filled before BreakLines and left alone until Place is done.
 */
using Wavebreak.Engine.Rendering;

namespace Wavebreak.Engine.UI;

internal sealed partial class TextLayout
{
    /// <summary>
    /// Tolerance for rounding in summed widths and heights, so content that fits exactly is neither
    /// wrapped nor cut.
    /// </summary>
    private const float Slack = 0.01f;

    /// <summary>Greedy breaking at spaces; a word wider than the line keeps a line of its own.</summary>
    private void BreakLines(float maxWidth, float baseSize)
    {
        _lines.Clear();
        // An index of -1 means none yet. Spaces wait in pending, counted only once a word follows,
        // so trailing ones add no width.
        int first = -1, last = -1, pendingFirst = -1;
        float width = 0f, size = 0f, pending = 0f;
        var endsWithBreak = false;
        var i = 0;
        while (i < _tokens.Count)
        {
            var t = _tokens[i];
            if (t.Kind == TextTokenKind.LineBreak)
            {
                // A line without words has no size of its own, so its height comes from the size
                // at the break.
                _lines.Add(new TextLine(first, last, width, first < 0 ? t.Size : size));
                first = last = pendingFirst = -1;
                width = size = pending = 0f;
                endsWithBreak = true;
                i++;
                continue;
            }
            endsWithBreak = false;
            if (t.Kind == TextTokenKind.Space)
            {
                if (pendingFirst < 0) pendingFirst = i;
                pending += t.Width;
                i++;
                continue;
            }
            // A word, glued to the words right after it (a style change inside a word is no place to break).
            var j = i;
            float group = 0f, groupSize = 0f;
            while (j < _tokens.Count && _tokens[j].Kind == TextTokenKind.Word)
            {
                group += _tokens[j].Width;
                groupSize = Math.Max(groupSize, _tokens[j].Size);
                j++;
            }
            // With a limit of 100, a width of 60, a pending space of 5 and a word of 40, 105 is
            // too wide: the line closes at 60, the space is dropped and the word opens the next
            // line. Requiring a word on the line first keeps an overlong word from leaving an
            // empty line before it.
            if (first >= 0 && width + pending + group > maxWidth + Slack)
            {
                _lines.Add(new TextLine(first, last, width, size));
                first = i;
                width = group;
                size = groupSize;
            }
            else
            {
                // Spaces at the start of the text or after a line break are kept as indentation,
                // unlike those where a line wrapped.
                if (first < 0) first = pendingFirst >= 0 ? pendingFirst : i;
                width += pending + group;
                size = Math.Max(size, groupSize);
            }
            last = j - 1;
            pendingFirst = -1;
            pending = 0f;
            i = j;
        }
        // A text ending in a line break gets one more empty line, so "a\n" has two; an empty text
        // has none.
        if (first >= 0 || endsWithBreak) _lines.Add(new TextLine(first, last, width, first < 0 ? baseSize : size));
    }

    private void Place(in TextSettings s, ITextMeasurer measurer, RectF rect)
    {
        Runs.Clear();
        var spacing = s.LineSpacing > 0 ? s.LineSpacing : 1f;
        float full = 0f, shown = 0f;
        var shownLines = 0;
        foreach (var line in _lines)
        {
            var h = measurer.LineHeight(line.Size) * spacing;
            full += h;
            // Lines are shown from the top while they fit whole; once one does not, none after it does.
            if (s.Vertical == VerticalWrapMode.Truncate && full > rect.height + Slack) continue;
            shown = full;
            shownLines++;
        }
        FullHeight = full;

        // The alignment is read as a grid of three columns by three rows, so this depends on the
        // order of the enum's values.
        var column = (int)s.Alignment % 3;
        var row = (int)s.Alignment / 3;
        // With y up, the block starts at its top edge: 40 units shown in a rect 100 high start 30
        // below the top when centred.
        var top = row switch
        {
            0 => rect.yMax,
            1 => rect.yMax - (rect.height - shown) / 2f,
            _ => rect.yMin + shown,
        };
        var y = top;
        for (var li = 0; li < shownLines; li++)
        {
            var line = _lines[li];
            var h = measurer.LineHeight(line.Size) * spacing;
            y -= h;
            // An empty line takes up its height but yields no run.
            if (line.First < 0) continue;
            var x = column switch
            {
                0 => rect.xMin,
                1 => rect.xMin + (rect.width - line.Width) / 2f,
                _ => rect.xMax - line.Width,
            };
            EmitRuns(line, x, y, h);
        }
    }

    /// <summary>Joins a line's neighbouring tokens of one span into runs.</summary>
    private void EmitRuns(TextLine line, float x, float y, float height)
    {
        var runStart = -1;
        int runEnd = 0, runSpan = -1;
        var runX = x;
        var runWidth = 0f;
        for (var i = line.First; i <= line.Last; i++)
        {
            var t = _tokens[i];
            // A run is one unbroken stretch of source text, so a skipped carriage return ends it
            // even within a span.
            if (runStart >= 0 && t.Span == runSpan && t.Start == runEnd)
            {
                runEnd = t.End;
                runWidth += t.Width;
                continue;
            }
            if (runStart >= 0) AddRun(runStart, runEnd, runSpan, runX, y, runWidth, height);
            runX += runWidth;
            runStart = t.Start;
            runEnd = t.End;
            runSpan = t.Span;
            runWidth = t.Width;
        }
        if (runStart >= 0) AddRun(runStart, runEnd, runSpan, runX, y, runWidth, height);
    }

    private void AddRun(int start, int end, int spanIndex, float x, float y, float width, float height)
    {
        var span = _spans[spanIndex];
        Runs.Add(new LaidOutRun(start, end - start, new RectF(x, y, width, height), span.Size, span.Style, span.Color));
    }
}

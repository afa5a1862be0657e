/*
 * Parse walks the text once and cuts it at each tag that TryTag accepts: Emit closes the span
 * before the tag with the styles in force, then Apply changes them. Bold and italic are depth
 * counters while colours and sizes are stacks, so nested tags unwind to the enclosing style. Spans
 * index the source text with its tags, whose characters fall in the gaps between spans. The state
 * is reset on each Parse, so one instance can be reused, but not by two parses at once.
 */
using System.Globalization;
using Wavebreak.Engine.Rendering;

namespace Wavebreak.Engine.UI;

/// <summary>
/// Splits a text into styled spans by its &lt;b&gt;, &lt;i&gt;, &lt;color=…&gt; and &lt;size=…&gt; tags. A tag left
/// open styles the rest of the text (as a half-typed text has it); anything else in angle brackets is text.
/// </summary>
internal sealed class RichTextParser
{
    private readonly List<Color> _colors = [];
    private readonly List<float> _sizes = [];
    private int _bold;
    private int _italic;

    public void Parse(string text, bool rich, FontStyle baseStyle, float baseSize, List<TextStyleSpan> into)
    {
        into.Clear();
        _colors.Clear();
        _sizes.Clear();
        _bold = _italic = 0;
        if (!rich)
        {
            if (text.Length > 0) into.Add(new TextStyleSpan(0, text.Length, baseStyle, null, baseSize));
            return;
        }
        var runStart = 0;
        var i = 0;
        while (i < text.Length)
        {
            if (text[i] == '<' && TryTag(text, i, out var end))
            {
                // Emit comes before Apply because the text ahead of the tag still has the old
                // style.
                Emit(into, runStart, i, baseStyle, baseSize);
                Apply(text.AsSpan(i + 1, end - i - 1));
                i = end + 1;
                runStart = i;
                continue;
            }
            i++;
        }
        Emit(into, runStart, text.Length, baseStyle, baseSize);
    }

    private void Emit(List<TextStyleSpan> into, int start, int end, FontStyle baseStyle, float baseSize)
    {
        // Tags side by side, or at either end of the text, enclose nothing and leave no span.
        if (end <= start) return;
        // Tags only add to the base style, so a closing tag cannot take away bold that the base
        // style has.
        var style = baseStyle;
        if (_bold > 0) style |= FontStyle.Bold;
        if (_italic > 0) style |= FontStyle.Italic;
        Color? color = _colors.Count > 0 ? _colors[^1] : null;
        var size = _sizes.Count > 0 ? _sizes[^1] : baseSize;
        into.Add(new TextStyleSpan(start, end - start, style, color, size));
    }

    /// <summary>Whether a known, well-formed tag starts at <paramref name="start"/>; the tag is not applied yet.</summary>
    private bool TryTag(string text, int start, out int end)
    {
        // In "1 < 2 <b>x" the first bracket pairs with the only closing one; that body is no known
        // tag, so the scan moves on one character and still finds the real tag.
        end = text.IndexOf('>', start + 1);
        if (end < 0) return false;
        var body = text.AsSpan(start + 1, end - start - 1);
        if (body is "b" or "i") return true;
        // A closing tag with nothing open counts as text, which also keeps Apply from counting
        // below zero or popping an empty stack.
        if (body is "/b") return _bold > 0;
        if (body is "/i") return _italic > 0;
        if (body is "/color") return _colors.Count > 0;
        if (body is "/size") return _sizes.Count > 0;
        if (body.StartsWith("color=")) return NamedColors.TryParse(Unquote(body[6..]), out _);
        if (body.StartsWith("size=")) return TryParseSize(Unquote(body[5..]), out _);
        return false;
    }

    private void Apply(ReadOnlySpan<char> body)
    {
        switch (body)
        {
            case "b": _bold++; return;
            case "i": _italic++; return;
            case "/b": _bold--; return;
            case "/i": _italic--; return;
            case "/color": _colors.RemoveAt(_colors.Count - 1); return;
            case "/size": _sizes.RemoveAt(_sizes.Count - 1); return;
        }
        if (body.StartsWith("color=") && NamedColors.TryParse(Unquote(body[6..]), out var c)) _colors.Add(c);
        else if (body.StartsWith("size=") && TryParseSize(Unquote(body[5..]), out var s)) _sizes.Add(s);
    }

    private static ReadOnlySpan<char> Unquote(ReadOnlySpan<char> v) =>
        v.Length >= 2 && (v[0] == '"' || v[0] == '\'') && v[^1] == v[0] ? v[1..^1] : v;

    /// <summary>
    /// Zero, negative and infinite sizes are refused, so such a tag is shown as text.
    /// </summary>
    private static bool TryParseSize(ReadOnlySpan<char> v, out float size) =>
        float.TryParse(v, NumberStyles.Float, CultureInfo.InvariantCulture, out size) && size > 0 && float.IsFinite(size);
}

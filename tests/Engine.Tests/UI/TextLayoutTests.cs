/*
 * Checks how rich text is parsed into styled spans and how a Text component wraps, cuts, aligns
 * and colours what it draws. The parser is called directly, while the layout tests place a label
 * in a UiScene, build the draw list and read the label's runs back from it. Labels use size 20,
 * for which the headless measure gives fixed character and line sizes, so the expected positions
 * can be worked out by hand.
 */
using System.Numerics;
using Wavebreak.Engine.Rendering;
using Wavebreak.Engine.UI;

namespace Wavebreak.Engine.Tests.UI;

public sealed class TextLayoutTests
{
    /// <summary>
    /// Each expected entry reads text|style|colour|size, with - for a span that has no colour of
    /// its own. A tag left open styles the rest of the text, while unknown tags, stray closing tags
    /// and bad colours stay in the text as written.
    /// </summary>
    [Theory]
    [InlineData("plain", true, "plain|Normal|-|14")]
    [InlineData("<b>Hi</b> there", true, "Hi|Bold|-|14", " there|Normal|-|14")]
    [InlineData("<color=#FF0000>red</color><i>it</i>", true, "red|Normal|#FF0000FF|14", "it|Italic|-|14")]
    [InlineData("<b><i>both</i></b>", true, "both|BoldAndItalic|-|14")]
    [InlineData("<size=30>big</size> small", true, "big|Normal|-|30", " small|Normal|-|14")]
    [InlineData("12 <color=green>↑ 3", true, "12 |Normal|-|14", "↑ 3|Normal|#008000FF|14")]
    [InlineData("<color=\"#00FF0080\">soft</color>", true, "soft|Normal|#00FF0080|14")]
    [InlineData("<u>x</u> a</b> 1 < 2 > 0 <color=nope>", true, "<u>x</u> a</b> 1 < 2 > 0 <color=nope>|Normal|-|14")]
    [InlineData("<b>x</b>", false, "<b>x</b>|Normal|-|14")]
    public void Rich_text_splits_into_styled_spans_and_leaves_anything_else_as_text(string text, bool rich, params string[] expected)
    {
        var parser = new RichTextParser();
        var spans = new List<TextStyleSpan>();

        parser.Parse(text, rich, FontStyle.Normal, 14f, spans);

        // Spans are offsets into the source string, tags included, so the bold Hi of the second
        // case starts at 3 with length 2.
        Assert.Equal(expected, spans.Select(s => $"{text.Substring(s.Start, s.Length)}|{s.Style}|{s.Color?.ToHex() ?? "-"}|{s.Size}"));
    }

    // Size 20 in the headless measure: 10 units a character, 24 a line; the rect is 100 wide.
    [Theory]
    [InlineData(VerticalWrapMode.Overflow, 200f, "hello\nworld\nagain")]
    [InlineData(VerticalWrapMode.Truncate, 50f, "hello\nworld")]
    [InlineData(VerticalWrapMode.Truncate, 20f, "")]
    public void Lines_wrap_at_spaces_and_those_that_do_not_fit_are_cut(VerticalWrapMode vertical, float height, string shown)
    {
        using var scene = new UiScene();
        var text = Label(scene, "hello world again", new Vector2(100, height));
        // A height of 50 holds two lines, 48 in all, but not a third, which would need 72; a
        // height of 20 holds none.
        text.verticalOverflow = vertical;

        var list = scene.Draw();

        // When no line fits, the label is absent from the draw list, which counts as empty text
        // here.
        Assert.Equal(shown, list.Contains(text) ? list.TextOf(list.Find(text)) : "");
        // Neither size depends on the rect's height or the overflow mode: three wrapped lines of
        // 24 make 72, and 17 characters on one line make 170.
        Assert.Equal(72f, text.preferredHeight);
        Assert.Equal(170f, text.preferredWidth);
    }

    [Fact]
    public void Lines_are_aligned_in_the_rect_and_sized_in_screen_pixels()
    {
        // This is half the reference resolution, so canvas lengths halve on screen.
        using var scene = new UiScene(540, 960);
        var text = Label(scene, "ab\nabcd", new Vector2(100, 100));
        text.alignment = TextAnchor.MiddleCenter;

        var list = scene.Draw();
        var item = list.Find(text);
        var runs = list.Runs(item).ToArray();

        // The rect spans 490..590 × 910..1010 canvas units; two lines of 24 sit in its middle 48.
        Assert.Equal(10f, item.FontSize);
        Assert.Equal(new[] { "ab", "abcd" }, runs.Select(r => r.ToString()));
        // The first line is 20 wide, so it spans 530 to 550 across and 960 to 984 up, which halves
        // to a corner at 265, 480 and a size of 10 by 12.
        RectLayoutTests.AssertRect(new RectF(265f, 480f, 10f, 12f), runs[0].Rect);
        RectLayoutTests.AssertRect(new RectF(260f, 468f, 20f, 12f), runs[1].Rect);
    }

    /// <summary>
    /// The count includes the line break: 5 takes ab, the break and ab, while 3 ends on the break
    /// and adds no empty second run. With -1 the whole text shows.
    /// </summary>
    [Theory]
    [InlineData(-1, "ab", "abcd")]
    [InlineData(5, "ab", "ab")]
    [InlineData(3, "ab")]
    [InlineData(1, "a")]
    [InlineData(0)]
    public void A_partly_shown_text_draws_its_start_where_the_whole_text_puts_it(int visible, params string[] shown)
    {
        using var scene = new UiScene(540, 960);
        var text = Label(scene, "ab\nabcd", new Vector2(100, 100));
        text.alignment = TextAnchor.MiddleCenter;
        text.visibleLength = visible;

        var list = scene.Draw();
        var runs = list.Contains(text) ? list.Runs(list.Find(text)).ToArray() : [];

        Assert.Equal(shown, runs.Select(r => r.ToString()));
        // Centred lines keep the left edge of their full width, so nothing shifts while more appears.
        if (runs.Length > 0) Assert.Equal(265f, runs[0].Rect.x, 3);
        if (runs.Length > 1) Assert.Equal(260f, runs[1].Rect.x, 3);
    }

    [Fact]
    public void A_tagged_colour_fades_with_the_text_and_its_groups()
    {
        using var scene = new UiScene();
        var text = Label(scene, "x <color=#FF0000>y</color>", new Vector2(400, 100));
        text.color = new Color(1, 1, 1, 0.5f);
        scene.Root.gameObject.AddComponent<CanvasGroup>().alpha = 0.5f;

        var list = scene.Draw();
        var runs = list.Runs(list.Find(text)).ToArray();

        // Text and group alpha multiply, 0.5 × 0.5 = 0.25. The tag replaces the colour but keeps
        // that fade.
        Assert.Equal(new Color(1, 1, 1, 0.25f), runs[0].Color);
        Assert.Equal(new Color(1, 0, 0, 0.25f), runs[1].Color);
    }

    [Fact]
    public void A_word_glued_across_a_style_change_wraps_as_one_word()
    {
        using var scene = new UiScene();
        // Seven characters fit in 70, so aaaa bb alone would fill the first line exactly; the
        // glued cc makes the word too long and takes all of it down.
        var text = Label(scene, "aaaa bb<b>cc</b>", new Vector2(70, 100));

        var list = scene.Draw();

        Assert.Equal("aaaa\nbbcc", list.TextOf(list.Find(text)));
    }

    private static Text Label(UiScene scene, string content, Vector2 size)
    {
        var text = UiScene.Rect("Label", scene.Root, new Vector2(540, 960), size).gameObject.AddComponent<Text>();
        text.fontSize = 20;
        text.text = content;
        return text;
    }
}

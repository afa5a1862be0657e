using Wavebreak.Engine.Loop;
using Wavebreak.Engine.Objects;
using Wavebreak.Engine.UI;

namespace Wavebreak.Game.Tests.Tutorial;

public sealed class TypeWriterTests
{
    [Theory]
    // A tag appears whole with the character after it; each visible character is followed by one wait.
    [InlineData("<b>ab</b>c", new[] { "<b>a", "<b>ab", "<b>ab</b>c" })]
    // A stray '>' drops below tag depth: what follows appears without waiting up to the next '<'.
    [InlineData("a>bc<d", new[] { "a", "a>", "a>bc<", "a>bc<d" })]
    public void Visible_characters_appear_one_per_wait_and_tags_whole(string hint, string[] expected)
    {
        using var engine = EngineHost.CreateHeadless();
        var go = new GameObject("Hint");
        var text = go.AddComponent<Text>();
        var writer = go.AddComponent<TypeWriter>().Set("textComponent", text).Set("typingSpeed", 0.1f);
        engine.RunFrame();
        // The game's time is stopped: the hint types in real time.
        engine.Time.timeScale = 0f;

        writer.ShowHint(hint);
        var seen = new List<string> { Shown(text) };
        for (var i = 0; i < 60; i++)
        {
            // The whole hint is laid out from the start; only how much of it is drawn grows.
            Assert.Equal(hint, text.text);
            engine.RunFrame();
            if (Shown(text) != seen[^1]) seen.Add(Shown(text));
        }

        Assert.Equal(expected, seen);
    }

    private static string Shown(Text text) => text.visibleLength < 0 ? text.text : text.text[..text.visibleLength];
}

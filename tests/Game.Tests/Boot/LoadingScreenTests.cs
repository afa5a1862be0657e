/*
 * Covers the loading screen from the progress formula to its removal. The two longer tests start
 * the game on a headless engine, with and without a loading duration, and watch the boot scene's
 * widgets while engine time is advanced by hand.
 */
using Client.Base.AppCore;
using Wavebreak.Engine.Loop;
using Wavebreak.Engine.Objects;
using Wavebreak.Engine.Scenes;
using Wavebreak.Engine.UI;
using Wavebreak.Game.Content;
using Wavebreak.Game.Content.Scenes;

namespace Wavebreak.Game.Tests.Boot;

public sealed class LoadingScreenTests
{
    /// <summary>
    /// 1.5 of 3 seconds gives 0.5, and 4 of 3 is held at 1. A zero or negative duration counts as
    /// done even at zero elapsed, which also avoids dividing by zero.
    /// </summary>
    [Theory]
    [InlineData(0f, 3f, 0f)]
    [InlineData(1.5f, 3f, 0.5f)]
    [InlineData(4f, 3f, 1f)]
    [InlineData(0f, 0f, 1f)]
    [InlineData(0f, -2f, 1f)]
    public void Progress_is_elapsed_over_the_duration_and_done_at_once_without_one(float elapsed, float duration, float expected) =>
        Assert.Equal(expected, AppLoader.Progress(elapsed, duration), 5);

    [Fact]
    public void Main_waits_out_the_set_duration_while_the_text_counts_to_100_then_the_screen_fades_and_goes()
    {
        using var engine = EngineHost.CreateHeadless();
        var data = GameBoot.LoadDesignData(engine);
        GameBoot.Start(engine, () => data, loadingSeconds: 3f);
        var screen = SceneManager.GetSceneByPath(BootScene.Path)!.RootObjects.Single(r => r.name == "LoadingScreen");
        var percent = Find<Text>(screen, "Percent");
        var bar = screen.GetComponentInChildren<Slider>()!;
        var group = screen.GetComponentInChildren<CanvasGroup>()!;

        var shown = new List<int>();
        var activatedAt = -1f;
        // The condition doubles as a probe: each time it is evaluated it records the percentage
        // and checks the bar, then reports whether Main is loaded. Recording comes first, so the
        // last sample belongs to the check that saw Main.
        engine.RunUntil(() =>
        {
            if (int.TryParse(percent.text.TrimEnd('%'), out var value)) shown.Add(value);
            else Assert.Fail($"the loading text reads \"{percent.text}\"");
            Assert.InRange(bar.value, 0f, 1f);
            var loaded = SceneManager.GetSceneByPath(MainScene.Path) is not null;
            if (loaded) activatedAt = engine.Time.unscaledTime;
            return loaded;
        }, maxSeconds: 5f);

        // Main may come up no earlier than 3 s and at most three sixtieths of a second late.
        Assert.InRange(activatedAt, 3f, 3f + 3f / 60f);
        // Equal to its own sorted copy means the count never went backwards; repeated values are
        // allowed.
        Assert.Equal(shown.Order(), shown);
        Assert.Equal(100, shown[^1]);
        // A sample near the middle rules out a text that jumps straight from 0 to 100.
        Assert.Contains(shown, v => v is > 40 and < 60);

        Assert.True(engine.RunUntil(() => AppCore.AppInitialized.Value, maxSeconds: 5f));
        Assert.Equal(1f, bar.value);
        // After 0.25 s the group must be partly transparent, and after 0.55 s in all the screen
        // must be gone, so the fade has to end between those two moments.
        engine.RunFor(0.25f);
        Assert.InRange(group.alpha, 0.05f, 0.95f);
        engine.RunFor(0.3f);
        Assert.True(screen.IsDestroyed);
    }

    [Fact]
    public void Without_a_set_duration_the_screen_reads_100_from_its_first_update_and_Main_comes_up_at_once()
    {
        using var engine = EngineHost.CreateHeadless();
        var data = GameBoot.LoadDesignData(engine);
        GameBoot.Start(engine, () => data, loadingSeconds: 0f);
        var screen = SceneManager.GetSceneByPath(BootScene.Path)!.RootObjects.Single(r => r.name == "LoadingScreen");
        var percent = Find<Text>(screen, "Percent");

        // Waits for the first text other than 0%, so any value in between would be caught by the
        // next assertion.
        Assert.True(engine.RunUntil(() => percent.text != "0%", maxSeconds: 1f));
        Assert.Equal("100%", percent.text);
        Assert.True(engine.RunUntil(() => SceneManager.GetSceneByPath(MainScene.Path) is not null, maxSeconds: 5f / 60f));
    }

    /// <summary>
    /// `Single` throws when no component or more than one has the name, so a renamed or duplicated
    /// widget fails at the lookup.
    /// </summary>
    private static T Find<T>(GameObject root, string name) where T : Component =>
        root.GetComponentsInChildren<T>(includeInactive: true).Single(c => c.gameObject.name == name);
}

/*
 * Checks what happens to a controller around its spawn, deactivation and hiding, and how a
 * cross-fade handles an unknown transition. The tests show pooled controllers through GuiScene and
 * read the counters that the test controllers keep.
 */
using Client.Gui;
using Client.UI;
using Wavebreak.Engine.Logging;

namespace Wavebreak.Game.Tests.Gui;

public sealed class ControllerLifecycleTests
{
    private const int FadeFrames = 16;

    [Fact]
    public void Init_runs_inside_the_spawn_before_the_controller_is_placed()
    {
        using var scene = new GuiScene();

        var home = scene.Show<HomeScreen>(DisplayMode.Screen);

        Assert.Equal(1, home.Inits);
        // During Init the controller still had another parent than the canvas root, so Init must
        // not rely on its final place.
        Assert.NotSame(scene.Root, home.ParentAtInit);
        Assert.Same(scene.Root, home.transform.parent);
    }

    [Fact]
    public void An_instance_made_beyond_the_preloaded_ones_still_runs_Init()
    {
        using var scene = new GuiScene();

        // Three shows against two preloaded instances. None is closed in between, so the pool has
        // to make the third while the test runs.
        var shown = Enumerable.Range(0, GuiScene.Preload + 1).Select(_ => scene.Show<ConfirmWindow>(DisplayMode.Dialog)).ToArray();

        Assert.Equal(GuiScene.Preload + 1, shown.Distinct().Count());
        Assert.All(shown, c => Assert.Equal(1, c.Inits));
    }

    [Fact]
    public void Deactivating_a_controller_ends_both_subscription_groups()
    {
        using var scene = new GuiScene();
        var home = scene.Show<HomeScreen>(DisplayMode.Screen);
        Assert.Equal(2, home.Subscriptions);

        // The object is switched off directly, without Close, so the subscriptions have to end
        // with the deactivation itself.
        home.gameObject.SetActive(false);

        Assert.Equal(0, home.Subscriptions);
    }

    [Fact]
    public void Hiding_a_screen_moves_it_out_of_sight_and_reports_each_change()
    {
        using var scene = new GuiScene();
        var home = scene.Show<HomeScreen>(DisplayMode.Screen);
        var changes = new List<bool>();
        home.HiddenStateChanged += changes.Add;

        home.Hide(true);
        // Hiding shifts the screen 5000 units to the right and leaves its object active.
        Assert.Equal(new(5000, 0), home.RectTransform()!.anchoredPosition);
        home.Hide(false);

        Assert.Equal(System.Numerics.Vector2.Zero, home.RectTransform()!.anchoredPosition);
        Assert.Equal([true, false], changes);
    }

    [Fact]
    public void A_cross_fade_of_an_unknown_transition_logs_every_frame_and_drops_the_alpha()
    {
        using var scene = new GuiScene();
        var home = scene.Show<HomeScreen>(DisplayMode.Screen);
        // The opening fade has to end first, or it would change the alpha as well.
        scene.Frames(FadeFrames);

        // Halfway between the two ends, so the 0 below can only come from the failed cross-fade.
        home.CanvasGroup!.alpha = 0.5f;
        home.CrossFadeAlpha(1f, 4f, 0f, (UICanvasGroupBase.TransitionType)7, null);
        scene.Frames(3);

        Assert.Equal(0f, home.CanvasGroup.alpha);
        // Entries compare by value, so this counts one error for each of the three frames.
        Assert.Equal(3, scene.Log.Count(e => e == new LogEntry(LogLevel.Error, "Invalid transition type 7")));
    }
}

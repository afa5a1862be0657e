/*
 * Checks the stack of open controllers: its order, events and history, the return of instances to
 * the pool, and the backdrop behind dialogs. The tests rest on the split between leaving the
 * stack, which happens at once, and being released to the pool, which waits for the closing fade.
 * Each opens controllers through GuiScene, steps FadeFrames where a fade has to end and compares
 * the stack, the log and the counters. FindModal looks up the visible backdrop and serves
 * DialogTests as well.
 */
using System.Numerics;
using Client.Gui;
using Wavebreak.Engine.Logging;

namespace Wavebreak.Game.Tests.Gui;

public sealed class GuiStackTests
{
    // The default cross-fade at speed 4 reaches its end in 15 frames of 1/60 s and reports it in the 16th.
    private const int FadeFrames = 16;

    [Fact]
    public void A_screen_goes_below_the_persistent_bars_without_a_top_change()
    {
        using var scene = new GuiScene();
        var tops = new List<GuiControllerBase?>();
        var changes = new List<(GuiControllerBase, bool)>();
        scene.Gui.TopChanged += tops.Add;
        scene.Gui.OnGuiStackChanged += (c, shown) => changes.Add((c, shown));

        var top = scene.Show<TopBar>(DisplayMode.Persistent);
        var bottom = scene.Show<BottomBar>(DisplayMode.Persistent);
        var home = scene.Show<HomeScreen>(DisplayMode.Screen);

        // The screen is shown last but comes first, since the list runs from the bottom up and
        // bars stay on top.
        Assert.Equal([home, top, bottom], scene.Gui.GetAll<GuiControllerBase>());
        Assert.Same(scene.Root, home.transform.parent);
        Assert.Equal(top.transform.GetSiblingIndex() - 1, home.transform.GetSiblingIndex());
        // The screen went in below the bars, so the top did not change and only the two bars are
        // reported; the stack event below still reports all three.
        Assert.Equal([top, bottom], tops);
        Assert.Equal([(top, true), (bottom, true), (home, true)], changes);
        // The history follows the order of showing, newest first, and not the order of the stack.
        Assert.Equal(["HomeScreen", "BottomBar", "TopBar"], scene.Gui.OpenedGui);
    }

    [Fact]
    public void A_new_screen_cross_fades_with_the_old_one_which_leaves_the_stack_at_once_and_the_pool_when_faded()
    {
        using var scene = new GuiScene();
        var home = scene.Show<HomeScreen>(DisplayMode.Screen);
        scene.Frames(FadeFrames);
        Assert.True(home.IsDialogOpened);

        var shop = scene.Show<ShopScreen>(DisplayMode.Screen);
        // The old screen is out of the stack before any frame has run, although it is still
        // visible.
        Assert.Equal([shop], scene.Gui.GetAll<GuiControllerBase>());
        Assert.Contains(new LogEntry(LogLevel.Info, "Close GUI: HomeScreen"), scene.Log);

        // After 8 frames at 4 / 60 each, the new screen is near 0.53 and the old one near 0.47;
        // the wide range allows for a frame more or less.
        scene.Frames(FadeFrames / 2);
        Assert.InRange(home.CanvasGroup!.alpha, 0.1f, 0.9f);
        Assert.InRange(shop.CanvasGroup!.alpha, 0.1f, 0.9f);
        // Disposal waits for the fade, so the old screen is still whole while it can be seen.
        Assert.Equal(0, home.Disposes);

        scene.Frames(FadeFrames / 2);
        Assert.False(home.gameObject.activeSelf);
        // A released instance goes back under the pool's transform, so that it no longer counts
        // among the canvas's children.
        Assert.Same(scene.GuiPool.transform, home.transform.parent);
        Assert.Equal(1, home.Disposes);
        Assert.Equal(GuiScene.Preload, scene.Parked<HomeScreen>());
        Assert.Equal(1f, shop.CanvasGroup.alpha);
    }

    [Fact]
    public void Every_show_of_a_pooled_instance_runs_Init_and_binds_its_buttons_afresh()
    {
        using var scene = new GuiScene();
        var home = scene.Show<HomeScreen>(DisplayMode.Screen);
        scene.Frames(FadeFrames);
        scene.Tap(home.Button);
        home.Close();
        scene.Frames(FadeFrames);

        var again = scene.Show<HomeScreen>(DisplayMode.Screen);
        scene.Frames(FadeFrames);
        scene.Tap(again.Button);

        Assert.Same(home, again);
        Assert.Equal(2, home.Inits);
        // One click from each show. A binding left over from the first show would count the second
        // tap twice and give 3.
        Assert.Equal(2, home.Clicks);
    }

    [Fact]
    public void Showing_the_open_screen_class_again_brings_a_second_instance_while_the_first_fades_out()
    {
        using var scene = new GuiScene();
        var first = scene.Show<HomeScreen>(DisplayMode.Screen);
        // The first instance is still fading out and not back in the pool, so the pool hands out
        // the other preloaded one.
        var second = scene.Show<HomeScreen>(DisplayMode.Screen);

        Assert.NotSame(first, second);
        Assert.Equal(1, second.Inits);
        // Both instances are visible now, but lookups through the stack find only the new one.
        Assert.Equal([second], scene.Gui.GetAll<HomeScreen>());
        scene.Frames(FadeFrames);
        Assert.False(first.gameObject.activeSelf);
        Assert.Equal(1, scene.Spawned<HomeScreen>());
    }

    [Fact]
    public void TryGetOrCreate_answers_the_open_one_as_it_is()
    {
        using var scene = new GuiScene();
        var bar = scene.Show<BottomBar>(DisplayMode.Persistent);
        var events = 0;
        // Subscribed after the first show, so the counter sees only what TryGetOrCreate raises.
        scene.Gui.OnGuiStackChanged += (_, _) => events++;
        scene.Gui.TopChanged += _ => events++;

        var found = scene.Gui.TryGetOrCreate<BottomBar>(DisplayMode.Persistent);

        Assert.Same(bar, found);
        Assert.Equal(0, events);
        // Finding an open controller adds no second entry to the history.
        Assert.Equal(["BottomBar"], scene.Gui.OpenedGui);
        Assert.Equal(1, scene.Spawned<BottomBar>());
    }

    [Fact]
    public void The_history_keeps_the_ten_newest_names()
    {
        using var scene = new GuiScene();
        // Eleven shows, one more than the history holds: home for even i, shop for odd i.
        for (var i = 0; i < 11; i++)
        {
            if (i % 2 == 0) scene.Show<HomeScreen>(DisplayMode.Screen);
            else scene.Show<ShopScreen>(DisplayMode.Screen);
            // Lets the replaced screen go back to the pool, since two instances of each class are
            // preloaded.
            scene.Frames(FadeFrames);
        }

        Assert.Equal(10, scene.Gui.OpenedGui!.Count);
        Assert.Equal("HomeScreen", scene.Gui.LastOpenedGui);
        // The last entry is the oldest one kept. The home screen of i = 0 has dropped out, which
        // leaves the shop of i = 1.
        Assert.Equal("ShopScreen", scene.Gui.OpenedGui[^1]);
    }

    [Fact]
    public void A_second_close_of_one_controller_only_warns_and_it_is_released_once()
    {
        using var scene = new GuiScene();
        var confirm = scene.Show<ConfirmWindow>(DisplayMode.Dialog);
        var closes = 0;
        scene.Gui.OnGuiStackChanged += (_, shown) => closes += shown ? 0 : 1;

        scene.Gui.Close(confirm, true);
        // This close meets the controller while it is fading out, and the one after the frames
        // meets it when it is already back in the pool.
        scene.Gui.Close(confirm, true);
        scene.Frames(FadeFrames);
        scene.Gui.Close(confirm, true);

        var warning = new LogEntry(LogLevel.Warning, $"Cannot close screen {typeof(ConfirmWindow).FullName}. It's not in the GUI stack");
        Assert.Equal(2, scene.Log.Count(e => e == warning));
        // The info line is written for each call, even the two that only warn, so it does not
        // prove that something closed.
        Assert.Equal(3, scene.Log.Count(e => e == new LogEntry(LogLevel.Info, "Close GUI: ConfirmWindow")));
        Assert.Equal(1, confirm.Disposes);
        Assert.Equal(1, closes);
        // A double release would push the parked count above the preloaded number.
        Assert.Equal(GuiScene.Preload, scene.Parked<ConfirmWindow>());
    }

    [Fact]
    public void A_close_without_animation_never_runs_the_callback_of_an_earlier_animated_close()
    {
        using var scene = new GuiScene();
        var confirm = scene.Show<ConfirmWindow>(DisplayMode.Dialog);
        // An animated close first, so that the instance has had a closing callback before it is
        // shown again.
        confirm.Close();
        scene.Frames(FadeFrames);
        var again = scene.Show<ConfirmWindow>(DisplayMode.Dialog);
        Assert.Same(confirm, again);
        var closes = 0;
        scene.Gui.OnGuiStackChanged += (_, shown) => closes += shown ? 0 : 1;

        again.CloseImmediate();

        // One disposal for each of the two closes; a callback left from the first would make it 3.
        Assert.Equal(2, confirm.Disposes);
        Assert.Equal(1, closes);
        Assert.Equal(GuiScene.Preload, scene.Parked<ConfirmWindow>());
        // A leftover callback that tried to close again would find the controller gone from the
        // stack and log a warning.
        Assert.DoesNotContain(scene.Log, e => e.Level == LogLevel.Warning);
    }

    [Fact]
    public void A_show_that_gets_no_controller_from_the_pool_logs_and_leaves_the_screen_open()
    {
        using var scene = new GuiScene();
        var home = scene.Show<HomeScreen>(DisplayMode.Screen);
        scene.Frames(FadeFrames);

        // Two ways to fail: MissingScreen has no template at all, while HollowScreen has one that
        // yields no controller. Gui.Show is called directly because GuiScene.Show throws on null.
        Assert.Null(scene.Gui.Show<MissingScreen>(DisplayMode.Screen));
        Assert.Null(scene.Gui.Show<HollowScreen>(DisplayMode.Screen));
        // Time for a fade that must not have begun; otherwise the home screen would be inactive by
        // now.
        scene.Frames(FadeFrames);

        Assert.Equal(["[GuiPool]: no template named 'MissingScreen'", $"No such gui in GuiPool: {typeof(HollowScreen).FullName}"], scene.Host.Log.Errors);
        Assert.Equal([home], scene.Gui.GetAll<GuiControllerBase>());
        Assert.True(home.gameObject.activeSelf);
        Assert.Equal(1f, home.CanvasGroup!.alpha);
        // The instance spawned without a controller is given back, so a failed show does not drain
        // the pool.
        Assert.Equal(GuiScene.Preload, scene.GuiPool.CountParked(scene.GuiPool.FindTemplate(nameof(HollowScreen))!));
    }

    [Fact]
    public void Closing_all_empties_the_stack_at_once_and_still_fades_each_out()
    {
        using var scene = new GuiScene();
        var bar = scene.Show<TopBar>(DisplayMode.Persistent);
        var home = scene.Show<HomeScreen>(DisplayMode.Screen);
        var confirm = scene.Show<ConfirmWindow>(DisplayMode.Dialog);
        var events = 0;
        // Subscribed after the shows, so that only the closing could raise the counter.
        scene.Gui.OnGuiStackChanged += (_, _) => events++;
        scene.Gui.TopChanged += _ => events++;

        scene.Gui.CloseAll();

        Assert.Empty(scene.Gui.GetAll<GuiControllerBase>());
        Assert.Null(FindModal(scene));
        // Gone from the stack but still active, as its fade has yet to run.
        Assert.True(home.gameObject.activeSelf);
        scene.Frames(FadeFrames);
        Assert.All(new GuiControllerBase[] { bar, home, confirm }, c => Assert.False(c.gameObject.activeSelf));
        // Closing all raises neither event, neither at the call nor when the fades end, so
        // listeners do not hear of it.
        Assert.Equal(0, events);
    }

    [Fact]
    public void Closing_some_keeps_the_backdrop_behind_the_dialog_that_remains()
    {
        using var scene = new GuiScene();
        scene.Show<HomeScreen>(DisplayMode.Screen);
        var confirm = scene.Show<ConfirmWindow>(DisplayMode.Dialog);
        scene.Show<RewardWindow>(DisplayMode.Dialog);

        scene.Gui.CloseAll(c => c is RewardWindow);
        scene.Frames(FadeFrames);

        var modal = FindModal(scene);
        Assert.NotNull(modal);
        // The backdrop has moved from the closed reward window to just behind the one still open.
        Assert.Equal(confirm.transform.GetSiblingIndex() - 1, modal.transform.GetSiblingIndex());

        scene.Gui.CloseAllExcept(typeof(HomeScreen));
        // Checked without a frame in between: the backdrop goes at the call and does not wait for
        // the dialog to fade.
        Assert.Null(FindModal(scene));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_click_on_the_backdrop_closes_the_dialog_in_front_unless_it_is_modal(bool modal)
    {
        using var scene = new GuiScene();
        var confirm = scene.Show<ConfirmWindow>(DisplayMode.Dialog);
        // Set after the show, so the flag has to be read when the click comes.
        confirm.IsModal = modal;
        scene.Frames(FadeFrames);

        // Calls the click handler directly, so the result does not depend on where the pointer
        // would land.
        FindModal(scene)!.GetComponent<Modal>()!.OnClicked();
        scene.Frames(FadeFrames);

        // A modal dialog survives the click and any other closes, so the expected answer equals
        // the flag itself.
        Assert.Equal(modal, scene.Gui.ModalWindowOpened());
    }

    /// <summary>
    /// Looks only at direct children of the main canvas and skips inactive ones, so a backdrop that
    /// is switched off counts as none. Returns null when none is visible.
    /// </summary>
    internal static Modal? FindModal(GuiScene scene)
    {
        foreach (var child in scene.Root.Children)
        {
            if (child.gameObject.activeSelf && child.GetComponent<Modal>() is { } modal) return modal;
        }
        return null;
    }
}

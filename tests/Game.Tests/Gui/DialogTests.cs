/*
 * Checks how dialogs stack: what each display mode hides or closes, how sorting orders and the
 * backdrop follow, and which controller the back key closes. The tests open controllers through
 * GuiScene, let the cross-fades finish and compare the stack, the canvases and the sibling order.
 * The backdrop is found with GuiStackTests.FindModal.
 */
using System.Numerics;
using Client.Gui;
using Wavebreak.Engine.UI;

namespace Wavebreak.Game.Tests.Gui;

public sealed class DialogTests
{
    private const int FadeFrames = 16;
    /// <summary>
    /// The order given to the main canvas. It is not zero, so that a dialog which fails to add it
    /// to its own order shows up.
    /// </summary>
    private const int StaticOrder = 10;

    // A screen with one dialog open, then a second dialog in the mode under test.
    [Theory]
    [InlineData(DisplayMode.DialogAddFront, true, false, false)]
    [InlineData(DisplayMode.DialogCloseOthers, true, true, false)]
    [InlineData(DisplayMode.DialogHideScreen, true, false, true)]
    [InlineData(DisplayMode.Dialog, false, false, false)]
    public void Each_dialog_mode_hides_or_closes_what_it_says_and_the_last_close_restores_it(DisplayMode mode, bool hidesDialog, bool closesDialog, bool hidesScreen)
    {
        using var scene = new GuiScene();
        scene.MainCanvas.sortingOrder = StaticOrder;
        var home = scene.Show<HomeScreen>(DisplayMode.Screen);
        var confirm = scene.Show<ConfirmWindow>(DisplayMode.Dialog);
        scene.Frames(FadeFrames);

        var reward = scene.Show<RewardWindow>(mode);
        scene.Frames(FadeFrames);

        Assert.Equal(hidesDialog, confirm.IsHidden);
        // With DialogCloseOthers the first dialog is both hidden and gone from the stack; with the
        // other hiding modes it stays in the stack and can come back.
        Assert.Equal(closesDialog, !scene.Gui.GetAll<ConfirmWindow>().Any());
        Assert.Equal(hidesScreen, home.IsHidden);
        Assert.Equal(hidesScreen ? new Vector2(5000, 0) : Vector2.Zero, home.RectTransform()!.anchoredPosition);
        if (!closesDialog) Assert.Equal(!hidesDialog, confirm.GetComponent<Canvas>()!.enabled);
        Assert.Equal(StaticOrder + 2, confirm.GetComponent<Canvas>()!.sortingOrder);
        var rewardOrder = reward.GetComponent<Canvas>()!.sortingOrder;
        // Each dialog goes two above the highest open one: 10 + 2 for the first and 10 + 4 for the
        // second. When the first was closed, the second starts again at 12.
        Assert.Equal(StaticOrder + (closesDialog ? 2 : 4), rewardOrder);
        var modal = GuiStackTests.FindModal(scene)!;
        Assert.Equal(reward.transform.GetSiblingIndex() - 1, modal.transform.GetSiblingIndex());
        // The step of two leaves room for the backdrop: behind a dialog at 14 it sits at 13, above
        // the first dialog at 12.
        Assert.Equal(rewardOrder - 1, modal.GetComponent<Canvas>()!.sortingOrder);

        reward.Close();
        scene.Frames(FadeFrames);

        if (closesDialog)
        {
            // The first dialog was closed and not just hidden, so nothing is left to need a
            // backdrop.
            Assert.Null(GuiStackTests.FindModal(scene));
        }
        else
        {
            // The dialog it hid comes back with its open animation, the backdrop behind it.
            Assert.False(confirm.IsHidden);
            Assert.True(confirm.GetComponent<Canvas>()!.enabled);
            Assert.Equal(confirm.transform.GetSiblingIndex() - 1, modal.transform.GetSiblingIndex());
            // Time for the open animation to play again; without it the alpha would be checked in
            // mid-fade.
            scene.Frames(FadeFrames);
            Assert.Equal(1f, confirm.CanvasGroup!.alpha);
            // In DialogHideScreen the screen stays hidden as long as a dialog is open, even though
            // the one that hid it has gone.
            Assert.Equal(hidesScreen, home.IsHidden);
            confirm.Close();
            scene.Frames(FadeFrames);
            Assert.Null(GuiStackTests.FindModal(scene));
        }

        // The screen comes back once the last dialog has closed.
        Assert.False(home.IsHidden);
        Assert.Equal(Vector2.Zero, home.RectTransform()!.anchoredPosition);
    }

    [Fact]
    public void A_dialog_sorts_two_above_the_highest_open_one_unless_it_keeps_its_own_order()
    {
        using var scene = new GuiScene();
        scene.MainCanvas.sortingOrder = StaticOrder;
        scene.Show<ConfirmWindow>(DisplayMode.Dialog);
        scene.Show<RewardWindow>(DisplayMode.Dialog);

        // The first ConfirmWindow is still open, so this is a second instance, placed above the
        // reward window: 2, 4, then 6.
        var third = scene.Show<ConfirmWindow>(DisplayMode.Dialog);
        var pinned = scene.Show<PinnedWindow>(DisplayMode.Dialog);

        Assert.Equal(6, third.SortingOrder);
        Assert.Equal(StaticOrder + 6, third.GetComponent<Canvas>()!.sortingOrder);
        Assert.Equal(7, pinned.SortingOrder);
        // The pinned window's canvas gets its own 7 without the 10 of the main canvas, while the
        // window still counts for the highest order below.
        Assert.Equal(7, pinned.GetComponent<Canvas>()!.sortingOrder);
        Assert.Equal(7, scene.Gui.GetCurrentMaxSortingOrder());
    }

    [Fact]
    public void The_back_key_closes_the_newest_dialog_and_passes_over_screens_and_bars()
    {
        using var scene = new GuiScene();
        var bar = scene.Show<TopBar>(DisplayMode.Persistent);
        var home = scene.Show<HomeScreen>(DisplayMode.Screen);
        scene.Back();
        // The screen comes first although it was shown last, because bars stay above screens.
        Assert.Equal([home, bar], scene.Gui.GetAll<GuiControllerBase>());

        var confirm = scene.Show<ConfirmWindow>(DisplayMode.Dialog);
        var reward = scene.Show<RewardWindow>(DisplayMode.Dialog);
        scene.Back();
        // The closed dialog has left the stack within the frame of the key press, before its fade
        // has ended.
        Assert.Equal([home, bar, confirm], scene.Gui.GetAll<GuiControllerBase>());

        // Confirm would be the next to close, so its staying proves that the key is ignored.
        scene.Gui.DisableBackButtonProcessing(true);
        scene.Back();
        Assert.Equal([home, bar, confirm], scene.Gui.GetAll<GuiControllerBase>());
        Assert.False(reward.IsDialogOpened);
    }
}

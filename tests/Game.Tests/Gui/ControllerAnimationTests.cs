/*
 * Measures how many frames each animation type needs to open and close a controller, and what game
 * speed, an early close and a disabled animation do to that. Each test shows a controller through
 * GuiScene, steps frames of 1/60 s and watches OnOpen, IsDialogOpened or the Disposes count. A
 * result expected at once is asserted with no frame in between.
 */
using Client.Gui;
using Wavebreak.Engine.Loop;
using static Client.Gui.GuiController;

namespace Wavebreak.Game.Tests.Gui;

public sealed class ControllerAnimationTests
{
    /// <summary>
    /// At speed 4 the alpha gains 4 / 60 a frame, so it takes 15 frames and one more to report. At
    /// time scale 2 it gains 8 / 60, which needs 7.5, so 8 frames and one more: 9.
    /// </summary>
    [Theory]
    [InlineData(1f, 16)]
    [InlineData(2f, 9)]
    // The alpha reaches 1 in the last step and the fade reports it a frame later.
    public void The_cross_fade_takes_a_quarter_second_of_game_time(float timeScale, int frames)
    {
        using var scene = new GuiScene();
        Time.timeScale = timeScale;
        var home = scene.Show<HomeScreen>(DisplayMode.Screen);
        var opened = 0;
        // Attaching the callback after Show still works, because the fade cannot end before a
        // frame has run.
        home.OnOpen = () => opened++;
        Assert.Equal(0f, home.CanvasGroup!.alpha);

        // Stopping one frame short pins the exact count: a fade that is too fast fails here, one
        // that is too slow fails below.
        scene.Frames(frames - 1);
        Assert.Equal(0, opened);
        scene.Frames(1);

        Assert.Equal(1, opened);
        Assert.Equal(1f, home.CanvasGroup.alpha);
    }

    [Fact]
    public void The_cross_fade_waits_while_time_stands_still()
    {
        using var scene = new GuiScene();
        Time.timeScale = 0f;
        var home = scene.Show<HomeScreen>(DisplayMode.Screen);

        // One second of real time, four times the length of the fade, must not move the alpha.
        scene.Frames(60);
        Assert.Equal(0f, home.CanvasGroup!.alpha);
        Assert.False(home.IsDialogOpened);

        Time.timeScale = 1f;
        scene.Frames(16);
        Assert.True(home.IsDialogOpened);
    }

    // Frames from the show to OnOpen and from the close to the release (-1: never opens), give or take the
    // frame that rounding of the game clock may add to a wait of seconds.
    [Theory]
    [InlineData(AnimationType.None, 0, 0)]
    [InlineData(AnimationType.GentleAnimation, 0, 0)]
    [InlineData(AnimationType.CrossFade, 16, 16)]
    [InlineData(AnimationType.PopupTweener, -1, 16)]
    [InlineData(AnimationType.Animator, 30, 30)]
    public void Each_animation_type_opens_and_closes_in_its_own_time(AnimationType type, int openFrames, int closeFrames)
    {
        using var scene = new GuiScene((typeof(CurtainWindow), type));
        var window = scene.Show<CurtainWindow>(DisplayMode.Dialog);
        var alphaAtShow = window.CanvasGroup!.alpha;
        // Zero means open before any frame ran, and -1 means not open yet. A type that never opens
        // keeps -1 until the loop gives up after 60 frames.
        var opened = window.IsDialogOpened ? 0 : -1;
        for (var frame = 1; frame <= 60 && opened < 0; frame++)
        {
            scene.Frames(1);
            if (window.IsDialogOpened) opened = frame;
        }
        // An expected -1 narrows the range to exactly -1; the others get one frame of slack, so
        // the animator's 0.5 s may take 30 or 31 frames.
        Assert.InRange(opened, openFrames, openFrames < 0 ? openFrames : openFrames + 1);
        if (type == AnimationType.PopupTweener) Assert.Equal(1f, alphaAtShow);

        window.Close();
        // The Disposes count going to 1 marks the release, since the object may still be fading
        // after Close returns.
        var released = window.Disposes == 1 ? 0 : -1;
        for (var frame = 1; frame <= 60 && released < 0; frame++)
        {
            scene.Frames(1);
            if (window.Disposes == 1) released = frame;
        }
        Assert.InRange(released, closeFrames, closeFrames + 1);
        Assert.False(window.gameObject.activeSelf);
    }

    [Fact]
    public void An_animator_close_during_the_open_animation_ends_at_once()
    {
        using var scene = new GuiScene();
        var window = scene.Show<CurtainWindow>(DisplayMode.Dialog);
        // Five of about 30 frames, so the close arrives in the middle of the open clip.
        scene.Frames(5);

        window.Close();

        Assert.Equal(1, window.Disposes);
        Assert.False(window.IsDialogOpened);
        // The parked count is back at the preloaded number, so the window was returned to the pool
        // without a frame being run.
        Assert.Equal(GuiScene.Preload, scene.Parked<CurtainWindow>());
    }

    [Fact]
    public void An_instance_shown_with_animation_disabled_closes_at_once_and_stays_so()
    {
        using var scene = new GuiScene();
        scene.Show<HomeScreen>(DisplayMode.Screen);
        var confirm = scene.Show<ConfirmWindow>(DisplayMode.Dialog);

        scene.Gui.ImmediatelyCloseAllExcept(typeof(HomeScreen));
        Assert.Equal(1, confirm.Disposes);

        // The pool hands back the same instance, and it is open with no frame stepped, where a
        // cross-fade would need 16.
        var again = scene.Show<ConfirmWindow>(DisplayMode.Dialog);
        Assert.Same(confirm, again);
        Assert.True(again.IsDialogOpened);
    }
}

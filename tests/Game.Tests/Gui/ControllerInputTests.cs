/*
 * Checks when a controller's button accepts a tap, by counting clicks before, during and after
 * open and close animations. GuiScene.Tap runs two frames itself, which count towards the
 * animation in progress.
 */
using Client.Gui;

namespace Wavebreak.Game.Tests.Gui;

public sealed class ControllerInputTests
{
    private const int FadeFrames = 16;

    [Fact]
    public void The_canvas_takes_no_input_while_an_open_or_close_animation_plays_and_takes_it_again_after()
    {
        // Without an animation on the home screen, only the curtain's clips can block the canvas.
        using var scene = new GuiScene((typeof(HomeScreen), GuiController.AnimationType.None));
        var home = scene.Show<HomeScreen>(DisplayMode.Screen);
        var curtain = scene.Show<CurtainWindow>(DisplayMode.Dialog);
        scene.Frames(5);

        scene.Tap(curtain.Button);
        Assert.Equal(0, curtain.Clicks);
        Assert.False(scene.MainGroup.interactable);

        // With the 5 frames before and the 2 of the tap, this makes 37, past the 30 of the clip.
        scene.Frames(30);
        scene.Tap(curtain.Button);
        Assert.Equal(1, curtain.Clicks);

        curtain.Close();
        scene.Frames(5);
        scene.Tap(curtain.Button);
        Assert.Equal(1, curtain.Clicks);

        scene.Frames(30);
        scene.Tap(home.Button);
        Assert.Equal(1, home.Clicks);
        Assert.True(scene.MainGroup.interactable);
    }

    [Fact]
    public void A_controller_that_is_closing_takes_no_input_and_takes_it_again_when_shown_next()
    {
        using var scene = new GuiScene();
        var home = scene.Show<HomeScreen>(DisplayMode.Screen);
        scene.Frames(FadeFrames);

        home.Close();
        scene.Tap(home.Button);
        // Tap goes through the pointer and Press straight to the button; a closing controller must
        // ignore both.
        home.Button.Press();
        Assert.Equal(0, home.Clicks);

        scene.Frames(FadeFrames);
        var again = scene.Show<HomeScreen>(DisplayMode.Screen);
        scene.Frames(FadeFrames);
        scene.Tap(again.Button);

        Assert.Same(home, again);
        // The count spans both shows of the one instance, so 1 means that only the last tap got
        // through.
        Assert.Equal(1, home.Clicks);
    }
}

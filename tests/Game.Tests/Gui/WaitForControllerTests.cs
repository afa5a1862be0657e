/*
 * Checks the GUI service's WaitForController routine with a BottomBar that opens later and with
 * one already open. The routine is not public, so WaitFor reaches it by reflection, and renaming
 * it breaks these tests only at run time.
 */
using System.Collections;
using System.Reflection;
using Client.Gui;

namespace Wavebreak.Game.Tests.Gui;

public sealed class WaitForControllerTests
{
    [Fact]
    public void Finds_a_controller_opened_three_frames_later_and_runs_its_action_once()
    {
        using var scene = new GuiScene();
        var found = new List<BottomBar>();
        scene.Gui.StartRoutine(WaitFor<BottomBar>(scene.Gui, found.Add));

        scene.Frames(3);
        Assert.Empty(found);
        var bar = scene.Show<BottomBar>(DisplayMode.Persistent);
        scene.Frames(1);
        Assert.Equal([bar], found);

        // Showing the bar again would add a second entry if the routine were still waiting after
        // its first find.
        scene.Frames(5);
        scene.Show<BottomBar>(DisplayMode.Persistent);
        scene.Frames(2);
        Assert.Single(found);
    }

    [Fact]
    public void Runs_the_action_as_it_starts_when_the_controller_is_already_open()
    {
        using var scene = new GuiScene();
        var bar = scene.Show<BottomBar>(DisplayMode.Persistent);
        BottomBar? found = null;

        scene.Gui.StartRoutine(WaitFor<BottomBar>(scene.Gui, b => found = b));

        // No frame has run since the start, so the action must have been called inside
        // StartRoutine itself.
        Assert.Same(bar, found);
    }

    // The routine is the service's own, for a derived service to start; nothing in the game starts it.
    private static IEnumerator WaitFor<T>(SGui gui, Action<T> onLoad) where T : GuiControllerBase =>
        (IEnumerator)typeof(SGui).GetMethod("WaitForController", BindingFlags.Instance | BindingFlags.NonPublic)!
            .MakeGenericMethod(typeof(T)).Invoke(gui, [onLoad])!;
}

/*
 * Checks how pointer and key events fed to a headless host appear through the static Input API.
 * Events are queued before a frame runs, RunFrame turns them into that frame's state, and the
 * tests read Input only afterwards.
 */
using System.Numerics;
using Wavebreak.Engine.Input;
using Wavebreak.Engine.Loop;

namespace Wavebreak.Engine.Tests.Core;

public sealed class InputTests
{
    [Fact]
    public void A_press_drag_and_release_read_as_one_touch_over_several_frames()
    {
        using var host = EngineHost.CreateHeadless();
        var phases = new List<(TouchPhase, Vector2)>();
        host.Input.PointerDown(new Vector2(10, 10));
        host.Input.PointerMove(new Vector2(30, 10));
        host.Input.PointerUp(new Vector2(30, 10));

        // Three events wait before the first frame, yet each phase gets a frame of its own. The
        // fourth turn shows the touch is gone after Ended, because a lingering touch would add a
        // fourth entry.
        for (var i = 0; i < 4; i++)
        {
            host.RunFrame();
            if (Input.Input.touchCount == 1) phases.Add((Input.Input.GetTouch(0).phase, Input.Input.GetTouch(0).position));
        }

        Assert.Equal([(TouchPhase.Began, new Vector2(10, 10)), (TouchPhase.Moved, new Vector2(30, 10)), (TouchPhase.Ended, new Vector2(30, 10))], phases);
    }

    [Fact]
    public void The_back_key_is_down_for_exactly_one_frame()
    {
        using var host = EngineHost.CreateHeadless();
        host.Input.PressKey(KeyCode.Escape);
        host.RunFrame();
        Assert.True(Input.Input.GetKeyDown(KeyCode.Escape));
        host.RunFrame();
        Assert.False(Input.Input.GetKeyDown(KeyCode.Escape));
        Assert.False(Input.Input.GetKey(KeyCode.Escape));
    }
}

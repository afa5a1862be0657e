/*
 * Checks how SInput turns pointer input into start, hold, end and swipe events. The swipe rule is
 * tested as a plain function; the other tests play touches through the host with Touch. Record
 * writes the events of all streams into one list, so their order can be compared as well. SInput
 * registers only once the GUI service exists and polls only while IsEnabled is true, so those
 * tests create the GUI first and switch input on before a touch that should count.
 */
using System.Numerics;
using Client.Base.AppServices;
using R3;
using Utils.Common.ServiceCore;
using Wavebreak.Engine.Objects;
using Wavebreak.Engine.UI;
using Wavebreak.Game.Tests.Framework;

namespace Wavebreak.Game.Tests.AppServices;

public sealed class InputTests
{
    /// <summary>
    /// The rows fit a limit on the sideways share of the move's length. For (30, 100) that share is
    /// 30 / 104.4 = 0.29, which passes 0.5 but not 0.1. On a diagonal both shares are 0.71, so 0.5
    /// gives no swipe and 0.75 gives two.
    /// </summary>
    [Theory]
    [InlineData(0, 100, 0.5f, "up")]
    [InlineData(0, -100, 0.5f, "down")]
    [InlineData(-100, 0, 0.5f, "left")]
    [InlineData(100, 0, 0.5f, "right")]
    [InlineData(30, 100, 0.5f, "up")]
    [InlineData(100, -30, 0.5f, "right")]
    [InlineData(100, 100, 0.5f, "")]
    [InlineData(-100, -100, 0.5f, "")]
    [InlineData(0, 0, 0.5f, "")]
    [InlineData(100, 100, 0.75f, "up right")]
    [InlineData(-100, -100, 0.75f, "down left")]
    [InlineData(30, 100, 0.1f, "")]
    public void A_finished_touch_swipes_along_the_axes_it_keeps_within_the_side_threshold(float dx, float dy, float threshold, string swipes)
    {
        var start = new Vector3(200, 300, 0);
        var (up, down, left, right) = SInput.Swipes(start, start + new Vector3(dx, dy, 0), threshold);

        var made = new[] { (up, "up"), (down, "down"), (left, "left"), (right, "right") }.Where(s => s.Item1).Select(s => s.Item2);
        Assert.Equal(swipes, string.Join(" ", made));
    }

    [Fact]
    public void Input_registers_once_the_gui_service_has()
    {
        using var scene = new ServiceScene();
        var input = Make.Object<SInput>();
        // A full second of frames without the GUI service shows that input is really waiting and
        // not merely a few frames late.
        scene.Host.RunFor(1f);
        Assert.Null(Services.Resolve<SInput>());

        scene.Gui();

        Assert.Same(input, Services.Resolve<SInput>());
    }

    [Fact]
    public void A_touch_is_published_as_start_hold_and_end_with_its_deltas_and_then_its_swipe()
    {
        using var scene = new ServiceScene();
        scene.Gui();
        var input = Make.Object<SInput>();
        var events = Record(input);
        input.IsEnabled.Value = true;

        // The press gives the start, the move and the one still frame give a hold each, and the
        // release gives the end followed by the swipe.
        Touch(scene, down: new(100, 200), moves: [new(100, 600)], stay: 1, up: new(100, 900));

        Assert.Equal(
        [
            "start (100, 200)", "hold (100, 600)", "hold (100, 600)", "end (100, 900)", "swipe up",
        ], events);
        // The delta is the previous position minus the current one: 600 - 900 = -300, so an upward
        // move has a negative Y.
        Assert.Equal((new Vector3(100, 900, 0), new Vector3(0, -300, 0)), (input.InputValue, input.InputDelta));
    }

    [Fact]
    public void Nothing_is_polled_while_input_is_off()
    {
        using var scene = new ServiceScene();
        scene.Gui();
        var input = Make.Object<SInput>();
        var events = Record(input);

        // This move to the right would count as a swipe. It is made once before input was ever
        // enabled and once after it was switched off again.
        Touch(scene, down: new(100, 200), moves: [], stay: 0, up: new(400, 200));
        input.IsEnabled.Value = true;
        input.IsEnabled.Value = false;
        Touch(scene, down: new(100, 200), moves: [], stay: 0, up: new(400, 200));

        Assert.Empty(events);
    }

    [Fact]
    public void A_touch_over_the_ui_is_left_to_the_ui()
    {
        using var scene = new ServiceScene();
        var canvas = new GameObject("Canvas");
        canvas.AddComponent<Canvas>();
        canvas.AddComponent<CanvasScaler>();
        canvas.AddComponent<GraphicRaycaster>();
        var panel = new GameObject("Panel").AddComponent<RectTransform>();
        panel.SetParent(canvas.transform, false);
        // The anchors stretch the panel over the full width and the lower half of the screen, so
        // the touch at y 400 lands on it and the one at y 1400 misses it.
        panel.anchorMin = Vector2.Zero;
        panel.anchorMax = new Vector2(1f, 0.5f);
        panel.sizeDelta = Vector2.Zero;
        panel.gameObject.AddComponent<Image>();
        scene.Gui();
        var input = Make.Object<SInput>();
        var events = Record(input);
        input.IsEnabled.Value = true;

        Touch(scene, down: new(540, 400), moves: [], stay: 0, up: new(540, 500));
        Touch(scene, down: new(540, 1400), moves: [], stay: 0, up: new(540, 1500));

        Assert.Equal(["start (540, 1400)", "end (540, 1500)", "swipe up"], events);
    }

    /// <summary>
    /// Plays one touch, giving every step its own frame because input is polled: two changes within
    /// a frame could not be told apart. The pointer rests for the given number of extra frames
    /// after the last move; with no moves and 0 frames the release directly follows the press.
    /// </summary>
    private static void Touch(ServiceScene scene, Vector2 down, Vector2[] moves, int stay, Vector2 up)
    {
        scene.Host.Input.PointerDown(down);
        scene.Host.RunFrame();
        foreach (var move in moves)
        {
            scene.Host.Input.PointerMove(move);
            scene.Host.RunFrame();
        }

        scene.Host.RunFrames(stay);
        scene.Host.Input.PointerUp(up);
        scene.Host.RunFrame();
    }

    /// <summary>
    /// Subscribe before the touch is played, or its events are missed. Positions are rounded to
    /// whole numbers to keep the expected text simple.
    /// </summary>
    private static List<string> Record(SInput input)
    {
        var events = new List<string>();
        static string At(Vector3 p) => $"({p.X:0}, {p.Y:0})";
        input.OnInputStart.Subscribe(p => events.Add("start " + At(p)));
        input.OnInputHold.Subscribe(p => events.Add("hold " + At(p)));
        input.OnInputEnd.Subscribe(p => events.Add("end " + At(p)));
        input.OnSwipeUp.Subscribe(_ => events.Add("swipe up"));
        input.OnSwipeDown.Subscribe(_ => events.Add("swipe down"));
        input.OnSwipeLeft.Subscribe(_ => events.Add("swipe left"));
        input.OnSwipeRight.Subscribe(_ => events.Add("swipe right"));
        return events;
    }
}

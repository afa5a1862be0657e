/*
 * Exercises buttons, a slider and an event trigger, from code and through a simulated pointer.
 * Each test builds its widgets in a fresh UiScene around the canvas centre, attaches callbacks
 * that record into a list or counter, and compares that record or the widget's state with what the
 * steps should give. Conditions change between steps, so their order decides what each assertion
 * proves.
 */
using System.Numerics;
using R3;
using Wavebreak.Engine.UI;

namespace Wavebreak.Engine.Tests.UI;

public sealed class WidgetTests
{
    private static readonly Vector2 Spot = new(540, 960);

    [Fact]
    public void Click_listeners_and_streams_run_in_subscription_order_and_a_throwing_one_stops_no_other()
    {
        using var scene = new UiScene();
        var order = new List<string>();
        var button = UiScene.Button("Play", scene.Root, Spot, new Vector2(200, 100));
        button.onClick.AddListener(() => order.Add("listener"));
        // Take(1) ends this stream after the first tap, so it is missing from the second.
        using var first = button.OnClickAsObservable().Take(1).Subscribe(_ => order.Add("first only"));
        button.onClick.AddListener(() => throw new InvalidOperationException("boom"));
        var every = button.OnClickAsObservable().Subscribe(_ => order.Add("stream"));

        scene.Tap(Spot);
        // Disposing between the taps leaves the plain listener alone to record the second one; the
        // throwing listener still runs but adds nothing to the order.
        every.Dispose();
        scene.Tap(Spot);

        Assert.Equal(["listener", "first only", "stream", "listener"], order);
        Assert.Contains(scene.Host.Log.Errors, e => e.Contains("boom"));
    }

    [Fact]
    public void Pressing_a_button_from_code_needs_it_active_and_interactable_in_its_groups()
    {
        using var scene = new UiScene();
        var clicks = 0;
        var group = UiScene.Stretch("Group", scene.Root).gameObject.AddComponent<CanvasGroup>();
        var button = UiScene.Button("Play", group.transform, Spot, new Vector2(200, 100));
        button.onClick.AddListener(() => clicks++);

        // Each press meets one obstacle: first the group is off, then the button is inactive. The
        // third, with both undone, is the one that counts.
        group.interactable = false;
        button.Press();
        group.interactable = true;
        button.gameObject.SetActive(false);
        button.Press();
        button.gameObject.SetActive(true);
        button.Press();

        Assert.Equal(1, clicks);
    }

    [Fact]
    public void A_slider_clamps_its_value_shows_it_in_its_fill_and_follows_the_pointer()
    {
        using var scene = new UiScene();
        var slider = UiScene.Rect("Slider", scene.Root, Spot, new Vector2(400, 40)).gameObject.AddComponent<Slider>();
        var area = UiScene.Stretch("Fill Area", slider.transform);
        var fill = UiScene.Stretch("Fill", area);
        fill.gameObject.AddComponent<Image>();
        slider.fillRect = fill;
        var seen = new List<float>();
        slider.onValueChanged.AddListener(seen.Add);

        slider.value = 0.25f;
        Assert.Equal(new Vector2(0.25f, 1), fill.anchorMax);
        // NaN becomes 0 and 7 becomes 1, and listeners are given the clamped value.
        slider.value = float.NaN;
        slider.value = 7f;
        Assert.Equal([0.25f, 0f, 1f], seen);

        // The slider spans 340 to 740, so 440 is (440 - 340) / 400 = 0.25 and 640 is 0.75. The
        // fill, left at 1 by the last write, covers the whole width and gives the press an image
        // to hit.
        scene.Down(new Vector2(440, 960));
        Assert.Equal(0.25f, slider.value, 3);
        scene.MoveTo(new Vector2(640, 960));
        Assert.Equal(0.75f, slider.value, 3);
        scene.Up(new Vector2(640, 960));

        slider.interactable = false;
        // An accepted tap at the left end would set the value to 0.
        scene.Tap(new Vector2(340, 960));
        Assert.Equal(0.75f, slider.value, 3);
    }

    [Fact]
    public void An_event_trigger_takes_only_the_events_it_has_callbacks_for()
    {
        using var scene = new UiScene();
        var viewport = UiScene.Rect("Viewport", scene.Root, Spot, new Vector2(400, 400));
        viewport.gameObject.AddComponent<Image>();
        var content = UiScene.Stretch("Content", viewport);
        content.sizeDelta = new Vector2(0, 1000);
        var scroll = viewport.gameObject.AddComponent<ScrollRect>();
        scroll.content = content;
        // Without bounds or inertia, the drag alone decides where the content ends.
        scroll.movementType = MovementType.Unrestricted;
        scroll.inertia = false;
        var item = UiScene.Stretch("Item", content).gameObject.AddComponent<Image>();
        var trigger = item.gameObject.AddComponent<EventTrigger>();
        var downs = 0;
        // The item covers the content and takes the press, but has no drag callback, so the drag
        // has to reach the ScrollRect above it.
        trigger.Add(EventTriggerType.PointerDown, _ => downs++);

        scene.Drag(Spot, Spot + new Vector2(0, 100), steps: 4);

        Assert.Equal(1, downs);
        // The content follows from where the drag began, one step of 25 past the press.
        Assert.Equal(75f, content.anchoredPosition.Y, 2);
    }
}

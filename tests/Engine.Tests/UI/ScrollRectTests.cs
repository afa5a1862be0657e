/*
 * Drives a vertical ScrollRect with simulated pointer and wheel input and checks where its content
 * ends up. Each test builds a UiScene with a ListView in it, then sends gestures that run frames
 * on the headless host. Offsets are read in canvas units from the content's anchored position,
 * while verticalNormalizedPosition runs the other way, from 1 at the top to 0 at the bottom. A
 * gesture starts from wherever the one before left the list, so the order of steps within a test
 * matters.
 */
using System.Numerics;
using Wavebreak.Engine.UI;

namespace Wavebreak.Engine.Tests.UI;

public sealed class ScrollRectTests
{
    /// <summary>A 600 × 800 viewport with a 2000-tall list pinned to its top, and a button on the list's first row.</summary>
    private sealed class ListView
    {
        public ListView(UiScene scene, MovementType movement)
        {
            Viewport = UiScene.Rect("Viewport", scene.Root, new Vector2(540, 960), new Vector2(600, 800));
            // The content has no graphic of its own, so a press at Centre, well below the row,
            // needs this image to land on.
            Viewport.gameObject.AddComponent<Image>();
            Viewport.gameObject.AddComponent<RectMask>();
            Content = UiScene.Rect("Content", Viewport);
            // Anchors and pivot sit on the viewport's top edge, so the content hangs from there
            // and its anchored Y is the scroll offset itself.
            Content.anchorMin = new Vector2(0, 1);
            Content.anchorMax = Vector2.One;
            Content.pivot = new Vector2(0.5f, 1);
            Content.sizeDelta = new Vector2(0, 2000);
            Scroll = Viewport.gameObject.AddComponent<ScrollRect>();
            Scroll.content = Content;
            Scroll.horizontal = false;
            Scroll.movementType = movement;
            Row = UiScene.Button("Row", Content, Vector2.Zero, new Vector2(500, 100), Clicks);
            // The helper anchors to the parent's bottom left, so the row is re-anchored to the top
            // centre. Its centre lands at 1360 - 60 = 1300 on the canvas.
            Row.rectTransform.anchorMin = Row.rectTransform.anchorMax = new Vector2(0.5f, 1);
            Row.rectTransform.anchoredPosition = new Vector2(0, -60);
        }

        public RectTransform Viewport { get; }

        public RectTransform Content { get; }

        public ScrollRect Scroll { get; }

        public Button Row { get; }

        public List<string> Clicks { get; } = [];

        /// <summary>How far the content has been scrolled down from its top; 1200 at the bottom.</summary>
        public float Scrolled => Content.anchoredPosition.Y;
    }

    private static readonly Vector2 Centre = new(540, 960);

    [Fact]
    public void Clamped_content_stops_at_both_ends()
    {
        using var scene = new UiScene();
        var list = new ListView(scene, MovementType.Clamped);

        // Pulling down while already at the top would leave the content at a negative offset if
        // nothing held it.
        scene.Drag(Centre, Centre - new Vector2(0, 300), steps: 5);
        Assert.Equal(0f, list.Scrolled, 3);

        // Each drag covers 600 in steps of 120, the first of which only starts the drag, so three
        // give 3 × 480 = 1440, more than the 1200 there is to scroll.
        scene.Drag(Centre - new Vector2(0, 300), Centre + new Vector2(0, 300), steps: 5);
        scene.Drag(Centre - new Vector2(0, 300), Centre + new Vector2(0, 300), steps: 5);
        scene.Drag(Centre - new Vector2(0, 300), Centre + new Vector2(0, 300), steps: 5);
        scene.Host.RunFor(3f);
        Assert.Equal(1200f, list.Scrolled, 3);
        Assert.Equal(0f, list.Scroll.verticalNormalizedPosition, 3);
    }

    [Fact]
    public void Elastic_content_gives_a_little_past_the_edge_and_springs_back()
    {
        using var scene = new UiScene();
        var list = new ListView(scene, MovementType.Elastic);

        // The pointer stays down so the stretch can be read before the spring acts: past the edge,
        // yet by less than the 400 the pointer moved.
        scene.Drag(Centre, Centre - new Vector2(0, 400), steps: 8, release: false);
        Assert.InRange(list.Scrolled, -399f, -1f);

        scene.Up(Centre - new Vector2(0, 400));
        scene.Host.RunFor(1f);
        Assert.Equal(0f, list.Scrolled, 1);
        Assert.Equal(Vector2.Zero, list.Scroll.velocity);
    }

    [Fact]
    public void A_flick_carries_on_after_release_slows_and_stops_inside_the_bounds()
    {
        using var scene = new UiScene();
        var list = new ListView(scene, MovementType.Elastic);

        // A quick drag of 100 units a frame leaves the content with speed to coast on after
        // release.
        scene.Drag(Centre, Centre + new Vector2(0, 300), steps: 3);
        var atRelease = list.Scrolled;
        scene.Host.RunFrames(10);
        Assert.True(list.Scrolled > atRelease + 50, $"moved only to {list.Scrolled} from {atRelease}");

        scene.Host.RunFor(5f);
        Assert.Equal(Vector2.Zero, list.Scroll.velocity);
        Assert.InRange(list.Scrolled, 0f, 1200.5f);
    }

    [Fact]
    public void A_drag_in_a_list_scrolls_it_instead_of_clicking_the_row_under_the_pointer()
    {
        using var scene = new UiScene();
        var list = new ListView(scene, MovementType.Clamped);
        var row = new Vector2(540, 1300);

        scene.Drag(row, row + new Vector2(0, 100), steps: 4);
        Assert.Empty(list.Clicks);
        Assert.True(list.Scrolled > 0);

        // Back at the top the row is under the pointer again, and a move of 5 units is short
        // enough to still count as a click.
        list.Scroll.verticalNormalizedPosition = 1f;
        scene.Drag(row, row + new Vector2(0, 5), steps: 1);
        Assert.Equal(["Row"], list.Clicks);
    }

    [Fact]
    public void Rows_scrolled_out_of_the_viewport_are_clipped_for_the_pointer()
    {
        using var scene = new UiScene();
        var list = new ListView(scene, MovementType.Clamped);
        // The row's centre falls at 1360 - 900 = 460, so it spans 410 to 510, wholly under the
        // viewport's edge at 560.
        list.Row.rectTransform.anchoredPosition = new Vector2(0, -900);

        // The row sits below the viewport's bottom edge, over empty screen.
        scene.Tap(new Vector2(540, 460));
        Assert.Empty(list.Clicks);
        Assert.False(scene.Events.IsPointerOverGameObject());

        // Half of 1200 lifts the row by 600, from 460 to 1060, where it is visible and can be
        // tapped.
        list.Scroll.verticalNormalizedPosition = 0.5f;
        Assert.Equal(600f, list.Scrolled, 2);
        scene.Tap(new Vector2(540, 1060));
        Assert.Equal(["Row"], list.Clicks);
    }

    [Fact]
    public void The_wheel_scrolls_by_its_sensitivity_and_reports_the_new_position()
    {
        using var scene = new UiScene();
        var list = new ListView(scene, MovementType.Clamped);
        var reported = new List<float>();
        list.Scroll.onValueChanged.AddListener(p => reported.Add(p.Y));

        scene.MoveTo(Centre);
        scene.Host.Input.Scroll(new Vector2(0, -3));
        scene.Host.RunFrame();

        // A wheel delta of -3 moves the content by 150, or 50 a unit, so the reported position
        // falls from 1 to 0.875.
        Assert.Equal(150f, list.Scrolled, 3);
        Assert.Equal(1f - 150f / 1200f, reported[^1], 3);
    }
}

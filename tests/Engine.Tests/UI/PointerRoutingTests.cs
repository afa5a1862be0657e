/*
 * Checks which element receives a pointer event when several lie under the pointer, and when the
 * pointer counts as being over the UI. Most tests stack buttons on one spot, each adding its name
 * to a shared list when clicked, then tap, drag or move the simulated pointer and compare that
 * list. The flags of canvases, groups, graphics and buttons are varied one after another, since
 * each has its own way of letting a press through or swallowing it.
 */
using System.Numerics;
using Wavebreak.Engine.Objects;
using Wavebreak.Engine.UI;

namespace Wavebreak.Engine.Tests.UI;

public sealed class PointerRoutingTests
{
    /// <summary>
    /// The centre of the 1080 × 1920 canvas. Buttons placed here with the same size cover each
    /// other completely, so only the stacking order decides who is hit.
    /// </summary>
    private static readonly Vector2 Spot = new(540, 960);
    private static readonly Vector2 Size = new(300, 120);

    /// <summary>
    /// The last case has equal orders, so the canvas made later must win.
    /// </summary>
    [Theory]
    [InlineData(0, 5, "Top")]
    [InlineData(5, 0, "Bottom")]
    [InlineData(3, 3, "Top")]
    public void The_canvas_of_higher_order_wins_and_then_the_later_in_the_hierarchy(int bottomOrder, int topOrder, string winner)
    {
        using var scene = new UiScene();
        var clicks = new List<string>();
        var bottom = scene.NewCanvas("BottomCanvas", bottomOrder);
        var top = scene.NewCanvas("TopCanvas", topOrder);
        UiScene.Button("Bottom", bottom.transform, Spot, Size, clicks);
        UiScene.Button("Top", top.transform, Spot, Size, clicks);

        scene.Tap(Spot);

        Assert.Equal([winner], clicks);
    }

    [Fact]
    public void Within_a_canvas_the_later_sibling_is_on_top_and_a_nested_canvas_can_sort_itself_below()
    {
        using var scene = new UiScene();
        var clicks = new List<string>();
        UiScene.Button("First", scene.Root, Spot, Size, clicks);
        UiScene.Button("Second", scene.Root, Spot, Size, clicks);
        scene.Tap(Spot);

        var nested = UiScene.Stretch("Nested", scene.Root);
        var canvas = nested.gameObject.AddComponent<Canvas>();
        // The nested canvas gets a raycaster of its own; graphics on a canvas without one are not
        // hit, as a later test shows.
        nested.gameObject.AddComponent<GraphicRaycaster>();
        UiScene.Button("Third", nested, Spot, Size, clicks);
        scene.Tap(Spot);
        canvas.overrideSorting = true;
        // Until here the nested canvas took its place as the last sibling, so Third was on top.
        // Sorted at -1 it drops below the main canvas, and Second gets the tap again.
        canvas.sortingOrder = -1;
        scene.Tap(Spot);

        Assert.Equal(["Second", "Third", "Second"], clicks);
    }

    // A group holds the top button; another button lies beneath it.
    [Theory]
    [InlineData(true, true, "Top", true)]
    [InlineData(false, true, null, true)]
    [InlineData(true, false, "Bottom", true)]
    [InlineData(false, false, "Bottom", true)]
    public void A_group_lets_the_click_through_or_swallows_it_as_its_flags_say(bool interactable, bool blocks, string? clicked, bool overUi)
    {
        using var scene = new UiScene();
        var clicks = new List<string>();
        UiScene.Button("Bottom", scene.Root, Spot, Size, clicks);
        var group = UiScene.Stretch("Group", scene.Root).gameObject.AddComponent<CanvasGroup>();
        UiScene.Button("Top", group.transform, Spot, Size, clicks);
        group.interactable = interactable;
        group.blocksRaycasts = blocks;

        scene.Tap(Spot);

        // A group that blocks but is not interactable swallows the tap, so neither button clicks.
        // One that does not block is passed over whatever its other flag says. The pointer is over
        // the UI in all four cases because either the top button or the one beneath it is hit.
        Assert.Equal(clicked is null ? [] : [clicked], clicks);
        Assert.Equal(overUi, scene.Events.IsPointerOverGameObject());
    }

    [Fact]
    public void A_group_that_does_not_block_over_nothing_leaves_the_pointer_off_the_ui()
    {
        using var scene = new UiScene();
        var group = UiScene.Stretch("Overlay", scene.Root).gameObject.AddComponent<CanvasGroup>();
        group.gameObject.AddComponent<Image>();
        // An alpha of 0 hides the image but does not stop it from being hit; only blocksRaycasts
        // does that.
        group.alpha = 0f;
        scene.MoveTo(Spot);
        Assert.True(scene.Events.IsPointerOverGameObject());

        group.blocksRaycasts = false;
        Assert.False(scene.Events.IsPointerOverGameObject());
    }

    [Fact]
    public void A_click_is_a_down_and_an_up_on_the_same_element()
    {
        using var scene = new UiScene();
        var clicks = new List<string>();
        var a = new Vector2(300, 500);
        var b = new Vector2(800, 500);
        UiScene.Button("A", scene.Root, a, Size, clicks);
        UiScene.Button("B", scene.Root, b, Size, clicks);

        // None of these is a click: down on A and up on B, down on nothing and up on A, down on A
        // and up on nothing. The buttons cover x 150..450 and 650..950, so they do not overlap.
        scene.Drag(a, b, steps: 3);
        scene.Drag(new Vector2(540, 1500), a, steps: 2);
        scene.Drag(a, new Vector2(540, 1500), steps: 2);
        Assert.Empty(clicks);

        // Wandering off and back counts: nothing here takes a drag.
        scene.Down(a);
        scene.MoveTo(new Vector2(540, 1500));
        scene.MoveTo(a + new Vector2(20, 0));
        // The release is 20 units off the centre and still well within the button's half width of
        // 150.
        scene.Up(a + new Vector2(20, 0));
        Assert.Equal(["A"], clicks);
    }

    [Fact]
    public void Handlers_up_the_hierarchy_take_the_events_of_a_child_graphic_in_order()
    {
        using var scene = new UiScene();
        var panel = UiScene.Rect("Panel", scene.Root, Spot, Size);
        var log = panel.gameObject.AddComponent<PointerLog>();
        var label = UiScene.Stretch("Label", panel).gameObject.AddComponent<Text>();
        label.text = "Press";

        // The label handles no events itself, so they go to the panel above it. The drag ends 40
        // units up, inside the panel's half height of 60, so the release still counts as a click.
        // That click comes after the up and before the end of the drag, and each of the two steps
        // gives one drag event.
        scene.Drag(Spot, Spot + new Vector2(0, 40), steps: 2);

        Assert.Equal(["down", "init-drag", "begin-drag", "drag", "drag", "up", "click", "end-drag"], log.Events);
    }

    [Fact]
    public void Graphics_that_cannot_be_hit_are_passed_over()
    {
        using var scene = new UiScene();
        var clicks = new List<string>();
        UiScene.Button("Bottom", scene.Root, Spot, Size, clicks);
        // Each button from here on lies above Bottom but is out of reach for a reason of its own:
        // no width, an inactive object, a graphic that is no raycast target, and a canvas without
        // a raycaster, though that canvas has the highest order.
        var scaled = UiScene.Button("Scaled", scene.Root, Spot, Size, clicks);
        scaled.transform.localScale = new Vector3(0, 1, 1);
        var hidden = UiScene.Button("Hidden", scene.Root, Spot, Size, clicks);
        hidden.gameObject.SetActive(false);
        var ghost = UiScene.Button("Ghost", scene.Root, Spot, Size, clicks);
        ghost.GetComponent<Image>()!.raycastTarget = false;
        var deaf = scene.NewCanvas("NoRaycaster", 10, raycaster: false);
        UiScene.Button("Deaf", deaf.transform, Spot, Size, clicks);

        scene.Tap(Spot);

        Assert.Equal(["Bottom"], clicks);
    }

    [Fact]
    public void A_button_that_is_not_interactable_swallows_the_click()
    {
        using var scene = new UiScene();
        var clicks = new List<string>();
        UiScene.Button("Bottom", scene.Root, Spot, Size, clicks);
        var top = UiScene.Button("Top", scene.Root, Spot, Size, clicks);
        top.interactable = false;

        scene.Tap(Spot);
        top.interactable = true;
        scene.Tap(Spot);

        // A single entry covers both taps: the first reached neither button, and the second
        // reached Top once it was interactable.
        Assert.Equal(["Top"], clicks);
    }

    [Fact]
    public void A_dimming_layer_lets_the_pointer_through_its_holes_only()
    {
        using var scene = new UiScene();
        var clicks = new List<string>();
        var target = UiScene.Button("Target", scene.Root, new Vector2(540, 400), Size, clicks);
        UiScene.Button("Other", scene.Root, new Vector2(540, 1400), Size, clicks);
        var overlay = scene.NewCanvas("Overlay", 10);
        var dim = UiScene.Stretch("Dim", overlay.transform).gameObject.AddComponent<Image>();
        var mask = dim.gameObject.AddComponent<CutoutMask>();
        // As a child of the target, the hole lies exactly over it. The other button has the
        // dimming layer above it, so its tap goes nowhere.
        var hole = UiScene.Stretch("Hole", target.transform).gameObject.AddComponent<Image>();
        mask.AddHole(hole);

        scene.Tap(new Vector2(540, 400));
        scene.Tap(new Vector2(540, 1400));
        Assert.Equal(["Target"], clicks);

        // Under a hole with nothing beneath it, the pointer is off the UI: a world tap gets through.
        hole.rectTransform.SetParent(scene.Root, false);
        // Equal anchors in the corner end the stretching, so the size set below is the hole's real
        // size. At 50 units wide and placed at (100, 100) it cannot reach (200, 100), where the
        // dimming layer is hit again.
        hole.rectTransform.anchorMin = hole.rectTransform.anchorMax = Vector2.Zero;
        hole.rectTransform.anchoredPosition = new Vector2(100, 100);
        hole.rectTransform.sizeDelta = new Vector2(50, 50);
        scene.MoveTo(new Vector2(100, 100));
        Assert.False(scene.Events.IsPointerOverGameObject());
        scene.MoveTo(new Vector2(200, 100));
        Assert.True(scene.Events.IsPointerOverGameObject());
    }

    /// <summary>
    /// Writes down the order in which the pointer callbacks arrive. It takes the drag events as
    /// well as the click events, which makes its object the target of both kinds of gesture.
    /// </summary>
    private sealed class PointerLog : Behaviour, IPointerDownHandler, IPointerUpHandler, IPointerClickHandler,
        IInitializePotentialDragHandler, IBeginDragHandler, IDragHandler, IEndDragHandler
    {
        public List<string> Events { get; } = [];

        public void OnPointerDown(PointerEventData eventData) => Events.Add("down");

        public void OnPointerUp(PointerEventData eventData) => Events.Add("up");

        public void OnPointerClick(PointerEventData eventData) => Events.Add("click");

        public void OnInitializePotentialDrag(PointerEventData eventData) => Events.Add("init-drag");

        public void OnBeginDrag(PointerEventData eventData) => Events.Add("begin-drag");

        public void OnDrag(PointerEventData eventData) => Events.Add("drag");

        public void OnEndDrag(PointerEventData eventData) => Events.Add("end-drag");
    }
}

/*
 * Checks the flat list of items that a UI scene produces for drawing: which graphics are in it, in
 * what order, and with what colour, clip, rect and effect. Most tests build a small hierarchy,
 * call Draw and look up the item of a graphic. Positions are given in canvas units from the
 * parent's lower left, while the list holds pixels, so a 540 × 960 scene halves each number. The
 * last two tests run host frames instead, to see when the list is rebuilt and whether that
 * allocates memory.
 */
using System.Numerics;
using Wavebreak.Engine.Rendering;
using Wavebreak.Engine.UI;

namespace Wavebreak.Engine.Tests.UI;

/// <summary>
/// xUnit does not run the tests of one collection in parallel with each other.
/// </summary>
[Collection(AllocationChecks.Name)]
public sealed class DrawListTests
{
    [Fact]
    public void Group_alpha_multiplies_down_the_hierarchy_until_a_group_ignores_its_parents()
    {
        using var scene = new UiScene();
        var outer = UiScene.Stretch("Outer", scene.Root).gameObject.AddComponent<CanvasGroup>();
        outer.alpha = 0.5f;
        var inner = UiScene.Stretch("Inner", outer.transform).gameObject.AddComponent<CanvasGroup>();
        inner.alpha = 0.5f;
        var quarter = UiScene.Image("Quarter", inner.transform, new Vector2(100, 100), new Vector2(10, 10));
        var tinted = UiScene.Image("Tinted", outer.transform, new Vector2(100, 100), new Vector2(10, 10));
        tinted.color = new Color(1, 0, 0, 0.5f);
        var alone = UiScene.Stretch("Alone", inner.transform).gameObject.AddComponent<CanvasGroup>();
        alone.alpha = 0.8f;
        alone.ignoreParentGroups = true;
        var own = UiScene.Image("Own", alone.transform, new Vector2(100, 100), new Vector2(10, 10));
        var off = UiScene.Stretch("Off", outer.transform).gameObject.AddComponent<CanvasGroup>();
        off.alpha = 0f;
        var hidden = UiScene.Image("Hidden", off.transform, new Vector2(100, 100), new Vector2(10, 10));

        var list = scene.Draw();

        // Two groups of 0.5 give 0.25, and the tinted image multiplies its own alpha of 0.5 with
        // one group to the same figure while its red stays. The group that ignores its parents
        // counts only its own 0.8. At alpha 0 a graphic is left out of the list altogether.
        Assert.Equal(0.25f, list.Find(quarter).Color.a, 5);
        Assert.Equal(new Color(1, 0, 0, 0.25f), list.Find(tinted).Color);
        Assert.Equal(0.8f, list.Find(own).Color.a, 5);
        Assert.False(list.Contains(hidden));

        outer.enabled = false;
        // A disabled group no longer counts, which leaves only the inner 0.5.
        Assert.Equal(0.5f, scene.Draw().Find(quarter).Color.a, 5);
    }

    [Fact]
    public void A_rect_mask_clips_what_is_below_it_in_screen_pixels_and_nested_masks_intersect()
    {
        using var scene = new UiScene(540, 960);
        var outer = UiScene.Rect("Outer", scene.Root, new Vector2(540, 960), new Vector2(400, 400));
        outer.gameObject.AddComponent<RectMask>();
        var inner = UiScene.Rect("Inner", outer, new Vector2(400, 200), new Vector2(400, 200));
        inner.gameObject.AddComponent<RectMask>();
        var clipped = UiScene.Image("Clipped", inner, Vector2.Zero, new Vector2(1000, 1000));
        var free = UiScene.Image("Free", scene.Root, new Vector2(540, 960), new Vector2(1000, 1000));
        var popup = UiScene.Stretch("Popup", inner);
        // A canvas that sorts itself leaves the masks above it, so the popup's image must come out
        // unclipped although its parent is masked.
        popup.gameObject.AddComponent<Canvas>().overrideSorting = true;
        var escaped = UiScene.Image("Escaped", popup, Vector2.Zero, new Vector2(10, 10));

        var list = scene.Draw();

        // Outer covers 340..740 × 760..1160 in canvas units, inner 540..940 × 860..1060; at half scale, in pixels.
        var item = list.Find(clipped);
        Assert.True(item.Clipped);
        // The overlap is 540..740 × 860..1060 in canvas units, 200 on each side, which halves to
        // 100 pixels at (270, 430).
        RectLayoutTests.AssertRect(new RectF(270, 430, 100, 100), item.Clip);
        Assert.False(list.Find(free).Clipped);
        Assert.False(list.Find(escaped).Clipped);
    }

    [Fact]
    public void Canvases_draw_by_sorting_order_then_hierarchy_and_nested_ones_with_their_parent()
    {
        using var scene = new UiScene();
        var back = UiScene.Image("Back", scene.Root, new Vector2(10, 10), new Vector2(10, 10));
        var overlay = scene.NewCanvas("Overlay", 5);
        var top = UiScene.Image("Top", overlay.transform, new Vector2(10, 10), new Vector2(10, 10));
        var nested = UiScene.Stretch("Nested", scene.Root);
        // Without overrideSorting the order of 99 has no effect, and the nested canvas draws at
        // its place among its siblings, between Back and Front.
        nested.gameObject.AddComponent<Canvas>().sortingOrder = 99;
        var inline = UiScene.Image("Inline", nested, new Vector2(10, 10), new Vector2(10, 10));
        var sorted = UiScene.Stretch("Sorted", overlay.transform);
        var sortedCanvas = sorted.gameObject.AddComponent<Canvas>();
        sortedCanvas.overrideSorting = true;
        // The order of 2 puts this canvas beneath its own parent, whose order is 5, and above the
        // scene's main canvas.
        sortedCanvas.sortingOrder = 2;
        var middle = UiScene.Image("Middle", sorted, new Vector2(10, 10), new Vector2(10, 10));
        var front = UiScene.Image("Front", scene.Root, new Vector2(10, 10), new Vector2(10, 10));

        var order = Names(scene.Draw());

        Assert.Equal(["Back", "Inline", "Front", "Middle", "Top"], order);
        overlay.enabled = false;
        // Disabling the overlay takes Middle away too: a canvas with its own sorting still depends
        // on the one above it.
        Assert.Equal(["Back", "Inline", "Front"], Names(scene.Draw()));
        _ = (back, top, inline, middle, front);
    }

    [Fact]
    public void An_image_reports_its_sprite_fill_and_effect_and_the_rect_it_covers()
    {
        using var scene = new UiScene(540, 960);
        var image = UiScene.Image("Bar", scene.Root, new Vector2(540, 960), new Vector2(200, 40));
        image.sprite = new Sprite("bar_fill");
        image.type = ImageType.Filled;
        image.fillMethod = FillMethod.Radial360;
        image.fillOrigin = 2;
        image.fillAmount = 0.3f;
        // A negative scale must show up as a flip, while the rect keeps a positive width: 440..640
        // × 940..980 in canvas units becomes 100 × 20 pixels at (220, 470).
        image.transform.localScale = new Vector3(-1, 1, 1);
        var effect = image.gameObject.AddComponent<UIEffect>();
        effect.LoadPreset("Grayscale");

        var item = scene.Draw().Find(image);

        Assert.Equal(("bar_fill", ImageType.Filled, FillMethod.Radial360, 2, 0.3f), (item.SpriteName, item.ImageType, item.FillMethod, item.FillOrigin, item.FillAmount));
        Assert.Equal(ColorTransform.Grayscale, item.Effect);
        Assert.True(item.FlipX);
        RectLayoutTests.AssertRect(new RectF(220, 470, 100, 20), item.Rect);

        effect.LoadPreset("Clean");
        Assert.Equal(ColorTransform.None, scene.Draw().Find(image).Effect);
        // NaN must not reach the draw list as a fill, so it reads back as 0.
        image.fillAmount = float.NaN;
        Assert.Equal(0f, image.fillAmount);
    }

    [Fact]
    public void An_unknown_effect_preset_is_logged_and_changes_nothing()
    {
        using var scene = new UiScene();
        var effect = UiScene.Image("Icon", scene.Root, new Vector2(100, 100), new Vector2(10, 10)).gameObject.AddComponent<UIEffect>();
        effect.LoadPreset("Grayscale");

        // The name differs from the known preset by one letter. The call returns false and logs
        // the name, and the effect loaded before stays in force.
        Assert.False(effect.LoadPreset("Greyscale"));

        Assert.Equal(("Grayscale", ColorTransform.Grayscale), (effect.presetName, effect.colorEffect));
        Assert.Contains(scene.Host.Log.Errors, e => e.Contains("Greyscale"));
    }

    [Fact]
    public void Shadow_copies_are_drawn_beneath_the_graphic_offset_and_faded_with_it()
    {
        using var scene = new UiScene(540, 960);
        var image = UiScene.Image("Label", scene.Root, new Vector2(540, 960), new Vector2(100, 100));
        image.color = new Color(1, 1, 1, 0.5f);
        var shadow = image.gameObject.AddComponent<Shadow>();
        shadow.effectColor = new Color(0, 0, 0, 0.8f);
        shadow.effectDistance = new Vector2(4, -4);

        var list = scene.Draw();

        // A shadow copy sits directly before its graphic in the list, because earlier items lie
        // beneath later ones.
        var i = list.IndexOf(image);
        var copy = list[i - 1];
        Assert.True(copy.IsShadow);
        // The shadow's alpha is multiplied by the graphic's, 0.8 × 0.5 = 0.4, and its distance of
        // (4, -4) is scaled to (2, -2) pixels.
        Assert.Equal(new Color(0, 0, 0, 0.4f), copy.Color);
        Assert.Equal(list[i].Rect.position + new Vector2(2, -2), copy.Rect.position);
    }

    [Fact]
    public void A_dimming_layer_carries_its_holes_and_the_holes_are_not_drawn_themselves()
    {
        using var scene = new UiScene(540, 960);
        var target = UiScene.Image("Target", scene.Root, new Vector2(300, 300), new Vector2(200, 100));
        var dim = UiScene.Stretch("Dim", scene.Root).gameObject.AddComponent<Image>();
        var mask = dim.gameObject.AddComponent<CutoutMask>();
        // The hole is stretched over the target, so it follows the target's rect: 200..400 ×
        // 250..350 in canvas units, or 100 × 50 pixels at (100, 125).
        var hole = UiScene.Stretch("Hole", target.transform).gameObject.AddComponent<Image>();
        hole.sprite = new Sprite("round_frame");
        mask.AddHole(hole);

        var list = scene.Draw();

        var item = list.Find(dim);
        var holes = list.Holes(item).ToArray();
        Assert.Single(holes);
        Assert.Equal("round_frame", holes[0].Sprite?.name);
        RectLayoutTests.AssertRect(new RectF(100, 125, 100, 50), holes[0].Rect);
        Assert.False(list.Contains(hole));

        // The hole is a child of the target, so switching the target off must close the hole in
        // the dimming layer as well.
        target.gameObject.SetActive(false);
        Assert.Empty(scene.Draw().Holes(scene.Draw().Find(dim)).ToArray());
    }

    [Fact]
    public void Nothing_is_rebuilt_while_nothing_changes()
    {
        using var scene = new UiScene();
        var image = UiScene.Image("Panel", scene.Root, new Vector2(100, 100), new Vector2(10, 10));
        scene.Host.DrawEnabled = true;
        scene.Host.RunFrame();
        // Taken after the first frame, so that the initial build is not counted as a change.
        var version = scene.UI.DrawList.Version;

        scene.Host.RunFrames(5);
        Assert.Equal(version, scene.Draw().Version);

        image.color = Color.red;
        scene.Host.RunFrame();
        // Exactly one rebuild for one changed colour.
        Assert.Equal(version + 1, scene.UI.DrawList.Version);
        Assert.Equal(Color.red, scene.UI.DrawList.Find(image).Color);
    }

    [Fact]
    public void A_screen_of_three_hundred_elements_allocates_nothing_per_frame_in_steady_state()
    {
        using var scene = new UiScene(540, 960);
        var texts = BusyScreen.Build(scene);
        scene.Host.DrawEnabled = true;
        scene.MoveTo(new Vector2(300, 300));
        // These frames let caches and buffers grow to size before the first reading; without them
        // their first allocations would be counted.
        scene.Host.RunFrames(3);

        var before = GC.GetAllocatedBytesForCurrentThread();
        scene.Host.RunFrames(30);
        // The pointer query belongs to the idle reading, so it too must allocate nothing.
        _ = scene.Events.IsPointerOverGameObject();
        var idle = GC.GetAllocatedBytesForCurrentThread() - before;

        // A tween-like change every frame rebuilds the lists; reused buffers still allocate nothing.
        before = GC.GetAllocatedBytesForCurrentThread();
        for (var i = 0; i < 30; i++)
        {
            // The alpha differs on each pass, so no frame can get by without a rebuild.
            texts[0].color = new Color(1, 1, 1, i / 30f);
            scene.Host.RunFrame();
        }
        var changing = GC.GetAllocatedBytesForCurrentThread() - before;

        Assert.Equal(0, idle);
        Assert.Equal(0, changing);
        // Guards the two zeros above: a list that had come out empty would allocate nothing
        // either.
        Assert.True(scene.UI.DrawList.Count >= 300);
    }

    /// <summary>
    /// Gives the draw order as object names, from the bottom item to the top one.
    /// </summary>
    private static List<string> Names(UIDrawList list)
    {
        var names = new List<string>();
        foreach (var item in list.Items) names.Add(item.Graphic.gameObject.name);
        return names;
    }
}

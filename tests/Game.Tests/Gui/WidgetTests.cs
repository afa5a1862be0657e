/*
 * Exercises small UI components one at a time: safe-area handling, the cached animator of a
 * trigger, the outline effect and the dynamic canvas. Each test creates its own headless host
 * first, builds the objects it needs in code, and runs frames where the component acts during a
 * frame. The expected anchors are pixel edges divided by the 1080 x 1920 screen.
 */
using System.Numerics;
using Client.Gui.Canvases;
using Utils.Common.Modules.UI;
using Wavebreak.Engine.Loop;
using Wavebreak.Engine.Objects;
using Wavebreak.Engine.Rendering;
using Wavebreak.Engine.UI;

namespace Wavebreak.Game.Tests.Gui;

public sealed class WidgetTests
{
    /// <summary>
    /// Position and size, not edges: the far corner is 40 + 1000 = 1040 and 96 + 1728 = 1824.
    /// </summary>
    private static readonly RectF Safe = new(40f, 96f, 1000f, 1728f);

    [Fact]
    public void The_safe_area_is_applied_once_at_the_end_of_the_first_frame()
    {
        using var host = EngineHost.CreateHeadless();
        host.Screen.safeArea = Safe;
        var panel = new GameObject("Panel").AddComponent<RectTransform>();
        panel.gameObject.AddComponent<SafeArea>();

        host.RunFrame();
        // A full-screen area after the first frame would move the anchors to 0 and 1 if it were
        // applied again.
        host.Screen.safeArea = new RectF(0, 0, 1080, 1920);
        host.RunFrame();

        Assert.Equal(new Vector2(40f / 1080f, 96f / 1920f), panel.anchorMin);
        Assert.Equal(new Vector2(1040f / 1080f, 1824f / 1920f), panel.anchorMax);
        Assert.Equal(Safe, panel.GetComponent<SafeArea>()!.SafeAreaRect);
    }

    [Fact]
    public void A_trigger_fetches_an_animator_added_after_its_first_look_and_forgets_a_destroyed_one()
    {
        using var host = EngineHost.CreateHeadless();
        var trigger = new GameObject("Card").AddComponent<TriggerGameObject>();
        // Reading the property while there is no animator matters: it shows that the null result
        // is not remembered.
        Assert.Null(trigger.ThisAnimator);

        var animator = trigger.gameObject.AddComponent<Wavebreak.Engine.Animation.Animator>();
        Assert.Same(animator, trigger.ThisAnimator);
        Assert.Same(trigger.gameObject, trigger.ThisGameObject);

        EngineObject.Destroy(animator);
        // Destruction completes with the frame, so the property is read only after one has run.
        host.RunFrame();
        Assert.Null(trigger.ThisAnimator);
    }

    [Fact]
    public void The_safe_area_on_an_object_without_a_rect_logs_and_removes_the_object()
    {
        using var host = EngineHost.CreateHeadless();
        var plain = new GameObject("Plain");
        plain.AddComponent<SafeArea>();

        // The object has a plain transform, so the component can only report the error and destroy
        // its object.
        host.RunFrame();

        Assert.Equal(["Cannot apply safe area - no RectTransform found on Plain"], host.Log.Errors);
        Assert.True(plain.IsDestroyed);
    }

    /// <summary>
    /// The four numbers are the expected edges in pixels. An axis that is not fitted keeps its full
    /// span, 0 to 1080 or 0 to 1920. The Android row is fitted on this host and the IOS row is not,
    /// so the latter keeps the whole screen although both axes are on.
    /// </summary>
    [Theory]
    [InlineData(SafeAreaFitter.TargetPlatforms.All, true, true, 40f, 96f, 1040f, 1824f)]
    [InlineData(SafeAreaFitter.TargetPlatforms.Android, false, true, 0f, 96f, 1080f, 1824f)]
    [InlineData(SafeAreaFitter.TargetPlatforms.All, true, false, 40f, 0f, 1040f, 1920f)]
    [InlineData(SafeAreaFitter.TargetPlatforms.IOS, true, true, 0f, 0f, 1080f, 1920f)]
    public void The_safe_area_fitter_follows_the_safe_area_on_the_axes_and_platforms_it_is_set_for(
        SafeAreaFitter.TargetPlatforms platforms, bool horizontal, bool vertical, float xMin, float yMin, float xMax, float yMax)
    {
        using var host = EngineHost.CreateHeadless();
        var panel = new GameObject("Panel").AddComponent<RectTransform>();
        panel.anchorMin = Vector2.Zero;
        panel.anchorMax = Vector2.One;
        // Inactive until the three settings are written, so that the fitter starts with them.
        panel.gameObject.SetActive(false);
        panel.gameObject.AddComponent<SafeAreaFitter>().Set("platforms", platforms).Set("fitHorizontaly", horizontal).Set("fitVerticaly", vertical);
        panel.gameObject.SetActive(true);
        // One frame passes before the safe area changes, so the result shows the fitter following
        // a change and not just its first reading.
        host.RunFrame();

        host.Screen.safeArea = Safe;
        host.RunFrame();

        Assert.Equal(new Vector2(xMin / 1080f, yMin / 1920f), panel.anchorMin);
        Assert.Equal(new Vector2(xMax / 1080f, yMax / 1920f), panel.anchorMax);
    }

    [Fact]
    public void The_outline_draws_eight_offset_copies_in_its_colour_beneath_the_graphic()
    {
        using var host = EngineHost.CreateHeadless();
        var canvas = new GameObject("Canvas");
        canvas.AddComponent<Canvas>();
        canvas.AddComponent<CanvasScaler>();
        var label = new GameObject("Label").AddComponent<RectTransform>();
        label.SetParent(canvas.transform, false);
        var image = label.gameObject.AddComponent<Image>();
        var outline = label.gameObject.AddComponent<CustomOutline>();
        outline.effectColor = new Color(0f, 0f, 0f, 1f);
        host.RunFrame();

        // The list covers the whole canvas; filtering by graphic leaves the image and its copies
        // in drawing order.
        var items = host.Module<UISystem>().BuildDrawList().Items.ToArray().Where(i => i.Graphic == image).ToArray();

        Assert.Equal(9, items.Length);
        Assert.All(items[..8], i => Assert.True(i.IsShadow && i.Color == outline.effectColor));
        Assert.False(items[8].IsShadow);
        var offsets = items[..8].Select(i => i.Rect.position - items[8].Rect.position);
        // Offsets are relative to the graphic and their order counts: four diagonals of 3, then
        // four straight ones of 4.5, one and a half times as far.
        Assert.Equal([new(3, 3), new(3, -3), new(-3, 3), new(-3, -3), new(0, 4.5f), new(4.5f, 0), new(-4.5f, 0), new(0, -4.5f)], offsets);
    }

    [Fact]
    public void The_dynamic_canvas_switches_the_canvases_of_its_active_children()
    {
        using var host = EngineHost.CreateHeadless();
        var root = new GameObject("Dynamic");
        root.AddComponent<Canvas>();
        root.AddComponent<CanvasScaler>();
        var dynamic = root.AddComponent<DynamicCanvas>();
        Canvas Child(string name, bool active)
        {
            var child = new GameObject(name).AddComponent<RectTransform>();
            child.SetParent(root.transform, false);
            var c = child.gameObject.AddComponent<Canvas>();
            child.gameObject.SetActive(active);
            return c;
        }
        var shown = Child("Shown", true);
        var parked = Child("Parked", false);

        dynamic.SetCanvasesEnabled(false);

        Assert.Same(dynamic, DynamicCanvas.Instance);
        Assert.False(shown.enabled);
        // The parked child's object is inactive, so its canvas is passed over and stays enabled.
        Assert.True(parked.enabled);
    }
}

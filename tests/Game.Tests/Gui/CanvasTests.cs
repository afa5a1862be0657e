/*
 * Checks how canvases scale, survive scene loads and block input, by stepping a headless engine
 * host frame by frame. NewCanvas builds each canvas object, and the tests then run frames before
 * they assert. The host is created first in each test, since the game objects made afterwards live
 * in it, and it is disposed at the end.
 */
using Client.Gui.Canvases;
using Wavebreak.Engine.Animation;
using Wavebreak.Engine.Loop;
using Wavebreak.Engine.Objects;
using Wavebreak.Engine.UI;

namespace Wavebreak.Game.Tests.Gui;

public sealed class CanvasTests
{
    /// <summary>
    /// The reference width is 1080, so a width of 720 gives 720 / 1080 = 0.667. In the
    /// ScaleWithScreenSize row the factor has to stay at the 0.25 that the test sets.
    /// </summary>
    [Theory]
    [InlineData(1080, CanvasScaleMode.ConstantPixelSize, 1f)]
    [InlineData(720, CanvasScaleMode.ConstantPixelSize, 720f / 1080f)]
    [InlineData(1440, CanvasScaleMode.ConstantPixelSize, 1440f / 1080f)]
    [InlineData(720, CanvasScaleMode.ScaleWithScreenSize, 0.25f)]
    public void A_constant_pixel_canvas_scales_to_the_1080_pixel_width_and_follows_a_resize(int width, CanvasScaleMode mode, float factor)
    {
        using var host = EngineHost.CreateHeadless(new EngineHostOptions { ScreenWidth = width, ScreenHeight = 1920 });
        var (canvas, scaler) = NewCanvas<DynamicCanvas>(mode);
        // No constant-pixel row expects 0.25, so the first check proves that the canvas replaced
        // it there, and the other mode proves that it left it alone.
        scaler.scaleFactor = 0.25f;
        host.RunFrame();

        Assert.Equal(factor, scaler.scaleFactor, 5);
        Assert.Equal("DontDestroyOnLoad", canvas.gameObject.scene.name);

        host.Screen.Resize(width / 2, 1920);
        host.RunFrame();
        // Half the width halves the factor: 720 becomes 360, and 360 / 1080 = 0.333. The height
        // stays at 1920 and plays no part.
        Assert.Equal(mode == CanvasScaleMode.ConstantPixelSize ? factor / 2 : 0.25f, scaler.scaleFactor, 5);
    }

    [Fact]
    public void A_canvas_without_a_scaler_logs_once_and_is_not_kept_across_loads()
    {
        using var host = EngineHost.CreateHeadless();
        var go = new GameObject("Bare");
        go.AddComponent<Canvas>();
        go.AddComponent<DynamicCanvas>();
        // Three frames, because an error repeated in each frame would put three entries in the
        // list compared below.
        host.RunFrames(3);

        Assert.Equal(["No CanvasScaler found"], host.Log.Errors);
        Assert.NotEqual("DontDestroyOnLoad", go.scene.name);
    }

    [Fact]
    public void A_second_static_canvas_removes_itself()
    {
        using var host = EngineHost.CreateHeadless();
        var (first, _) = NewCanvas<StaticCanvas>(CanvasScaleMode.ConstantPixelSize);
        var (second, _) = NewCanvas<StaticCanvas>(CanvasScaleMode.ConstantPixelSize);
        host.RunFrame();

        Assert.True(second.gameObject.IsDestroyed);
        Assert.Same(first, StaticCanvas.Instance);
    }

    [Fact]
    public void The_static_canvas_is_not_interactable_while_a_child_plays_open_or_close()
    {
        using var host = EngineHost.CreateHeadless();
        var (canvas, _) = NewCanvas<StaticCanvas>(CanvasScaleMode.ConstantPixelSize);
        // The group is what the test reads: the static canvas turns its interactable flag off and
        // on.
        var group = canvas.gameObject.AddComponent<CanvasGroup>();
        host.RunFrames(2);
        var child = new GameObject("Curtain").AddComponent<RectTransform>();
        child.SetParent(canvas.transform, false);
        var animator = child.gameObject.AddComponent<Animator>();
        animator.runtimeAnimatorController = GuiTemplates.CurtainController();
        animator.SetTrigger("open");

        // The frame the children change only takes stock.
        host.RunFrame();
        Assert.True(group.interactable);
        host.RunFrame();
        Assert.False(group.interactable);
        // Two frames have passed since the trigger, so 0.5 s more takes the clip of 0.5 s past its
        // end.
        host.RunFor(0.5f);
        Assert.True(group.interactable);

        // With no clip playing, the block alone has to hold the input back; it is lifted before
        // the close clip so that the next check depends on the animation only.
        canvas.SetInputBlock(true);
        host.RunFrame();
        Assert.False(group.interactable);
        canvas.SetInputBlock(false);
        animator.SetTrigger("close");
        host.RunFrames(2);
        Assert.False(group.interactable);
        host.RunFor(0.5f);
        Assert.True(group.interactable);
    }

    private static (T Canvas, CanvasScaler Scaler) NewCanvas<T>(CanvasScaleMode mode) where T : CanvasBase, new()
    {
        var go = new GameObject(typeof(T).Name);
        // The object stays inactive while it is built and is activated last, so that T starts with
        // the Canvas, the scaler and its mode in place.
        go.SetActive(false);
        go.AddComponent<Canvas>();
        var scaler = go.AddComponent<CanvasScaler>();
        scaler.uiScaleMode = mode;
        var canvas = go.AddComponent<T>();
        go.SetActive(true);
        return (canvas, scaler);
    }
}

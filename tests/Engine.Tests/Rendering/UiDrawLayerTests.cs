/*
 * Checks how UiDrawLayer turns canvas images, texts and cutout masks into draw commands. Each test
 * builds its own UiScene, switches drawing on, adds the layer to the render module, places
 * elements in canvas units and runs one frame. It then reads the commands by index, so the order
 * in which elements are created matters to the assertions. scene.Screen converts canvas positions
 * and sizes to the pixels expected in the list.
 */
using System.Numerics;
using Wavebreak.Engine.Rendering;
using Wavebreak.Engine.Tests.UI;
using Wavebreak.Engine.UI;

namespace Wavebreak.Engine.Tests.Rendering;

public sealed class UiDrawLayerTests
{
    /// <summary>
    /// State commands come in pairs around the element they affect: the grayscale is popped before
    /// the bar is drawn, and the bar's clip before the text, so neither effect leaks into the next
    /// element.
    /// </summary>
    [Fact]
    public void Canvases_are_drawn_over_the_world_with_their_sprites_fills_texts_and_grayscale()
    {
        using var scene = new UiScene(540, 960);
        scene.Host.DrawEnabled = true;
        var render = scene.Host.Module<RenderModule>();
        render.Layers.Add(new UiDrawLayer(scene.UI));
        var icon = UiScene.Image("Icon", scene.Root, new Vector2(540, 960), new Vector2(200, 200));
        icon.sprite = new Sprite("icon/sword");
        icon.gameObject.AddComponent<UIEffect>().LoadPreset("Grayscale");
        var bar = UiScene.Image("Bar", scene.Root, new Vector2(540, 400), new Vector2(400, 40));
        bar.type = ImageType.Filled;
        bar.fillMethod = FillMethod.Horizontal;
        bar.fillAmount = 0.25f;
        var label = UiScene.Rect("Label", scene.Root, new Vector2(540, 1500), new Vector2(600, 100)).gameObject.AddComponent<Text>();
        label.text = "Play";

        scene.Host.RunFrame();

        var kinds = render.Frame.Commands.ToArray().Select(c => c.Kind).ToArray();
        Assert.Equal(
        [
            DrawCommandKind.PushColorTransform, DrawCommandKind.Sprite, DrawCommandKind.PopColorTransform,
            DrawCommandKind.PushClip, DrawCommandKind.Rect, DrawCommandKind.PopClip,
            DrawCommandKind.Text,
        ], kinds);
        var frame = render.Frame;
        Assert.Equal("icon/sword", frame[1].Text);
        Assert.Equal(ColorTransform.Grayscale, frame[0].Transform);
        // The bar itself keeps its full width and only the clip is narrowed: 400 canvas units
        // become 200 pixels, with a clip of 50.
        Assert.Equal(frame[4].Rect.width / 4f, frame[3].Rect.width, 2);
        // A text command names a range of its string by Start and Count, so the drawn characters
        // are cut out before they are compared.
        Assert.Equal("Play", frame[6].Text!.Substring(frame[6].Start, frame[6].Count));
    }

    [Fact]
    public void A_turned_image_turns_about_its_pivot()
    {
        using var scene = new UiScene(540, 960);
        var render = Drawn(scene);
        // A 200 × 100 badge pinned by its lower-left corner at (400, 800), turned a quarter anticlockwise.
        var badge = UiScene.Image("Badge", scene.Root, new Vector2(400, 800), new Vector2(200, 100));
        // With the pivot at zero, the position (400, 800) is that of the lower-left corner, and
        // the corner stays there while the image turns.
        badge.rectTransform.pivot = Vector2.Zero;
        badge.rectTransform.localRotation = Quaternion.CreateFromAxisAngle(Vector3.UnitZ, MathF.PI / 2f);
        var plain = UiScene.Image("Plain", scene.Root, new Vector2(400, 800), new Vector2(200, 100));
        plain.rectTransform.pivot = Vector2.Zero;
        plain.rectTransform.localRotation = Quaternion.CreateFromAxisAngle(Vector3.UnitZ, -MathF.PI / 2f);
        badge.sprite = new Sprite("ui/badge");

        scene.Host.RunFrame();

        var sprite = render.Frame[0];
        Assert.Equal(DrawCommandKind.Sprite, sprite.Kind);
        Assert.Equal(MathF.PI / 2f, sprite.Rotation, 4);
        // Its centre swings from 100 right and 50 up of the pivot to 50 left and 100 up.
        AssertNear(scene.Screen(new Vector2(400 - 50, 800 + 100)), sprite.Rect.center);
        // The command keeps the unturned size and carries the angle apart from it, so the width is
        // still that of 200 canvas units although the badge now stands upright.
        Assert.Equal(scene.Screen(new Vector2(200, 100)).X, sprite.Rect.width, 3);
        var rect = render.Frame[1];
        Assert.Equal(DrawCommandKind.Rect, rect.Kind);
        Assert.Equal(-MathF.PI / 2f, rect.Rotation, 4);
        // Turned clockwise, the centre goes from (100, 50) off the pivot to (50, -100).
        AssertNear(scene.Screen(new Vector2(400 + 50, 800 - 100)), rect.Rect.center);
    }

    /// <summary>
    /// The layer confines the cutout to the dimmer: the holes erase the dim colour and leave what
    /// was drawn beneath it. A hole takes its image's shape, a sprite with its rotation or, without
    /// a sprite, a rounded rectangle. The hole images appear only inside the cutout; the seven
    /// commands leave no room for drawing them again as ordinary images.
    /// </summary>
    [Fact]
    public void A_dimmer_is_drawn_apart_with_each_hole_cut_out_in_its_shape()
    {
        using var scene = new UiScene(540, 960);
        var render = Drawn(scene);
        var dim = UiScene.Stretch("Dim", scene.Root).gameObject.AddComponent<Image>();
        dim.color = new Color(0f, 0f, 0f, 0.6f);
        var mask = dim.gameObject.AddComponent<CutoutMask>();
        var play = UiScene.Image("PlayHole", scene.Root, new Vector2(540, 600), new Vector2(400, 140));
        play.sprite = new Sprite("ui/button-primary");
        play.rectTransform.localRotation = Quaternion.CreateFromAxisAngle(Vector3.UnitZ, 0.1f);
        var slot = UiScene.Image("SlotHole", scene.Root, new Vector2(300, 1200), new Vector2(200, 200));
        mask.AddHole(play);
        mask.AddHole(slot);

        scene.Host.RunFrame();

        Assert.Equal(
        [
            DrawCommandKind.PushLayer, DrawCommandKind.Rect, DrawCommandKind.PushCutout, DrawCommandKind.Sprite, DrawCommandKind.RoundedRect,
            DrawCommandKind.PopCutout, DrawCommandKind.PopLayer,
        ], render.Frame.Commands.ToArray().Select(c => c.Kind));
        var frame = render.Frame;
        // The dimmer is stretched over the whole canvas, so its layer covers the full screen.
        Assert.Equal(new RectF(0, 0, 540, 960), frame[0].Rect);
        Assert.Equal(dim.color, frame[1].Color);
        Assert.Equal("ui/button-primary", frame[3].Text);
        Assert.Equal(0.1f, frame[3].Rotation, 4);
        AssertNear(scene.Screen(new Vector2(540, 600)), frame[3].Rect.center);
        AssertNear(scene.Screen(new Vector2(300, 1200)), frame[4].Rect.center);
        // The corner radius is 18 in canvas units and so shrinks with the canvas's scale factor.
        Assert.Equal(18f * scene.Canvas.scaleFactor, frame[4].Radius, 3);
    }

    /// <summary>
    /// Must be called before the scene's RunFrame: without drawing enabled and the layer added, the
    /// canvas would leave no commands to check. The returned module is kept so that Frame can be
    /// read after the run.
    /// </summary>
    private static RenderModule Drawn(UiScene scene)
    {
        scene.Host.DrawEnabled = true;
        var render = scene.Host.Module<RenderModule>();
        render.Layers.Add(new UiDrawLayer(scene.UI));
        return render;
    }

    /// <summary>
    /// Compares to two decimals, since rotation and scaling leave small float errors.
    /// </summary>
    private static void AssertNear(Vector2 expected, Vector2 actual)
    {
        Assert.Equal(expected.X, actual.X, 2);
        Assert.Equal(expected.Y, actual.Y, 2);
    }
}

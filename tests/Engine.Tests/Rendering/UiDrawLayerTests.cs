using System.Numerics;
using Wavebreak.Engine.Rendering;
using Wavebreak.Engine.Tests.UI;
using Wavebreak.Engine.UI;

namespace Wavebreak.Engine.Tests.Rendering;

public sealed class UiDrawLayerTests
{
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
        Assert.Equal(frame[4].Rect.width / 4f, frame[3].Rect.width, 2);
        Assert.Equal("Play", frame[6].Text!.Substring(frame[6].Start, frame[6].Count));
    }
}

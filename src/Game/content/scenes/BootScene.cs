/*
 * Registers and builds the boot scene: one canvas with three backdrop layers, a title, a progress
 * bar and a percent label. Register stores a builder in the scene registry, which calls Build when
 * the scene is made. Build creates the widgets through Layer, Bar and Label, then hands the
 * references the loader needs to an AppLoader on the canvas. The bar and label are only given
 * their starting state here.
 */
using System.Numerics;
using Client.Base.AppCore;
using Utils.Common.Modules.UI;
using Wavebreak.Engine.Loop;
using Wavebreak.Engine.Objects;
using Wavebreak.Engine.Rendering;
using Wavebreak.Engine.UI;
using Wavebreak.Game.Content.Art;
using Wavebreak.Game.Content.Templates.Gui;

namespace Wavebreak.Game.Content.Scenes;

/// <summary>The first scene: the loading screen alone, drawn while "Main" loads behind it.</summary>
public static class BootScene
{
    public const string Path = "Boot";

    /// <summary>The loading screen's minimum time on screen, in seconds of game time.</summary>
    public const float LoadingSeconds = 1.5f;

    /// <summary>
    /// Higher than the 1000 of the main scene's fade canvas, so the loading screen covers all of
    /// "Main" while that scene loads additively.
    /// </summary>
    private const int LoadingCanvasOrder = 2000;
    private static readonly Vector2 BarSize = new(760f, 56f);

    public static void Register(EngineHost host, float loadingSeconds = LoadingSeconds) =>
        host.Scenes.Registry.Register(Path, _ => Build(loadingSeconds));

    public static void Build(float loadingSeconds)
    {
        var canvas = SceneKit.Canvas("LoadingScreen", LoadingCanvasOrder);
        var panel = GuiKit.Fill(canvas.transform, "Panel");
        var group = panel.gameObject.AddComponent<CanvasGroup>();
        // Siblings draw in the order they are added, so each shorter layer covers the foot of the
        // one before. On a 1920-high canvas the hills end near 1190 and the ground near 730.
        var image = Layer(panel, "Background", "bg/meadow/far", 1f);
        Layer(panel, "Hills", "bg/meadow/middle", 0.62f);
        Layer(panel, "Ground", "bg/meadow/near", 0.38f);

        Label(panel, "Title", "WAVEBREAK", new Vector2(0f, 520f), 72f);
        var slider = Bar(panel);
        var text = Label(panel, "Percent", "0%", new Vector2(0f, 200f), 44f);

        // The strings name the loader's fields and must change with them. The group sits on the
        // panel above every widget, so its alpha acts on the whole screen at once.
        canvas.gameObject.AddComponent<AppLoader>()
            .Set("_loadingImage", image)
            .Set("_loadingSlider", slider)
            .Set("_loadingText", text)
            .Set("_fakeDuration", loadingSeconds)
            .Set("_cg", group);
    }

    /// <summary>A stage backdrop layer across the screen's width, from the bottom up to a share of its height.</summary>
    private static Image Layer(RectTransform parent, string name, string sprite, float height)
    {
        var rect = GuiKit.Fill(parent, name);
        rect.anchorMax = new Vector2(1f, height);
        var image = rect.gameObject.AddComponent<Image>();
        image.sprite = new Sprite(sprite);
        // The name decides this: renaming the background layer in Build would leave no layer
        // taking the pointer.
        image.raycastTarget = name == "Background";
        return image;
    }

    private static Slider Bar(RectTransform parent)
    {
        var track = GuiKit.Place(parent, "LoadingBar", new Vector2(0.5f, 0.5f), new Vector2(0f, 290f), BarSize);
        var trackImage = track.gameObject.AddComponent<Image>();
        trackImage.sprite = new Sprite("ui/bar-track");
        trackImage.type = ImageType.Sliced;
        var fill = GuiKit.Fill(track, "Fill");
        var fillImage = fill.gameObject.AddComponent<Image>();
        fillImage.sprite = new Sprite("ui/bar-experience");
        fillImage.type = ImageType.Sliced;
        fillImage.raycastTarget = false;
        var slider = track.gameObject.AddComponent<Slider>();
        slider.fillRect = fill;
        slider.minValue = 0f;
        slider.maxValue = 1f;
        // The bar only displays progress, so the pointer must not drag it.
        slider.interactable = false;
        slider.value = 0f;
        return slider;
    }

    private static Text Label(RectTransform parent, string name, string content, Vector2 position, float size)
    {
        var rect = GuiKit.Place(parent, name, new Vector2(0.5f, 0.5f), position, new Vector2(1000f, size * 1.6f));
        var text = rect.gameObject.AddComponent<Text>();
        text.text = content;
        text.fontSize = size;
        text.fontStyle = FontStyle.Bold;
        text.alignment = TextAnchor.MiddleCenter;
        text.color = Palette.Text;
        text.raycastTarget = false;
        // Both labels, at 72 and 44, get the outline of 3, since 44 itself passes the test; a
        // smaller one would get 2.
        text.gameObject.AddComponent<CustomOutline>()
            .Set("m_size", size >= 44f ? 3f : 2f)
            .effectColor = Palette.TextOutline;
        return text;
    }
}

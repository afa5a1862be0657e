using System.Numerics;
using Client.Base.Gui;
using Client.Gui;
using Utils.Common.Modules.UI;
using Wavebreak.Engine.Objects;
using Wavebreak.Engine.Rendering;
using Wavebreak.Engine.UI;
using Wavebreak.Game.Content.Art;

namespace Wavebreak.Game.Content.Templates.Gui;

/// <summary>The pieces the hero screens' templates are made of: rects placed about a parent's anchor, pictures, labels, buttons.</summary>
internal static class HeroKit
{
    public static readonly Vector2 Centre = GuiKit.Centre;
    public static readonly Vector2 Top = GuiKit.Top;
    public static readonly Vector2 Bottom = GuiKit.Bottom;

    /// <summary>A controller's root: fills its parent, fades through its canvas group, over an opaque backdrop.</summary>
    public static T Root<T>(string name, out RectTransform root, Color? backdrop = null) where T : GuiController, new() =>
        GuiKit.Root<T>(name, out root, backdrop ?? Palette.PanelSolid);

    public static RectTransform Fill(Transform? parent, string name) => GuiKit.Fill(parent, name);

    public static RectTransform Place(Transform? parent, string name, Vector2 position, Vector2 size) => GuiKit.Place(parent, name, position, size);

    public static RectTransform Place(Transform? parent, string name, Vector2 anchor, Vector2 position, Vector2 size) =>
        GuiKit.Place(parent, name, anchor, position, size);

    public static Image Image(Transform parent, string name, string? sprite, Vector2 position, Vector2 size, bool takesPointer = false) =>
        GuiKit.Image(parent, name, sprite, position, size, takesPointer);

    public static Image Image(Transform parent, string name, string? sprite, Vector2 anchor, Vector2 position, Vector2 size, bool takesPointer = false) =>
        GuiKit.Image(parent, name, sprite, anchor, position, size, takesPointer);

    public static Image Plain(Transform parent, string name, Color color, Vector2 position, Vector2 size)
    {
        var image = Image(parent, name, null, position, size);
        image.color = color;
        return image;
    }

    public static Text Label(Transform parent, string name, string text, Vector2 position, Vector2 size, float fontSize,
        Color? color = null, TextAnchor align = TextAnchor.MiddleCenter) => GuiKit.Label(parent, name, text, position, size, fontSize, color, align);

    /// <summary>A button drawn by its sprite, with an optional caption over it.</summary>
    public static AdvancedButton Button(Transform parent, string name, string? sprite, Vector2 position, Vector2 size,
        string? caption = null, float fontSize = 44f) => Button(parent, name, sprite, Centre, position, size, caption, fontSize);

    public static AdvancedButton Button(Transform parent, string name, string? sprite, Vector2 anchor, Vector2 position, Vector2 size,
        string? caption = null, float fontSize = 44f)
    {
        var image = Image(parent, name, sprite, anchor, position, size, takesPointer: true);
        if (sprite is null) image.color = Color.clear;
        if (caption is not null) Label(image.transform, "Caption", caption, new Vector2(0f, 4f), size, fontSize);
        return image.gameObject.AddComponent<AdvancedButton>();
    }

    /// <summary>A see-through button over the whole parent: a tap outside the pop-ups.</summary>
    public static AdvancedButton Backdrop(Transform parent, string name, Color? dim = null)
    {
        var rect = Fill(parent, name);
        var image = rect.gameObject.AddComponent<Image>();
        image.color = dim ?? Color.clear;
        return rect.gameObject.AddComponent<AdvancedButton>();
    }

    public static UIEffect Effect(Component graphic) => GuiKit.Effect(graphic);

    /// <summary>A bar from 0 to 1 that the pointer cannot move: its track, and the fill the slider stretches.</summary>
    public static Slider Bar(Transform parent, string name, string fill, Vector2 position, Vector2 size)
    {
        var track = Image(parent, name, "ui/bar-track", position, size);
        var area = Fill(track.transform, "Fill Area");
        var bar = GuiKit.Picture(Fill(area, "Fill"), fill);
        var slider = track.gameObject.AddComponent<Slider>();
        slider.fillRect = bar.rectTransform;
        slider.interactable = false;
        return slider;
    }

    public static void Target(Component control, string id) => GuiKit.Target(control, id);

    /// <summary>A small panel that scales in and out about its middle, hidden until shown.</summary>
    public static RectTransform PopUp(Transform parent, string name, Vector2 position, Vector2 size)
    {
        var rect = Image(parent, name, "ui/panel", position, size, takesPointer: true).rectTransform;
        rect.gameObject.SetActive(false);
        return rect;
    }

    public static CanvasGroup Group(Component on) => on.gameObject.AddComponent<CanvasGroup>();
}

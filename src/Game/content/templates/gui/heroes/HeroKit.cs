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
    public static readonly Vector2 Centre = new(0.5f, 0.5f);
    public static readonly Vector2 Top = new(0.5f, 1f);
    public static readonly Vector2 Bottom = new(0.5f, 0f);

    /// <summary>A controller's root: fills its parent, fades through its canvas group, over an opaque backdrop.</summary>
    public static T Root<T>(string name, out RectTransform root, Color? backdrop = null) where T : GuiController, new()
    {
        root = Fill(null, name);
        var group = root.gameObject.AddComponent<CanvasGroup>();
        var back = root.gameObject.AddComponent<Image>();
        back.color = backdrop ?? Palette.PanelSolid;
        return root.gameObject.AddComponent<T>().Set("m_CanvasGroup", group);
    }

    public static RectTransform Fill(Transform? parent, string name)
    {
        var rect = new GameObject(name).AddComponent<RectTransform>();
        rect.SetParent(parent, false);
        rect.anchorMin = Vector2.Zero;
        rect.anchorMax = Vector2.One;
        rect.sizeDelta = Vector2.Zero;
        return rect;
    }

    public static RectTransform Place(Transform? parent, string name, Vector2 position, Vector2 size) => Place(parent, name, Centre, position, size);

    public static RectTransform Place(Transform? parent, string name, Vector2 anchor, Vector2 position, Vector2 size)
    {
        var rect = new GameObject(name).AddComponent<RectTransform>();
        rect.SetParent(parent, false);
        rect.anchorMin = rect.anchorMax = anchor;
        rect.anchoredPosition = position;
        rect.sizeDelta = size;
        return rect;
    }

    public static Image Image(Transform parent, string name, string? sprite, Vector2 position, Vector2 size, bool takesPointer = false) =>
        Image(parent, name, sprite, Centre, position, size, takesPointer);

    public static Image Image(Transform parent, string name, string? sprite, Vector2 anchor, Vector2 position, Vector2 size, bool takesPointer = false)
    {
        var image = Place(parent, name, anchor, position, size).gameObject.AddComponent<Image>();
        image.sprite = sprite is null ? null : new Sprite(sprite);
        image.raycastTarget = takesPointer;
        return image;
    }

    public static Image Plain(Transform parent, string name, Color color, Vector2 position, Vector2 size)
    {
        var image = Image(parent, name, null, position, size);
        image.color = color;
        return image;
    }

    /// <summary>Bold text with the dark outline, sized by the art direction's steps.</summary>
    public static Text Label(Transform parent, string name, string text, Vector2 position, Vector2 size, float fontSize,
        Color? color = null, TextAnchor align = TextAnchor.MiddleCenter)
    {
        var label = Place(parent, name, position, size).gameObject.AddComponent<Text>();
        label.text = text;
        label.fontSize = fontSize;
        label.fontStyle = FontStyle.Bold;
        label.alignment = align;
        label.color = color ?? Palette.Text;
        label.raycastTarget = false;
        label.supportRichText = true;
        label.gameObject.AddComponent<CustomOutline>()
            .Set("m_size", fontSize >= 44f ? 3f : 2f)
            .effectColor = Palette.TextOutline;
        return label;
    }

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

    public static UIEffect Effect(Component graphic) => graphic.gameObject.AddComponent<UIEffect>();

    /// <summary>A bar from 0 to 1 that the pointer cannot move: its track, and the fill the slider stretches.</summary>
    public static Slider Bar(Transform parent, string name, string fill, Vector2 position, Vector2 size)
    {
        var track = Image(parent, name, "ui/bar-track", position, size);
        var area = Fill(track.transform, "Fill Area");
        var bar = Fill(area, "Fill").gameObject.AddComponent<Image>();
        bar.sprite = new Sprite(fill);
        bar.raycastTarget = false;
        var slider = track.gameObject.AddComponent<Slider>();
        slider.fillRect = bar.rectTransform;
        slider.interactable = false;
        return slider;
    }

    /// <summary>Marks a control for the tutorial's pointer.</summary>
    public static void Target(Component control, string id) =>
        control.gameObject.AddComponent<TutorialTarget>().Set("_tutorialId", id);

    /// <summary>A small panel that scales in and out about its middle, hidden until shown.</summary>
    public static RectTransform PopUp(Transform parent, string name, Vector2 position, Vector2 size)
    {
        var rect = Image(parent, name, "ui/panel", position, size, takesPointer: true).rectTransform;
        rect.gameObject.SetActive(false);
        return rect;
    }

    public static CanvasGroup Group(Component on) => on.gameObject.AddComponent<CanvasGroup>();
}

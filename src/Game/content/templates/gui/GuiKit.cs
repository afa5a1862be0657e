using System.Numerics;
using Client.Base.Gui;
using Client.Gui;
using Utils.Common.Modules.UI;
using Wavebreak.Engine.Objects;
using Wavebreak.Engine.Rendering;
using Wavebreak.Engine.UI;
using Wavebreak.Game.Content.Art;

namespace Wavebreak.Game.Content.Templates.Gui;

/// <summary>
/// The pieces every template and scene builder is made of, drawn to the art direction: rects placed about an anchor
/// of their parent (or by their lower-left corner), pictures, outlined labels, buttons and tutorial targets.
/// </summary>
internal static class GuiKit
{
    public static readonly Vector2 Centre = new(0.5f, 0.5f);
    public static readonly Vector2 Top = new(0.5f, 1f);
    public static readonly Vector2 Bottom = new(0.5f, 0f);

    /// <summary>A controller's root: fills its parent, fades through its canvas group, over an opaque backdrop if given.</summary>
    public static T Root<T>(string name, out RectTransform root, Color? backdrop = null) where T : GuiController, new()
    {
        root = Fill(null, name);
        var group = root.gameObject.AddComponent<CanvasGroup>();
        if (backdrop is { } colour) root.gameObject.AddComponent<Image>().color = colour;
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

    /// <summary>A rect of a fixed size anchored at a point of its parent (0..1 on each axis).</summary>
    public static RectTransform Place(Transform? parent, string name, Vector2 anchor, Vector2 position, Vector2 size)
    {
        var rect = new GameObject(name).AddComponent<RectTransform>();
        rect.SetParent(parent, false);
        rect.anchorMin = rect.anchorMax = anchor;
        rect.anchoredPosition = position;
        rect.sizeDelta = size;
        return rect;
    }

    /// <summary>A rect given by its lower-left corner and size inside the parent's rect.</summary>
    public static RectTransform Box(Transform parent, string name, float x, float y, float w, float h) =>
        Place(parent, name, Vector2.Zero, new Vector2(x + w / 2f, y + h / 2f), new Vector2(w, h));

    /// <summary>A picture of the art catalogue; it does not take the pointer unless asked.</summary>
    public static Image Picture(RectTransform rect, string? sprite, bool takesPointer = false)
    {
        var image = rect.gameObject.AddComponent<Image>();
        image.sprite = sprite is null ? null : new Sprite(sprite);
        image.raycastTarget = takesPointer;
        return image;
    }

    public static Image Image(Transform parent, string name, string? sprite, Vector2 position, Vector2 size, bool takesPointer = false) =>
        Image(parent, name, sprite, Centre, position, size, takesPointer);

    public static Image Image(Transform parent, string name, string? sprite, Vector2 anchor, Vector2 position, Vector2 size, bool takesPointer = false) =>
        Picture(Place(parent, name, anchor, position, size), sprite, takesPointer);

    /// <summary>White text with the dark outline, sized by the art direction's steps.</summary>
    public static Text Words(RectTransform rect, string text, float size, TextAnchor align = TextAnchor.MiddleCenter, Color? color = null, bool bold = true)
    {
        var label = rect.gameObject.AddComponent<Text>();
        label.text = text;
        label.fontSize = size;
        label.fontStyle = bold ? FontStyle.Bold : FontStyle.Normal;
        label.alignment = align;
        label.color = color ?? Palette.Text;
        label.raycastTarget = false;
        label.gameObject.AddComponent<CustomOutline>().Set("m_size", size >= 44f ? 3f : 2f).effectColor = Palette.TextOutline;
        return label;
    }

    public static Text Label(Transform parent, string name, string text, Vector2 position, Vector2 size, float fontSize,
        Color? color = null, TextAnchor align = TextAnchor.MiddleCenter) =>
        Words(Place(parent, name, position, size), text, fontSize, align, color);

    /// <summary>A button drawn by the sprite, with an optional caption in the middle.</summary>
    public static AdvancedButton Button(Transform parent, string name, string? sprite, Vector2 position, Vector2 size, string? caption = null, float fontSize = 44f)
    {
        var image = Image(parent, name, sprite, position, size, takesPointer: true);
        if (caption is not null) Label(image.transform, "Label", caption, new Vector2(0f, 4f), size, fontSize);
        return image.gameObject.AddComponent<AdvancedButton>();
    }

    public static UIEffect Effect(Component on) => on.gameObject.AddComponent<UIEffect>();

    /// <summary>Marks a control as a place the tutorial can point at, its own picture shaping the hole.</summary>
    public static void Target(Component control, string id) =>
        control.gameObject.AddComponent<TutorialTarget>()
            .Set("_tutorialId", id)
            .Set("_rect", (RectTransform)control.transform)
            .Set("_imageToMask", control.GetComponent<Image>())
            .Set("_cursorTarget", control.transform);
}

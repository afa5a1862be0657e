using System.Numerics;
using Client.Base.Gui;
using Client.Gui;
using Utils.Common.Modules.UI;
using Wavebreak.Engine.Objects;
using Wavebreak.Engine.Rendering;
using Wavebreak.Engine.UI;
using Wavebreak.Game.Content.Art;

namespace Wavebreak.Game.Content.Templates.Gui;

/// <summary>The pieces the lobby's and the bars' templates are made of, drawn to the art direction.</summary>
internal static class LobbyKit
{
    public static readonly Vector2 Centre = new(0.5f, 0.5f);
    public static readonly Vector2 Top = new(0.5f, 1f);
    public static readonly Vector2 Bottom = new(0.5f, 0f);

    /// <summary>A controller's root: fills its parent, fades through its canvas group.</summary>
    public static T Root<T>(string name, out RectTransform root) where T : GuiController, new()
    {
        root = Fill(null, name);
        var group = root.gameObject.AddComponent<CanvasGroup>();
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

    public static RectTransform Place(Transform parent, string name, Vector2 position, Vector2 size) => Place(parent, name, Centre, position, size);

    public static RectTransform Place(Transform parent, string name, Vector2 anchor, Vector2 position, Vector2 size)
    {
        var rect = new GameObject(name).AddComponent<RectTransform>();
        rect.SetParent(parent, false);
        rect.anchorMin = rect.anchorMax = anchor;
        rect.anchoredPosition = position;
        rect.sizeDelta = size;
        return rect;
    }

    /// <summary>A picture of the art catalogue; it does not take the pointer unless asked.</summary>
    public static Image Image(Transform parent, string name, string? sprite, Vector2 position, Vector2 size, bool takesPointer = false)
    {
        var image = Place(parent, name, position, size).gameObject.AddComponent<Image>();
        image.sprite = sprite is null ? null : new Sprite(sprite);
        image.raycastTarget = takesPointer;
        return image;
    }

    /// <summary>White bold text with the dark outline, sized by the art direction's steps.</summary>
    public static Text Label(Transform parent, string name, string text, Vector2 position, Vector2 size, float fontSize, Color? color = null)
    {
        var label = Place(parent, name, position, size).gameObject.AddComponent<Text>();
        label.text = text;
        label.fontSize = fontSize;
        label.fontStyle = FontStyle.Bold;
        label.alignment = TextAnchor.MiddleCenter;
        label.color = color ?? Palette.Text;
        label.raycastTarget = false;
        label.gameObject.AddComponent<CustomOutline>()
            .Set("m_size", fontSize >= 44f ? 3f : 2f)
            .effectColor = Palette.TextOutline;
        return label;
    }

    /// <summary>A button drawn by the sprite, with an optional caption in the middle.</summary>
    public static AdvancedButton Button(Transform parent, string name, string? sprite, Vector2 position, Vector2 size, string? caption = null, float fontSize = 44f)
    {
        var image = Image(parent, name, sprite, position, size, takesPointer: true);
        if (caption is not null) Label(image.transform, "Label", caption, new Vector2(0f, 4f), size, fontSize);
        return image.gameObject.AddComponent<AdvancedButton>();
    }

    /// <summary>Marks a control as a place the tutorial can point at, its own picture shaping the hole.</summary>
    public static void Target(Component control, string id)
    {
        var image = control.GetComponent<Image>();
        control.gameObject.AddComponent<TutorialTarget>()
            .Set("_tutorialId", id)
            .Set("_rect", (RectTransform)control.transform)
            .Set("_imageToMask", image)
            .Set("_cursorTarget", control.transform);
    }
}

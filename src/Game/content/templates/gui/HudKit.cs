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
/// The pieces of the battle screens' templates. Boxes are given by their lower-left corner and size inside
/// the parent's rect, as on the 1080 × 1920 reference canvas.
/// </summary>
internal static class HudKit
{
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

    public static RectTransform Box(Transform parent, string name, float x, float y, float w, float h)
    {
        var rect = new GameObject(name).AddComponent<RectTransform>();
        rect.SetParent(parent, false);
        rect.anchorMin = rect.anchorMax = Vector2.Zero;
        rect.anchoredPosition = new Vector2(x + w / 2f, y + h / 2f);
        rect.sizeDelta = new Vector2(w, h);
        return rect;
    }

    /// <summary>A box anchored at the parent's centre, placed by its own centre.</summary>
    public static RectTransform Centred(Transform parent, string name, float cx, float cy, float w, float h)
    {
        var rect = new GameObject(name).AddComponent<RectTransform>();
        rect.SetParent(parent, false);
        rect.anchorMin = rect.anchorMax = new Vector2(0.5f, 0.5f);
        rect.anchoredPosition = new Vector2(cx, cy);
        rect.sizeDelta = new Vector2(w, h);
        return rect;
    }

    public static Image Image(Transform parent, string name, string? sprite, float x, float y, float w, float h, bool takesPointer = false) =>
        Picture(Box(parent, name, x, y, w, h), sprite, takesPointer);

    public static Image Picture(RectTransform rect, string? sprite, bool takesPointer = false)
    {
        var image = rect.gameObject.AddComponent<Image>();
        image.sprite = sprite is null ? null : new Sprite(sprite);
        image.raycastTarget = takesPointer;
        return image;
    }

    /// <summary>A horizontal fill over the whole of its parent.</summary>
    public static Image FillBar(Transform parent, string name, string sprite)
    {
        var image = Picture(Fill(parent, name), sprite);
        image.type = ImageType.Filled;
        image.fillMethod = FillMethod.Horizontal;
        image.fillAmount = 1f;
        return image;
    }

    public static Text Label(Transform parent, string name, string text, float x, float y, float w, float h, float size,
        TextAnchor align = TextAnchor.MiddleCenter, Color? color = null, bool bold = true) =>
        Words(Box(parent, name, x, y, w, h), text, size, align, color, bold);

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

    public static AdvancedButton Button(Transform parent, string name, string? sprite, float x, float y, float w, float h, string? caption = null, float size = 44f)
    {
        var image = Image(parent, name, sprite, x, y, w, h, takesPointer: true);
        if (caption is not null) Words(Fill(image.transform, "Label"), caption, size);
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

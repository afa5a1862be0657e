/*
 * Builds UI objects for visual scenes from code. Rect does the placing for the other widgets;
 * Image, Plain and Label each add one graphic to its object, while Bar and Button combine those.
 * The parent passed in decides which corner the coordinates count from.
 */
using System.Numerics;
using Wavebreak.Engine.Objects;
using Wavebreak.Engine.Rendering;
using Wavebreak.Engine.UI;
using Wavebreak.Game.Content.Art;

namespace Wavebreak.Visual;

/// <summary>Canvas widgets placed by their lower-left corner on the 1080 × 1920 reference canvas, or in their parent's rect.</summary>
internal static class Widgets
{
    public static Canvas Canvas(string name, int sortingOrder)
    {
        var go = new GameObject(name);
        var canvas = go.AddComponent<Canvas>();
        canvas.sortingOrder = sortingOrder;
        go.AddComponent<CanvasScaler>();
        return canvas;
    }

    /// <summary>
    /// Anchors both corners to the parent's lower-left, then shifts by half the size because the
    /// position refers to the rect's centre: x = 100 with w = 200 gives 200.
    /// </summary>
    public static RectTransform Rect(Transform parent, string name, float x, float y, float w, float h)
    {
        var rt = new GameObject(name).AddComponent<RectTransform>();
        rt.SetParent(parent, false);
        rt.anchorMin = rt.anchorMax = Vector2.Zero;
        rt.anchoredPosition = new Vector2(x + w / 2f, y + h / 2f);
        rt.sizeDelta = new Vector2(w, h);
        return rt;
    }

    /// <summary>
    /// The sprite name also serves as the object's name.
    /// </summary>
    public static Image Image(Transform parent, string sprite, float x, float y, float w, float h)
    {
        var image = Rect(parent, sprite, x, y, w, h).gameObject.AddComponent<Image>();
        image.sprite = new Sprite(sprite);
        return image;
    }

    public static Image Plain(Transform parent, string name, Color color, float x, float y, float w, float h)
    {
        var image = Rect(parent, name, x, y, w, h).gameObject.AddComponent<Image>();
        image.color = color;
        return image;
    }

    /// <summary>A horizontal bar: its track, and its fill showing a share of it.</summary>
    public static Image Bar(Transform parent, string track, string fill, float share, float x, float y, float w, float h)
    {
        // Track and fill are siblings with the same rect, the track created first. The fill is
        // returned, so a caller can still change its share.
        Image(parent, track, x, y, w, h);
        var bar = Image(parent, fill, x, y, w, h);
        bar.type = ImageType.Filled;
        bar.fillMethod = FillMethod.Horizontal;
        bar.fillAmount = share;
        return bar;
    }

    public static Text Label(Transform parent, string text, float x, float y, float w, float h, float size, bool bold = true,
        TextAnchor align = TextAnchor.MiddleCenter, Color? color = null)
    {
        var label = Rect(parent, "Label " + text, x, y, w, h).gameObject.AddComponent<Text>();
        label.text = text;
        label.fontSize = size;
        label.fontStyle = bold ? FontStyle.Bold : FontStyle.Normal;
        label.alignment = align;
        label.color = color ?? Palette.Text;
        label.raycastTarget = false;
        var outline = label.gameObject.AddComponent<TextOutline>();
        outline.effectColor = Palette.TextOutline;
        // TextOutline turns X into four diagonal offsets: text of size 44 or more gets copies at
        // (±3, ±3), smaller text at (±2, ±2).
        var width = size >= 44f ? 3f : 2f;
        outline.effectDistance = new Vector2(width, -width);
        return label;
    }

    /// <summary>A button: its sprite, and its label over it.</summary>
    public static Image Button(Transform parent, string sprite, string text, float x, float y, float w, float h, float size = 44f)
    {
        var button = Image(parent, sprite, x, y, w, h);
        // Parented to the button, so 0 and 4 count from the button's own corner; the label sits 4
        // units above centre.
        Label(button.transform, text, 0f, 4f, w, h, size);
        return button;
    }

    /// <summary>
    /// Sets the local rotation outright, so repeated calls don't add up. Degrees become radians
    /// first: 90 gives π/2 about Z.
    /// </summary>
    public static void Turn(Component c, float degrees) =>
        c.transform.localRotation = Quaternion.CreateFromAxisAngle(Vector3.UnitZ, degrees * MathF.PI / 180f);
}

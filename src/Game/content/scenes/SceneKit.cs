using System.Numerics;
using Wavebreak.Engine.Objects;
using Wavebreak.Engine.UI;

namespace Wavebreak.Game.Content.Scenes;

/// <summary>The few shapes the scene builders repeat: named rects and root canvases.</summary>
internal static class SceneKit
{
    /// <summary>A rect that fills its parent.</summary>
    public static RectTransform Fill(Transform? parent, string name)
    {
        var rect = new GameObject(name).AddComponent<RectTransform>();
        rect.SetParent(parent, false);
        rect.anchorMin = Vector2.Zero;
        rect.anchorMax = Vector2.One;
        rect.sizeDelta = Vector2.Zero;
        return rect;
    }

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

    /// <summary>A root canvas on the 1080-wide reference that takes the pointer.</summary>
    public static Canvas Canvas(string name, int sortingOrder, CanvasScaleMode mode = CanvasScaleMode.ScaleWithScreenSize)
    {
        var go = new GameObject(name);
        go.AddComponent<RectTransform>();
        var canvas = go.AddComponent<Canvas>();
        canvas.sortingOrder = sortingOrder;
        go.AddComponent<CanvasScaler>().uiScaleMode = mode;
        go.AddComponent<GraphicRaycaster>();
        return canvas;
    }
}

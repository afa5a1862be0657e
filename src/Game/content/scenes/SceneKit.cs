using Wavebreak.Engine.Objects;
using Wavebreak.Engine.UI;

namespace Wavebreak.Game.Content.Scenes;

/// <summary>The root canvases the scene builders make.</summary>
internal static class SceneKit
{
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

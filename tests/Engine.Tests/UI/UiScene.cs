using System.Numerics;
using Wavebreak.Engine.Loop;
using Wavebreak.Engine.Objects;
using Wavebreak.Engine.Rendering;
using Wavebreak.Engine.UI;

namespace Wavebreak.Engine.Tests.UI;

/// <summary>A headless host with one full-screen canvas, and the pointer as a test would use it.</summary>
internal sealed class UiScene : IDisposable
{
    public UiScene(int width = 1080, int height = 1920)
    {
        Host = EngineHost.CreateHeadless(new EngineHostOptions { ScreenWidth = width, ScreenHeight = height });
        Canvas = NewCanvas("Canvas", 0);
    }

    public EngineHost Host { get; }

    public Canvas Canvas { get; }

    public RectTransform Root => Canvas.rectTransform;

    public UISystem UI => Host.Module<UISystem>();

    public EventSystem Events => Host.Module<EventSystem>();

    public Canvas NewCanvas(string name, int sortingOrder, bool raycaster = true)
    {
        var go = new GameObject(name);
        var canvas = go.AddComponent<Canvas>();
        canvas.sortingOrder = sortingOrder;
        go.AddComponent<CanvasScaler>();
        if (raycaster) go.AddComponent<GraphicRaycaster>();
        return canvas;
    }

    /// <summary>A rect of this size centred on a point of the reference canvas (1080 × 1920, origin bottom left).</summary>
    public static RectTransform Rect(string name, Transform parent, Vector2 centre, Vector2 size)
    {
        var rt = Rect(name, parent);
        rt.anchorMin = rt.anchorMax = Vector2.Zero;
        rt.anchoredPosition = centre;
        rt.sizeDelta = size;
        return rt;
    }

    public static RectTransform Rect(string name, Transform parent)
    {
        var rt = new GameObject(name).AddComponent<RectTransform>();
        rt.SetParent(parent, false);
        return rt;
    }

    /// <summary>A rect covering its parent.</summary>
    public static RectTransform Stretch(string name, Transform parent)
    {
        var rt = Rect(name, parent);
        rt.anchorMin = Vector2.Zero;
        rt.anchorMax = Vector2.One;
        rt.sizeDelta = Vector2.Zero;
        return rt;
    }

    public static Image Image(string name, Transform parent, Vector2 centre, Vector2 size) =>
        Rect(name, parent, centre, size).gameObject.AddComponent<Image>();

    public static Button Button(string name, Transform parent, Vector2 centre, Vector2 size, List<string>? clicks = null)
    {
        var image = Image(name, parent, centre, size);
        var button = image.gameObject.AddComponent<Button>();
        if (clicks is not null) button.onClick.AddListener(() => clicks.Add(name));
        return button;
    }

    /// <summary>The rect in the root canvas's units, wherever it sits in the hierarchy.</summary>
    public RectF ReferenceRect(RectTransform rt)
    {
        Span<Vector3> corners = stackalloc Vector3[4];
        rt.GetWorldCorners(corners);
        var a = Root.InverseTransformPoint(corners[0]);
        var b = Root.InverseTransformPoint(corners[2]);
        // Measured from the canvas's lower-left corner, as the reference resolution is.
        var origin = Root.rect.min;
        return RectF.MinMax(a.X - origin.X, a.Y - origin.Y, b.X - origin.X, b.Y - origin.Y);
    }

    public UIDrawList Draw() => UI.BuildDrawList();

    /// <summary>Screen pixels of a point of the reference canvas.</summary>
    public Vector2 Screen(Vector2 reference) => reference * Canvas.scaleFactor;

    public void Down(Vector2 reference)
    {
        Host.Input.PointerDown(Screen(reference));
        Host.RunFrame();
    }

    public void MoveTo(Vector2 reference)
    {
        Host.Input.PointerMove(Screen(reference));
        Host.RunFrame();
    }

    public void Up(Vector2 reference)
    {
        Host.Input.PointerUp(Screen(reference));
        Host.RunFrame();
    }

    public void Tap(Vector2 reference)
    {
        Down(reference);
        Up(reference);
    }

    /// <summary>Down, then the pointer moved in even steps of one frame each, then up where it ended.</summary>
    public void Drag(Vector2 from, Vector2 to, int steps, bool release = true)
    {
        Down(from);
        for (var i = 1; i <= steps; i++) MoveTo(Vector2.Lerp(from, to, i / (float)steps));
        if (release) Up(to);
    }

    public void Dispose() => Host.Dispose();
}

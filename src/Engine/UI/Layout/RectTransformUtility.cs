using System.Numerics;
using Wavebreak.Engine.Loop;
using Wavebreak.Engine.Rendering;

namespace Wavebreak.Engine.UI;

/// <summary>Screen points against rects. Canvases are drawn straight onto the screen, so no camera is involved.</summary>
public static class RectTransformUtility
{
    /// <summary>A screen point (pixels, y up) in the rect's own space; false when the rect has no area on screen.</summary>
    public static bool ScreenPointToLocalPointInRectangle(RectTransform rect, Vector2 screenPoint, out Vector2 localPoint)
    {
        var pose = UIPose.Of(rect);
        if (!pose.TryInverse(screenPoint, out localPoint)) return false;
        return true;
    }

    /// <summary>The rect's screen-aligned box in screen pixels.</summary>
    public static RectF ScreenRect(RectTransform rect) => UIPose.Of(rect).Bounds(rect.rect);

    /// <summary>Anchors that cover the screen's safe area, for a rect stretched over a full-screen parent.</summary>
    public static (Vector2 anchorMin, Vector2 anchorMax) SafeAreaAnchors(ScreenState screen)
    {
        var safe = screen.safeArea;
        var size = new Vector2(screen.width, screen.height);
        return (safe.min / size, safe.max / size);
    }
}

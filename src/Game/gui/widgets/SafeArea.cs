/*
 * Turns the screen's safe area into anchors for one rectangle. Awake finds the rectangle, Start
 * launches a routine, and that routine reads the area once the frame has ended. SetAnchors holds
 * the arithmetic and is static, so SafeAreaFitter shares it.
 */
using System.Collections;
using System.Numerics;
using Wavebreak.Engine.Async;
using Wavebreak.Engine.Logging;
using Wavebreak.Engine.Loop;
using Wavebreak.Engine.Objects;
using Wavebreak.Engine.Rendering;
using Wavebreak.Engine.UI;

namespace Utils.Common.Modules.UI;

/// <summary>Fits its rectangle to the screen's safe area once, at the end of its first frame.</summary>
public sealed class SafeArea : Behaviour
{
    private RectTransform? _panel;
    private RectF _safeAreaRect;

    /// <summary>
    /// Holds its default value until ApplySafeArea has run.
    /// </summary>
    public RectF SafeAreaRect => _safeAreaRect;

    protected override void Awake()
    {
        _panel = transform as RectTransform;
        if (_panel is not null) return;
        Log.Error("Cannot apply safe area - no RectTransform found on " + gameObject.name);
        Destroy(gameObject);
    }

    protected override void Start()
    {
        // ApplySafeArea uses _panel without a check, so the routine must not start when it is
        // null.
        if (_panel is not null) StartRoutine(ApplyAtEndOfFrame());
    }

    private IEnumerator ApplyAtEndOfFrame()
    {
        yield return new WaitForEndOfFrame();
        ApplySafeArea();
    }

    private void ApplySafeArea()
    {
        var r = Screen.safeArea;
        _safeAreaRect = r;
        SetAnchors(_panel!, r);
    }

    /// <summary>
    /// Divides pixels by the screen size to get anchor fractions: on a 2000 by 1000 screen, x 100
    /// and width 1800 give anchors 0.05 and 0.95.
    /// </summary>
    internal static void SetAnchors(RectTransform rect, RectF area)
    {
        float w = Screen.width, h = Screen.height;
        rect.anchorMin = new Vector2(area.x / w, area.y / h);
        rect.anchorMax = new Vector2((area.x + area.width) / w, (area.y + area.height) / h);
    }
}

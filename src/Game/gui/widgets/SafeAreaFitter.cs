/*
 * Re-anchors its rectangle from Update whenever the area to fit changes. Each frame
 * TryUpdateSafeArea builds that area with ProvideSafeArea, compares it with the last one applied
 * and hands it to SafeArea.SetAnchors. Outside the editor, a platform choice of IOS turns the work
 * off.
 */
using Utils.Common.Modules.UI;
using Wavebreak.Engine.Loop;
using Wavebreak.Engine.Objects;
using Wavebreak.Engine.Rendering;
using Wavebreak.Engine.UI;

/// <summary>Keeps its rectangle on the screen's safe area, every frame, on the chosen axes.</summary>
public sealed partial class SafeAreaFitter : Behaviour
{
    private RectTransform? _rectTransform;
    private RectF _lastSafeArea;
    [Designer] private TargetPlatforms platforms = TargetPlatforms.All;
    [Designer] private bool fitHorizontaly = true;
    [Designer] private bool fitVerticaly = true;

    protected override void Update() => TryUpdateSafeArea();

    private void TryUpdateSafeArea()
    {
        _rectTransform ??= transform as RectTransform;
        if (_rectTransform is null || !CorrectPlatform()) return;
        var area = ProvideSafeArea();
        // Skips only when both comparisons hold; a mismatch in either one sets the anchors again.
        if (area == _lastSafeArea && area == _rectTransform.rect) return;
        _lastSafeArea = area;
        SafeArea.SetAnchors(_rectTransform, area);
    }

    // The game is built for Android alone.
    private bool CorrectPlatform() => Application.isEditor || platforms is TargetPlatforms.All or TargetPlatforms.Android;

    private RectF ProvideSafeArea()
    {
        var safe = Screen.safeArea;
        // An axis that is not fitted spans the whole screen: at width 2000 it gives x 0 and width
        // 2000, hence anchors 0 and 1.
        var (x, width) = fitHorizontaly ? (safe.x, safe.width) : (0f, Screen.width);
        var (y, height) = fitVerticaly ? (safe.y, safe.height) : (0f, Screen.height);
        return new RectF(x, y, width, height);
    }
}

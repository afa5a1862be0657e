/*
 * Runs a position, an alpha and a colour tween on one panel in a headless host, checks all three
 * at half time, then destroys the panel and checks that the tweens stop without logging an error.
 */
using System.Numerics;
using Wavebreak.Engine.Loop;
using Wavebreak.Engine.Objects;
using Wavebreak.Engine.Rendering;
using Wavebreak.Engine.Tweening;
using Wavebreak.Engine.UI;

namespace Wavebreak.Engine.Tests.Tweening;

public sealed class UiTweenTests
{
    [Fact]
    public void Widget_tweens_move_fade_and_tint_and_stop_with_their_widget()
    {
        using var host = EngineHost.CreateHeadless();
        var go = new GameObject("Panel");
        var rect = go.AddComponent<RectTransform>();
        var group = go.AddComponent<CanvasGroup>();
        var image = go.AddComponent<Image>();
        image.color = Color.white;

        rect.TweenAnchoredPosition(new Vector2(100, 0), 1f).WithEase(Ease.Linear);
        group.TweenAlpha(0f, 1f).WithEase(Ease.Linear);
        image.TweenColor(Color.black, 1f).WithEase(Ease.Linear);
        host.RunFrames(30);

        Assert.Equal(50f, rect.anchoredPosition.X, 2);
        Assert.Equal(0.5f, group.alpha, 2);
        Assert.Equal(0.5f, image.color.r, 2);

        EngineObject.Destroy(go);
        // Forty more frames would take the one-second tweens past their end, so an alpha still at
        // 0.5 shows they stopped.
        host.RunFrames(40);
        Assert.Equal(0.5f, group.alpha, 1);
        Assert.Empty(host.Log.Errors);
    }
}

using System.Numerics;
using Wavebreak.Engine.Rendering;
using Wavebreak.Engine.UI;

namespace Wavebreak.Engine.Tweening;

/// <summary>Tweens of canvas widgets; each is targeted at its widget, so it stops with it.</summary>
public static class UiTweens
{
    public static ValueTween<Vector2> TweenAnchoredPosition(this RectTransform rect, Vector2 to, float duration) =>
        Tween.To(() => rect.anchoredPosition, v => rect.anchoredPosition = v, to, duration).WithTarget(rect);

    public static ValueTween<float> TweenAnchoredX(this RectTransform rect, float to, float duration) =>
        Tween.To(() => rect.anchoredPosition.X, x => rect.anchoredPosition = rect.anchoredPosition with { X = x }, to, duration).WithTarget(rect);

    /// <summary>Tints an image or a text.</summary>
    public static ValueTween<Color> TweenColor(this Graphic graphic, Color to, float duration) =>
        Tween.To(() => graphic.color, c => graphic.color = c, to, duration).WithTarget(graphic);

    /// <summary>Fades an image or a text, leaving its tint alone.</summary>
    public static ValueTween<float> TweenAlpha(this Graphic graphic, float to, float duration) =>
        Tween.To(() => graphic.color.a, a => graphic.color = graphic.color.WithAlpha(a), to, duration).WithTarget(graphic);

    /// <summary>Fades a canvas group, and with it everything under it.</summary>
    public static ValueTween<float> TweenAlpha(this CanvasGroup group, float to, float duration) =>
        Tween.To(() => group.alpha, a => group.alpha = a, to, duration).WithTarget(group);
}

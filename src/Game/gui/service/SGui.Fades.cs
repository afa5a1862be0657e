/*
 * Moves the alpha of one canvas group for the FadeIn and FadeOut commands, keeping the current
 * tween in _fadeTweener.
 */
using Wavebreak.Engine.Logging;
using Wavebreak.Engine.Tweening;

namespace Client.Gui;

public partial class SGui
{
    // The fades run in real time: the same pace at any game speed, and while time stands still.
    private void DoFadeIn((float Seconds, Action? Action) fade)
    {
        // Without the overlay, the fade's action is not run either.
        if (_mainCG is null)
        {
            Log.Error("No fade canvas group attached");
            return;
        }
        var overlay = _mainCG;
        overlay.transform.SetAsLastSibling();
        if (IsFadeEffectBlocking.Value) overlay.blocksRaycasts = true;
        // Ends a running fade, so two tweens do not drive the alpha at once.
        _fadeTweener?.Stop();
        _fadeTweener = FadeTo(1f, fade.Seconds).WhenComplete(() => fade.Action?.Invoke());
    }

    private void DoFadeOut((float Seconds, Action? Action) fade)
    {
        if (_mainCG is null)
        {
            Log.Error("No fade canvas group attached");
            return;
        }
        var overlay = _mainCG;
        _fadeTweener?.Stop();
        _fadeTweener = FadeTo(0f, fade.Seconds).WhenComplete(() =>
        {
            // Pointer blocking is lifted only when the fade-out completes, whatever
            // IsFadeEffectBlocking says, and before the action runs.
            overlay.blocksRaycasts = false;
            fade.Action?.Invoke();
        });
    }

    private ValueTween<float> FadeTo(float alpha, float seconds) =>
        _mainCG!.TweenAlpha(alpha, seconds).WithEase(Ease.Linear).Unscaled();
}

/*
 * Runs a controller's open and close transitions and reports their end through OnOpen and OnClose.
 * AnimateOpen and AnimateClose choose by _animationType between ending at once, firing animator
 * triggers and waiting out the longest clip, or fading the canvas group. The running routine is
 * kept in _currentAnimationCoroutine, and a new animated transition stops it first, so its
 * callback no longer runs. AnimateClose also turns the group's input off, and Dispose restores it
 * through ReleaseInput while _closing is set.
 */
using System.Collections;
using Wavebreak.Engine.Animation;
using Wavebreak.Engine.Async;

namespace Client.Gui;

public partial class GuiController
{
    private const string OpenClip = "open";
    private const string CloseClip = "close";
    private bool _interactableBeforeClose;

    public override void AnimateOpen()
    {
        if (_animationDisabled || _animationType == AnimationType.None)
        {
            Opened();
            return;
        }
        switch (_animationType)
        {
            case AnimationType.Animator:
                Animate(OpenClip, _openSpeed, Opened);
                break;
            case AnimationType.GentleAnimation:
                StopCurrentAnimationCoroutine();
                Opened();
                break;
            case AnimationType.CrossFade:
                StopCurrentAnimationCoroutine();
                CanvasGroup!.alpha = 0f;
                _currentAnimationCoroutine = CrossFadeAlpha(1f, _crossFadeSpeed, 0f, TransitionType.MoveTowards, () =>
                {
                    // Cleared first, so OnOpen handlers no longer find a finished fade recorded as
                    // the current one.
                    _currentAnimationCoroutine = null;
                    Opened();
                });
                break;
        }
    }

    public override void AnimateClose()
    {
        // Only the first call may save the input state: a repeated close would save the false set
        // by the first, and ReleaseInput would then leave the group without input.
        if (!_closing) HoldInput();
        _closing = true;
        if (_animationDisabled || _animationType == AnimationType.None)
        {
            Closed();
            return;
        }
        switch (_animationType)
        {
            // If a clip is still being waited for, whether open or close, the close clip is
            // skipped and the close ends now.
            case AnimationType.Animator when _currentAnimationCoroutine is { IsDone: false }:
                StopCurrentAnimationCoroutine();
                Closed();
                break;
            case AnimationType.Animator:
                Animate(CloseClip, _closeSpeed, Closed);
                break;
            case AnimationType.GentleAnimation:
                StopCurrentAnimationCoroutine();
                Closed();
                break;
            case AnimationType.CrossFade:
            case AnimationType.PopupTweener:
                StopCurrentAnimationCoroutine();
                // The fade out starts from full alpha even when it interrupts a fade in at, say,
                // 0.4.
                CanvasGroup!.alpha = 1f;
                _currentAnimationCoroutine = CrossFadeAlpha(0f, _crossFadeSpeed, 0f, TransitionType.MoveTowards, Closed);
                break;
        }
    }

    /// <summary>Open and close end at once from now on.</summary>
    public void DisableAnimation() => _animationDisabled = true;

    public void StopCurrentAnimationCoroutine()
    {
        if (_currentAnimationCoroutine is null) return;
        StopRoutine(_currentAnimationCoroutine);
        _currentAnimationCoroutine = null;
    }

    /// <summary>
    /// Sets every animator of this object and its active children to <paramref name="speed"/> and answers the
    /// longest clip named <paramref name="name"/> in seconds at that speed, firing its trigger when asked.
    /// </summary>
    public float GetAnimationTime(string name, float speed, bool activateAnimation)
    {
        var longest = 0f;
        foreach (var animator in GetComponentsInChildren<Animator>())
        {
            animator.speed = speed;
            var clip = FirstClip(animator, name);
            if (clip is null) continue;
            if (activateAnimation) animator.SetTrigger(name);
            longest = MathF.Max(longest, clip.length);
        }
        // A longest clip of 2 seconds at speed 4 gives 0.5; without a matching clip the answer is
        // 0. The speed is a divisor and must not be 0.
        return longest / speed;
    }

    protected void Animate(string name, float speed, Action? done)
    {
        StopCurrentAnimationCoroutine();
        _currentAnimationCoroutine = StartRoutine(WaitForAnimationFinished(name, speed, done));
    }

    private IEnumerator WaitForAnimationFinished(string name, float speed, Action? done)
    {
        // The triggers fire while this argument is evaluated, so the wait is measured from the
        // moment the clips are triggered.
        yield return new WaitForSeconds(GetAnimationTime(name, speed, true));
        // Must come before the callback: if that starts another transition, clearing afterwards
        // would lose the new routine.
        _currentAnimationCoroutine = null;
        done?.Invoke();
    }

    private static AnimationClip? FirstClip(Animator animator, string name)
    {
        foreach (var clip in animator.clips)
        {
            if (clip.name == name) return clip;
        }
        return null;
    }

    private void Opened()
    {
        _isDialogOpened = true;
        OnOpen?.Invoke();
    }

    private void Closed() => OnClose?.Invoke();

    // A closing controller takes no input: its buttons stay dead until it is released.
    private void HoldInput()
    {
        if (CanvasGroup is not { } group) return;
        _interactableBeforeClose = group.interactable;
        group.interactable = false;
    }

    private void ReleaseInput()
    {
        if (CanvasGroup is { } group) group.interactable = _interactableBeforeClose;
    }
}

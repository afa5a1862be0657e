/*
 * Runs a tutorial step from showing to hiding. ShowStep raises the dim at once and schedules the
 * delayed part, which places the hint, the hole and the cursor; CompleteStep cancels what is
 * pending and clears the overlay. The active flag, the current step and a running show count tell
 * late work whether it still belongs to the step on screen. SyncSequence may swap the requested
 * step for another and rewrite the saved progress to match.
 */
using System.Numerics;
using Client.Base.Configs;
using Wavebreak.Engine.Analytics;
using Wavebreak.Engine.Async;
using Wavebreak.Engine.Logging;
using Wavebreak.Engine.Objects;
using Wavebreak.Engine.Tweening;

public sealed partial class STutorial
{
    /// <summary>Shows one step: the dim at once, the hint, cursor and hole after the step's delay. Ignored while a step is shown.</summary>
    public void ShowStep(TutorialStepConfig step)
    {
        if (_isActive) return;
        step = SyncSequence(step);
        // Counted from 1 for the log and analytics; a step that is not in the list reports 0.
        var position = IndexOf(step) + 1;
        Log.Info($"Showing tutorial step: {position}");
        AnalyticsReporter.Current.CustomEvent($"TutorialStep:{position}");

        _isActive = true;
        _canvasGroup!.gameObject.SetActive(true);
        _canvasGroup.interactable = true;
        // Turned on again each time, like the dim below, because LetInputThrough may have switched
        // both off for the step before.
        _canvasGroup.blocksRaycasts = true;
        _canvasGroup.alpha = 1f;
        if (_dim is not null) _dim.enabled = true;
        _textWindow!.gameObject.SetActive(false);
        _cursor!.gameObject.SetActive(false);
        HideHole(_unmaskedRect!);

        // The cheat holes are looked up among the known targets, so these must be refreshed first.
        RefreshTargets();
        ApplyCheatHoles();

        _currentStep = step;
        // Gives this showing its own number. If a step is completed and shown again while its
        // first delayed part still waits, the step is the same but the number is not, so the old
        // part stops.
        var shown = ++_shownCount;
        _delayedPart?.Stop();
        _delayedPart = Tween.DelayedCall(step.ShowDelay, () => _ = RunDelayedPart(step, shown)).Unscaled();
    }

    /// <summary>Hides the shown step; the saved step is the screens' to advance.</summary>
    public void CompleteStep()
    {
        // Does nothing unless a step is active; code that needs the overlay hidden regardless sets
        // the flag first.
        if (!_isActive) return;
        _currentStep = null;
        _isActive = false;
        _delayedPart?.Stop();
        _delayedPart = null;

        var root = _canvasGroup!.transform;
        _cursor!.SetParent(root, true);
        // While shown, the hole is a child of the target. It has to come back under the overlay,
        // or it would be moved, parked or destroyed together with that control.
        _unmaskedRect!.SetParent(root, true);
        _textWindow!.gameObject.SetActive(false);
        _cursor.gameObject.SetActive(false);
        _unmaskedRect.gameObject.SetActive(false);

        _canvasGroup.interactable = false;
        _canvasGroup.alpha = 0f;
        _canvasGroup.gameObject.SetActive(false);
    }

    /// <summary>A step of an earlier sequence than the saved one gives way to the saved sequence's first step.</summary>
    private TutorialStepConfig SyncSequence(TutorialStepConfig step)
    {
        // Saved progress only moves forward here. With 3 saved, a step of sequence 4 raises it to
        // 4 and is shown, one of sequence 3 is shown as it is, and one of sequence 2 is replaced
        // by the first step of sequence 3, with the saved step set to that index. If no step has
        // the saved sequence, the requested one is shown.
        var saved = _data!.TutorialSequence.Value;
        if (step.Sequence > saved)
        {
            _data.TutorialSequence.Value = step.Sequence;
            return step;
        }
        if (step.Sequence == saved) return step;
        var first = FirstOfSequence(saved);
        if (first < 0) return step;
        _data.TutorialStep.Value = first;
        return Steps[first];
    }

    /// <summary>
    /// The caller discards the task, so an exception would go unnoticed if it were not caught and
    /// logged here.
    /// </summary>
    private async Task RunDelayedPart(TutorialStepConfig step, int shown)
    {
        try
        {
            await ShowDelayedPart(step, shown);
        }
        catch (Exception e)
        {
            Log.Exception(e);
        }
    }

    private async Task ShowDelayedPart(TutorialStepConfig step, int shown)
    {
        // A step completed (or replaced) during its delay leaves nothing behind.
        if (!IsStillShown(step, shown)) return;
        // The window first: the hint types only on an active object.
        _textWindow!.gameObject.SetActive(true);
        _cursor!.gameObject.SetActive(step.ShowCursor);
        if (string.IsNullOrEmpty(step.Text))
        {
            _tutorialCharacterWindow!.gameObject.SetActive(false);
        }
        else
        {
            _tutorialCharacterWindow!.anchoredPosition = new Vector2(0f, step.TextTopPosition ? _topYPos : _botYPos);
            _tutorialCharacterWindow.gameObject.SetActive(true);
            _tutorialHintText!.ShowHint(step.Text);
        }

        // Looked up again because controls may have appeared or changed during the step's delay.
        RefreshTargets();
        var target = ActiveTarget(step.TargetId);
        if (target is null)
        {
            Log.Error($"Tutorial target not found: {step.TargetId}");
            LetInputThrough();
            return;
        }
        _unmaskedRect!.SetParent(target.Rect, false);
        _unmaskedRect.gameObject.SetActive(true);
        await Awaitable.EndOfFrame();
        // The wait gives other code a chance to complete the step or destroy the target, so both
        // are checked again before the target is used.
        if (!IsStillShown(step, shown) || !IsAlive(target)) return;

        var shape = target.ImageToMask;
        // A target without an image clears the sprite, while the other image settings keep their
        // previous values.
        _unMaskImage!.sprite = shape?.sprite;
        if (shape is not null)
        {
            _unMaskImage.type = shape.type;
            _unMaskImage.preserveAspect = shape.preserveAspect;
            _unMaskImage.pixelsPerUnitMultiplier = shape.pixelsPerUnitMultiplier;
        }
        CoverTarget(_unmaskedRect, target);
        _unmaskedRect.localScale = Vector3.One;
        _cursor.SetParent(_canvasGroup!.transform, true);
        // Placed once in world space under the overlay, so unlike the hole the cursor does not
        // follow a target that moves later.
        _cursor.position = target.CursorTarget.position;
    }

    private bool IsStillShown(TutorialStepConfig step, int shown) => _isActive && _currentStep == step && shown == _shownCount;

    /// <summary>With nothing to point at, the dim would trap the player: the screen stays usable instead.</summary>
    private void LetInputThrough()
    {
        // The step stays active, so its hint remains and CompleteStep still works; the next
        // ShowStep turns the dim and the blocking back on.
        _canvasGroup!.blocksRaycasts = false;
        if (_dim is not null) _dim.enabled = false;
    }

    private int IndexOf(TutorialStepConfig step)
    {
        var steps = Steps;
        for (var i = 0; i < steps.Count; i++)
            if (steps[i] == step) return i;
        return -1;
    }

    /// <summary>
    /// Returns the lowest index with this sequence, or -1 when there is none, which callers must
    /// check before indexing.
    /// </summary>
    private int FirstOfSequence(int sequence)
    {
        var steps = Steps;
        for (var i = 0; i < steps.Count; i++)
            if (steps[i].Sequence == sequence) return i;
        return -1;
    }
}

/*
 * Runs the screen's pop-ups: class, ultimate, attack type, the stat hints and the locked-slot
 * notice. BindPopUps ties the buttons to their handlers and needs _config to be set. Opening one
 * of the first three scales it in, shrinks the other two and the hints, and arms a timer that
 * hides it. The timer sits in a field so that reopening can cancel it: with an auto-close time of
 * 2, a tap at 0 and again at 1.5 hides the window at 3.5, not at 2.
 */
using System.Numerics;
using R3;
using Wavebreak.Engine.Objects;
using Wavebreak.Engine.Tweening;

public sealed partial class CharacterScreen
{
    private void BindPopUps()
    {
        foreach (var backdrop in _closeAllWindowsButtons) Bind(backdrop, CloseAllWindows);
        var locked = _config.Core.UnlockEquipmentLevel;
        foreach (var slot in _equipItemButtons) Bind(slot, () => ShowLockedWindow(locked));
        foreach (var action in new[] { _autoEquip!, _skill!, _unEquip!, _passive! }) Bind(action, () => ShowLockedWindow(locked));
        Bind(_lockDescriptionWindowButton!, () =>
        {
            Cancel(ref _autoCloseLockWindowTween);
            var notice = _lockDescriptionWindow!;
            // Stops a scale-in that is still running. The notice stays active until the shrink
            // completes, and ShowLockedWindow ignores taps while it is active, so it cannot reopen
            // half shrunk.
            Tween.StopAll(notice);
            Keep(notice.TweenScale(0f, _popUpScaleDuration).WithTarget(notice).WhenComplete(() => notice.gameObject.SetActive(false)));
        });
        Bind(_statsButton!, OpenFullStats);
        foreach (var close in _characterStats!.CloseButtons) Bind(close, CloseFullStats);
        Bind(_ultimate!, OnUltimate);
        Bind(_ultimateWindowButton!, () => { Cancel(ref _autoCloseUltWindowTween); _ultimateWindow!.gameObject.SetActive(false); });
        Bind(_class!, OnClass);
        Bind(_classWindowButton!, () => { Cancel(ref _autoCloseClassWindowTween); _classWindow!.gameObject.SetActive(false); });
        Bind(_attackType!, OnAttackType);
        Bind(_attackTypeWindowButton!, () => { Cancel(ref _autoCloseAttackTypeWindowTween); _attackTypeWindow!.gameObject.SetActive(false); });
        var hints = new[] { _atkStatWindow!, _critStatWindow!, _hpStatWindow!, _physDefStatWindow! };
        var hintButtons = new[] { _atkStatWindowButton!, _critStatWindowButton!, _hpStatWindowButton!, _physDefStatWindowButton! };
        for (var i = 0; i < hints.Length; i++)
        {
            // A copy for each pass: the click handler runs after the loop, when i would already be
            // 4.
            var own = hints[i];
            Bind(hintButtons[i], () => OnStatHint(own, hints));
        }
    }

    /// <summary>The notice over a locked slot; a tap while it shows changes nothing.</summary>
    public void ShowLockedWindow(int level)
    {
        if (_lockDescriptionWindow!.gameObject.activeSelf) return;
        Cancel(ref _autoCloseLockWindowTween);
        _lockDescriptionWindow.gameObject.SetActive(true);
        _lockDescription!.text = $"REACH LEVEL {level} TO UNLOCK";
        ScaleIn(_lockDescriptionWindow);
        _autoCloseLockWindowTween = Arm(_lockDescriptionWindow);
    }

    private void OnUltimate()
    {
        Cancel(ref _autoCloseUltWindowTween);
        // A hero without an ultimate config opens the window with empty texts.
        _ultimateName!.text = _hero.UltimateConfig?.Name ?? string.Empty;
        _ultimateDescription!.text = _hero.UltimateConfig?.Description ?? string.Empty;
        _ultimateWindow!.gameObject.SetActive(true);
        ScaleIn(_ultimateWindow.transform);
        Cancel(ref _autoCloseAttackTypeWindowTween);
        Cancel(ref _autoCloseClassWindowTween);
        Shrink(_attackTypeWindow!.transform);
        Shrink(_classWindow!.transform);
        ShrinkHints(null);
        _autoCloseUltWindowTween = Arm(_ultimateWindow.transform);
    }

    private void OnClass()
    {
        Cancel(ref _autoCloseClassWindowTween);
        _className!.text = _hero.Class ?? string.Empty;
        _classWindow!.gameObject.SetActive(true);
        ScaleIn(_classWindow.transform);
        Cancel(ref _autoCloseUltWindowTween);
        Shrink(_ultimateWindow!.transform);
        Cancel(ref _autoCloseAttackTypeWindowTween);
        Shrink(_attackTypeWindow!.transform);
        ShrinkHints(null);
        _autoCloseClassWindowTween = Arm(_classWindow.transform);
    }

    private void OnAttackType()
    {
        Cancel(ref _autoCloseAttackTypeWindowTween);
        _attackTypeText!.text = _hero.AttackType switch
        {
            AttackType.Melee => "Melee",
            AttackType.Ranged => "Ranged",
            _ => string.Empty,
        };
        _attackTypeWindow!.gameObject.SetActive(true);
        Cancel(ref _autoCloseClassWindowTween);
        Cancel(ref _autoCloseUltWindowTween);
        ScaleIn(_attackTypeWindow.transform);
        Shrink(_classWindow!.transform);
        Shrink(_ultimateWindow!.transform);
        ShrinkHints(null);
        _autoCloseAttackTypeWindowTween = Arm(_attackTypeWindow.transform);
    }

    private void OnStatHint(Transform own, Transform[] hints)
    {
        // A hint arms no timer: it stays until another pop-up shrinks it or CloseAllWindows hides
        // it.
        own.gameObject.SetActive(true);
        ScaleIn(own);
        Shrink(_classWindow!.transform);
        Shrink(_ultimateWindow!.transform);
        ShrinkHints(own);
    }

    private void CloseAllWindows()
    {
        // The timers go first, then the pop-ups are hidden at once, without a shrink. Their scale
        // can stay as it is, because the next opening starts again from zero.
        CancelTimers();
        _classWindow!.gameObject.SetActive(false);
        _ultimateWindow!.gameObject.SetActive(false);
        _attackTypeWindow!.gameObject.SetActive(false);
        _lvlUpWindowParent!.gameObject.SetActive(false);
        foreach (var hint in Hints) hint.gameObject.SetActive(false);
        _lockDescriptionWindow!.gameObject.SetActive(false);
    }

    private Transform[] Hints => [_atkStatWindow!, _critStatWindow!, _hpStatWindow!, _physDefStatWindow!];

    /// <summary>
    /// Pass the hint being opened, so that its own scale-in is not replaced by a shrink; null
    /// shrinks all four.
    /// </summary>
    private void ShrinkHints(Transform? except)
    {
        foreach (var hint in Hints)
        {
            if (hint != except) Shrink(hint);
        }
    }

    /// <summary>
    /// The lock window's timer is not among these; ShowLockedWindow, the notice's button and
    /// Dispose stop it themselves.
    /// </summary>
    private void CancelTimers()
    {
        Cancel(ref _autoCloseUltWindowTween);
        Cancel(ref _autoCloseClassWindowTween);
        Cancel(ref _autoCloseAttackTypeWindowTween);
    }

    private void Bind(Client.Base.Gui.AdvancedButton button, Action onClick) =>
        button.OnClickAsObservable().Subscribe(_ => onClick()).AddTo(ButtonBindings);

    private void ScaleIn(Transform popUp)
    {
        // WithTarget below tags the tween with its pop-up, which is how StopAll finds it. Without
        // the stop, an earlier shrink could still be writing the same scale.
        Tween.StopAll(popUp);
        popUp.localScale = Vector3.Zero;
        Keep(popUp.TweenScale(1f, _popUpScaleDuration).WithTarget(popUp));
    }

    /// <summary>
    /// Scales to zero but leaves the object active, unlike the timers and close buttons, which
    /// deactivate it.
    /// </summary>
    private void Shrink(Transform popUp)
    {
        Tween.StopAll(popUp);
        Keep(popUp.TweenScale(0f, _popUpScaleDuration).WithTarget(popUp));
    }

    /// <summary>
    /// The tween is not handed to Keep, so the caller must store it in a timer field; otherwise
    /// neither Cancel nor Dispose could stop it.
    /// </summary>
    private Tween Arm(Transform popUp) => Tween.DelayedCall(_autoCloseTime, () => popUp.gameObject.SetActive(false)).Unscaled();

    /// <summary>
    /// Takes the field by reference so that it can clear it; null means no timer and is accepted.
    /// </summary>
    private static void Cancel(ref Tween? timer)
    {
        timer?.Stop();
        timer = null;
    }
}

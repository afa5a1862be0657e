/*
 * Drives the tug-of-war bar and the two team emblems during a battle. BindBalanceAndNumbers hooks
 * up the game's streams once the battle begins. Each new progress value is stored in
 * _currentGameProgress and makes the emblems jolt, while the per-frame SmoothStatusBar eases both
 * fills and the middle marker toward that stored value. ResetStatusBar puts the target and the
 * fills back to an even half.
 */
using System.Numerics;
using R3;
using Wavebreak.Engine.Loop;
using Wavebreak.Engine.Tweening;

public sealed partial class MainScreen
{
    /// <summary>
    /// Distance from 0.5 that still counts as a draw: a progress of 0.495 is shown as exactly 0.5.
    /// </summary>
    private const float BalancedBand = 0.01f;

    private void BindBalanceAndNumbers()
    {
        _game!.GameProgress.Subscribe(OnGameProgress).AddTo(LifetimeDisposables);
        _game.OnHealthChanged.Subscribe(ShowHealthImpact).AddTo(LifetimeDisposables);
        Observable.EveryUpdate().Subscribe(_ => SmoothStatusBar()).AddTo(LifetimeDisposables);
    }

    private void OnGameProgress(float v)
    {
        // NaN never equals the stored value, so it would jolt the emblems each time, and it would
        // pass through Math.Clamp into the fill.
        if (float.IsNaN(v)) return;
        if (v != _currentGameProgress) PunchEmblems();
        _currentGameProgress = v;
    }

    private void PunchEmblems()
    {
        var core = _config!.Core;
        var s = Status;
        var player = s.PlayerTeamImage.transform;
        var enemy = s.EnemyTeamImage.transform;
        var punch = Vector3.One * core.BattleHeadPunchScale;

        player.localScale = Vector3.One;
        // The six tweens are built on the first punch and kept alive for Replay, so later punches
        // reuse the config numbers read then.
        s.PlayerImageScaleTween ??= player.TweenPunchScale(punch, core.BattleHeadPunchScaleDuration, 1, 0.75f).KeepAlive().WithTarget(player);
        s.PlayerImagePosTween ??= player.TweenPunchPosition(new Vector3(-core.BattleHeadPos, 0f, 0f), core.BattleHeadPosDuration, 1, 0.75f).KeepAlive().WithTarget(player);
        enemy.localScale = Vector3.One;
        s.EnemyImageScaleTween ??= enemy.TweenPunchScale(punch, core.BattleHeadPunchScaleDuration, 1, 0.75f).KeepAlive().WithTarget(enemy);
        s.EnemyImagePosTween ??= enemy.TweenPunchPosition(new Vector3(core.BattleHeadPos, 0f, 0f), core.BattleHeadPosDuration, 1, 0.75f).KeepAlive().WithTarget(enemy);

        // The tilted pose is set before the rotation tweens replay, which turn both emblems back
        // to zero.
        enemy.localRotation = Quaternion.CreateFromAxisAngle(Vector3.UnitZ, -core.BattleHeadAngle * MathF.PI / 180f);
        player.localRotation = Quaternion.CreateFromAxisAngle(Vector3.UnitZ, core.BattleHeadAngle * MathF.PI / 180f);
        s.EnemyImageRotTween ??= enemy.TweenLocalRotation(Vector3.Zero, core.BattleHeadAngleDuration).KeepAlive().WithTarget(enemy);
        s.PlayerImageRotTween ??= player.TweenLocalRotation(Vector3.Zero, core.BattleHeadAngleDuration).KeepAlive().WithTarget(player);

        s.HitFX.Stop();
        s.HitFX.Play();
        s.PlayerImageScaleTween.Replay();
        s.PlayerImagePosTween.Replay();
        s.EnemyImageScaleTween.Replay();
        s.EnemyImagePosTween.Replay();
        s.EnemyImageRotTween.Replay();
        s.PlayerImageRotTween.Replay();
    }

    private void SmoothStatusBar()
    {
        var s = Status;
        var f = s.PlayerTeamHealthBar.fillAmount;
        var p = _currentGameProgress;
        // Moves a part of the remaining gap per frame: from 0.2 toward 0.8 with a factor of 0.1
        // gives 0.26. The factor is capped at 1, so a long frame lands on the target and not past
        // it.
        var next = MathF.Abs(p - 0.5f) < BalancedBand
            ? 0.5f
            : f + (Math.Clamp(p, 0f, 1f) - f) * Math.Clamp(Time.deltaTime * s.UpdateSpeed, 0f, 1f);
        var width = ((Wavebreak.Engine.UI.RectTransform)s.PlayerTeamHealthBar.transform).rect.width;
        s.TeamMidPos.anchoredPosition = new Vector2(Math.Clamp(next, 0f, 1f) * width, 0f);
        s.PlayerTeamHealthBar.fillAmount = next;
        s.PlayerTeamHealthBar1.fillAmount = next;
    }

    private void ResetStatusBar()
    {
        _currentGameProgress = 0.5f;
        // Dispose also comes through here, and the Status shortcut must not be read without its
        // element.
        if (_battleStatus is null) return;
        Status.PlayerTeamHealthBar.fillAmount = 0.5f;
        Status.PlayerTeamHealthBar1.fillAmount = 0.5f;
    }
}

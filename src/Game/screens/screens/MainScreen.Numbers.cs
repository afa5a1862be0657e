/*
 * Shows floating numbers for damage and healing over the characters. ShowHealthImpact takes an
 * element from the pool, places and colours it, and Play runs its animation. When that completes,
 * the element leaves _spawnedInfos and returns to the pool; those still listed when the screen is
 * disposed are returned there.
 */
using System.Numerics;
using Wavebreak.Engine.Loop;
using Wavebreak.Engine.Tweening;

public sealed partial class MainScreen
{
    private void ShowHealthImpact(HealthImpactData d)
    {
        if (d.Damage < 1) return;
        var info = _pool!.GUIPool.Spawn(_healthImpactInfoPrefab!, _healthImpactInfosParent).GetComponent<HealthImpactInfoElement>()!;
        // A pooled element can come back while still listed; a second entry would make Dispose
        // handle it twice.
        if (!_spawnedInfos.Contains(info)) _spawnedInfos.Add(info);

        var t = info.transform;
        var screen = _camera!.MainCamera.WorldToScreenPoint(d.WorldPos);
        t.position = new Vector3(screen.X, screen.Y, 0f);
        var range = info.SpawnOffsetRange;
        var p = t.localPosition + new Vector3(RandomSource.Range(-range.X, range.X), range.Y, 0f);
        t.localPosition = p;

        info.Text.text = NumberTexts.Of(d.Damage, d.IsCrit);
        info.CanvasGroup.alpha = 1f;
        info.TargetScale = d.IsCrit ? info.CritScaleMod : 1f;
        if (d.Sender is { } sender) info.Text.color = sender.TeamType == TeamType.Player ? info.PlayerDamageColor : info.EnemyDamageColor;
        info.GrowFrom = 0f;
        // Runs after the team colour is set, so a heal keeps its own colour whoever sent it.
        if (d.IsHeal)
        {
            info.GrowFrom = 1f;
            info.Text.color = info.HealColor;
        }
        info.StartPosition = p;
        Play(info);
    }

    private void Play(HealthImpactInfoElement info)
    {
        if (info.AnimSequence is { IsAlive: true } show) show.Replay();
        else info.AnimSequence = NewShow(info);
    }

    // Apart from Play, whose every call would otherwise make the closure the first show needs.
    private Tween NewShow(HealthImpactInfoElement info)
    {
        var seconds = info.ShowSeconds;
        // End value and duration are the same number and the ease is linear, so ShowAt receives
        // the elapsed seconds.
        return Tween.To(static () => 0f, info.ShowAt, seconds, seconds)
            .WithEase(Ease.Linear)
            .KeepAlive()
            .WithTarget(info)
            .WhenComplete(() =>
            {
                // The removal is done here and not in DespawnInfoElement, because Dispose calls
                // that while looping over this list.
                _spawnedInfos.Remove(info);
                DespawnInfoElement(info);
            });
    }

    private void DespawnInfoElement(HealthImpactInfoElement info)
    {
        if (!info.gameObject.activeSelf) return;
        info.transform.localPosition = Vector3.Zero;
        info.Text.text = string.Empty;
        info.CanvasGroup.alpha = 1f;
        info.AnimSequence?.Pause();
        _pool!.GUIPool.Despawn(info.transform);
    }
}

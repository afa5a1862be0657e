using System.Numerics;
using Wavebreak.Engine.Objects;
using Wavebreak.Engine.Rendering;
using Wavebreak.Engine.Tweening;
using Wavebreak.Engine.UI;

/// <summary>One floating damage or heal number; pooled in the GUI pool.</summary>
public sealed class HealthImpactInfoElement : BaseGameObject
{
#pragma warning disable CS0649 // set by name from the template
    [Designer] private Text? _text;
    [Designer] private CanvasGroup? _canvasGroup;
    [Designer] private Color _playerDamageColor = Color.white;
    [Designer] private Color _enemyDamageColor = Color.white;
    [Designer] private Color _healColor = Color.white;
    [Designer] private float _moveAmount = 250f;
    [Designer] private float _animDuration = 2.5f;
    [Designer] private float _critScaleMod = 1.55f;
    [Designer] private float _scaleDuration = 0.5f;
    [Designer] private float _fadeDelay = 1.5f;
    [Designer] private Vector3 _spawnOffsetRange;
#pragma warning restore CS0649

    public Text Text => _text!;
    public CanvasGroup CanvasGroup => _canvasGroup!;
    public Color PlayerDamageColor => _playerDamageColor;
    public Color EnemyDamageColor => _enemyDamageColor;
    public Color HealColor => _healColor;
    public float MoveAmount => _moveAmount;
    public float AnimDuration => _animDuration;
    public float CritScaleMod => _critScaleMod;
    public float ScaleDuration => _scaleDuration;
    public float FadeDelay => _fadeDelay;
    public Vector3 SpawnOffsetRange => _spawnOffsetRange;

    /// <summary>
    /// The number's whole show, kept with the number and replayed at each spawn: the grow, the rise and,
    /// after the fade delay, the fade and the shrink. Its value is the seconds since the spawn.
    /// </summary>
    public Tween? AnimSequence { get; set; }

    /// <summary>Where this show starts; the rise goes up from here.</summary>
    internal Vector3 StartPosition { get; set; }

    internal float GrowFrom { get; set; }

    internal float TargetScale { get; set; } = 1f;

    /// <summary>Seconds from the spawn to the end of the shrink.</summary>
    internal float ShowSeconds => MathF.Max(_scaleDuration, _fadeDelay + _animDuration);

    /// <summary>The show at <paramref name="seconds"/> after the spawn.</summary>
    internal void ShowAt(float seconds)
    {
        var grow = _scaleDuration > 0f ? Easing.Evaluate(Ease.OutBack, Math.Clamp(seconds / _scaleDuration, 0f, 1f)) : 1f;
        var rise = _animDuration > 0f ? Easing.Evaluate(Tween.DefaultEase, Math.Clamp(seconds / _animDuration, 0f, 1f)) : 1f;
        var late = seconds - _fadeDelay;
        var fade = late <= 0f ? 0f : _animDuration > 0f ? Easing.Evaluate(Tween.DefaultEase, Math.Clamp(late / _animDuration, 0f, 1f)) : 1f;
        var scale = (GrowFrom + (TargetScale - GrowFrom) * grow) * (1f - fade);
        transform.localScale = new Vector3(scale, scale, scale);
        transform.localPosition = StartPosition + new Vector3(0f, _moveAmount * rise, 0f);
        _canvasGroup!.alpha = 1f - fade;
    }
}

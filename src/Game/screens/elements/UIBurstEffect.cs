using System.Numerics;
using Wavebreak.Engine.Objects;
using Wavebreak.Engine.Tweening;
using Wavebreak.Engine.UI;

/// <summary>
/// A burst of sparks inside the UI: each spark flies out from the middle and fades. One tween drives them
/// all and is kept for the life of the object, so replaying it costs nothing.
/// </summary>
public sealed class UIBurstEffect : BaseGameObject
{
#pragma warning disable CS0649 // set by name from the template
    [Designer] private Image[] _sparks = [];
    [Designer] private float _distance = 70f;
    [Designer] private float _duration = 0.35f;
#pragma warning restore CS0649

    private Tween? _tween;
    private float _progress = 1f;

    public bool IsPlaying => _tween is { IsPlaying: true };

    public void Play()
    {
        _tween ??= Tween.To(() => _progress, Show, 1f, _duration).WithEase(Ease.OutQuad).KeepAlive().WithTarget(this);
        _progress = 0f;
        _tween.Replay();
    }

    public void Stop()
    {
        _tween?.Rewind();
        Show(1f);
    }

    private void Show(float t)
    {
        _progress = t;
        for (var i = 0; i < _sparks.Length; i++)
        {
            var spark = _sparks[i];
            var angle = MathF.Tau * i / _sparks.Length;
            var (sin, cos) = MathF.SinCos(angle);
            spark.transform.localPosition = new Vector3(cos * _distance * t, sin * _distance * t, 0f);
            var c = spark.color;
            spark.color = c with { a = t >= 1f ? 0f : 1f - t };
        }
    }

    protected override void OnDestroy() => _tween?.Stop();
}

using Wavebreak.Engine.Rendering;
using Wavebreak.Engine.Tweening;

namespace Client.Base.Systems;

/// <summary>
/// The two halves of one rig's hit flash, made once per renderer and restarted for every later hit, so a
/// hit makes no new tween or closure. They end with their renderer.
/// </summary>
internal sealed class FlashTweens(Renderer renderer)
{
    private readonly Material _material = renderer.material;
    private ValueTween<float>? _up;
    private ValueTween<float>? _down;
    private float _half = -1f;

    public void Play(float half)
    {
        if (_up is { IsAlive: true } up && _down is { IsAlive: true } down && _half == half)
        {
            up.Restart();
            down.Restart();
            return;
        }
        _up?.Stop();
        _down?.Stop();
        Tween.StopAll(_material);
        _half = half;
        _up = Tween.To(Flash, SetFlash, 1f, half).WithTarget(renderer).KeepAlive();
        _down = Tween.To(Flash, SetFlash, 0f, half).WithDelay(half).WithTarget(renderer).KeepAlive();
    }

    private float Flash() => _material.GetFloat(SkeletonRenderer.FlashProperty);

    private void SetFlash(float value) => _material.SetFloat(SkeletonRenderer.FlashProperty, value);
}

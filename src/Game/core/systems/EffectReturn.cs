using Wavebreak.Engine.Objects;
using Wavebreak.Engine.Pooling;
using Wavebreak.Engine.Tweening;

namespace Client.Base.Systems;

/// <summary>
/// Sends one pooled effect back to its pool after a delay of real time. Each timer is kept and armed again
/// for the next effect, so a hit makes no new timer or closure.
/// </summary>
internal sealed class EffectReturn
{
    private readonly Stack<EffectReturn> _free;
    private TimedCall? _call;
    private Transform? _effect;
    private SpawnPool? _pool;

    private EffectReturn(Stack<EffectReturn> free) => _free = free;

    public static void Arm(Stack<EffectReturn> free, Transform effect, SpawnPool pool, float seconds)
    {
        var timer = free.Count > 0 ? free.Pop() : new EffectReturn(free);
        timer._effect = effect;
        timer._pool = pool;
        if (timer._call is { IsAlive: true } call && call.Duration == seconds) call.Replay();
        else timer._call = Tween.DelayedCall(seconds, timer.Return).Unscaled().KeepAlive();
    }

    private void Return()
    {
        var effect = _effect;
        var pool = _pool;
        _effect = null;
        _pool = null;
        _free.Push(this);
        // It may have gone back already on its own, at the end of its particles.
        if (effect is not null && pool is not null && !effect.IsDestroyed && pool.IsSpawned(effect)) pool.Despawn(effect);
    }
}

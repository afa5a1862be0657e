using Wavebreak.Engine.Logging;
using Wavebreak.Engine.Loop;

namespace Wavebreak.Engine.Tweening;

/// <summary>
/// Steps the host's tweens in the tween phase, each by scaled or unscaled frame time. A tween made during
/// the phase (in a callback) takes its first step in the next frame.
/// </summary>
public sealed class TweenManager(EngineHost host) : EngineModule(host)
{
    private readonly List<Tween> _tweens = [];
    private readonly List<Tween> _arrivals = [];
    private bool _stepping;

    internal static TweenManager Current => EngineHost.Require().Module<TweenManager>();

    /// <summary>Live tweens not nested in a sequence.</summary>
    internal int Count
    {
        get
        {
            var n = 0;
            foreach (var t in _tweens) if (t.IsAlive && t.Parent is null) n++;
            foreach (var t in _arrivals) if (t.IsAlive && t.Parent is null) n++;
            return n;
        }
    }

    internal void Add(Tween tween) => (_stepping ? _arrivals : _tweens).Add(tween);

    public override void OnAnimate(float scaledDelta, float unscaledDelta)
    {
        _stepping = true;
        try
        {
            for (var i = 0; i < _tweens.Count; i++)
            {
                var tween = _tweens[i];
                if (!tween.IsAlive || tween.Parent is not null) continue;
                try
                {
                    if (tween.TargetGone) tween.StopNow();
                    else if (tween.IsPlaying) tween.Advance(tween.IsUnscaled ? unscaledDelta : scaledDelta);
                }
                catch (Exception e)
                {
                    // One faulty callback or setter ends its own tween, not the others of this frame.
                    Log.Exception(e);
                    EndFaulty(tween);
                }
            }
        }
        finally
        {
            _stepping = false;
        }
        Sweep();
    }

    /// <summary>Stops every tween outside a sequence whose target is <paramref name="target"/>; says how many.</summary>
    public int StopAll(object target, bool complete = false)
    {
        var stopped = StopIn(_tweens, target, complete);
        return stopped + StopIn(_arrivals, target, complete);
    }

    public override void Dispose()
    {
        _tweens.Clear();
        _arrivals.Clear();
    }

    private static void EndFaulty(Tween tween)
    {
        try
        {
            tween.StopNow();
        }
        catch (Exception e)
        {
            Log.Exception(e);
        }
    }

    private static int StopIn(List<Tween> tweens, object target, bool complete)
    {
        var stopped = 0;
        var count = tweens.Count;
        for (var i = 0; i < count; i++)
        {
            var tween = tweens[i];
            if (!tween.IsAlive || tween.Parent is not null || !Equals(tween.Target, target)) continue;
            tween.Stop(complete);
            stopped++;
        }
        return stopped;
    }

    private void Sweep()
    {
        var kept = 0;
        for (var i = 0; i < _tweens.Count; i++)
        {
            var tween = _tweens[i];
            if (tween.IsAlive && tween.Parent is null) _tweens[kept++] = tween;
        }
        _tweens.RemoveRange(kept, _tweens.Count - kept);
        if (_arrivals.Count == 0) return;
        _tweens.AddRange(_arrivals);
        _arrivals.Clear();
    }
}

using System.Numerics;
using Wavebreak.Engine.Loop;

namespace Wavebreak.Engine.Rendering;

/// <summary>
/// A short procedural effect that plays once (or loops) and then is no longer alive, so the object holding
/// it can be put back in its pool.
/// </summary>
public sealed class EffectRenderer : Renderer, IParticleEffect
{
    private float _time;
    private bool _playing;

    public EffectKind kind { get; set; } = EffectKind.Sparks;

    /// <summary>Seconds one play lasts.</summary>
    public float lifetime { get; set; } = 0.25f;

    public bool loop { get; set; }

    /// <summary>Plays whenever the object becomes active, as a pooled effect is re-spawned.</summary>
    public bool playOnEnable { get; set; } = true;

    /// <summary>Reach of the effect in world units.</summary>
    public float size { get; set; } = 0.5f;

    /// <summary>Rays, sparkles or pieces.</summary>
    public int count { get; set; } = 5;

    public Vector2 offset { get; set; }

    /// <summary>Seconds since the play started.</summary>
    public float time => _time;

    /// <summary>Playing and not yet finished.</summary>
    public bool isAlive => _playing && (loop || _time < lifetime);

    public bool isPlaying => isAlive;

    /// <summary>Whether this effect, or with children any effect under it, is still alive.</summary>
    public bool IsAlive(bool withChildren = true)
    {
        if (isAlive) return true;
        if (!withChildren) return false;
        var t = transform;
        for (var i = 0; i < t.childCount; i++)
        {
            var child = t.GetChild(i).gameObject;
            if (!child.activeInHierarchy) continue;
            foreach (var c in child.Components)
            {
                if (c is EffectRenderer e && e.enabled && e.IsAlive()) return true;
            }
        }
        return false;
    }

    public void Play()
    {
        _time = 0f;
        _playing = true;
    }

    public void Stop() => _playing = false;

    protected override void OnEnable()
    {
        base.OnEnable();
        if (playOnEnable) Play();
    }

    protected override void Update()
    {
        if (!_playing) return;
        _time += Time.deltaTime;
        if (loop && lifetime > 0 && _time >= lifetime) _time %= lifetime;
    }

    public override void Draw(in RenderContext context, DrawList list)
    {
        if (!isAlive || lifetime <= 0) return;
        EffectDrawing.Draw(this, Math.Clamp(_time / lifetime, 0f, 1f), context, list);
    }
}

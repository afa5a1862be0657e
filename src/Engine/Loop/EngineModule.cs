namespace Wavebreak.Engine.Loop;

/// <summary>
/// A subsystem of the host (physics, UI, tweens, drawing, audio) that takes part in the frame. Created on
/// first use through <see cref="EngineHost.Module{T}"/>; modules run in ascending <see cref="Order"/>.
/// </summary>
public abstract class EngineModule
{
    protected EngineModule(EngineHost host) => Host = host;

    public EngineHost Host { get; }

    public virtual int Order => 0;

    /// <summary>After input is read, before the fixed steps.</summary>
    public virtual void OnInput() { }

    /// <summary>Inside each fixed step, after the FixedUpdate callbacks.</summary>
    public virtual void OnFixedStep(float step) { }

    /// <summary>The tween and timer phase, after Update and the resumed awaits.</summary>
    public virtual void OnAnimate(float scaledDelta, float unscaledDelta) { }

    /// <summary>After LateUpdate.</summary>
    public virtual void OnLateFrame() { }

    /// <summary>Builds this frame's drawing, when the host draws.</summary>
    public virtual void OnDraw() { }

    /// <summary>After deferred destroys, at the very end of the frame.</summary>
    public virtual void OnEndOfFrame() { }

    public virtual void Dispose() { }
}

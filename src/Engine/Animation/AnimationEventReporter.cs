using Wavebreak.Engine.Objects;

namespace Wavebreak.Engine.Animation;

/// <summary>
/// Sits beside an animator and hands its clips' named events to whoever listens, so game code can attach
/// and detach handlers without a component of its own on the visual.
/// </summary>
public sealed class AnimationEventReporter : Behaviour, IAnimationEventListener
{
    public event Action<string>? CustomEvent;

    public void AddListener(Action<string> handler) => CustomEvent += handler;

    public void RemoveListener(Action<string> handler) => CustomEvent -= handler;

    void IAnimationEventListener.OnAnimationEvent(string name) => CustomEvent?.Invoke(name);
}

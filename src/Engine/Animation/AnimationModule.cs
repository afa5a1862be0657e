using Wavebreak.Engine.Loop;

namespace Wavebreak.Engine.Animation;

/// <summary>Steps every live animator and skeleton once a frame, after Update, in the order they went live.</summary>
public sealed class AnimationModule(EngineHost host) : EngineModule(host)
{
    private readonly AnimatedList _live = new();

    internal void Add(IAnimated item) => _live.Add(item);

    internal void Remove(IAnimated item) => _live.Remove(item);

    public override void OnAnimate(float scaledDelta, float unscaledDelta) => _live.Walk(scaledDelta, unscaledDelta);
}

namespace Wavebreak.Engine.Animation;

/// <summary>A component that hears the named events of the clips its object's animator plays.</summary>
public interface IAnimationEventListener
{
    void OnAnimationEvent(string name);
}

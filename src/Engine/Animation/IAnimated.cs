namespace Wavebreak.Engine.Animation;

/// <summary>Something the animation module steps once a frame.</summary>
internal interface IAnimated
{
    /// <summary>Place in the module's list, -1 when not in it.</summary>
    int AnimationSlot { get; set; }

    void Advance(float scaledDelta, float unscaledDelta);
}

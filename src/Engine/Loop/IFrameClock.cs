namespace Wavebreak.Engine.Loop;

/// <summary>Says how much real time the next frame covers.</summary>
public interface IFrameClock
{
    /// <summary>Unscaled seconds since the previous frame.</summary>
    double NextFrame();
}

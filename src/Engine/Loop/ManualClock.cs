namespace Wavebreak.Engine.Loop;

/// <summary>Every frame lasts exactly the same, so a test replays the same way every time.</summary>
public sealed class ManualClock(double frameSeconds = 1.0 / 60.0) : IFrameClock
{
    public double FrameSeconds { get; set; } = frameSeconds;

    public double NextFrame() => FrameSeconds;
}

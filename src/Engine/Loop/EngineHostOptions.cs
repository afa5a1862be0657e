using Wavebreak.Engine.Analytics;
using Wavebreak.Engine.Logging;

namespace Wavebreak.Engine.Loop;

public sealed record EngineHostOptions
{
    /// <summary>Length of one frame of the manual clock.</summary>
    public double FrameSeconds { get; init; } = 1.0 / 60.0;

    public int Seed { get; init; } = 1;

    /// <summary>Where the save file and preferences live; a headless host makes a fresh temporary one when unset.</summary>
    public string? DataFolder { get; init; }

    /// <summary>The wall clock the resolve time-outs read; the headless host's moves with its frames.</summary>
    public TimeProvider? WallClock { get; init; }

    /// <summary>Where log entries go; the headless host records them.</summary>
    public ILogSink? LogSink { get; init; }

    /// <summary>Where the game's analytics events go; the headless host records them, others drop them.</summary>
    public IAnalytics? Analytics { get; init; }

    public int ScreenWidth { get; init; } = 1080;

    public int ScreenHeight { get; init; } = 1920;
}

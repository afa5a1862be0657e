using Wavebreak.Engine.Logging;

namespace Wavebreak.Engine.Raylib;

public sealed class DesktopOptions
{
    public int Width { get; init; } = 540;

    public int Height { get; init; } = 960;

    public string Title { get; init; } = "Wavebreak";

    public int TargetFps { get; init; } = 60;

    /// <summary>The player's data folder; the user's own when unset.</summary>
    public string? DataFolder { get; init; }

    public ILogSink? LogSink { get; init; }
}

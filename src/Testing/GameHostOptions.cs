using Wavebreak.Engine.Loop;
using Wavebreak.Game.Content.Data;
using Wavebreak.Game.Content.Scenes;

namespace Wavebreak.Testing;

/// <summary>How a <see cref="GameHost"/> boots: its random seed, clock, save folder and design data.</summary>
public sealed record GameHostOptions
{
    public int Seed { get; init; } = 1;

    /// <summary>Seconds of game time per frame of the manual clock.</summary>
    public double FrameSeconds { get; init; } = 1.0 / 60.0;

    /// <summary>A data folder to reuse (a save written earlier); a fresh temporary one, removed on dispose, when unset.</summary>
    public string? DataFolder { get; init; }

    /// <summary>Edits the loaded design data before start-up reads it: cheats on, a tutorial skipped, a tiny stage.</summary>
    public Action<DesignData>? EditDesignData { get; init; }

    /// <summary>The loading screen's minimum time, in game seconds.</summary>
    public float LoadingSeconds { get; init; } = BootScene.LoadingSeconds;

    /// <summary>How much game time the boot may take before it counts as stuck.</summary>
    public float BootTimeoutSeconds { get; init; } = 60f;

    /// <summary>
    /// Runs on each new engine before the game boots on it, so a window can draw the same game: its painter's
    /// text measurer, draw layers and art.
    /// </summary>
    public Action<EngineHost>? PrepareEngine { get; init; }

    public int ScreenWidth { get; init; } = 1080;

    public int ScreenHeight { get; init; } = 1920;
}

/*
 * Holds the flags behind Application, which EngineHost also checks to ignore a repeated quit,
 * pause or focus change.
 */
namespace Wavebreak.Engine.Loop;

/// <summary>The host's application switches and signals; read through <see cref="Application"/>.</summary>
public sealed class ApplicationState
{
    public int targetFrameRate { get; set; } = -1;

    public bool isFocused { get; internal set; } = true;

    public bool isPaused { get; internal set; }

    public bool QuitRequested { get; internal set; }

    public bool HasQuit { get; internal set; }

    public string persistentDataPath { get; internal set; } = string.Empty;

    public bool isEditor => false;

    /// <summary>
    /// Still true inside the quit callbacks, as the host sets HasQuit after they return.
    /// </summary>
    public bool isPlaying => !HasQuit;

    public bool logEnabled { get; set; } = true;
}

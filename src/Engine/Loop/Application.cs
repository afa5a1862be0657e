namespace Wavebreak.Engine.Loop;

/// <summary>Application switches of the current host.</summary>
public static class Application
{
    private static ApplicationState State => EngineHost.Require().Application;

    public static int targetFrameRate
    {
        get => State.targetFrameRate;
        set => State.targetFrameRate = value;
    }

    public static bool isFocused => State.isFocused;

    public static bool isPlaying => State.isPlaying;

    public static bool isEditor => State.isEditor;

    public static string persistentDataPath => State.persistentDataPath;

    /// <summary>Asks the host to end; the desktop closes its window, quit callbacks run once.</summary>
    public static void Quit() => State.QuitRequested = true;
}

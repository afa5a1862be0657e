namespace Wavebreak.Engine.Loop;

public sealed partial class EngineHost
{
    /// <summary>Ends the application: quit callbacks run once, before anything is torn down.</summary>
    public void Quit()
    {
        if (Application.HasQuit) return;
        MakeCurrent();
        Application.QuitRequested = true;
        Behaviours.RunQuit();
        Application.HasQuit = true;
    }

    /// <summary>The window was minimised (true) or restored (false).</summary>
    public void Pause(bool paused)
    {
        if (Application.isPaused == paused) return;
        MakeCurrent();
        Application.isPaused = paused;
        Behaviours.RunPause(paused);
    }

    /// <summary>The window gained or lost the focus.</summary>
    public void Focus(bool focused)
    {
        if (Application.isFocused == focused) return;
        MakeCurrent();
        Application.isFocused = focused;
        Behaviours.RunFocus(focused);
    }
}

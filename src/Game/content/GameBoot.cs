using Wavebreak.Engine.Loop;
using Wavebreak.Engine.UI;
using Wavebreak.Game.Content.Data;
using Wavebreak.Game.Content.Scenes;
using Wavebreak.Game.Content.Templates.World;

namespace Wavebreak.Game.Content;

/// <summary>
/// Starts the game on a host the same way for the window and for headless runs: the templates, the design
/// data, the scenes, then the boot scene with its loading screen.
/// </summary>
public static class GameBoot
{
    /// <param name="edit">Changes the loaded design data before anything reads it.</param>
    /// <param name="loadingSeconds">The loading screen's minimum time on screen.</param>
    /// <exception cref="DesignDataException">The design data does not load.</exception>
    public static DesignData Start(EngineHost host, Action<DesignData>? edit = null, float loadingSeconds = BootScene.LoadingSeconds)
    {
        host.MakeCurrent();
        host.Module<EventSystem>();
        foreach (var entry in WorldTemplates.All()) host.Templates.Add(entry.Template);
        var data = DesignDataLoader.Load(DesignDataLoader.DefaultRoot, new CatalogResolver(host.Templates));
        edit?.Invoke(data);
        MainScene.Register(host, data);
        BootScene.Register(host, loadingSeconds);
        host.Scenes.LoadSceneImmediate(BootScene.Path);
        return data;
    }
}

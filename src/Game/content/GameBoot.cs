using Wavebreak.Engine.Loop;
using Wavebreak.Engine.UI;
using Wavebreak.Game.Content.Data;
using Wavebreak.Game.Content.Scenes;
using Wavebreak.Game.Content.Templates.World;

namespace Wavebreak.Game.Content;

/// <summary>
/// Starts the game on a host the same way for the window and for headless runs: the boot scene with its
/// loading screen first, and "Main" behind it.
/// </summary>
public static class GameBoot
{
    /// <summary>
    /// Shows the loading screen; <paramref name="data"/> is asked for only when "Main" is built behind it, so
    /// the window's first frame does not wait for the design data.
    /// </summary>
    /// <param name="loadingSeconds">The loading screen's minimum time on screen.</param>
    public static void Start(EngineHost host, Func<DesignData> data, float loadingSeconds = BootScene.LoadingSeconds)
    {
        host.MakeCurrent();
        host.Module<EventSystem>();
        host.Scenes.Registry.Register(MainScene.Path, _ => MainScene.Build(data()));
        StageScenes.Register(host.Scenes.Registry);
        BootScene.Register(host, loadingSeconds);
        host.Scenes.LoadSceneImmediate(BootScene.Path);
    }

    /// <summary>Fills the host's template catalogue and loads the shipped design data against it.</summary>
    /// <param name="edit">Changes the loaded design data before anything reads it.</param>
    /// <exception cref="DesignDataException">The design data does not load.</exception>
    public static DesignData LoadDesignData(EngineHost host, Action<DesignData>? edit = null)
    {
        foreach (var entry in WorldTemplates.All())
        {
            if (!host.Templates.Contains(entry.Template.name)) host.Templates.Add(entry.Template);
        }
        var data = DesignDataLoader.Load(DesignDataLoader.DefaultRoot, new CatalogResolver(host.Templates));
        edit?.Invoke(data);
        return data;
    }
}

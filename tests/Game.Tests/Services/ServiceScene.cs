using Client.Base.AppServices;
using Client.Base.Configs;
using Client.Gui;
using Utils.Common.Modules.Pool;
using Wavebreak.Engine.Loop;
using Wavebreak.Engine.Objects;
using Wavebreak.Engine.Pooling;
using Wavebreak.Engine.Storage;
using Wavebreak.Engine.UI;
using Wavebreak.Game.Tests.Framework;

namespace Wavebreak.Game.Tests.AppServices;

/// <summary>
/// A headless host on a data folder of the test's own, so a second host can open the same save as a
/// restarted game would, and the service objects as the main scene sets them up.
/// </summary>
internal sealed class ServiceScene : IDisposable
{
    private readonly bool _ownsFolder;

    public ServiceScene(string? dataFolder = null, int screenWidth = 1080, int screenHeight = 1920)
    {
        _ownsFolder = dataFolder is null;
        DataFolder = dataFolder ?? Path.Combine(Path.GetTempPath(), "wavebreak-services-" + Guid.NewGuid().ToString("N"));
        Directory.CreateDirectory(DataFolder);
        Host = EngineHost.CreateHeadless(new EngineHostOptions { DataFolder = DataFolder, ScreenWidth = screenWidth, ScreenHeight = screenHeight });
    }

    public EngineHost Host { get; }

    public string DataFolder { get; }

    public string SavePath => Path.Combine(DataFolder, SaveFile.DefaultFileName);

    public string PrefsPath => Path.Combine(DataFolder, PreferencesStore.DefaultFileName);

    /// <summary>The save as a freshly started game would read it from disk.</summary>
    public SaveFile SavedOnDisk() => new(DataFolder);

    public PreferencesStore PrefsOnDisk() => new(DataFolder);

    public SConfig Config(CoreConfig? core, LevelsConfig? levels) =>
        Make.Object<SConfig>(c => c.Set("_coreConfig", core).Set("_levelsConfig", levels));

    /// <summary>The configuration of the given assets, then the save data bound to them.</summary>
    public SData Data(CoreConfig? core = null, LevelsConfig? levels = null)
    {
        Config(core ?? TestAssets.Core(), levels ?? TestAssets.Levels());
        return Make.Object<SData>();
    }

    public SPrefs Prefs(CoreConfig? core = null)
    {
        Config(core ?? TestAssets.Core(), TestAssets.Levels());
        return Make.Object<SPrefs>();
    }

    /// <summary>The GUI service on an empty main canvas with its two pools, which input waits for.</summary>
    public SGui Gui()
    {
        Make.Object<SPool>(p => p.Set("_spawnPool", Pool("SpawnPool")).Set("_guiPool", Pool("GuiPool")));
        var canvas = new GameObject("MainCanvas");
        canvas.AddComponent<Canvas>();
        canvas.AddComponent<CanvasScaler>();
        canvas.AddComponent<GraphicRaycaster>();
        return Make.Object<SGui>(g => g.Set("_mainCanvas", canvas.GetComponent<Canvas>()));
    }

    public void Dispose()
    {
        Host.Dispose();
        if (_ownsFolder && Directory.Exists(DataFolder)) Directory.Delete(DataFolder, recursive: true);
    }

    private static SpawnPool Pool(string name)
    {
        var pool = new GameObject(name).AddComponent<SpawnPool>();
        pool.poolName = name;
        return pool;
    }
}

using Client.Base.AppCore;
using Utils.Common.ServiceCore;
using Wavebreak.Engine.Analytics;
using Wavebreak.Engine.Logging;
using Wavebreak.Engine.Loop;
using Wavebreak.Engine.Scenes;
using Wavebreak.Game.Content;
using Wavebreak.Game.Content.Data;
using Wavebreak.Game.Content.Scenes;

namespace Wavebreak.Testing;

/// <summary>
/// The real game, booted headless the way the window boots it: manual clock, seeded random, its own data
/// folder, recorded log and analytics. Drive it frame by frame, click its controls, read its services.
/// </summary>
public sealed partial class GameHost : IDisposable
{
    private readonly GameHostOptions _options;
    private readonly bool _ownsFolder;

    private GameHost(GameHostOptions options)
    {
        _options = options;
        _ownsFolder = options.DataFolder is null;
        DataFolder = options.DataFolder ?? Path.Combine(Path.GetTempPath(), "wavebreak-game-" + Guid.NewGuid().ToString("N"));
        Directory.CreateDirectory(DataFolder);
        try
        {
            Engine = Start();
        }
        catch
        {
            DeleteOwnFolder();
            throw;
        }
    }

    /// <summary>Boots the game; returns once the application is initialised and the loading screen has gone.</summary>
    /// <exception cref="GameHostException">Start-up did not finish within the boot time-out.</exception>
    public static GameHost Boot(GameHostOptions? options = null)
    {
        var host = new GameHost(options ?? new GameHostOptions());
        try
        {
            host.AwaitInitialized();
            return host;
        }
        catch
        {
            host.Dispose();
            throw;
        }
    }

    public EngineHost Engine { get; private set; }

    public string DataFolder { get; }

    /// <summary>The design data of the running game, as the edit hook left it.</summary>
    public DesignData Data { get; private set; } = null!;

    public RecordingLogSink Log => Engine.Log;

    public RecordingAnalytics Analytics => (RecordingAnalytics)Engine.Analytics;

    public bool Initialized => Current(() => AppCore.AppInitialized.Value);

    /// <summary>A service by its exact class, or null when it is not registered.</summary>
    public T? Resolve<T>() where T : Service => Current(Services.Resolve<T>);

    public void RunFrames(int count) => Engine.RunFrames(count);

    /// <summary>Frames of the host's length until this much unscaled time has passed.</summary>
    public void RunFor(float seconds) => Engine.RunFor(seconds);

    /// <summary>Frames until the condition holds or the unscaled time is up; says whether it held.</summary>
    public bool RunUntil(Func<bool> condition, float maxSeconds) => Engine.RunUntil(condition, maxSeconds);

    /// <summary>Quits the game (its quit callbacks run) and boots it again on the same data folder.</summary>
    public void Restart()
    {
        Engine.Quit();
        Engine.Dispose();
        Engine = Start();
        AwaitInitialized();
    }

    public void Dispose()
    {
        Engine.Quit();
        Engine.Dispose();
        DeleteOwnFolder();
    }

    private void DeleteOwnFolder()
    {
        if (!_ownsFolder || !Directory.Exists(DataFolder)) return;
        try { Directory.Delete(DataFolder, recursive: true); }
        catch (IOException) { }
    }

    private EngineHost Start()
    {
        var engine = EngineHost.CreateHeadless(new EngineHostOptions
        {
            Seed = _options.Seed,
            FrameSeconds = _options.FrameSeconds,
            DataFolder = DataFolder,
            ScreenWidth = _options.ScreenWidth,
            ScreenHeight = _options.ScreenHeight,
        });
        try
        {
            _options.PrepareEngine?.Invoke(engine);
            var data = GameBoot.LoadDesignData(engine, _options.EditDesignData);
            Data = data;
            GameBoot.Start(engine, () => data, _options.LoadingSeconds);
            return engine;
        }
        catch
        {
            engine.Dispose();
            throw;
        }
    }

    private void AwaitInitialized()
    {
        // Until the loading screen is gone it covers the game and takes every touch.
        if (RunUntil(() => AppCore.AppInitialized.Value && !LoadingScreenShown(), _options.BootTimeoutSeconds)) return;
        var errors = string.Join(Environment.NewLine, Log.Errors);
        throw new GameHostException($"The game did not initialise within {_options.BootTimeoutSeconds} s of game time." +
            (errors.Length > 0 ? Environment.NewLine + "Errors:" + Environment.NewLine + errors : " No error was logged."));
    }

    private bool LoadingScreenShown() =>
        SceneManager.GetSceneByPath(BootScene.Path)?.RootObjects.Any(r => r.GetComponent<AppLoader>() is not null) == true;

    private T Current<T>(Func<T> read)
    {
        Engine.MakeCurrent();
        return read();
    }
}

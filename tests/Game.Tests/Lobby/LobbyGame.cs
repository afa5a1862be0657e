using Client.Base.AppServices;
using Client.Gui;
using Wavebreak.Engine.Objects;
using Wavebreak.Engine.Storage;
using Wavebreak.Engine.UI;
using Wavebreak.Game.Content.Data;
using Wavebreak.Game.Tests.Data;
using Wavebreak.Testing;

namespace Wavebreak.Game.Tests.Lobby;

/// <summary>
/// The real game booted on a save written beforehand (or a fresh one), with a quick loading screen, and the
/// few readings the lobby's and the bars' tests share.
/// </summary>
internal sealed class LobbyGame : IDisposable
{
    /// <summary>The tutorial step that means the tutorial is done: one past the last step.</summary>
    public static readonly int Finished = ShippedContent.Load().Core.TutorialSteps.Count;

    private readonly string _folder;

    private LobbyGame(string folder, GameHost host)
    {
        _folder = folder;
        Host = host;
    }

    public GameHost Host { get; }

    public SData Data => Host.Resolve<SData>()!;

    public SGui Gui => Host.Resolve<SGui>()!;

    public SWorld World => Host.Resolve<SWorld>()!;

    public STutorial Tutorial => Host.Resolve<STutorial>()!;

    public DesignData Design => Host.Data;

    public IEnumerable<string> Errors => Host.Log.Errors;

    /// <summary>Boots on a save holding the values <paramref name="save"/> writes; the tutorial step is written as given.</summary>
    public static LobbyGame Boot(Action<SaveFile>? save = null, Action<DesignData>? edit = null)
    {
        var folder = Path.Combine(Path.GetTempPath(), "wavebreak-lobby-" + Guid.NewGuid().ToString("N"));
        Directory.CreateDirectory(folder);
        save?.Invoke(new SaveFile(folder));
        var host = GameHost.Boot(new GameHostOptions { DataFolder = folder, EditDesignData = edit, LoadingSeconds = 0.1f });
        host.RunFor(0.5f);
        return new LobbyGame(folder, host);
    }

    /// <summary>A save past the tutorial with the stages up to <paramref name="lastOpened"/> open.</summary>
    public static Action<SaveFile> Veteran(int lastOpened) => save =>
    {
        save.Save("TutorialStep", Finished);
        save.Save("LastOpenedStage", lastOpened);
    };

    /// <summary>A stage in progress saved at its second wave, as the round leaves it when the game quits mid-battle.</summary>
    public static Action<SaveFile> SavedStage(string stageId) => save =>
    {
        save.Save("HasStageProgress", true);
        save.Save("StageProgressData", new StageProgressData
        {
            StageID = stageId,
            CurrentWave = 1,
            BattlePoints = 40,
            RolledWaveBuffs = [],
            WaveBuffIDs = [],
            CharacterData = [],
        });
    };

    public T? Open<T>() where T : GuiControllerBase => Gui.TryGet<T>();

    public LobbyScreen Lobby => Open<LobbyScreen>() ?? throw new InvalidOperationException("the lobby is not open");

    public BotPanel Bar => Open<BotPanel>() ?? throw new InvalidOperationException("the bottom bar is not open");

    public string Text(string path) => Control<Text>(path).text;

    public bool Active(string path) => Find(path).gameObject.activeInHierarchy;

    public string Look(string path) => Control<UIEffect>(path).presetName;

    public T Control<T>(string path) where T : Component =>
        Find(path).GetComponent<T>() ?? throw new InvalidOperationException($"{path} has no {typeof(T).Name}");

    public void Click(string path) => Host.Click(path);

    /// <summary>Runs until a page's slide has ended.</summary>
    public void SettleSlide() => Assert.True(Host.RunUntil(() => !Lobby.IsAnimating, maxSeconds: 2f), "the slide never ended");

    public void Dispose()
    {
        Host.Dispose();
        try { Directory.Delete(_folder, recursive: true); }
        catch (IOException) { }
    }

    private Transform Find(string path)
    {
        Host.Engine.MakeCurrent();
        var names = path.Split('/');
        var root = Gui.GetAll<GuiControllerBase>().FirstOrDefault(c => c.gameObject.name == names[0])?.transform
            ?? throw new InvalidOperationException($"{names[0]} is not open");
        var t = root;
        foreach (var name in names.Skip(1))
            t = t.Children.FirstOrDefault(c => c.gameObject.name == name) ?? throw new InvalidOperationException($"{path}: no {name}");
        return t;
    }
}

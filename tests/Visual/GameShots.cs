using Client.Base.AppServices;
using Client.Base.Configs;
using Client.Gui;
using Wavebreak.Engine.Loop;
using Wavebreak.Engine.Objects;
using Wavebreak.Engine.Raylib;
using Wavebreak.Engine.Rendering;
using Wavebreak.Engine.Storage;
using Wavebreak.Engine.UI;
using Wavebreak.Game.Content.Art;
using Wavebreak.Testing;
using Rl = Raylib_cs.Raylib;

namespace Wavebreak.Visual;

/// <summary>
/// The real game booted through the test harness and drawn by the window's painter, played by clicks the way a
/// player goes: the lobby, a stage's team selection, the battle, the offer after a cleared wave, the results,
/// then the roster, a hero's detail and the upgrade tree. A second boot shows the offer to resume a saved stage.
/// </summary>
internal sealed class GameShots(FramePainter painter, int width, int height, Func<Raylib_cs.Image, string, string> check)
{
    private const string Offer = "MainScreen/WaveItemSelectionElement";

    private readonly List<string> _failures = [];

    /// <summary>Plays both boots through and answers the failed pictures and steps.</summary>
    public List<string> Run()
    {
        Play("journey", Veteran, host =>
        {
            Shoot(host, "lobby");
            host.Click("LobbyScreen/Play");
            Until(host, "the stage's team selection", () => host.Resolve<SGame>()?.TeamSelection.Value == true && Open<MainScreen>(host), 20f);
            host.RunFor(1f);
            Shoot(host, "team-selection");

            host.Click("MainScreen/BeginGroup/BeginBattle");
            host.RunFor(3f);
            Shoot(host, "battle");

            Until(host, "the first wave's offer", () => Active(host, Offer), 180f);
            host.RunFor(1f);
            Shoot(host, "offers");
            host.Click(Offer + "/BuffSelectionWindow/Skip");

            // Later waves offer again; the pictures have one offer, so the rest are passed over.
            while (!Open<GameEndScreen>(host))
            {
                Until(host, "the round's end", () => Active(host, Offer) || Open<GameEndScreen>(host), 240f);
                if (Active(host, Offer))
                {
                    host.RunFor(1f);
                    host.Click(Offer + "/BuffSelectionWindow/Skip");
                }
            }
            host.RunFor(2f);
            Shoot(host, "results");

            host.Click(Active(host, "GameEndScreen/VictorySetup") ? "GameEndScreen/VictorySetup/ResumeVictory" : "GameEndScreen/DefeatSetup/ResumeDefeat");
            Until(host, "the screen after the results", () => !Open<GameEndScreen>(host) && !Open<MainScreen>(host), 20f);
            host.RunFor(1.5f);
            if (!Open<CharactersScreen>(host))
            {
                host.Click("BotPanel/Bar/Heroes");
                host.RunFor(1f);
            }
            Shoot(host, "roster");

            host.Click("CharactersScreen/Heroes/Content/Grid/CharacterInfoElement");
            host.RunFor(1f);
            Shoot(host, "hero-detail");

            host.Click("CharacterScreen/Back");
            host.RunFor(1f);
            host.Click("BotPanel/Bar/Upgrades");
            host.RunFor(1f);
            Shoot(host, "upgrades");
        });

        Play("resume", save =>
        {
            Veteran(save);
            save.Save("HasStageProgress", true);
            save.Save("StageProgressData", new StageProgressData { StageID = "forest", CurrentWave = 1, RolledWaveBuffs = [], WaveBuffIDs = [], CharacterData = [] });
        }, host => Shoot(host, "lobby-resume"));

        // A new player's first step: the lobby under the tutorial's dim, the hole over the launch button.
        Play("tutorial", save => save.Save("TutorialStep", 0), host =>
        {
            Until(host, "the first tutorial step", () => host.Log.Contains("Showing tutorial step: 1"), 10f);
            host.RunFor(5f);
            Shoot(host, "tutorial");
        });
        return _failures;
    }

    private static void Veteran(SaveFile save)
    {
        save.Save("LastOpenedStage", 1);
        save.Save("Coins", 1250);
        save.Save("Gems", 85);
        save.Save("PlayerLevel", 3);
    }

    /// <summary>Boots on a save written for the journey and plays it; a step that fails ends that journey.</summary>
    private void Play(string journey, Action<SaveFile> save, Action<GameHost> steps)
    {
        var folder = Path.Combine(Path.GetTempPath(), "wavebreak-visual-" + Guid.NewGuid().ToString("N"));
        Directory.CreateDirectory(folder);
        try
        {
            save(new SaveFile(folder));
            using var host = GameHost.Boot(new GameHostOptions
            {
                Seed = 11,
                DataFolder = folder,
                ScreenWidth = width,
                ScreenHeight = height,
                LoadingSeconds = 0.1f,
                EditDesignData = d => d.Core.Set("_skipTutorial", true),
                PrepareEngine = e => WindowEngine.Prepare(e, painter, width),
            });
            // The loading screen's and the first screens' fades.
            host.RunFor(1.5f);
            steps(host);
            foreach (var error in host.Log.Errors) _failures.Add($"{journey}: the game logged an error: {error}");
        }
        catch (GameHostException e)
        {
            _failures.Add($"{journey}: {e.Message}");
        }
        finally
        {
            try { Directory.Delete(folder, recursive: true); }
            catch (IOException) { }
        }
    }

    private void Shoot(GameHost host, string name)
    {
        // A resize of the window lands a frame or two late; the pictures are taken at a settled size.
        painter.Paint(host.Engine);
        painter.Paint(host.Engine);
        var image = painter.PaintAndCapture(host.Engine);
        try
        {
            var failure = check(image, name);
            if (failure.Length > 0) _failures.Add(failure);
        }
        finally
        {
            Rl.UnloadImage(image);
        }
    }

    private static void Until(GameHost host, string what, Func<bool> condition, float maxSeconds)
    {
        if (!host.RunUntil(condition, maxSeconds)) throw new GameHostException($"{what} did not come within {maxSeconds} s of game time");
    }

    private static bool Open<T>(GameHost host) where T : GuiControllerBase
    {
        host.Engine.MakeCurrent();
        return host.Resolve<SGui>()?.TryGet<T>() is not null;
    }

    private static bool Active(GameHost host, string path)
    {
        host.Engine.MakeCurrent();
        var names = path.Split('/');
        var gui = host.Resolve<SGui>();
        var screen = gui?.GetStack(DisplayMode.Screen).FirstOrDefault(s => s.gameObject.name == names[0]);
        var found = names.Length == 1 ? screen?.transform : screen?.transform.Find(string.Join('/', names[1..]));
        return found?.gameObject.activeInHierarchy == true;
    }
}

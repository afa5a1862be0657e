using Client.Base.AppCore;
using Wavebreak.Engine.Loop;
using Wavebreak.Engine.Objects;
using Wavebreak.Engine.Raylib;
using Wavebreak.Engine.Storage;
using Wavebreak.Game.Content;
using Rl = Raylib_cs.Raylib;

namespace Wavebreak.Visual;

/// <summary>
/// The booted game's first screens: the lobby between both bars, and the same lobby under the offer to resume
/// a saved stage. Each picture boots on a save written for it, in a folder of its own.
/// </summary>
internal static class LobbyShots
{
    /// <summary>Captures and checks each picture; answers the failures.</summary>
    public static IEnumerable<string> Check(FramePainter painter, Func<string, EngineHost> windowless, Func<Raylib_cs.Image, string, string> check)
    {
        yield return Shot(painter, windowless, check, "lobby", save => Veteran(save));
        yield return Shot(painter, windowless, check, "lobby-resume", save =>
        {
            Veteran(save);
            save.Save("HasStageProgress", true);
            save.Save("StageProgressData", new StageProgressData { StageID = "forest", CurrentWave = 1, RolledWaveBuffs = [], WaveBuffIDs = [], CharacterData = [] });
        });
    }

    private static void Veteran(SaveFile save)
    {
        save.Save("LastOpenedStage", 1);
        save.Save("Coins", 1250);
        save.Save("Gems", 85);
        save.Save("PlayerLevel", 3);
    }

    private static string Shot(FramePainter painter, Func<string, EngineHost> windowless, Func<Raylib_cs.Image, string, string> check, string name, Action<SaveFile> save)
    {
        var folder = Path.Combine(Path.GetTempPath(), "wavebreak-visual-" + Guid.NewGuid().ToString("N"));
        Directory.CreateDirectory(folder);
        try
        {
            save(new SaveFile(folder));
            using var host = windowless(folder);
            GameBoot.Start(host, () => GameBoot.LoadDesignData(host, design => design.Core.Set("_skipTutorial", true)), loadingSeconds: 0.1f);
            // Start-up, then the loading screen's and the screens' fades.
            for (var frame = 0; frame < 600 && !AppCore.AppInitialized.Value; frame++) Frame(painter, host);
            for (var frame = 0; frame < 90; frame++) Frame(painter, host);
            host.RunFrame();
            var image = painter.PaintAndCapture(host);
            try
            {
                return check(image, name);
            }
            finally
            {
                Rl.UnloadImage(image);
            }
        }
        finally
        {
            try { Directory.Delete(folder, recursive: true); }
            catch (IOException) { }
        }
    }

    private static void Frame(FramePainter painter, EngineHost host)
    {
        host.RunFrame();
        painter.Paint(host);
    }
}

/*
 * Boots the whole game on a folder whose save and settings are both damaged, and checks that the
 * two repairs work together. Both files must be written before GameHost.Boot, which loads them;
 * after that the test looks at the services, the open windows, the copies and the log.
 */
using Client.Base.AppServices;
using Client.Gui;
using Wavebreak.Engine.Storage;
using Wavebreak.Testing;

namespace Wavebreak.Game.Tests.AppServices;

public sealed class DamagedStoresBootTests
{
    [Fact]
    public void The_game_boots_past_a_damaged_save_and_settings_keeps_the_coins_and_does_not_offer_the_broken_stage()
    {
        // A fresh GUID in the name keeps runs at the same time out of each other's folder.
        var folder = Path.Combine(Path.GetTempPath(), "wavebreak-damaged-" + Guid.NewGuid().ToString("N"));
        Directory.CreateDirectory(folder);
        try
        {
            var save = DamagedFiles.Bytes("{\"Coins\": 900, \"HasStageProgress\": true, \"StageProgressData\": {\"StageID\": \"meadow\", \"CurrentWave\": \"1\"}}");
            var prefs = DamagedFiles.Bytes("{\"Sound\u00ffEnabled\": 0}");
            var savePath = Path.Combine(folder, SaveFile.DefaultFileName);
            var prefsPath = Path.Combine(folder, PreferencesStore.DefaultFileName);
            File.WriteAllBytes(savePath, save);
            File.WriteAllBytes(prefsPath, prefs);

            using var host = GameHost.Boot(new GameHostOptions { DataFolder = folder });

            Assert.True(host.Initialized);
            var data = host.Resolve<SData>()!;
            Assert.Equal((900, false), (data.Coins.Value, data.HasStageProgress.Value));
            Assert.True(host.Resolve<SPrefs>()!.SoundEnabled.Value);
            // OpenedGui may be null, which counts here as no window being open.
            Assert.DoesNotContain("ResumeStageWindow", host.Resolve<SGui>()!.OpenedGui ?? []);
            Assert.Equal(save, File.ReadAllBytes(savePath + ".corrupt-1"));
            Assert.Equal(prefs, File.ReadAllBytes(prefsPath + ".corrupt-1"));
            // Only errors that mention this folder are counted, so other messages from the boot do
            // not matter: one for the settings and two for the snapshot.
            var stores = host.Log.Errors.Where(e => e.Contains(folder)).ToList();
            Assert.Equal(3, stores.Count);
            Assert.Contains(stores, e => e.Contains(prefsPath) && e.Contains("UTF-8"));
            Assert.Equal(2, stores.Count(e => e.Contains("\"StageProgressData\"")));
        }
        finally
        {
            // The host is declared inside the try block, so it is disposed before its folder is
            // deleted.
            Directory.Delete(folder, recursive: true);
        }
    }
}

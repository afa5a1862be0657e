/*
 * Checks that settings which cannot be fully read still give a working SPrefs, one logged error
 * and an untouched copy beside the file with the suffix .corrupt-1. The damaged file or folder has
 * to be in place before scene.Prefs() runs, since that call does the loading.
 */
using Client.Base.AppServices;
using Utils.Common.ServiceCore;

namespace Wavebreak.Game.Tests.AppServices;

public sealed class DamagedPrefsTests
{
    /// <summary>
    /// The first two rows hold a byte that is not UTF-8, so the whole file is given up and sound is
    /// on again. The last two can be parsed: the stored sound 0 survives and only GameSpeed falls
    /// back to 0.
    /// </summary>
    [Theory]
    // fixture, sound after the load, the key the one error names
    [InlineData("{\"Sound\u00ffEnabled\": 0}", true, "Preferences.json")]
    [InlineData("{\"SoundEnabled\": 0, \"AutoCast\": \"\u00ff\"}", true, "Preferences.json")]
    [InlineData("{\"SoundEnabled\": 0, \"GameSpeed\": \"fast\"}", false, "GameSpeed")]
    [InlineData("{\"SoundEnabled\": 0, \"GameSpeed\": 9}", false, "GameSpeed")]
    public void Damaged_settings_start_the_game_keep_what_they_can_and_a_copy_as_found(string fixture, bool sound, string keyInError)
    {
        using var scene = new ServiceScene();
        var original = DamagedFiles.Bytes(fixture);
        File.WriteAllBytes(scene.PrefsPath, original);

        var prefs = scene.Prefs();

        Assert.Same(prefs, Services.Resolve<SPrefs>());
        Assert.Equal((sound, 0), (prefs.SoundEnabled.Value, prefs.GameSpeed.Value));
        Assert.Equal(original, File.ReadAllBytes(scene.PrefsPath + ".corrupt-1"));
        var error = Assert.Single(scene.Host.Log.Errors);
        Assert.Contains(keyInError, error);
        Assert.Contains(".corrupt-1", error);
        // The fallback of -1 tells a repaired 0 that was written to disk from a key that is
        // missing.
        Assert.Equal(0, scene.PrefsOnDisk().GetInt("GameSpeed", -1));
    }

    [Fact]
    public void A_folder_in_place_of_the_settings_is_set_aside_and_settings_are_saved_again()
    {
        using var scene = new ServiceScene();
        DamagedFiles.PlaceNonFile(scene.PrefsPath, "folder");

        var prefs = scene.Prefs();
        // A change made after the load shows that the path can be written again; true is stored as
        // 1.
        prefs.AutoCast.Value = true;

        Assert.Contains("a folder", Assert.Single(scene.Host.Log.Errors));
        Assert.True(Directory.Exists(scene.PrefsPath + ".corrupt-1"));
        Assert.Equal(1, scene.PrefsOnDisk().GetInt("AutoCast", -1));
    }
}

/*
 * Runs the settings service on a headless host and compares its live values with the preferences
 * file, which a separate store opens from the same folder. A test that needs earlier settings
 * writes them to disk before it calls Prefs, because the service takes its values while it is
 * being created. Later changes go through the live properties and are looked up on disk straight
 * afterwards, with no frame run in between.
 */
using Client.Base.AppServices;
using Utils.Common.ServiceCore;

namespace Wavebreak.Game.Tests.AppServices;

public sealed class PrefsTests
{
    [Fact]
    public void New_settings_are_sound_on_auto_cast_off_and_the_first_speed_stored_as_integers_and_registered_at_once()
    {
        using var scene = new ServiceScene();
        var prefs = scene.Prefs();

        Assert.Same(prefs, Services.Resolve<SPrefs>());
        Assert.Equal((true, false, 0), (prefs.SoundEnabled.Value, prefs.AutoCast.Value, prefs.GameSpeed.Value));
        var disk = scene.PrefsOnDisk();
        // The fallback of -1 is a value no setting is expected to hold, so a key that was never
        // written fails here instead of passing as 0.
        Assert.Equal((1, 0, 0), (disk.GetInt("SoundEnabled", -1), disk.GetInt("AutoCast", -1), disk.GetInt("GameSpeed", -1)));
    }

    [Fact]
    public void Booleans_are_stored_as_1_and_0_on_every_change()
    {
        using var scene = new ServiceScene();
        var prefs = scene.Prefs();

        prefs.SoundEnabled.Value = false;
        prefs.AutoCast.Value = true;
        prefs.GameSpeed.Value = 2;

        var disk = scene.PrefsOnDisk();
        Assert.Equal((0, 1, 2), (disk.GetInt("SoundEnabled", -1), disk.GetInt("AutoCast", -1), disk.GetInt("GameSpeed", -1)));
    }

    /// <summary>
    /// Any nonzero integer counts as true, as 2 and 7 show. With three speeds the valid indices are
    /// 0 to 2, so 3 and -1 both become 0.
    /// </summary>
    [Theory]
    [InlineData(0, 1, 2, false, true, 2)]
    [InlineData(2, 7, 0, true, true, 0)]
    [InlineData(1, 0, 3, true, false, 0)]
    [InlineData(1, 0, -1, true, false, 0)]
    public void Stored_settings_are_read_back_an_unknown_speed_as_the_first(
        int sound, int autoCast, int speed, bool soundEnabled, bool autoCastOn, int gameSpeed)
    {
        using var scene = new ServiceScene();
        var stored = scene.PrefsOnDisk();
        stored.SetInt("SoundEnabled", sound);
        stored.SetInt("AutoCast", autoCast);
        stored.SetInt("GameSpeed", speed);

        var prefs = scene.Prefs(TestAssets.Core(gameSpeeds: [1f, 1.5f, 2f]));

        Assert.Equal((soundEnabled, autoCastOn, gameSpeed), (prefs.SoundEnabled.Value, prefs.AutoCast.Value, prefs.GameSpeed.Value));
        // The corrected index also goes back to disk: a stored 3 is 0 in the file once the service
        // is up.
        Assert.Equal(gameSpeed, scene.PrefsOnDisk().GetInt("GameSpeed", -1));
    }

    [Fact]
    public void An_unreadable_settings_file_is_kept_aside_and_the_defaults_apply()
    {
        using var scene = new ServiceScene();
        // The text breaks off after a comma, so the file cannot be parsed as a whole. Its
        // SoundEnabled of 0 must be lost too, which the true below proves.
        File.WriteAllText(scene.PrefsPath, "{ \"SoundEnabled\": 0, ");

        var prefs = scene.Prefs();

        Assert.Same(prefs, Services.Resolve<SPrefs>());
        Assert.True(prefs.SoundEnabled.Value);
        Assert.True(File.Exists(scene.PrefsPath + ".corrupt-1"));
        Assert.Contains(scene.Host.Log.Errors, e => e.Contains(scene.PrefsPath + ".corrupt-1"));
    }
}

/*
 * Covers starting the save service over a file or configuration it cannot use as it stands.
 * Damaged or outdated data is written to the folder first, then the service is created and its
 * values, the file and the logged errors are examined. Bad data still leads to a registered
 * service on defaults, with the damaged file kept under a ".corrupt-1" name. A missing
 * configuration instead leaves the service unregistered and no save file behind.
 */
using Client.Base.AppServices;
using Utils.Common.ServiceCore;
using Wavebreak.Game.Tests.Framework;

namespace Wavebreak.Game.Tests.AppServices;

public sealed class SaveDataRecoveryTests
{
    /// <summary>
    /// Two stored flags are padded with false to four, six are cut after the fourth, and an empty
    /// array becomes four times false.
    /// </summary>
    [Theory]
    [InlineData(new[] { true, true }, new[] { true, true, false, false })]
    [InlineData(new[] { true, false, true, true, true, true }, new[] { true, false, true, true })]
    [InlineData(new bool[0], new[] { false, false, false, false })]
    public void Bought_upgrades_from_another_upgrade_list_are_fitted_to_the_current_one(bool[] stored, bool[] loaded)
    {
        using var scene = new ServiceScene();
        scene.SavedOnDisk().Save("UpgradesUnlock", stored);

        var data = scene.Data(TestAssets.Core(upgrades: 4));

        Assert.Equal(loaded, data.UpgradesUnlock);
        // The fitted array is written back during loading, whereas a new save has no such key
        // until an upgrade changes.
        Assert.Equal(loaded, scene.SavedOnDisk().Load<bool[]>("UpgradesUnlock")!);
    }

    [Fact]
    public void An_unreadable_save_file_is_kept_aside_named_in_an_error_and_the_game_starts_on_the_defaults()
    {
        using var scene = new ServiceScene();
        // The text ends before the value of Gems, so even the complete Coins entry is given up and
        // 123 is expected instead of 900.
        const string broken = """{ "Coins": 900, "Gems": """;
        File.WriteAllText(scene.SavePath, broken);

        var data = scene.Data();

        Assert.Same(data, Services.Resolve<SData>());
        Assert.Equal((123, 45), (data.Coins.Value, data.Gems.Value));
        var aside = scene.SavePath + ".corrupt-1";
        Assert.Equal(broken, File.ReadAllText(aside));
        Assert.Contains(scene.Host.Log.Errors, e => e.Contains(scene.SavePath) && e.Contains(aside));
        // A new readable save already stands at the old path, filled with the defaults.
        Assert.Equal(123, scene.SavedOnDisk().Load("Coins", -1));
    }

    [Fact]
    public void Unreadable_values_fall_back_to_their_defaults_one_by_one()
    {
        using var scene = new ServiceScene();
        // This file parses, but three values have the wrong type or are null. Only those take
        // their defaults, while Gems keeps its stored 3.
        File.WriteAllText(scene.SavePath, """{ "Coins": "many", "Gems": 3, "UpgradesUnlock": 5, "PlayerTeamData": null }""");

        var data = scene.Data();

        Assert.Same(data, Services.Resolve<SData>());
        Assert.Equal((123, 3), (data.Coins.Value, data.Gems.Value));
        Assert.Equal([false, false, false, false], data.UpgradesUnlock);
        Assert.Equal(TestAssets.HeroIds(3), data.PlayerTeamData.Value.TeamCharacterIDs);
        // A copy is kept aside even though only single values were bad.
        Assert.True(File.Exists(scene.SavePath + ".corrupt-1"));
    }

    [Fact]
    public void Without_the_stage_list_the_save_data_refuses_to_register()
    {
        using var scene = new ServiceScene();
        // Config and Make.Object are called directly because the Data helper would replace a null
        // stage list with a default one.
        scene.Config(TestAssets.Core(), levels: null);

        Make.Object<SData>();

        Assert.Null(Services.Resolve<SData>());
        Assert.Equal(["[SData]: Couldn't initialize: LevelsConfig is not stated"], scene.Host.Log.Errors);
        // The refusal comes before anything is written, so no half-filled save is left for the
        // next start.
        Assert.False(File.Exists(scene.SavePath));
    }

    [Fact]
    public void Without_the_configuration_the_save_data_gives_up_after_the_resolve_time_out()
    {
        using var scene = new ServiceScene();
        scene.Config(core: null, TestAssets.Levels());
        // Drops whatever creating the incomplete configuration logged, so that the first error
        // below belongs to the wait for it.
        scene.Host.Log.Clear();
        Make.Object<SData>();

        // Advances the host's own time far enough for the wait to time out.
        scene.Host.RunFor(30.1f);

        Assert.Null(Services.Resolve<SData>());
        var errors = scene.Host.Log.Errors.ToList();
        // Only the first and last errors are pinned; others may be logged between them.
        Assert.Equal($"[ServiceContainer]: Awaiting for {typeof(SConfig).FullName} Service timed out!", errors[0]);
        Assert.Equal("[SData]: Couldn't initialize: the configuration service is not registered", errors[^1]);
        Assert.False(File.Exists(scene.SavePath));
    }
}

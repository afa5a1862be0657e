/*
 * Checks that a save which is damaged, out of range or not even a regular file still gives a
 * registered SData with usable values. Each test puts its fixture at the save path first, because
 * scene.Data() loads it, and then compares the values in memory, the logged errors and the files
 * on disk. What was found is kept byte for byte under the suffix .corrupt-1, while a whole save
 * must pass through without a copy, an error or a changed byte.
 */
using Client.Base.AppServices;
using Utils.Common.ServiceCore;

namespace Wavebreak.Game.Tests.AppServices;

public sealed class DamagedSaveTests
{
    /// <summary>
    /// The text of what is kept serves as a label, except that "h0" in it turns on the level check
    /// below. 123 is the coin count when nothing could be read. A key listed twice means two errors
    /// name it, and in the last row -5 coins become 0.
    /// </summary>
    public static TheoryData<string, string, int, string[]> DamagedSaves() => new()
    {
        // fixture, what the player keeps, coins after the load, keys the errors name (one line each)
        { "{\"Co\u00ffns\": 5, \"Gems\": 3}", "nothing: the whole file", 123, ["SaveFile.json"] },
        { "{\"Gems\": 3, \"Coins\": \"\u00ff\"}", "nothing: the whole file", 123, ["SaveFile.json"] },
        { "{\"Coins\": 900, \"PlayerTeamData\": {}}", "coins", 900, ["PlayerTeamData"] },
        { "{\"Coins\": 900, \"CharactersSaveData\": {\"CharacterSaveDatA\": [{\"ID\": \"h0\", \"Level\": 3}]}}", "coins", 900, ["CharactersSaveData"] },
        { "{\"Coins\": 900, \"CharactersSaveData\": {\"CharacterSaveData\": [{\"ID\": \"h0\", \"Level\": 3}, {\"IX\": \"h1\", \"Level\": 2}]}}", "coins, h0", 900, ["CharactersSaveData"] },
        { "{\"Coins\": 900, \"HasStageProgress\": true, \"StageProgressData\": {\"StageID\": \"s1\", \"CurrentWave\": \"1\"}}", "coins", 900, ["StageProgressData", "StageProgressData"] },
        { "{\"Coins\": -5, \"Gems\": 2000000000, \"PlayerLevel\": 0}", "nothing out of range", 0, ["Coins", "Gems", "PlayerLevel"] },
    };

    [Theory]
    [MemberData(nameof(DamagedSaves))]
    public void A_damaged_save_starts_the_game_keeps_what_it_can_a_copy_as_found_and_says_so_once_per_fault(
        string fixture, string kept, int coins, string[] keysInErrors)
    {
        using var scene = new ServiceScene();
        var original = DamagedFiles.Bytes(fixture);
        File.WriteAllBytes(scene.SavePath, original);

        var data = scene.Data();

        Assert.Same(data, Services.Resolve<SData>());
        Assert.Equal(coins, data.Coins.Value);
        Assert.Equal(original, File.ReadAllBytes(scene.SavePath + ".corrupt-1"));
        // Several faults in one load still share a single copy.
        Assert.False(File.Exists(scene.SavePath + ".corrupt-2"));
        var errors = scene.Host.Log.Errors.ToList();
        Assert.Equal(keysInErrors.Length, errors.Count);
        // Errors are matched by position, so the keys in a row must follow the order in which the
        // faults are logged.
        for (var i = 0; i < errors.Count; i++) Assert.Contains(keysInErrors[i], errors[i]);
        Assert.All(errors, e => Assert.Contains(".corrupt-1", e));

        AssertWhole(data);
        // This also holds for the row that stores true: a snapshot that could not be read must not
        // be offered for resuming.
        Assert.False(data.HasStageProgress.Value);
        if (kept.Contains("h0"))
            Assert.Equal(3, data.CharactersSaveData.Value.CharacterSaveData!.Single(r => r.ID == "h0").Level);
    }

    /// <summary>
    /// Opening a pipe for reading normally blocks until a writer appears, so this case only ends if
    /// the kind of file is noticed before it is read.
    /// </summary>
    [Theory]
    [InlineData("folder")]
    [InlineData("pipe")]
    public void Anything_but_a_regular_file_is_unreadable_set_aside_and_the_game_saves_again(string kind)
    {
        using var scene = new ServiceScene();
        DamagedFiles.PlaceNonFile(scene.SavePath, kind);

        var data = scene.Data();
        data.Coins.Value = 77;

        Assert.Same(data, Services.Resolve<SData>());
        var error = Assert.Single(scene.Host.Log.Errors);
        Assert.Contains(kind == "folder" ? "a folder" : "not a regular file", error);
        // Path.Exists is used because File.Exists returns false for a folder.
        Assert.True(Path.Exists(scene.SavePath + ".corrupt-1"));
        Assert.Equal(77, scene.SavedOnDisk().Load("Coins", -1));
    }

    [Fact]
    public void A_whole_save_reads_back_untouched_and_without_a_word()
    {
        using var first = new ServiceScene();
        first.Data().Coins.Value = 5;
        var before = File.ReadAllBytes(first.SavePath);

        // The second scene shares the first one's data folder and so loads the save just written.
        // It is disposed before the first, as using declarations unwind in reverse order.
        using var second = new ServiceScene(first.DataFolder);
        second.Data();

        Assert.Empty(second.Host.Log.Errors);
        Assert.Equal(before, File.ReadAllBytes(first.SavePath));
        Assert.False(File.Exists(first.SavePath + ".corrupt-1"));
    }

    [Fact]
    public void Hero_levels_outside_the_level_table_are_brought_inside_it()
    {
        using var scene = new ServiceScene();
        // Five levels and three ranks set the upper limits. h0 goes from level 0 to 1, from rank 9
        // to 3 and from -1 XP to 0. h1 goes from level 12 to 5, and its second record with level 3
        // is dropped, so the first record of an ID wins.
        var core = TestAssets.Core(heroes: 2, levels: 5, ranks: 3);
        File.WriteAllText(scene.SavePath, """
            {"CharactersSaveData": {"CharacterSaveData": [
              {"ID": "h0", "Level": 0, "RLevel": 9, "XP": -1},
              {"ID": "h1", "Level": 12, "RLevel": 2}, {"ID": "h1", "Level": 3}]}}
            """);

        var heroes = scene.Data(core).CharactersSaveData.Value.CharacterSaveData!;

        Assert.Equal([("h0", 1, 3, 0), ("h1", 5, 2, 0)], heroes.Select(h => (h.ID, h.Level, h.RLevel, h.XP)));
        // All these corrections fall under one key and are reported in a single error.
        var error = Assert.Single(scene.Host.Log.Errors);
        Assert.Contains("CharactersSaveData", error);
        Assert.Equal(heroes.Length, scene.SavedOnDisk().Load<CharactersSaveData>("CharactersSaveData")!.CharacterSaveData!.Length);
    }

    /// <summary>
    /// Checks the parts that must be present after any load, whatever the fixture lacked. Comparing
    /// sorted IDs demands each of the ten heroes exactly once but leaves their order open.
    /// </summary>
    private static void AssertWhole(SData data)
    {
        var team = data.PlayerTeamData.Value;
        Assert.NotNull(team.UnlockedCharacterIDs);
        Assert.NotEmpty(team.TeamCharacterIDs!);
        Assert.Equal(TestAssets.HeroIds(10).Order(), data.CharactersSaveData.Value.CharacterSaveData!.Select(r => r.ID).Order());
        var snapshot = data.StageProgressData.Value;
        Assert.NotNull(snapshot.RolledWaveBuffs);
        Assert.NotNull(snapshot.WaveBuffIDs);
        Assert.NotNull(snapshot.CharacterData);
    }
}

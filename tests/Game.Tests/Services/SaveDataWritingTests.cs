/*
 * Checks when the save service writes and that a second start reads the result. Changes are made
 * on the live members and looked up through a fresh SaveFile, with no frame run or explicit save
 * between. Plain values are compared by value and records by reference, which decides whether an
 * assignment causes a write.
 */
using Client.Base.AppServices;

namespace Wavebreak.Game.Tests.AppServices;

public sealed class SaveDataWritingTests
{
    [Fact]
    public void Every_change_is_in_the_file_at_once()
    {
        using var scene = new ServiceScene();
        var data = scene.Data();

        data.Coins.Value = 500;
        Assert.Equal(500, scene.SavedOnDisk().Load("Coins", -1));
        data.TutorialStageComplete.Value = true;
        Assert.True(scene.SavedOnDisk().Load("TutorialStageComplete", false));
        data.UpgradesUnlock[3] = true;
        Assert.Equal([false, false, false, true], scene.SavedOnDisk().Load<bool[]>("UpgradesUnlock")!);
        data.PlayerTeamData.Value = new PlayerTeamData { UnlockedCharacterIDs = ["h4"], TeamCharacterIDs = ["h4"] };
        Assert.Equal(["h4"], scene.SavedOnDisk().Load<PlayerTeamData>("PlayerTeamData")!.TeamCharacterIDs!);
    }

    [Fact]
    public void An_equal_value_or_the_same_record_object_writes_nothing()
    {
        using var scene = new ServiceScene();
        var data = scene.Data();
        // With the file gone, any write would create it again, so its absence at the end proves
        // that none took place.
        File.Delete(scene.SavePath);

        data.Coins.Value = data.Coins.Value;
        data.HasStageProgress.Value = false;
        var team = data.PlayerTeamData.Value;
        // The record is edited in place and then assigned to itself, which does not count as a
        // change. To get an edit into the file, assign a new object, as the test above does.
        team.TeamCharacterIDs = ["h9"];
        data.PlayerTeamData.Value = team;

        Assert.False(File.Exists(scene.SavePath));
    }

    [Fact]
    public void A_restarted_game_loads_what_was_written()
    {
        using var first = new ServiceScene();
        var data = first.Data();
        data.Gems.Value = 7;
        data.LastOpenedStage.Value = 2;
        data.UpgradesUnlock[0] = true;
        data.CharactersSaveData.Value = new CharactersSaveData { CharacterSaveData = [new CharacterSaveData { ID = "h0", Level = 4 }] };

        // The second host opens the first one's folder without owning it. The using declarations
        // dispose it first, and the first scene then deletes the folder.
        using var second = new ServiceScene(first.DataFolder);
        var loaded = second.Data();

        Assert.Equal((7, 2), (loaded.Gems.Value, loaded.LastOpenedStage.Value));
        Assert.Equal([true, false, false, false], loaded.UpgradesUnlock);
        // The hero is found by ID, so the check does not depend on the length or order of the
        // loaded list.
        Assert.Equal(4, loaded.CharactersSaveData.Value.CharacterSaveData!.Single(r => r.ID == "h0").Level);
    }
}

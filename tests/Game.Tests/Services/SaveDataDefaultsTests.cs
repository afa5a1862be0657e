/*
 * Checks what a save holds when the game starts on an empty data folder. The save service is
 * created over small design data, and its live members are compared with what a second SaveFile
 * reads from the same folder, so a default that exists only in memory is caught. The expected
 * numbers come from TestAssets, and changing its counts or currency amounts means changing the
 * rows and arrays here.
 */
using Client.Base.AppServices;
using Utils.Common.ServiceCore;

namespace Wavebreak.Game.Tests.AppServices;

public sealed class SaveDataDefaultsTests
{
    // 3 tutorial steps, 5 stages, 10 heroes, a party of 3, 4 upgrades, 123 coins and 45 gems.
    [Theory]
    [InlineData(false, false, false, 0, 0, 3)]
    [InlineData(true, false, false, 3, 0, 3)]
    [InlineData(false, true, false, 0, 4, 3)]
    [InlineData(false, false, true, 0, 0, 10)]
    [InlineData(true, true, false, 3, 4, 3)]
    [InlineData(true, false, true, 3, 0, 10)]
    [InlineData(false, true, true, 0, 4, 10)]
    [InlineData(true, true, true, 3, 4, 10)]
    public void A_new_save_takes_every_default_under_the_core_switches(
        bool skipTutorial, bool unlockLevels, bool unlockCharacters, int tutorialStep, int lastOpenedStage, int owned)
    {
        using var scene = new ServiceScene();
        // Skipping the tutorial starts at step 3, the number of steps and so one past the last
        // index. Unlocked levels give 4, the last index of five stages. Unlocked characters give
        // all 10 heroes instead of the 3 in the party.
        var data = scene.Data(TestAssets.Core(skipTutorial, unlockLevels, unlockCharacters));

        Assert.Same(data, Services.Resolve<SData>());
        // Each name is also the key in the save file, so this one list serves the check in memory
        // and the check on disk. Its order must match the expected array below.
        var values = new (string Key, int Member)[]
        {
            ("DataVersion", data.DataVersion.Value), ("TutorialStep", data.TutorialStep.Value),
            ("TutorialSequence", data.TutorialSequence.Value), ("PlayerLevel", data.PlayerLevel.Value),
            ("PlayerXP", data.PlayerXP.Value), ("Coins", data.Coins.Value), ("Gems", data.Gems.Value),
            ("LastOpenedStage", data.LastOpenedStage.Value), ("LooseStreak", data.LooseStreak.Value),
            ("TotalLosses", data.TotalLosses.Value), ("TotalWins", data.TotalWins.Value),
        };
        var expected = new[] { 1, tutorialStep, 0, 1, 0, 123, 45, lastOpenedStage, 0, 0, 0 };
        Assert.Equal(expected, values.Select(v => v.Member));
        var disk = scene.SavedOnDisk();
        Assert.Equal(expected, values.Select(v => disk.Load(v.Key, -1)));
        Assert.Equal((false, false), (data.TutorialStageComplete.Value, data.HasStageProgress.Value));
        // The fallback is true, the opposite of the expected value, so a missing key fails the
        // test.
        Assert.Equal((false, false), (disk.Load("TutorialStageComplete", true), disk.Load("HasStageProgress", true)));

        // Checked in memory only, because this array has no key in the file until an element
        // changes.
        Assert.Equal([false, false, false, false], data.UpgradesUnlock);

        // The same assertions run on the live record and on one deserialized from disk.
        foreach (var team in new[] { data.PlayerTeamData.Value, disk.Load<PlayerTeamData>("PlayerTeamData")! })
        {
            Assert.Equal(TestAssets.HeroIds(owned), team.UnlockedCharacterIDs);
            // The party is the first three heroes even when all ten are owned.
            Assert.Equal(TestAssets.HeroIds(3), team.TeamCharacterIDs);
        }

        foreach (var heroes in new[] { data.CharactersSaveData.Value, disk.Load<CharactersSaveData>("CharactersSaveData")! })
        {
            // All ten heroes get a record, including those the player does not own yet, with both
            // levels at 1 and both experience counts at 0.
            Assert.Equal(
                TestAssets.HeroIds(10).Select(id => (id, 1, 1, 0, 0)),
                heroes.CharacterSaveData!.Select(h => (h.ID!, h.Level, h.RLevel, h.XP, h.RXP)));
        }

        var stage = disk.Load<StageProgressData>("StageProgressData")!;
        Assert.Equal((null, 0, 0, false), (stage.StageID, stage.CurrentWave, stage.BattlePoints, stage.WaveBuffSelection));
        Assert.NotNull(data.StageProgressData.Value);
    }

    [Fact]
    public void The_bought_upgrades_are_written_on_their_first_change_not_at_bind()
    {
        using var scene = new ServiceScene();
        var data = scene.Data();

        Assert.False(scene.SavedOnDisk().KeyExists("UpgradesUnlock"));
        // Setting one element is enough to write the whole array; the array itself is not
        // reassigned.
        data.UpgradesUnlock[1] = true;
        Assert.Equal([false, true, false, false], scene.SavedOnDisk().Load<bool[]>("UpgradesUnlock")!);
    }

    [Fact]
    public void A_party_larger_than_the_roster_owns_and_fields_every_hero()
    {
        using var scene = new ServiceScene();
        // With two heroes for three places, both lists stop at h0 and h1 and no empty slot is
        // added.
        var data = scene.Data(TestAssets.Core(heroes: 2, partySize: 3));

        Assert.Equal(TestAssets.HeroIds(2), data.PlayerTeamData.Value.UnlockedCharacterIDs);
        Assert.Equal(TestAssets.HeroIds(2), data.PlayerTeamData.Value.TeamCharacterIDs);
    }
}

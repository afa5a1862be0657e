/*
 * Checks what loading a stage does with saved progress. Each test plants a StageProgressData and
 * the HasStageProgress flag in the data service before the load, since the load is where the
 * snapshot is examined. A snapshot that does not match the design data is discarded with an error
 * and the selected stage starts fresh. A matching one takes precedence over the selection, and
 * single unknown buff IDs in it are merely skipped.
 */
using Client.Base;
using Client.Base.AppServices;
using Client.Base.Configs;
using Wavebreak.Engine.Analytics;
using Wavebreak.Engine.Objects;

namespace Wavebreak.Game.Tests.Round;

public sealed class SavedStageCheckTests
{
    /// <summary>
    /// A snapshot that fits: meadow is the first stage of the list and wave 1 is one of its three.
    /// Each call builds a new object, so Break can alter it without affecting other cases.
    /// </summary>
    private static StageProgressData Snapshot() => new()
    {
        StageID = "meadow",
        CurrentWave = 1,
        BattlePoints = 35,
        RolledWaveBuffs = [],
        WaveBuffIDs = [],
        CharacterData =
        [
            new StageCharacterData { ID = "knight", TeamType = TeamType.Player, HP = 120 },
            new StageCharacterData { ID = "goblin", TeamType = TeamType.Enemy, HP = 20 },
        ],
    };

    /// <summary>
    /// Each name needs a case in Break; without one the snapshot stays valid, is resumed, and the
    /// test fails.
    /// </summary>
    public static TheoryData<string> Mismatches => ["stage", "hero", "enemy", "wave", "negative wave", "characters", "buffs", "offers"];

    private static void Break(StageProgressData s, string what)
    {
        switch (what)
        {
            case "stage": s.StageID = "atlantis"; break;
            case "hero": s.CharacterData![0].ID = "dragon"; break;
            case "enemy": s.CharacterData![1].ID = "kraken"; break;
            // Meadow's waves are 0 to 2, so 3 is the first index past the end.
            case "wave": s.CurrentWave = 3; break;
            case "negative wave": s.CurrentWave = -1; break;
            case "characters": s.CharacterData = null; break;
            case "buffs": s.WaveBuffIDs = null; break;
            case "offers": s.RolledWaveBuffs = null; break;
        }
    }

    [Theory]
    [MemberData(nameof(Mismatches))]
    public void A_snapshot_that_does_not_fit_the_design_data_is_dropped_and_the_stage_loads_fresh(string mismatch)
    {
        using var rig = RoundRig.Boot();
        var saved = Snapshot();
        Break(saved, mismatch);
        rig.Data.StageProgressData.Value = saved;
        rig.Data.HasStageProgress.Value = true;

        // Index 1 differs from the snapshot's stage, index 0, so the stage that loads tells a
        // fresh start from a resume.
        rig.Load(1);

        Assert.Contains(rig.Host.Log.Errors, e => e.StartsWith("[SWorld] Saved stage progress is discarded: "));
        Assert.False(rig.Data.HasStageProgress.Value);
        Assert.True(rig.Game.TeamSelection.Value);
        Assert.Same(rig.Host.Data.Levels.Stages[1], rig.World.CurrentStageConfig.Value);
        rig.Launch();
        Assert.Equal(0, rig.World.CurrentWave);
        Assert.Equal(0, rig.World.CurrentBattlePoints.Value);
    }

    [Fact]
    public void A_fitting_snapshot_resumes_its_own_stage_whatever_stage_is_selected()
    {
        using var rig = RoundRig.Boot();
        rig.Data.StageProgressData.Value = Snapshot();
        rig.Data.HasStageProgress.Value = true;

        rig.LoadAndLaunch(1);

        Assert.Same(rig.Host.Data.Levels.Stages[0], rig.World.CurrentStageConfig.Value);
        // Resuming also moves the selection from 1 back to the saved stage.
        Assert.Equal(0, rig.World.SelectedStage.Value);
        Assert.Equal((1, 35), (rig.World.CurrentWave, rig.World.CurrentBattlePoints.Value));
        // Just the two saved characters with their saved health, rather than a full wave.
        Assert.Equal([120, 20], rig.World.SpawnedCharacters.Select(c => c.CurrentData!.Health.Value));
        // The start is reported before the saved wave is put back.
        Assert.Contains(AnalyticsEvent.GameStarted("stage2", "wave1"), rig.Host.Analytics.Events);
    }

    // Wave 1 offers its own collection; Vigor was bought from wave 0's.
    [Fact]
    public void Saved_buffs_are_found_in_any_wave_of_the_stage_and_unknown_ones_are_skipped()
    {
        using var rig = RoundRig.Boot(edit: d =>
        {
            var own = new WaveBuffCollectionConfig().Set("_waveBuffConfigs", new List<WaveBuffConfig>
            {
                d.Get<WaveBuffConfig>("buffs/steady-aim"), d.Get<WaveBuffConfig>("buffs/berserk"), d.Get<WaveBuffConfig>("buffs/surge"),
            });
            // This is wave 1, the saved wave, so Vigor has to be found by searching the collection
            // of another wave.
            d.Get<TeamConfig>("waves/meadow-2").Set("_waveBuffCollection", own);
        });
        var saved = Snapshot();
        saved.WaveBuffIDs = ["vigor", "ghost", "berserk"];
        // Marks the save as taken during an open choice, for which the saved offers are put back.
        saved.WaveBuffSelection = true;
        saved.RolledWaveBuffs = ["surge", "keen-edge", "phantom"];
        rig.Data.StageProgressData.Value = saved;
        rig.Data.HasStageProgress.Value = true;

        rig.LoadAndLaunch(0);

        Assert.Equal(["vigor", "berserk"], rig.World.SelectedWaveBuffs.Select(b => b.ID));
        Assert.Equal(["surge", "keen-edge"], rig.World.RolledWaveBuffs.Select(b => b.ID));
        Assert.Contains("[SWorld] Saved wave buff 'ghost' is unknown and skipped", rig.Host.Log.Errors);
        Assert.Contains("[SWorld] Saved wave buff 'phantom' is unknown and skipped", rig.Host.Log.Errors);
        Assert.True(rig.Game.ActiveGameplay.Value);
    }
}

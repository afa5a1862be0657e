/*
 * Covers stage loads that fail and a load that resumes saved progress. The failure cases go
 * through SGame.LoadLevel, which logs the error and finishes normally, while the other tests use
 * WorldRig.Load, which goes straight to the world and rethrows.
 */
using Client.Base.AppServices;
using Client.Gui;
using Wavebreak.Engine.Objects;
using Wavebreak.Engine.Scenes;
using Wavebreak.Engine.UI;
using Wavebreak.Game.Content.Data;

namespace Wavebreak.Game.Tests.World;

public sealed class StageFailureTests
{
    /// <summary>
    /// Each row holds a label for the assertion message, the index to select and an optional edit
    /// of the design data, applied while the game boots.
    /// </summary>
    public static TheoryData<string, int, Action<DesignData>?> Failures() => new()
    {
        { "a negative stage index", -1, null },
        { "a stage whose scene does not exist", 0, d => d.Levels!.Stages[0].Set("_stageScene", "Stages/Nowhere") },
    };

    [Theory]
    [MemberData(nameof(Failures))]
    public void A_stage_that_cannot_load_is_logged_and_leaves_the_player_in_the_lobby_not_behind_the_fade(
        string why, int selected, Action<DesignData>? edit)
    {
        using var rig = new WorldRig(edit: edit);
        var game = rig.Host.Resolve<SGame>()!;
        rig.Host.Log.Clear();
        rig.World.SelectedStage.Value = selected;
        // Counted before the attempt, so that a scene left behind by the failed load shows up as a
        // difference.
        var scenes = SceneManager.sceneCount;

        rig.Host.Engine.MakeCurrent();
        var load = game.LoadLevel();
        rig.Host.RunFor(2.5f);

        // The task must succeed even though the stage did not load; the failure is visible only in
        // the log and in the state checked below.
        Assert.True(load.IsCompletedSuccessfully, why);
        Assert.Contains(rig.Host.Log.Errors, e => e.StartsWith("[SWorld] Stage load failed", StringComparison.Ordinal));
        Assert.Equal(0f, ((CanvasGroup)Designer.Get(rig.Host.Resolve<SGui>()!, "_mainCG")!).alpha);
        Assert.False(game.TeamSelection.Value);
        Assert.False(rig.World.LevelLoaded.Value);
        Assert.Equal(scenes, SceneManager.sceneCount);
    }

    [Fact]
    public void After_a_failed_load_the_next_one_loads_the_stage()
    {
        using var rig = new WorldRig();
        // The rig's own load passes the world's exception on, so the failure is caught here before
        // the same world is asked to load stage 1.
        Assert.Throws<IndexOutOfRangeException>(() => rig.Load(selected: -1));

        rig.Load(selected: 1);

        Assert.Same(rig.Host.Data.Levels!.Stages[1], rig.World.CurrentStageConfig.Value);
        Assert.NotEmpty(rig.Enemies);
    }

    [Fact]
    public void Resuming_a_saved_stage_makes_it_the_selected_one()
    {
        using var rig = new WorldRig(party: 2);
        // The position is looked up by ID, so the test survives a reordering of the stages.
        var desert = rig.Host.Data.Levels!.Stages.ToList().FindIndex(s => s.ID == "desert");
        rig.Data.StageProgressData.Value = new StageProgressData
        {
            StageID = "desert",
            RolledWaveBuffs = [],
            WaveBuffIDs = [],
            CharacterData = [new StageCharacterData { ID = rig.Data.PlayerTeamData.Value.TeamCharacterIDs![0], TeamType = TeamType.Player, HP = 50 }],
        };
        rig.Data.HasStageProgress.Value = true;

        // Index 0 is asked for on purpose: the saved stage has to win and overwrite SelectedStage
        // with its own index.
        rig.Load(selected: 0);

        Assert.Equal(desert, rig.World.SelectedStage.Value);
        Assert.Equal("desert", rig.World.CurrentStageConfig.Value!.ID);
    }
}

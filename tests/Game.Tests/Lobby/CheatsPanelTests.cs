/*
 * Exercises the cheats panel's buttons and the start-up switches that change a save without any
 * click. Tests boot through BootWithCheats, since the panel opens only when the design data turns
 * cheats on, and those that click an action first unfold the body with the toggle. Results are
 * read from the live saved values, and for deletion from a second start on the same host.
 */
using Wavebreak.Engine.Loop;
using Wavebreak.Engine.Objects;
using Wavebreak.Engine.Storage;

namespace Wavebreak.Game.Tests.Lobby;

public sealed class CheatsPanelTests
{
    /// <summary>
    /// Turns cheats on before running the caller's edit, so a test can add further switches or
    /// override this one.
    /// </summary>
    private static LobbyGame BootWithCheats(Action<SaveFile>? save = null, Action<Content.Data.DesignData>? edit = null) =>
        LobbyGame.Boot(save, design =>
        {
            design.Core.Set("_cheats", true);
            edit?.Invoke(design);
        });

    [Fact]
    public void The_toggle_folds_the_body_out_and_in_and_tells_the_tutorial_to_keep_it_reachable()
    {
        using var game = BootWithCheats(LobbyGame.Veteran(0));

        game.Click("CheatsPanel/Toggle");
        Assert.True(game.Active("CheatsPanel/Body"));
        Assert.True(game.Tutorial.ShowCheatsPanel.Value);
        // A negative X scale mirrors the arrow while the body is open, and folding restores it to
        // 1.
        Assert.Equal(-1f, game.Control<Transform>("CheatsPanel/Toggle/Arrow").localScale.X);

        game.Click("CheatsPanel/Toggle");
        Assert.False(game.Active("CheatsPanel/Body"));
        Assert.False(game.Tutorial.ShowCheatsPanel.Value);
        Assert.Equal(1f, game.Control<Transform>("CheatsPanel/Toggle/Arrow").localScale.X);
    }

    [Fact]
    public void Each_action_changes_its_saved_value_and_works_through_a_shown_tutorial_step()
    {
        using var game = BootWithCheats();
        var core = game.Design.Core;
        // Taken before any click, because a fresh save starts with the design's own amounts and
        // the buttons add to them.
        var (coins, gems) = (game.Data.Coins.Value, game.Data.Gems.Value);
        // Waits until a tutorial step is on screen, so the clicks below prove the panel can still
        // be reached through it.
        game.Host.RunFor(2f);
        Assert.True(game.Tutorial.IsShowingStep);

        game.Click("CheatsPanel/Toggle");
        game.Click("CheatsPanel/Body/AddCoins");
        game.Click("CheatsPanel/Body/AddGems");
        game.Click("CheatsPanel/Body/UnlockLevels");
        Assert.Equal((coins + core.CheatsAddCoins, gems + core.CheatsAddGems), (game.Data.Coins.Value, game.Data.Gems.Value));
        // Stages are indexed from zero, so opening all of them stores the count less one.
        Assert.Equal(game.Design.Levels.Stages.Count - 1, game.Data.LastOpenedStage.Value);

        // Comes last because it ends the shown step; the other actions have to work while that
        // step is still up.
        game.Click("CheatsPanel/Body/SkipTutorial");
        // The finished tutorial is stored as one past the last index, which equals the number of
        // steps.
        Assert.Equal(core.TutorialSteps.Count, game.Data.TutorialStep.Value);
        Assert.True(game.Data.TutorialStageComplete.Value);
        Assert.False(game.Tutorial.IsShowingStep);
        Assert.Empty(game.Errors);
    }

    [Fact]
    public void Unlocking_every_hero_keeps_the_party_and_lists_each_hero_once_in_roster_order()
    {
        // The save lists mage before knight and both are already unlocked, so merely appending the
        // roster would give duplicates and a wrong order.
        using var game = BootWithCheats(save => save.Save("PlayerTeamData", new PlayerTeamData
        {
            UnlockedCharacterIDs = ["mage", "knight"],
            TeamCharacterIDs = ["mage"],
        }));
        game.Click("CheatsPanel/Toggle");

        game.Click("CheatsPanel/Body/UnlockCharacters");

        var team = game.Data.PlayerTeamData.Value;
        Assert.Equal(game.Design.Core.PlayerCharacters.Select(c => c.ID), team.UnlockedCharacterIDs!);
        Assert.Equal(["mage"], team.TeamCharacterIDs!);
    }

    [Fact]
    public void The_start_up_switches_apply_to_an_existing_save_when_cheats_are_on()
    {
        // The save already holds stage 0, so the switches have to overwrite a stored value and not
        // just fill in defaults for a new player.
        using var game = BootWithCheats(
            save => save.Save("LastOpenedStage", 0),
            design => design.Core.Set("_skipTutorial", true).Set("_unlockCharacters", true).Set("_unlockLevels", true));

        Assert.Equal(game.Design.Core.TutorialSteps.Count, game.Data.TutorialStep.Value);
        Assert.Equal(game.Design.Levels.Stages.Count - 1, game.Data.LastOpenedStage.Value);
        Assert.Equal(game.Design.Core.PlayerCharacters.Count, game.Data.PlayerTeamData.Value.UnlockedCharacterIDs!.Length);
    }

    [Fact]
    public void Delete_data_quits_and_nothing_written_on_the_way_out_brings_the_save_back()
    {
        using var game = BootWithCheats(save =>
        {
            LobbyGame.Veteran(3)(save);
            // An amount picked to be told apart from the design's starting coins, which must
            // return after the restart.
            save.Save("Coins", 4321);
        });
        var file = Path.Combine(game.Host.DataFolder, SaveFile.DefaultFileName);
        game.Data.HasStageProgress.Value = true;
        Assert.True(File.Exists(file));

        game.Click("CheatsPanel/Toggle");
        game.Click("CheatsPanel/Body/DeleteData");
        // Quitting is only requested, so the game goes on running. The frames and the step change
        // that follow are late writes which must not recreate the deleted save.
        Assert.True(game.Host.Engine.Application.QuitRequested);
        game.Host.RunFrames(3);
        game.Data.TutorialStep.Value = 3;

        // Starting again shows what survived: step 0 instead of 3 or the finished count, the
        // design's coins instead of 4321, and stage 0 instead of 3.
        game.Host.Restart();
        Assert.Equal((0, game.Design.Core.Coins, 0), (game.Data.TutorialStep.Value, game.Data.Coins.Value, game.Data.LastOpenedStage.Value));
        Assert.False(game.Data.HasStageProgress.Value);
    }
}

/*
 * Checks when the lobby's play button asks for a level load and which stage it selects. Each test
 * subscribes to the world's LevelReloading signal after boot, clicks through the lobby, and
 * compares the number of requests with the selected stage and tutorial step. The loaded level
 * itself is not examined.
 */
using R3;

namespace Wavebreak.Game.Tests.Lobby;

public sealed class LobbyLaunchTests
{
    [Fact]
    public void The_first_launch_completes_the_first_tutorial_step_and_asks_for_one_load_however_often_it_is_clicked()
    {
        using var game = LobbyGame.Boot();
        var loads = 0;
        // Declared after the game, so it is disposed before it; only requests made from here on
        // are counted.
        using var counting = game.World.LevelReloading.Subscribe(_ => loads++);
        game.Host.RunFor(2f);

        game.Click("LobbyScreen/Play");
        // Follows the first click with no frame between, so the repeat must be refused at once and
        // not after the lobby has closed.
        game.Click("LobbyScreen/Play");

        Assert.Equal(1, loads);
        Assert.Equal(1, game.Data.TutorialStep.Value);
        Assert.Equal(0, game.World.SelectedStage.Value);
        Assert.False(game.Tutorial.IsShowingStep);
    }

    [Theory]
    [InlineData(7, 8)]
    [InlineData(-1, -1)]
    public void Launching_an_open_stage_selects_it_and_completes_step_seven(int step, int stepAfter)
    {
        // -1 stands for the finished tutorial.
        if (step < 0) (step, stepAfter) = (LobbyGame.Finished, LobbyGame.Finished);
        using var game = LobbyGame.Boot(save =>
        {
            save.Save("TutorialStep", step);
            save.Save("TutorialSequence", 3);
            save.Save("LastOpenedStage", 3);
        });
        var loads = 0;
        using var counting = game.World.LevelReloading.Subscribe(_ => loads++);
        game.Host.RunFor(2f);
        game.Click("LobbyScreen/Play");

        // Stage 3 is selected because the lobby opens on the last opened stage. Step 7 moves on to
        // 8, while a finished tutorial stays at its count.
        Assert.Equal((1, 3, stepAfter), (loads, game.World.SelectedStage.Value, game.Data.TutorialStep.Value));
    }

    [Fact]
    public void A_locked_stage_refuses_the_launch_until_the_player_pages_back_to_an_open_one()
    {
        using var game = LobbyGame.Boot(LobbyGame.Veteran(0));
        var loads = 0;
        using var counting = game.World.LevelReloading.Subscribe(_ => loads++);
        // Only stage 0 is open in this save, so one page forward lands on a locked stage.
        game.Click("LobbyScreen/Next");
        game.SettleSlide();

        game.Click("LobbyScreen/Play");
        Assert.Equal(0, loads);

        game.Click("LobbyScreen/Prev");
        game.SettleSlide();
        game.Click("LobbyScreen/Play");
        Assert.Equal((1, 0), (loads, game.World.SelectedStage.Value));
    }

    [Theory]
    [InlineData(false, 1)]
    [InlineData(true, 0)]
    public void A_launch_during_a_slide_takes_the_incoming_stage_only_when_it_is_open(bool towardLocked, int loadsExpected)
    {
        using var game = LobbyGame.Boot(LobbyGame.Veteran(2));
        // The lobby opens on stage 2, the last open one, so paging on from there heads for locked
        // stage 3. The other case first steps back to 1, which makes the incoming stage the open
        // 2.
        if (!towardLocked)
        {
            game.Click("LobbyScreen/Prev");
            game.SettleSlide();
        }
        var loads = 0;
        using var counting = game.World.LevelReloading.Subscribe(_ => loads++);

        game.Click("LobbyScreen/Next");
        Assert.True(game.Lobby.IsAnimating);
        game.Click("LobbyScreen/Play");

        Assert.Equal(loadsExpected, loads);
        // Expects 2, the stage sliding in, and not 1, the one sliding out; a refused launch has no
        // selection to check.
        if (loads > 0) Assert.Equal(2, game.World.SelectedStage.Value);
    }
}

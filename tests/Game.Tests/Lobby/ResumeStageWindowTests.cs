/*
 * Checks the offer to resume a saved stage: taking it, turning it down, and losing it by paging
 * away. The offer hangs on the HasStageProgress flag, so tests read that flag at the moment a load
 * is requested, and restart the host to see whether the change outlived the session.
 */
using R3;

namespace Wavebreak.Game.Tests.Lobby;

public sealed class ResumeStageWindowTests
{
    private static LobbyGame BootOnSavedStage() => LobbyGame.Boot(save =>
    {
        LobbyGame.Veteran(3)(save);
        LobbyGame.SavedStage("forest")(save);
    });

    [Fact]
    public void Continue_closes_the_window_and_the_lobby_and_loads_once_with_the_snapshot_still_offered()
    {
        using var game = BootOnSavedStage();
        var loads = 0;
        var offeredAtLoad = false;
        using var counting = game.World.LevelReloading.Subscribe(_ =>
        {
            loads++;
            // Sampled inside the signal, because whoever loads the level needs the flag at that
            // moment; its value afterwards would not prove that.
            offeredAtLoad = game.Data.HasStageProgress.Value;
        });

        game.Click("ResumeStageWindow/Panel/Continue");
        game.Click("ResumeStageWindow/Panel/Continue");
        game.Host.RunFor(0.5f);

        Assert.Equal(1, loads);
        Assert.True(offeredAtLoad);
        Assert.Null(game.Open<ResumeStageWindow>());
        Assert.Null(game.Open<LobbyScreen>());
    }

    [Fact]
    public void Discard_clears_the_flag_and_the_snapshot_keeps_the_lobby_and_is_not_offered_again()
    {
        using var game = BootOnSavedStage();

        game.Click("ResumeStageWindow/Panel/Cancel");
        game.Host.RunFor(0.5f);

        Assert.Null(game.Open<ResumeStageWindow>());
        Assert.NotNull(game.Open<LobbyScreen>());
        Assert.False(game.Data.HasStageProgress.Value);
        // The snapshot is emptied as well as the flag, which shows as a missing stage id.
        Assert.Null(game.Data.StageProgressData.Value.StageID);

        game.Host.Restart();
        game.Host.RunFor(0.5f);
        Assert.Null(game.Open<ResumeStageWindow>());
        Assert.Empty(game.Errors);
    }

    [Fact]
    public void Paging_away_from_a_saved_stage_drops_the_offer_for_the_launch_and_the_next_start()
    {
        using var game = BootOnSavedStage();
        // Closes the window without choosing, so the offer still stands when paging begins.
        game.Gui.Close<ResumeStageWindow>();
        game.Host.RunFor(0.5f);
        // Starts as true so that the test fails if no load is requested at all.
        var offeredAtLoad = true;
        using var watching = game.World.LevelReloading.Subscribe(_ => offeredAtLoad = game.Data.HasStageProgress.Value);

        game.Click("LobbyScreen/Prev");
        game.SettleSlide();
        game.Click("LobbyScreen/Play");
        Assert.False(offeredAtLoad);
        Assert.Equal(2, game.World.SelectedStage.Value);

        game.Host.Restart();
        game.Host.RunFor(0.5f);
        Assert.Null(game.Open<ResumeStageWindow>());
    }
}

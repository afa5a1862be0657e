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
        Assert.Null(game.Data.StageProgressData.Value.StageID);

        game.Host.Restart();
        game.Host.RunFor(0.5f);
        Assert.Null(game.Open<ResumeStageWindow>());
        Assert.Empty(game.Errors);
    }
}

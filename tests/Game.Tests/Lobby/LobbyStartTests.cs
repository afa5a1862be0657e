/*
 * Checks what the player meets right after boot for a fresh save, for one with saved amounts, and
 * for one with a stage in progress and cheats on. Boot already runs half a second, so the screens
 * are expected to be open without further waiting. Each test reads open controllers and texts
 * through LobbyGame.
 */
using Wavebreak.Engine.Objects;
using Client.Gui;

namespace Wavebreak.Game.Tests.Lobby;

public sealed class LobbyStartTests
{
    [Fact]
    public void A_first_start_lands_on_the_tutorial_stage_between_both_bars_and_points_at_the_launch()
    {
        using var game = LobbyGame.Boot();

        Assert.NotNull(game.Open<LobbyScreen>());
        Assert.NotNull(game.Open<BotPanel>());
        Assert.NotNull(game.Open<TopPanel>());
        Assert.Null(game.Open<ResumeStageWindow>());
        Assert.Null(game.Open<CheatsPanel>());
        Assert.Equal("CHAPTER 1", game.Text("LobbyScreen/Window/Preview/Chapter"));
        // On a first start the first chapter carries the tutorial stage's name, whereas a save
        // past the tutorial shows the first stage of the regular list there.
        Assert.Equal(game.Design.Levels.TutorialStage!.Name, game.Text("LobbyScreen/Window/Preview/Name"));
        Assert.Equal("Clean", game.Look("LobbyScreen/Window/Preview"));
        Assert.Equal("Clean", game.Look("LobbyScreen/Play"));
        Assert.False(game.Active("LobbyScreen/Prev"));
        // Compares references, so it must be the very step object from the design data.
        Assert.Same(game.Design.Core.TutorialSteps[0], game.Tutorial.CurrentStep);
        Assert.Empty(game.Errors);
    }

    [Fact]
    public void The_top_bar_shows_the_saved_coins_gems_and_level_and_follows_them()
    {
        using var game = LobbyGame.Boot(save =>
        {
            save.Save("Coins", 1250);
            save.Save("Gems", 85);
            save.Save("PlayerLevel", 4);
        });

        Assert.Equal(("1250", "85", "4"), (game.Text("TopPanel/Bar/Coins/Amount"), game.Text("TopPanel/Bar/Gems/Amount"), game.Text("TopPanel/Bar/PlayerInfo/Level")));
        // The texts are read right after these assignments with no frame run, so the bar must
        // follow the values directly. Zero has to appear as 0 and not as an empty text.
        game.Data.Coins.Value = 7;
        game.Data.Gems.Value = 0;
        game.Data.PlayerLevel.Value = 12;
        Assert.Equal(("7", "0", "12"), (game.Text("TopPanel/Bar/Coins/Amount"), game.Text("TopPanel/Bar/Gems/Amount"), game.Text("TopPanel/Bar/PlayerInfo/Level")));
    }

    [Fact]
    public void A_saved_stage_in_progress_brings_the_resume_window_and_cheats_bring_their_panel()
    {
        using var game = LobbyGame.Boot(
            save =>
            {
                // Both writers fill the same save in turn; they use different keys, so neither
                // undoes the other.
                LobbyGame.Veteran(2)(save);
                LobbyGame.SavedStage("forest")(save);
            },
            edit => edit.Core.Set("_cheats", true));

        Assert.NotNull(game.Open<ResumeStageWindow>());
        Assert.NotNull(game.Open<CheatsPanel>());
        Assert.NotNull(game.Open<LobbyScreen>());
        // The panel is there but starts folded, so its body stays hidden until the toggle is
        // clicked.
        Assert.False(game.Active("CheatsPanel/Body"));
        Assert.Empty(game.Errors);
    }
}

/*
 * Checks paging between stages in the lobby: the card texts and looks, the arrows at either end,
 * and the state left by a slide that is interrupted or clicked through. A page click fills the
 * NextPreview card and starts a slide, and once it ends the Preview card carries the new stage.
 * Tests therefore read NextPreview right after a click, and call SettleSlide before reading
 * Preview or paging again.
 */
namespace Wavebreak.Game.Tests.Lobby;

public sealed class LobbyPagingTests
{
    /// <summary>
    /// These two paths point at the resting card, which shows the old stage until the slide is
    /// over.
    /// </summary>
    private const string Chapter = "LobbyScreen/Window/Preview/Chapter";
    private const string Name = "LobbyScreen/Window/Preview/Name";

    [Fact]
    public void Paging_both_ways_slides_to_the_neighbour_greys_a_locked_stage_and_forgets_a_saved_one()
    {
        using var game = LobbyGame.Boot(LobbyGame.Veteran(1));
        var stages = game.Design.Levels.Stages;
        // Raised by hand, with no snapshot behind it, to see that the page click lowers it.
        game.Data.HasStageProgress.Value = true;
        // Chapter numbers count from one and stage indexes from zero, so index 1 reads CHAPTER 2.
        Assert.Equal(("CHAPTER 2", stages[1].Name), (game.Text(Chapter), game.Text(Name)));

        game.Click("LobbyScreen/Next");
        // Checked before the slide has run, so the offer is dropped by the click itself.
        Assert.False(game.Data.HasStageProgress.Value);
        Assert.Equal(("CHAPTER 3", stages[2].Name), (game.Text("LobbyScreen/Window/NextPreview/Chapter"), game.Text("LobbyScreen/Window/NextPreview/Name")));
        Assert.Equal("Grayscale", game.Look("LobbyScreen/Window/NextPreview"));
        game.SettleSlide();

        Assert.Equal(("CHAPTER 3", stages[2].Name), (game.Text(Chapter), game.Text(Name)));
        // The play button greys along with the card, as stage 2 lies beyond the last opened stage,
        // 1.
        Assert.Equal(("Grayscale", "Grayscale"), (game.Look("LobbyScreen/Window/Preview"), game.Look("LobbyScreen/Play")));
        Assert.Equal(stages[2].FadeColor, game.Control<Wavebreak.Engine.UI.Image>("LobbyScreen/SolidBack").color);

        game.Click("LobbyScreen/Prev");
        game.SettleSlide();
        game.Click("LobbyScreen/Prev");
        game.SettleSlide();
        Assert.Equal(("CHAPTER 1", stages[0].Name), (game.Text(Chapter), game.Text(Name)));
        Assert.Equal("Clean", game.Look("LobbyScreen/Play"));
        Assert.False(game.Active("LobbyScreen/Prev"));
        Assert.Empty(game.Errors);
    }

    [Fact]
    public void A_page_click_during_a_slide_is_ignored_and_the_cards_come_back_to_their_places()
    {
        using var game = LobbyGame.Boot(LobbyGame.Veteran(5));
        // Remembers the resting place, because the slide moves the cards and has to put them back
        // exactly, or the error would grow with each page.
        var startX = game.Control<Wavebreak.Engine.UI.RectTransform>("LobbyScreen/Window/Preview").anchoredPosition.X;
        game.Click("LobbyScreen/Prev");
        Assert.True(game.Lobby.IsAnimating);

        game.Click("LobbyScreen/Prev");
        game.SettleSlide();

        // One page back from 5 is 4; had the second click counted or been queued, it would be 3.
        Assert.Equal(4, game.Lobby.CurrentStage);
        Assert.Equal("CHAPTER 5", game.Text(Chapter));
        Assert.Equal(startX, game.Control<Wavebreak.Engine.UI.RectTransform>("LobbyScreen/Window/Preview").anchoredPosition.X);
        // The spare card rests 1000 units to the right, even after a slide towards the previous
        // stage.
        Assert.Equal(startX + 1000f, game.Control<Wavebreak.Engine.UI.RectTransform>("LobbyScreen/Window/NextPreview").anchoredPosition.X);
    }

    [Fact]
    public void The_last_stage_hides_the_next_arrow_and_an_opened_index_past_the_list_shows_the_last_stage()
    {
        // An index of 40 lies past the end of the list, so the lobby has to hold it to the last
        // stage rather than index with it.
        using var game = LobbyGame.Boot(LobbyGame.Veteran(40));
        var stages = game.Design.Levels.Stages;

        Assert.Equal(stages.Count - 1, game.Lobby.CurrentStage);
        Assert.Equal(stages[^1].Name, game.Text(Name));
        Assert.False(game.Active("LobbyScreen/Next"));
        Assert.True(game.Active("LobbyScreen/Prev"));
    }

    [Fact]
    public void Reopening_the_lobby_returns_to_the_last_opened_stage_even_when_closed_mid_slide()
    {
        using var game = LobbyGame.Boot(LobbyGame.Veteran(2));
        game.Click("LobbyScreen/Next");
        // Long enough to get the slide moving but not to finish it, so the lobby closes with its
        // cards displaced.
        game.Host.RunFor(0.1f);

        game.Gui.Close<LobbyScreen>();
        game.Host.RunFor(1f);
        game.Gui.Show<LobbyScreen>(Client.Gui.DisplayMode.Screen);
        game.Host.RunFor(0.5f);

        Assert.False(game.Lobby.IsAnimating);
        // Shows stage 2, the last opened, and not stage 3, which was sliding in when the lobby
        // closed.
        Assert.Equal(("CHAPTER 3", 2), (game.Text(Chapter), game.Lobby.CurrentStage));
        // One more page proves that the broken-off slide did not leave paging blocked.
        game.Click("LobbyScreen/Prev");
        game.SettleSlide();
        Assert.Equal("CHAPTER 2", game.Text(Chapter));
    }
}

using Xunit.Abstractions;

namespace Wavebreak.Game.Tests.Evening;

public sealed class FirstEveningTests(ITestOutputHelper output)
{
    private const int StagesAfterTheTutorial = 6;

    [Fact]
    public void A_new_player_is_taught_every_lesson_once_in_order_and_then_plays_stage_after_stage_by_taps_alone()
    {
        using var player = new Player(seed: 5);

        // The first battle: launch, the ultimate (the battle holds still for it), a blessing after the first wave.
        player.Lesson(0);
        player.Lesson(1);
        player.Lesson(2);
        Assert.True(player.FinishRound(), "the first battle should be won");

        // The roster: the heroes tab, the summon page, one summon.
        player.Lesson(3);
        player.Lesson(4);
        player.Lesson(5);
        player.Until(() => player.IsOpen("SummonLootScreen"), "the first summon's results");
        player.Host.RunFor(3f);
        player.Click("SummonLootScreen/Resume");
        Assert.Equal(2, player.Data.PlayerTeamData.Value.UnlockedCharacterIDs!.Length);

        // Back to the map, with the new hero in the party.
        player.Lesson(6);
        player.Lesson(7);
        player.Lesson(8);
        player.Lesson(9);
        Assert.Equal(2, player.Data.PlayerTeamData.Value.TeamCharacterIDs!.Length);
        player.FinishRound();

        // Training a hero.
        player.Lesson(10);
        player.Lesson(11);
        player.Lesson(12);
        player.Lesson(13);
        player.Click("CharacterScreen/Back");

        // The upgrade lesson waits for a fourth hero: summon while the gems allow, play for more.
        while (!player.Showing(14))
        {
            player.SummonWhileGemsAllow();
            if (player.Host.RunUntil(() => player.Showing(14), 3f)) break;
            player.PlayStage();
        }
        player.Lesson(14);
        player.Lesson(15);
        player.Lesson(16);

        // The last lesson waits for a fifth hero, in the next team selection.
        while (player.Owned < 5)
        {
            player.SummonWhileGemsAllow();
            if (player.Owned < 5) player.PlayStage();
        }
        player.ToLobby();
        player.Click("LobbyScreen/Play");
        player.Lesson(17);
        player.Lesson(18);
        player.AssertTutorialOver();
        player.Click("MainScreen/BeginGroup/BeginBattle");
        player.FinishRound();

        // Once complete, never again: not after a restart, not on any screen of the stages that follow.
        player.Host.Restart();
        player.CheckSave();
        var won = 0;
        for (var stage = 0; stage < StagesAfterTheTutorial; stage++)
        {
            player.SummonWhileGemsAllow();
            player.BuyUpgradeWhenCoinsAllow();
            player.LevelHeroesWhileCoinsAllow();
            if (player.PlayStage()) won++;
        }

        Assert.DoesNotContain(player.Host.Log.Entries, e => e.Text.StartsWith("Showing tutorial step", StringComparison.Ordinal));
        Assert.Empty(player.Host.Log.Errors);
        output.WriteLine($"{player.Rounds} rounds, {won} of {StagesAfterTheTutorial} won after the tutorial, {player.Summons} summons, {player.LevelUps} level-ups, {player.Upgrades} upgrades, stage {player.Data.LastOpenedStage.Value} open");
        Assert.True(player.Data.LastOpenedStage.Value >= 2, "a player who levels and upgrades should get past the first stages");
        Assert.True(player.LevelUps > 0 && player.Upgrades > 0, "the coins should have paid for level-ups and upgrades");
    }
}

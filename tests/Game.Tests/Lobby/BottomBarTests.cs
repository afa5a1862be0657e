/*
 * Checks the bottom bar's tabs in a booted game: which are locked, when their marks light, which
 * screen a tap opens and where the highlight stands. Each test writes a save through
 * LobbyGame.Boot, which also runs the first half second, then changes live values or clicks and
 * reads the result back by object path. Changes that must land at once are asserted with no frame
 * in between, while delayed marks and screen changes need the host run forward first. Team builds
 * the hero rosters for the step fourteen cases.
 */
using Client.Gui;
using Wavebreak.Engine.UI;

namespace Wavebreak.Game.Tests.Lobby;

public sealed class BottomBarTests
{
    /// <summary>
    /// The first name must be an open controller's object and each further name a direct child of
    /// the one before, or the lookup in LobbyGame throws.
    /// </summary>
    private const string Heroes = "BotPanel/Bar/Heroes";
    private const string Upgrades = "BotPanel/Bar/Upgrades";

    /// <summary>
    /// The rows sample three steps: at 0 both tabs are locked, at 9 only upgrades is, at 15
    /// neither. They do not pin the exact step at which a tab opens.
    /// </summary>
    [Theory]
    [InlineData(0, true, "Grayscale", true, "Grayscale")]
    [InlineData(9, false, "Clean", true, "Grayscale")]
    [InlineData(15, false, "Clean", false, "Clean")]
    public void The_heroes_and_upgrades_tabs_unlock_with_the_tutorial(int step, bool heroesLocked, string heroesLook, bool upgradesLocked, string upgradesLook)
    {
        using var game = LobbyGame.Boot(save =>
        {
            save.Save("TutorialStep", step);
            save.Save("TutorialSequence", 99);
        });

        // Lock and icon preset are compared as one pair, so a tab whose lock is gone but whose
        // icon is still grey fails.
        Assert.Equal((heroesLocked, heroesLook), (game.Active(Heroes + "/Lock"), game.Look(Heroes + "/Icon")));
        Assert.Equal((upgradesLocked, upgradesLook), (game.Active(Upgrades + "/Lock"), game.Look(Upgrades + "/Icon")));
        // Holds for each row, so the shop stays locked even at step 15, where the other two tabs
        // are open.
        Assert.True(game.Active("BotPanel/Bar/Shop/Lock"));
    }

    [Fact]
    public void The_heroes_mark_follows_the_gems_against_the_single_summon_at_once()
    {
        using var game = LobbyGame.Boot(LobbyGame.Veteran(0));
        // Read from the design data, so the test keeps working when the summon price changes.
        var cost = game.Design.Core.__1SummonConfig!.Cost;

        game.Data.Gems.Value = cost - 1;
        Assert.False(game.Active(Heroes + "/Icon/Mark"));
        // Exactly the cost is enough, and no frame runs between the assignment and the reading, so
        // the mark has to react to the value itself rather than to a later update.
        game.Data.Gems.Value = cost;
        Assert.True(game.Active(Heroes + "/Icon/Mark"));
    }

    [Fact]
    public void After_the_tutorial_the_upgrades_mark_shows_a_tenth_of_a_second_after_the_coins_afford_an_open_upgrade()
    {
        using var game = LobbyGame.Boot(save =>
        {
            LobbyGame.Veteran(0)(save);
            save.Save("Coins", 0);
            save.Save("PlayerLevel", 1);
        });
        // Picks the lowest price among upgrades open at level 1, the level written to the save;
        // the two must change together, or the price could belong to an upgrade the player cannot
        // buy yet.
        var cheapest = game.Design.Core.UpgradeConfigs.Where(u => u.UnlockLevel <= 1).Min(u => u.Cost);
        // Longer than the tenth of a second the check takes, so the missing mark is a settled
        // result and not one still pending.
        game.Host.RunFor(0.2f);
        Assert.False(game.Active(Upgrades + "/Icon/Mark"));

        game.Data.Coins.Value = cheapest;
        // Two frames are too short for the delay: a mark already up here would mean the check ran
        // at once.
        game.Host.RunFrames(2);
        Assert.False(game.Active(Upgrades + "/Icon/Mark"));
        game.Host.RunFor(0.15f);
        Assert.True(game.Active(Upgrades + "/Icon/Mark"));

        // One coin short takes the mark down again, after the same wait.
        game.Data.Coins.Value = cheapest - 1;
        game.Host.RunFor(0.15f);
        Assert.False(game.Active(Upgrades + "/Icon/Mark"));
    }

    /// <summary>
    /// Four heroes unlock the tab without a defeat, two defeats unlock it with only two heroes, and
    /// two heroes with one defeat leave it locked. Only the first case still shows the mark once
    /// the delayed check has run.
    /// </summary>
    [Theory]
    [InlineData(4, 0, true, true)]
    [InlineData(2, 2, true, false)]
    [InlineData(2, 1, false, false)]
    public void At_step_fourteen_a_fourth_hero_or_two_defeats_unlock_the_upgrades_tab_and_point_at_it(int heroes, int lossStreak, bool unlocked, bool marked)
    {
        // After two defeats the mark goes up with the unlock, and the coins' delayed check takes it down again.
        using var game = LobbyGame.Boot(save =>
        {
            save.Save("TutorialStep", 14);
            save.Save("TutorialSequence", 5);
            save.Save("LooseStreak", lossStreak);
            save.Save("PlayerTeamData", Team(heroes));
        });
        game.Host.RunFor(0.2f);

        Assert.Equal(!unlocked, game.Active(Upgrades + "/Lock"));
        Assert.Equal(marked, game.Active(Upgrades + "/Icon/Mark"));
        // Compares two truths: step fourteen must be the current one exactly when the tab is
        // unlocked. In the third row unlocked is false, so the current step has to be something
        // else.
        Assert.Equal(unlocked, game.Tutorial.CurrentStep == game.Design.Core.TutorialSteps[14]);
    }

    [Fact]
    public void The_upgrades_tab_click_at_step_fourteen_raises_the_step_even_while_the_tab_is_locked()
    {
        using var game = LobbyGame.Boot(save =>
        {
            save.Save("TutorialStep", 14);
            save.Save("TutorialSequence", 5);
            // Two heroes and no saved defeats meet neither unlock condition, so the tab starts out
            // locked.
            save.Save("PlayerTeamData", Team(2));
        });

        game.Click(Upgrades);

        // The click moves the step from 14 to 15, yet the lobby stays and no upgrades screen
        // opens.
        Assert.Equal(15, game.Data.TutorialStep.Value);
        Assert.True(game.Bar.InLobby);
        Assert.Null(game.Open<UpgradesScreen>());
        // The lock is read only after the coins change, so this shows the tab open at step 15
        // following that change and says nothing of the moment right after the click.
        game.Data.Coins.Value += 1;
        Assert.False(game.Active(Upgrades + "/Lock"));
    }

    [Fact]
    public void Tabs_do_their_tutorial_part_first_and_switch_only_away_from_the_active_tab()
    {
        using var game = LobbyGame.Boot(save =>
        {
            save.Save("TutorialStep", 6);
            save.Save("TutorialSequence", 3);
        });
        game.Host.RunFor(2f);
        var journeyX = game.Control<RectTransform>("BotPanel/Bar/Journey").localPosition.X;

        // Journey is already the active tab, so the click raises the step from 6 to 7 but must
        // neither switch screens nor move the highlight.
        game.Click("BotPanel/Bar/Journey");
        Assert.Equal(7, game.Data.TutorialStep.Value);
        Assert.True(game.Bar.InLobby);
        Assert.Equal(journeyX, game.Control<RectTransform>("BotPanel/Bar/Active").localPosition.X);

        game.Click(Heroes);
        game.Host.RunFor(0.5f);
        Assert.NotNull(game.Open<CharactersScreen>());
        Assert.Null(game.Open<LobbyScreen>());
        Assert.True(game.Bar.InCharacters);
        Assert.Equal(game.Control<RectTransform>(Heroes).localPosition.X, game.Control<RectTransform>("BotPanel/Bar/Active").localPosition.X);
        // The highlight is in place after the first half second; the icon sizes are read only
        // after a second one, when the chosen icon has grown to 1.25 and the old one is back at 1.
        game.Host.RunFor(0.5f);
        Assert.Equal(1.25f, game.Control<RectTransform>(Heroes + "/Icon").localScale.X, 3);
        Assert.Equal(1f, game.Control<RectTransform>("BotPanel/Bar/Journey/Icon").localScale.X, 3);

        // Raised by hand so that the return to the lobby has a flag to clear; without it the later
        // check would not show that leaving the roster resets it.
        game.World.InCharacterScreen = true;
        game.Click("BotPanel/Bar/Journey");
        game.Host.RunFor(0.5f);
        Assert.True(game.Bar.InLobby);
        Assert.False(game.World.InCharacterScreen);
        Assert.NotNull(game.Open<LobbyScreen>());
        Assert.Null(game.Open<CharactersScreen>());
    }

    [Fact]
    public void After_the_tutorial_each_tab_opens_its_screen_in_place_of_the_last()
    {
        using var game = LobbyGame.Boot(LobbyGame.Veteran(0));

        game.Click(Upgrades);
        // Gives the old screen time to close, since the null check needs it gone and not merely on
        // its way out.
        game.Host.RunFor(0.5f);
        Assert.NotNull(game.Open<UpgradesScreen>());
        Assert.Null(game.Open<LobbyScreen>());
        Assert.True(game.Bar.InUpgrades);

        game.Click(Heroes);
        game.Host.RunFor(0.5f);
        Assert.NotNull(game.Open<CharactersScreen>());
        Assert.Null(game.Open<UpgradesScreen>());

        game.Click("BotPanel/Bar/Journey");
        game.Host.RunFor(0.5f);
        Assert.NotNull(game.Open<LobbyScreen>());
        Assert.Null(game.Open<CharactersScreen>());
        Assert.Empty(game.Errors);
    }

    [Fact]
    public void A_bar_opened_over_the_roster_highlights_the_heroes_tab()
    {
        using var game = LobbyGame.Boot(LobbyGame.Veteran(0));
        game.Gui.Close<BotPanel>();
        // Lets the old bar finish closing, so the next call opens the bar afresh.
        game.Host.RunFor(0.5f);
        // Has to be set before the bar is shown, because the test expects the bar to pick its tab
        // from this flag while opening, with no click.
        game.World.InCharacterScreen = true;

        game.Gui.Show<BotPanel>(DisplayMode.Persistent);
        game.Host.RunFor(0.5f);

        Assert.True(game.Bar.InCharacters);
        Assert.False(game.Bar.InLobby);
        Assert.Equal(game.Control<RectTransform>(Heroes).localPosition.X, game.Control<RectTransform>("BotPanel/Bar/Active").localPosition.X);
        Assert.Equal(1.25f, game.Control<RectTransform>(Heroes + "/Icon").localScale.X, 3);
    }

    /// <summary>
    /// Unlocks the first heroes of a fixed list and puts only the first in the party: Team(2) gives
    /// knight and archer, with knight playing. The count must be 1 to 5, as 0 leaves no first hero
    /// and more than 5 overruns the list.
    /// </summary>
    private static PlayerTeamData Team(int heroes)
    {
        var ids = new[] { "knight", "archer", "mage", "cleric", "rogue" }[..heroes];
        return new PlayerTeamData { UnlockedCharacterIDs = ids, TeamCharacterIDs = [ids[0]] };
    }
}

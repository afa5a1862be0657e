/*
 * Ends rounds directly through the host and checks the results screen, the rewards paid into SData
 * and where its buttons lead. Balances are read before the round so that payments show as
 * differences. Buttons are also pressed through their component after a first click, which
 * bypasses whatever screen covers them and tests that the second press is ignored.
 */
using Client.Base.AppServices;
using Client.Gui;
using Wavebreak.Engine.Objects;
using Wavebreak.Testing;

namespace Wavebreak.Game.Tests.Hud;

public sealed class ResultsTests
{
    [Fact]
    public void A_victory_pays_the_stage_once_raises_one_level_and_continue_acts_on_its_first_click_only()
    {
        // Levelling from 1 costs 50 and the next level only 10, so the 20 experience left over
        // would be enough for another level if more than one could be raised.
        using var host = BattleHost.Boot(d => d.Core.Set("_playerLevelXPRequirements", new[] { 50, 10, 10 }));
        var data = host.Resolve<SData>()!;
        var (gems, coins) = (data.Gems.Value, data.Coins.Value);

        host.EndRound(victory: true);

        // The meadow pays 10 gems, 250 coins and 70 experience: one level of 50, then no second one.
        Assert.Equal((gems + 10, coins + 250, 2, 20), (data.Gems.Value, data.Coins.Value, data.PlayerLevel.Value, data.PlayerXP.Value));
        Assert.True(host.Find("GameEndScreen/VictorySetup").gameObject.activeSelf);
        Assert.False(host.Find("GameEndScreen/DefeatSetup").gameObject.activeSelf);
        Assert.Equal(["10", "250", "70"], new[] { "Gems", "Coins", "Exp" }.Select(r => host.Text($"GameEndScreen/Rewards/{r}Reward/Amount").text));

        // Fetched before the click, while the results screen is still open to be searched.
        var resume = host.Find("GameEndScreen/VictorySetup/ResumeVictory").GetComponent<Client.Base.Gui.AdvancedButton>()!;
        host.Click("GameEndScreen/VictorySetup/ResumeVictory");
        // The roster covers the results at once; a second press of the button itself must do nothing.
        resume.Press();
        // Lets the screen change finish, so a second transition or payment would have shown itself
        // by now.
        host.RunFor(2f);

        Assert.Empty(host.Resolve<SWorld>()!.SpawnedCharacters);
        // A doubled continue would leave more than one screen on the stack.
        Assert.Single(host.Resolve<SGui>()!.GetStack(DisplayMode.Screen));
        Assert.Equal((gems + 10, coins + 250), (data.Gems.Value, data.Coins.Value));
        Assert.True(host.Resolve<SWorld>()!.InCharacterScreen);
        Assert.NotNull(host.Screen<CharactersScreen>());
    }

    [Fact]
    public void The_first_defeat_offers_only_upgrades_and_a_later_one_retries_the_stage_into_team_selection()
    {
        using var host = BattleHost.Boot();
        var data = host.Resolve<SData>()!;
        var coins = data.Coins.Value;

        host.EndRound(victory: false);
        Assert.Equal(1, data.TotalLosses.Value);
        // With no retry on offer, the upgrade button is alone and sits in the middle at x 0.
        Assert.False(host.Find("GameEndScreen/DefeatSetup/RetryDefeat").gameObject.activeSelf);
        Assert.Equal(("UPGRADES", 0f), (host.Text("GameEndScreen/DefeatSetup/ResumeDefeat/Label").text, host.Find("GameEndScreen/DefeatSetup/ResumeDefeat").localPosition.X));
        // Lost in the first wave: nothing earned, nothing shown.
        Assert.Equal(coins, data.Coins.Value);
        Assert.False(host.Find("GameEndScreen/Rewards/CoinsReward").gameObject.activeSelf);
        // Closes the first results so that the second defeat opens the screen anew and lays out
        // its buttons again.
        host.Resolve<SGui>()!.Close<GameEndScreen>();
        host.RunFor(1f);

        host.EndRound(victory: false);
        Assert.True(host.Find("GameEndScreen/DefeatSetup/RetryDefeat").gameObject.activeSelf);
        // Once retry is visible, the upgrade button moves aside to x 220 to make room.
        Assert.Equal(220f, host.Find("GameEndScreen/DefeatSetup/ResumeDefeat").localPosition.X);
        var upgrades = host.Find("GameEndScreen/DefeatSetup/ResumeDefeat").GetComponent<Client.Base.Gui.AdvancedButton>()!;
        host.Click("GameEndScreen/DefeatSetup/RetryDefeat");
        // Retry has already decided, so this press must not open the roster; the last check of the
        // test confirms it.
        upgrades.Press();
        // Waiting for the HUD alone is not enough, as a stage with saved progress would open it
        // without team selection.
        Assert.True(host.RunUntil(() => host.Resolve<SGui>()!.TryGet<MainScreen>() is { } hud && hud.SelectionPanel.gameObject.activeInHierarchy, 10f));
        Assert.False(data.HasStageProgress.Value);
        Assert.False(host.Resolve<SWorld>()!.InCharacterScreen);
    }
}

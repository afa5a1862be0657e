/*
 * Plays three tutorial lessons the way a player would and checks the step counter after the
 * clicks. Each test boots its own game with the tutorial skipped, writes the starting step into
 * the save by hand, and then opens the screen that moves the counter on by one. The order of
 * clicks is the lesson itself, so leaving one out breaks the checks after it.
 */
using Client.Base.AppServices;

namespace Wavebreak.Game.Tests.Heroes;

public sealed class HeroTutorialTests
{
    [Fact]
    public void The_training_lesson_runs_from_the_hero_switch_through_a_card_to_the_level_up()
    {
        using var host = HeroScreens.Boot(coins: 120);
        var tutorial = host.Resolve<STutorial>()!;
        // Must be set before the roster opens, because opening it is what carries step 10 to 11.
        host.Save().TutorialStep.Value = 10;

        host.Open<CharactersScreen>();
        Assert.Equal(11, host.Save().TutorialStep.Value);
        Assert.Same(host.Core().TutorialSteps[11], tutorial.CurrentStep);
        host.RunFor(1.5f);

        // The hero tab is already selected: the switch still completes its step.
        host.Click("CharactersScreen/HeroSwitch");
        Assert.Equal(12, host.Save().TutorialStep.Value);
        Assert.Same(host.Core().TutorialSteps[12], tutorial.CurrentStep);
        host.RunFor(1.5f);

        host.Click("CharactersScreen/Heroes/Content/Grid/CharacterInfoElement");
        host.RunFor(0.5f);
        Assert.Equal(13, host.Save().TutorialStep.Value);
        // The game booted with 120 coins, so the lesson has added 180 by the time the hero's
        // screen is open.
        Assert.Equal(300, host.Save().Coins.Value);
        Assert.Same(host.Core().TutorialSteps[13], tutorial.CurrentStep);
        host.RunFor(1.5f);

        host.Click("CharacterScreen/LevelUp");
        Assert.Equal(14, host.Save().TutorialStep.Value);
        // Step 14 is stored but not on show; in the upgrade lesson below, opening the upgrade
        // screen moves it to 15.
        Assert.False(tutorial.IsShowingStep);
        Assert.Equal(2, host.Hero("knight").Level);
    }

    [Fact]
    public void The_summon_lesson_tops_up_gems_by_the_tutorial_reward_and_ends_with_the_first_summon()
    {
        using var host = HeroScreens.Boot(gems: 3);
        var tutorial = host.Resolve<STutorial>()!;
        // Read from the design data, so the check follows the configured reward.
        var reward = host.Data.Levels.TutorialStage!.GemsReward;
        host.Save().TutorialStep.Value = 3;

        host.Open<CharactersScreen>();
        Assert.Equal(4, host.Save().TutorialStep.Value);
        host.RunFor(1.5f);
        host.Click("CharactersScreen/SummonSwitch");
        Assert.Equal(3 + reward, host.Save().Gems.Value);
        Assert.Equal(5, host.Save().TutorialStep.Value);
        Assert.Same(host.Core().TutorialSteps[5], tutorial.CurrentStep);
        host.RunFor(1.5f);

        host.Click("CharactersScreen/Summons/Content/SummonOne/Buy");
        Assert.Equal(6, host.Save().TutorialStep.Value);
        Assert.Equal(2, host.Owned().Length);
    }

    [Fact]
    public void The_upgrade_lesson_is_any_node_then_the_buy_button_whether_or_not_it_pays()
    {
        using var host = HeroScreens.Boot(coins: 50);
        var tutorial = host.Resolve<STutorial>()!;
        host.Save().TutorialStep.Value = 14;

        host.Open<UpgradesScreen>();
        Assert.Equal(15, host.Save().TutorialStep.Value);
        host.RunFor(2f);
        Assert.Same(host.Core().TutorialSteps[15], tutorial.CurrentStep);

        host.Click("UpgradesScreen/Tree/Content/UpgradeButton/Frame");
        Assert.Equal(16, host.Save().TutorialStep.Value);
        host.RunFor(1.5f);
        host.Click("UpgradesScreen/Tree/Content/UpgradeButton/BuyWindow/Buy");

        // A balance still at 50 and an unset flag show that nothing was bought, yet the step moves
        // from 16 to 17: pressing the button is enough.
        Assert.Equal(17, host.Save().TutorialStep.Value);
        Assert.Equal(50, host.Save().Coins.Value);
        Assert.False(host.Save().UpgradesUnlock[0]);
    }
}

/*
 * Boots the whole game as a new player and follows the first tutorial step from its display on the
 * lobby to its completion, using the game's own design data and screens.
 */
using Client.Base.AppServices;
using Wavebreak.Engine.Analytics;
using Wavebreak.Engine.Storage;
using Wavebreak.Testing;

namespace Wavebreak.Game.Tests.Tutorial;

public sealed class FirstStepTests
{
    [Fact]
    public void A_new_player_is_shown_the_first_step_on_the_lobby_and_launches_through_its_hole()
    {
        using var host = GameHost.Boot();
        var tutorial = host.Resolve<STutorial>()!;
        var delay = host.Data.Core.TutorialSteps[0].ShowDelay;

        Assert.True(host.Log.Contains("Showing tutorial step: 1"));
        Assert.Contains(AnalyticsEvent.CustomEvent("TutorialStep:1"), host.Analytics.Events);
        // The hole opens only after the step's delay, so the test waits slightly longer.
        host.RunFor(delay + 0.1f);
        // This button lies outside the hole, so the host refuses the click with an exception.
        Assert.Throws<GameHostException>(() => host.Click("BotPanel/Bar/Heroes"));

        host.Click("LobbyScreen/Play");

        Assert.False(tutorial.IsShowingStep);
        Assert.Equal(1, new SaveFile(host.DataFolder).Load("TutorialStep", -1));
        Assert.Empty(host.Log.Errors);
    }
}

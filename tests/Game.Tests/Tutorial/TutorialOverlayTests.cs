using Client.Base.AppServices;
using Wavebreak.Engine.Analytics;
using Wavebreak.Engine.Objects;
using Wavebreak.Engine.Storage;
using Wavebreak.Testing;

namespace Wavebreak.Game.Tests.Tutorial;

public sealed class TutorialOverlayTests
{
    private const int Step = 0;

    [Fact]
    public void A_shown_step_dims_the_screen_cuts_a_hole_over_its_target_and_is_completed_through_it()
    {
        using var host = Boot(TargetScreen.TargetId);
        var screen = new TargetScreen(host, Step);
        var tutorial = host.Resolve<STutorial>()!;

        tutorial.ShowStep(host.Data.Core.TutorialSteps[Step]);

        Assert.True(host.Log.Contains("Showing tutorial step: 1"));
        Assert.Contains(AnalyticsEvent.CustomEvent("TutorialStep:1"), host.Analytics.Events);
        // During the show delay the whole screen is dimmed and takes no touch.
        Assert.Contains("Overlay", Assert.Throws<GameHostException>(() => host.Click($"{TargetScreen.Name}/Go")).Message);

        host.RunFor(host.Data.Core.TutorialSteps[Step].ShowDelay + 0.1f);
        Assert.Contains("Overlay", Assert.Throws<GameHostException>(() => host.Click($"{TargetScreen.Name}/Other")).Message);
        Assert.Equal(0, screen.OtherClicks);
        host.Click($"{TargetScreen.Name}/Go");

        Assert.False(tutorial.IsShowingStep);
        Assert.Equal(Step + 1, host.Resolve<SData>()!.TutorialStep.Value);
        Assert.Equal(Step + 1, new SaveFile(host.DataFolder).Load("TutorialStep", -1));
        host.Click($"{TargetScreen.Name}/Other");
        Assert.Equal(1, screen.OtherClicks);
        Assert.Empty(host.Log.Errors);
    }

    [Fact]
    public void A_step_whose_target_is_missing_logs_it_and_lets_the_screen_be_used()
    {
        using var host = Boot("NoSuchTarget");
        var screen = new TargetScreen(host, Step);

        host.Resolve<STutorial>()!.ShowStep(host.Data.Core.TutorialSteps[Step]);
        host.RunFor(host.Data.Core.TutorialSteps[Step].ShowDelay + 0.1f);

        Assert.Equal(["Tutorial target not found: NoSuchTarget"], host.Log.Errors);
        host.Click($"{TargetScreen.Name}/Other");
        Assert.Equal(1, screen.OtherClicks);
    }

    [Fact]
    public void A_step_completed_during_its_delay_leaves_no_hole_or_hint_behind()
    {
        using var host = Boot(TargetScreen.TargetId);
        var screen = new TargetScreen(host, Step);
        var tutorial = host.Resolve<STutorial>()!;

        tutorial.ShowStep(host.Data.Core.TutorialSteps[Step]);
        tutorial.CompleteStep();
        host.RunFor(host.Data.Core.TutorialSteps[Step].ShowDelay + 0.1f);

        Assert.Empty(screen.Go.transform.Children);
        Assert.False(tutorial.IsShowingStep);
        host.Click($"{TargetScreen.Name}/Other");
        Assert.Equal(1, screen.OtherClicks);
    }

    /// <summary>The game with the tutorial done, so no screen shows a step by itself; the test rewinds it.</summary>
    private static GameHost Boot(string firstTarget)
    {
        var host = GameHost.Boot(new GameHostOptions
        {
            EditDesignData = data =>
            {
                data.Core.Set("_skipTutorial", true);
                data.Core.TutorialSteps[Step].Set("_targetID", firstTarget);
            },
        });
        host.Resolve<SData>()!.TutorialStep.Value = Step;
        // What start-up logged is the boot tests' concern.
        host.Log.Clear();
        return host;
    }
}

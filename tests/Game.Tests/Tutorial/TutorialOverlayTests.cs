/*
 * Tests the tutorial overlay in a booted game: the dimming, the hole over the target and the way a
 * step ends. Boot starts with the tutorial finished and then rewinds the save, so a step appears
 * only when a test calls ShowStep. TargetScreen supplies a target to press and a second button to
 * probe whether the rest of the screen is blocked. A blocked click throws a GameHostException
 * whose message names the overlay, so a plain Click call is itself a check that the touch got
 * through.
 */
using Client.Base.AppServices;
using Wavebreak.Engine.Analytics;
using Wavebreak.Engine.Objects;
using Wavebreak.Engine.Storage;
using Wavebreak.Testing;

namespace Wavebreak.Game.Tests.Tutorial;

public sealed class TutorialOverlayTests
{
    /// <summary>
    /// An index into the configured steps, and the value the save holds while that step is due. The
    /// log line and the analytics event count from 1, so index 0 appears there as step 1.
    /// </summary>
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

        // Runs just past the delay, after which the hole exists.
        host.RunFor(host.Data.Core.TutorialSteps[Step].ShowDelay + 0.1f);
        // The hole is a child of the target button itself, so it is looked for there and not under
        // the overlay.
        Assert.Contains(screen.Go.transform.Children, c => c.gameObject.name == "Unmasked" && c.gameObject.activeSelf);
        Assert.Contains("Overlay", Assert.Throws<GameHostException>(() => host.Click($"{TargetScreen.Name}/Other")).Message);
        Assert.Equal(0, screen.OtherClicks);
        // The click passes through the hole to the button's own listener, which completes the step
        // and moves the save on.
        host.Click($"{TargetScreen.Name}/Go");

        Assert.False(tutorial.IsShowingStep);
        Assert.Equal(Step + 1, host.Resolve<SData>()!.TutorialStep.Value);
        Assert.Equal(Step + 1, new SaveFile(host.DataFolder).Load("TutorialStep", -1));
        // The same button was blocked a moment ago, so this click shows that the overlay is gone.
        host.Click($"{TargetScreen.Name}/Other");
        Assert.Equal(1, screen.OtherClicks);
        Assert.Empty(host.Log.Errors);
    }

    [Fact]
    public void A_step_whose_target_is_missing_logs_it_and_lets_the_screen_be_used()
    {
        // No object carries this ID, so the search after the delay comes back empty.
        using var host = Boot("NoSuchTarget");
        var screen = new TargetScreen(host, Step);

        host.Resolve<STutorial>()!.ShowStep(host.Data.Core.TutorialSteps[Step]);
        host.RunFor(host.Data.Core.TutorialSteps[Step].ShowDelay + 0.1f);

        // Boot cleared the log, so this is the only error since then: the missing target is
        // reported once.
        Assert.Equal(["Tutorial target not found: NoSuchTarget"], host.Log.Errors);
        // Would throw if the dimming stayed up without a hole, which would leave the player stuck.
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
        // Time still runs past the delay, to give a hole that was already scheduled the chance to
        // appear.
        host.RunFor(host.Data.Core.TutorialSteps[Step].ShowDelay + 0.1f);

        // The button has no children at all, so not even an inactive hole was left on it.
        Assert.Empty(screen.Go.transform.Children);
        Assert.False(tutorial.IsShowingStep);
        host.Click($"{TargetScreen.Name}/Other");
        Assert.Equal(1, screen.OtherClicks);
    }

    [Fact]
    public void The_hole_goes_to_the_first_active_target_of_its_id_not_a_hidden_copy()
    {
        using var host = Boot(TargetScreen.TargetId);
        var screen = new TargetScreen(host, Step);
        // A hidden copy later in the tree, as a parked pool instance would be.
        var copy = new GameObject("HiddenCopy").AddComponent<Wavebreak.Engine.UI.RectTransform>();
        // Shares its ID with Go, so only its inactive state tells the two targets apart.
        copy.gameObject.AddComponent<TutorialTarget>().TutorialId = TargetScreen.TargetId;
        copy.SetParent(screen.Go.transform.parent, false);
        copy.gameObject.SetActive(false);

        host.Resolve<STutorial>()!.ShowStep(host.Data.Core.TutorialSteps[Step]);
        host.RunFor(host.Data.Core.TutorialSteps[Step].ShowDelay + 0.1f);

        // The hidden copy got no hole; had it been chosen, Go would have stayed covered and the
        // click below would throw.
        Assert.Empty(copy.Children);
        Assert.Contains(screen.Go.transform.Children, c => c.gameObject.name == "Unmasked" && c.gameObject.activeSelf);
        Assert.Empty(host.Log.Errors);
        host.Click($"{TargetScreen.Name}/Go");
        Assert.Equal(Step + 1, host.Resolve<SData>()!.TutorialStep.Value);
    }

    [Fact]
    public void With_cheats_on_the_toggle_stays_touchable_and_the_open_body_gets_its_own_hole()
    {
        using var host = Boot(TargetScreen.TargetId, cheats: true);
        var tutorial = host.Resolve<STutorial>()!;

        tutorial.ShowStep(host.Data.Core.TutorialSteps[Step]);

        // No time has run since ShowStep, so the hole over the toggle does not wait for the step's
        // delay.
        Assert.Equal(["UnmaskedCheatsToggle"], ActiveHoles(host, "CheatsToggle"));
        // This flag alone opens and closes the hole over the body; the assertions follow at once,
        // without a frame.
        tutorial.ShowCheatsPanel.Value = true;
        Assert.Equal(["UnmaskedCheatsPanel"], ActiveHoles(host, "CheatsPanel"));
        tutorial.ShowCheatsPanel.Value = false;
        Assert.Empty(ActiveHoles(host, "CheatsPanel"));
    }

    /// <summary>The overlay's holes shown under any target of that id.</summary>
    private static string[] ActiveHoles(GameHost host, string targetId) =>
        host.Engine.Scenes.LoadedScenes.SelectMany(scene => scene.RootObjects)
            .SelectMany(root => root.GetComponentsInChildren<TutorialTarget>(includeInactive: true))
            .Where(t => t.TutorialId == targetId)
            .SelectMany(t => t.Rect.Children)
            .Where(c => c.gameObject.activeSelf && c.gameObject.name.StartsWith("Unmasked", StringComparison.Ordinal))
            .Select(c => c.gameObject.name).ToArray();

    /// <summary>The game with the tutorial done, so no screen shows a step by itself; the test rewinds it.</summary>
    private static GameHost Boot(string firstTarget, bool cheats = false)
    {
        var host = GameHost.Boot(new GameHostOptions
        {
            EditDesignData = data =>
            {
                // With the tutorial skipped, a new save starts past the last step. This has to be
                // set in the design data, before the save takes its defaults.
                data.Core.Set("_skipTutorial", true);
                data.Core.Set("_cheats", cheats);
                // Points the first step at the test's own target in place of the one in the design
                // data.
                data.Core.TutorialSteps[Step].Set("_targetID", firstTarget);
            },
        });
        // Rewinds only after start-up, when the screens have already passed over the tutorial.
        // From here the test calls ShowStep itself.
        host.Resolve<SData>()!.TutorialStep.Value = Step;
        // What start-up logged is the boot tests' concern.
        host.Log.Clear();
        return host;
    }
}

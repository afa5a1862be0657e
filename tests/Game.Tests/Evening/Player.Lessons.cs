using Wavebreak.Engine.Analytics;
using Wavebreak.Engine.UI;

namespace Wavebreak.Game.Tests.Evening;

internal sealed partial class Player
{
    /// <summary>The screen each lesson belongs to: it must be open when the lesson shows.</summary>
    private static readonly string[] LessonScreens =
    [
        "LobbyScreen", "MainScreen", "MainScreen", "BotPanel", "CharactersScreen", "CharactersScreen", "BotPanel",
        "LobbyScreen", "MainScreen", "MainScreen", "BotPanel", "CharactersScreen", "CharactersScreen", "CharacterScreen",
        "BotPanel", "UpgradesScreen", "UpgradesScreen", "MainScreen", "MainScreen",
    ];

    public bool Showing(int step) => Tutorial.IsShowingStep && ReferenceEquals(Tutorial.CurrentStep, Host.Data.Core.TutorialSteps[step]);

    /// <summary>
    /// Waits for lesson <paramref name="step"/>, checks it came once with its log line and event on its screen,
    /// that its hole opens over its target after the delay, and does it with a tap through the hole.
    /// </summary>
    public void Lesson(int step)
    {
        var config = Host.Data.Core.TutorialSteps[step];
        Until(() => Showing(step), $"lesson {step} ({config.TargetId})");
        Assert.True(IsOpen(LessonScreens[step]), $"lesson {step} showed with {OpenScreens()} open, not on {LessonScreens[step]}");
        Assert.Single(Host.Log.Entries, e => e.Text == $"Showing tutorial step: {step + 1}");
        Assert.Single(Host.Analytics.Events, e => e == AnalyticsEvent.CustomEvent($"TutorialStep:{step + 1}"));

        Host.RunFor(config.ShowDelay + 0.1f);
        var target = Targets().FirstOrDefault(t => t.TutorialId == config.TargetId && t.gameObject.activeInHierarchy);
        Assert.True(target is not null, $"lesson {step}: no target {config.TargetId} on screen");
        Assert.Contains(target!.transform.Children, c => c.gameObject.name == "Unmasked" && c.gameObject.activeSelf);

        Tap(target.Rect);
        Until(() => Data.TutorialStep.Value > step, $"lesson {step} to be done by its tap", 5f);
        Assert.Equal(step + 1, Data.TutorialStep.Value);
        CheckSave();
    }

    /// <summary>Every lesson was shown exactly once, and none is showing.</summary>
    public void AssertTutorialOver()
    {
        Assert.Equal(StepCount, Data.TutorialStep.Value);
        Assert.False(Tutorial.IsShowingStep);
        for (var step = 1; step <= StepCount; step++)
            Assert.Single(Host.Log.Entries, e => e.Text == $"Showing tutorial step: {step}");
        Assert.Equal(StepCount, Host.Log.Entries.Count(e => e.Text.StartsWith("Showing tutorial step: ", StringComparison.Ordinal)));
    }

    private IEnumerable<TutorialTarget> Targets()
    {
        Host.Engine.MakeCurrent();
        return Host.Engine.Scenes.LoadedScenes.SelectMany(s => s.RootObjects)
            .SelectMany(r => r.GetComponentsInChildren<TutorialTarget>(includeInactive: true));
    }
}

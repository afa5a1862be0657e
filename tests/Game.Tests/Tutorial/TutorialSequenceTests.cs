/*
 * Boots the game with a chosen saved step and sequence, then pauses the engine, shows a step or
 * completes the tutorial, and checks the saved progress and what the tutorial service displays.
 * Steps are indexed from zero across all sequences, so sequence 2 covers indices 3 to 5, sequence
 * 3 starts at 6 and sequence 4 at 10. Each test gets its starting state from Boot and reads the
 * result back through the same resolved services.
 */
using Client.Base.AppServices;
using Wavebreak.Engine.Objects;
using Wavebreak.Testing;

namespace Wavebreak.Game.Tests.Tutorial;

/// <summary>The shipped steps' sequences: 0 | 1 1 | 2 2 2 | 3 3 3 3 | 4 4 4 4 | 5 5 5 | 6 6.</summary>
public sealed class TutorialSequenceTests
{
    [Theory]
    [InlineData(5, 2, 3, 2)]   // inside a sequence: back to its first step
    [InlineData(3, 2, 3, 2)]   // at the first step already
    [InlineData(6, 2, 6, 3)]   // opening a sequence: it is recorded and the step keeps its place
    [InlineData(19, 6, 19, 6)] // the tutorial is done
    public void Pausing_rewinds_an_unfinished_sequence(int step, int sequence, int expectedStep, int expectedSequence)
    {
        using var host = Boot(step, sequence);

        host.Engine.Pause(true);

        var data = host.Resolve<SData>()!;
        Assert.Equal(expectedStep, data.TutorialStep.Value);
        Assert.Equal(expectedSequence, data.TutorialSequence.Value);
    }

    [Fact]
    public void A_step_rewound_by_a_pause_is_hidden_too()
    {
        using var host = Boot(5, 2);
        var tutorial = host.Resolve<STutorial>()!;
        tutorial.ShowStep(host.Data.Core.TutorialSteps[5]);

        host.Engine.Pause(true);

        Assert.False(tutorial.IsShowingStep);
        Assert.Equal(3, host.Resolve<SData>()!.TutorialStep.Value);
    }

    [Fact]
    public void A_step_of_an_earlier_sequence_gives_way_to_the_first_step_of_the_saved_one()
    {
        using var host = Boot(3, 4);
        var tutorial = host.Resolve<STutorial>()!;

        // Step 3 belongs to sequence 2 while the save says 4, so the request is redirected to
        // index 1 + 2 + 3 + 4 = 10. The log counts steps from one, hence 11.
        tutorial.ShowStep(host.Data.Core.TutorialSteps[3]);

        Assert.Same(host.Data.Core.TutorialSteps[10], tutorial.CurrentStep);
        Assert.Equal(10, host.Resolve<SData>()!.TutorialStep.Value);
        Assert.True(host.Log.Contains("Showing tutorial step: 11"));
    }

    [Fact]
    public void Finishing_the_tutorial_hides_a_shown_step_at_once_and_later_steps_are_dropped_while_one_shows()
    {
        using var host = Boot(0, 0);
        var tutorial = host.Resolve<STutorial>()!;
        var steps = host.Data.Core.TutorialSteps;
        tutorial.ShowStep(steps[0]);
        tutorial.ShowStep(steps[1]);
        Assert.Same(steps[0], tutorial.CurrentStep);

        // The count is one past the last index, which marks the tutorial as done. No frame runs
        // before the check, so hiding has to happen on the write itself.
        host.Resolve<SData>()!.TutorialStep.Value = steps.Count;

        Assert.False(tutorial.IsShowingStep);
    }

    private static GameHost Boot(int step, int sequence)
    {
        var host = GameHost.Boot(new GameHostOptions { EditDesignData = data => data.Core.Set("_skipTutorial", true) });
        var data = host.Resolve<SData>()!;
        // The sequence goes in before the step because a write to the step alone can already make
        // the tutorial react.
        data.TutorialSequence.Value = sequence;
        data.TutorialStep.Value = step;
        return host;
    }
}

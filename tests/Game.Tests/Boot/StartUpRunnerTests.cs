/*
 * Runs a start-up of three named steps whose second one fails, and checks that the runner stops
 * there, answers false and logs one error with the step's name and the exception.
 */
using Client.Base.AppCore;
using Wavebreak.Engine.Loop;

namespace Wavebreak.Game.Tests.Boot;

public sealed class StartUpRunnerTests
{
    [Fact]
    public async Task A_step_that_throws_ends_the_start_up_with_an_error_naming_it()
    {
        using var engine = EngineHost.CreateHeadless();
        var ran = new List<string>();

        // The middle step throws before it returns any task, so the runner has to guard the call
        // itself as well as the await.
        var finished = await StartUpRunner.Run(
        [
            ("first", () => { ran.Add("first"); return Task.CompletedTask; }),
            ("resolving services", () => throw new InvalidOperationException("SGui never registered")),
            ("last", () => { ran.Add("last"); return Task.CompletedTask; }),
        ]);

        Assert.False(finished);
        Assert.Equal(["first"], ran);
        var error = Assert.Single(engine.Log.Errors);
        Assert.StartsWith("Start-up failed at resolving services: System.InvalidOperationException: SGui never registered", error);
    }
}

/*
 * Checks when the delayed-call helpers of a game object run their action: after a wait, at once on
 * an inactive object, or not at all for a missing value. Start turns a label from the test data
 * into the helper call, and the tests step a headless host and watch a flag or list that the
 * action changes.
 */
using Wavebreak.Engine.Async;
using Wavebreak.Engine.Logging;
using Wavebreak.Engine.Loop;
using Wavebreak.Engine.Objects;

namespace Wavebreak.Game.Tests.Gui;

public sealed class DeferredActionTests
{
    // Frames stepped, from between two frames, until the action has run. One frame of 1/60 s has run before,
    // so the next one holds a fixed step of 0.02 s.
    [Theory]
    [InlineData("Call 0", 2)]
    [InlineData("Call 0.1", 8)]
    [InlineData("OnNextFrame", 1)]
    [InlineData("OnEndOfFrame", 1)]
    [InlineData("OnFixedUpdate", 1)]
    [InlineData("WaitForFrames 3", 3)]
    [InlineData("WaitForFrames 0", 0)]
    public void Each_helper_runs_its_action_when_it_says(string helper, int frames)
    {
        using var host = EngineHost.CreateHeadless();
        var target = new GameObject("Target").AddComponent<DeferredObject>();
        // One frame is 0.0167 s, less than a fixed step of 0.02 s; the next brings the clock to
        // 0.0333 s and so triggers the step.
        host.RunFrame();
        var ran = false;

        Start(target, helper, () => ran = true);
        var stepped = 0;
        // An action that ran inside Start leaves the count at 0. The limit of 30 turns a helper
        // that never runs its action into a failed check and not an endless loop.
        while (!ran && stepped < 30)
        {
            host.RunFrame();
            stepped++;
        }

        Assert.Equal(frames, stepped);
    }

    [Theory]
    [InlineData("Call 0.1")]
    [InlineData("OnNextFrame")]
    [InlineData("OnEndOfFrame")]
    [InlineData("OnFixedUpdate")]
    [InlineData("WaitForFrames 3")]
    public void On_an_inactive_object_each_helper_runs_its_action_at_once(string helper)
    {
        using var host = EngineHost.CreateHeadless();
        var target = new GameObject("Target").AddComponent<DeferredObject>();
        // Deactivated before the helper is called, since the helper decides at the call whether it
        // can wait.
        target.gameObject.SetActive(false);
        var ran = false;

        var routine = Start(target, helper, () => ran = true);

        Assert.True(ran);
        // Nothing is left waiting, so there is no routine to hand back; a caller that keeps the
        // result has to accept null.
        Assert.Null(routine);
    }

    [Fact]
    public void Waiting_for_initialise_logs_the_value_and_runs_only_when_it_was_given()
    {
        using var host = EngineHost.CreateHeadless();
        var target = new GameObject("Target").AddComponent<DeferredObject>();
        var runs = new List<string>();

        target.WaitingForInitialize("config", () => runs.Add("given"));
        target.WaitingForInitialize(null, () => runs.Add("missing"));
        // Five frames give both waits time to end; the action of the null value must still not
        // have run.
        host.RunFrames(5);

        Assert.Equal(["given"], runs);
        Assert.Contains(new LogEntry(LogLevel.Info, "config"), host.Log.Entries);
    }

    /// <summary>
    /// Attribute arguments must be constants, so the test data names helpers by text. A new label
    /// needs a case here, or the switch throws.
    /// </summary>
    private static Routine? Start(DeferredObject target, string helper, Action action) => helper switch
    {
        "Call 0" => target.Call(0f, action),
        "Call 0.1" => target.Call(0.1f, action),
        "OnNextFrame" => target.OnNextFrame(action),
        "OnEndOfFrame" => target.OnEndOfFrame(action),
        "OnFixedUpdate" => target.OnFixedUpdate(action),
        "WaitForFrames 3" => target.WaitForFrames(3, action),
        "WaitForFrames 0" => target.WaitForFrames(0, action),
        _ => throw new ArgumentOutOfRangeException(nameof(helper), helper, null),
    };
}

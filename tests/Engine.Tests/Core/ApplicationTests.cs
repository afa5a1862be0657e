/*
 * Checks the application-wide signals: pause, focus and quit callbacks, exceptions thrown by a
 * behaviour, and the switch that turns logging off. Small private behaviours either record what
 * they hear or throw, and the tests drive them through the host and then read the recorded list or
 * the host's log.
 */
using Wavebreak.Engine.Loop;
using Wavebreak.Engine.Objects;

namespace Wavebreak.Engine.Tests.Core;

public sealed class ApplicationTests
{
    private sealed class Watcher : Behaviour
    {
        public List<string> Seen { get; } = [];

        protected override void OnApplicationQuit() => Seen.Add("quit");

        protected override void OnApplicationPause(bool paused) => Seen.Add($"pause {paused}");

        protected override void OnApplicationFocus(bool focused) => Seen.Add($"focus {focused}");
    }

    [Fact]
    public void Live_behaviours_hear_pause_focus_and_quit_once()
    {
        using var host = EngineHost.CreateHeadless();
        var watcher = new GameObject("w").AddComponent<Watcher>();
        var disabled = new GameObject("d").AddComponent<Watcher>();
        // Disabling the component is enough to stop the callbacks; its game object stays active.
        disabled.enabled = false;

        host.Focus(false);
        host.Pause(true);
        // Repeating a state that already holds raises no second callback, so the two Pause(true)
        // calls leave one entry.
        host.Pause(true);
        host.Pause(false);
        host.Focus(true);
        // Quitting through the application and through the host share one outcome: three requests
        // produce a single callback.
        Application.Quit();
        host.Quit();
        host.Quit();

        Assert.Equal(["focus False", "pause True", "pause False", "focus True", "quit"], watcher.Seen);
        Assert.Empty(disabled.Seen);
        Assert.True(host.Application.HasQuit);
    }

    [Fact]
    public void An_exception_in_a_callback_is_logged_and_the_frame_goes_on()
    {
        using var host = EngineHost.CreateHeadless();
        new GameObject("bad").AddComponent<Throwing>();
        var counter = new GameObject("c").AddComponent<Counter>();

        host.RunFrames(2);

        Assert.Equal(2, counter.Updates);
        // Two errors for two frames show that a throwing behaviour is called again on the next
        // frame and not switched off after its first failure.
        Assert.Equal(2, host.Log.Errors.Count(e => e.Contains("broken update")));
    }

    [Fact]
    public void The_logging_switch_silences_the_log()
    {
        using var host = EngineHost.CreateHeadless();
        Logging.Log.Info("heard");
        host.Application.logEnabled = false;
        // Even an error is dropped while the switch is off, and the entry written earlier stays in
        // the log.
        Logging.Log.Error("unheard");

        Assert.Equal(["heard"], host.Log.Entries.Select(e => e.Text));
    }

    private sealed class Throwing : Behaviour
    {
        protected override void Update() => throw new InvalidOperationException("broken update");
    }
}

/*
 * Checks the reactive layer: commands, frame and timer streams, error routing and observable
 * collections. Streams created while a headless host exists advance only as the test runs frames,
 * whereas commands, subjects and collections notify during the call that changes them. Tests
 * record notifications in lists or counters and compare them afterwards.
 */
using R3;
using Wavebreak.Engine.Loop;
using Wavebreak.Engine.Reactive;

namespace Wavebreak.Engine.Tests.Core;

public sealed class ReactiveTests
{
    [Fact]
    public void A_command_notifies_in_subscription_order_even_after_an_unsubscribe()
    {
        using var command = new Command<int>();
        var order = new List<string>();
        var first = command.Subscribe(v => order.Add($"a{v}"));
        command.Subscribe(v => order.Add($"b{v}"));
        first.Dispose();
        // Subscribed after the first handler has left. It must come after b and not slip into the
        // freed place, hence b1 before c1.
        command.Subscribe(v => order.Add($"c{v}"));

        command.Execute(1);

        Assert.Equal(["b1", "c1"], order);
    }

    [Fact]
    public void Frame_and_timer_streams_run_on_the_hosts_frames()
    {
        using var host = EngineHost.CreateHeadless();
        var updates = 0;
        // Starts outside the expected range, so a timer that never fires fails the assertion too.
        var timerFrame = -1;
        using var every = Observable.EveryUpdate().Subscribe(_ => updates++);
        using var timer = Observable.Timer(TimeSpan.FromSeconds(0.5)).Subscribe(_ => timerFrame = Time.frameCount);

        host.RunFrames(40);

        Assert.Equal(40, updates);
        // At 60 frames a second, half a second is 30 frames; the range allows one more for
        // rounding.
        Assert.InRange(timerFrame, 30, 31);
    }

    [Fact]
    public void A_game_time_timer_stands_still_at_time_scale_zero()
    {
        using var host = EngineHost.CreateHeadless();
        var fired = false;
        host.Time.timeScale = 0f;
        // Even a zero delay waits for game time to run: ten frames at scale 0 leave it pending,
        // and the first frame at scale 1 fires it.
        using var timer = Observable.Timer(TimeSpan.Zero).Subscribe(_ => fired = true);
        host.RunFrames(10);
        Assert.False(fired);
        host.Time.timeScale = 1f;
        host.RunFrame();
        Assert.True(fired);
    }

    [Fact]
    public void A_subscriber_exception_reaches_the_log()
    {
        using var host = EngineHost.CreateHeadless();
        using var subject = new Subject<int>();
        using var _ = subject.Subscribe(_ => throw new InvalidOperationException("boom"));
        // The throw does not come back out of OnNext, or the test would end here; it is routed to
        // the host's log.
        subject.OnNext(1);
        Assert.Contains(host.Log.Errors, e => e.Contains("boom"));
    }

    [Fact]
    public void A_reactive_collection_reports_each_kind_of_change()
    {
        using var list = new ReactiveCollection<string>(["a", "b"]);
        var seen = new List<string>();
        list.ObserveAdd().Subscribe(e => seen.Add($"add {e.Index} {e.Value}"));
        list.ObserveRemove().Subscribe(e => seen.Add($"remove {e.Index} {e.Value}"));
        list.ObserveReplace().Subscribe(e => seen.Add($"replace {e.Index} {e.OldValue}>{e.NewValue}"));
        list.ObserveMove().Subscribe(e => seen.Add($"move {e.OldIndex}>{e.NewIndex} {e.Value}"));
        list.ObserveReset().Subscribe(_ => seen.Add("reset"));
        var changes = 0;
        list.ObserveChanged().Subscribe(_ => changes++);

        list.Add("c");
        list[0] = "z";
        // Writing the value already held reports nothing, which is why six calls produce five
        // changes.
        list[0] = "z";
        // The list is now z, b, c and becomes b, c, z, so the following RemoveAt(0) reports b.
        // Clear then sends one reset for the two items left, not two removals.
        list.Move(0, 2);
        list.RemoveAt(0);
        list.Clear();

        Assert.Equal(["add 2 c", "replace 0 a>z", "move 0>2 z", "remove 0 b", "reset"], seen);
        Assert.Equal(5, changes);
    }
}

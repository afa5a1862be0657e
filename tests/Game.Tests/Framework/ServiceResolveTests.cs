/*
 * Covers waiting for a service with Services.ResolveAsync: when a wait completes, in which order
 * waits resume, and when one gives up. Awaited starts a resolve and records its value, its frame
 * and whether it is done, and can run a callback on completion. Gated fixtures register when Open
 * is called, SDelayed registers by itself after a delay, and SNever is never made, so waits for it
 * can only time out.
 */
using Microsoft.Extensions.Time.Testing;
using Utils.Common.ServiceCore;
using Wavebreak.Engine.Async;
using Wavebreak.Engine.Logging;
using Wavebreak.Engine.Loop;

namespace Wavebreak.Game.Tests.Framework;

public sealed class ServiceResolveTests
{
    [Fact]
    public void A_registered_service_resolves_without_yielding_a_frame()
    {
        using var host = EngineHost.CreateHeadless();
        var service = Make.Object<SFirst>(s => s.Gated = false);

        var resolve = Awaited<SFirst>.Start(Services.ResolveAsync<SFirst>);

        // No frame has run since Start, so the resolve must have completed synchronously.
        Assert.True(resolve.Done);
        Assert.Same(service, resolve.Value);
        Assert.Same(service, Services.Resolve<SFirst>());
    }

    [Fact]
    public void Waiting_resolves_complete_in_the_registration_oldest_first_and_only_for_their_class()
    {
        using var host = EngineHost.CreateHeadless();
        var order = new List<string>();
        var delayed = Make.Object<SDelayed>();
        var early = Awaited<SDelayed>.Start(Services.ResolveAsync<SDelayed>, () => order.Add("early"));
        // Puts some frames between the two waits, yet late must still begin before the 0.2 s delay
        // of SDelayed has passed.
        host.RunFrames(3);
        var late = Awaited<SDelayed>.Start(Services.ResolveAsync<SDelayed>, () => order.Add("late"));
        var other = Awaited<SFirst>.Start(Services.ResolveAsync<SFirst>);

        host.RunUntil(() => early.Done, maxSeconds: 2f);

        Assert.Equal(["early", "late"], order);
        // Equal frame numbers show that both waits resume in the frame of the registration, not
        // one later.
        Assert.Equal(delayed.InitializedAtFrame, early.Frame);
        Assert.Equal(delayed.InitializedAtFrame, late.Frame);
        Assert.Same(delayed, late.Value);
        Assert.False(other.Done);
    }

    [Fact]
    public void Code_resumed_by_a_registration_that_registers_another_service_finishes_that_announcement_first()
    {
        using var host = EngineHost.CreateHeadless();
        var order = new List<string>();
        var first = Make.Object<SFirst>();
        var second = Make.Object<SSecond>();
        // Opening SSecond from inside this callback nests one announcement in another. The nested
        // one runs to its end before the outer one goes on to its next waiter, which gives first,
        // second, first again.
        Awaited<SFirst>.Start(Services.ResolveAsync<SFirst>, () => { order.Add("first"); second.Open(); });
        Awaited<SSecond>.Start(Services.ResolveAsync<SSecond>, () => order.Add("second"));
        Awaited<SFirst>.Start(Services.ResolveAsync<SFirst>, () => order.Add("first again"));

        first.Open();

        Assert.Equal(["first", "second", "first again"], order);
    }

    [Theory]
    [InlineData(1f)]
    [InlineData(0f)]
    public void A_resolve_times_out_after_30_s_of_wall_clock_time_with_two_lines_and_no_service(float timeScale)
    {
        using var host = EngineHost.CreateHeadless();
        Time.timeScale = timeScale;
        var resolve = Awaited<SNever>.Start(Services.ResolveAsync<SNever>);

        // 29.9 s stays just under the limit, and the further 0.2 s takes the total to 30.1 s. With
        // a time scale of 0 game time stands still, so that case passes only if the limit ignores
        // scaled time.
        host.RunFor(29.9f);
        Assert.False(resolve.Done);
        Assert.Empty(host.Log.Errors);

        host.RunFor(0.2f);
        Assert.True(resolve.Done);
        Assert.Null(resolve.Value);
        var errors = host.Log.Errors.ToList();
        Assert.Equal(2, errors.Count);
        Assert.Equal($"[ServiceContainer]: Awaiting for {typeof(SNever).FullName} Service timed out!", errors[0]);
        Assert.StartsWith("StackTrace: ", errors[1]);
        // The trace has to lead back to the code that asked for the service, which here is this
        // test method.
        Assert.Contains(nameof(A_resolve_times_out_after_30_s_of_wall_clock_time_with_two_lines_and_no_service), errors[1]);
    }

    [Fact]
    public void The_time_out_follows_the_wall_clock_not_the_frames()
    {
        var clock = new FakeTimeProvider();
        using var host = EngineHost.CreateHeadless(new EngineHostOptions { WallClock = clock });
        var resolve = Awaited<SNever>.Start(Services.ResolveAsync<SNever>);
        host.RunFrame();

        // Moving the clock does not complete the wait by itself; the expiry is noticed when the
        // next frame runs.
        clock.Advance(TimeSpan.FromSeconds(30));
        Assert.False(resolve.Done);
        host.RunFrame();

        Assert.True(resolve.Done);
        Assert.Null(resolve.Value);
    }

    [Fact]
    public void A_resolve_begun_after_a_disable_waits_for_the_next_registration_of_the_same_object()
    {
        using var host = EngineHost.CreateHeadless();
        var service = Make.Object<SFirst>(s => s.Gated = false);
        // The object still exists but is unregistered, so the resolve below must wait instead of
        // returning it.
        service.enabled = false;

        var resolve = Awaited<SFirst>.Start(Services.ResolveAsync<SFirst>);
        Assert.False(resolve.Done);

        service.enabled = true;
        Assert.True(resolve.Done);
        Assert.Same(service, resolve.Value);
        // Enabling again runs the initialisation a second time; the earlier result is not reused.
        Assert.Equal(2, service.Initializations);
    }

    [Fact]
    public void A_subclass_registers_under_its_base_class_without_completing_waiting_resolves_of_it()
    {
        using var host = EngineHost.CreateHeadless();
        var waiting = Awaited<SBase>.Start(Services.ResolveAsync<SBase>);

        // SDerived inherits Service<SBase>, so SBase is the class it registers under. The wait
        // begun earlier stays open all the same, while a resolve begun afterwards finds the
        // derived object.
        var derived = Make.Object<SDerived>();

        Assert.False(waiting.Done);
        var later = Awaited<SBase>.Start(Services.ResolveAsync<SBase>);
        Assert.Same(derived, later.Value);
    }

    private sealed class SFirst : GatedService<SFirst>;

    private sealed class SSecond : GatedService<SSecond>;

    private sealed class SNever : Service<SNever>;

    private class SBase : Service<SBase>;

    private sealed class SDerived : SBase;

    /// <summary>Registers a few frames after it is enabled.</summary>
    private sealed class SDelayed : Service<SDelayed>
    {
        /// <summary>
        /// -1 cannot equal a real frame number, so a service that has not finished is not mistaken
        /// for one that did in frame 0.
        /// </summary>
        public int InitializedAtFrame { get; private set; } = -1;

        protected override async Task ServiceInitialization()
        {
            await Awaitable.Delay(0.2f);
            InitializedAtFrame = Time.frameCount;
        }
    }
}

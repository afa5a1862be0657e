/*
 * Checks the two waits a game start relies on: one for the registration of all catalogued
 * services, one for the initialisation of all systems. AwaitedTask starts a wait and records
 * whether it is done and with what error. Tests then open gated fixtures in a chosen order and
 * look at the result, often without running a frame, to show that completion is immediate.
 */
using Nivaro.Core;
using Utils.Common.ServiceCore;
using Wavebreak.Engine.Loop;
using Wavebreak.Engine.Objects;

namespace Wavebreak.Game.Tests.Framework;

public sealed class StartupAwaitTests
{
    [Fact]
    public void All_services_registration_completes_only_once_every_catalogued_class_is_registered()
    {
        using var host = EngineHost.CreateHeadless();
        var first = Make.Object<SFirst>();
        var second = Make.Object<SSecond>();
        var all = AwaitedTask.Start(Services.AllServicesRegistration);

        // The services are opened in reverse order of creation, so finishing the later one must
        // not end the wait while the first is closed.
        second.Open();
        host.RunFor(5f);
        Assert.False(all.Done);

        first.Open();
        Assert.True(all.Done);
        Assert.Null(all.Error);
    }

    [Fact]
    public void All_services_registration_survives_services_made_and_destroyed_during_the_walk()
    {
        using var host = EngineHost.CreateHeadless();
        var first = Make.Object<SFirst>();
        var second = Make.Object<SSecond>();
        var all = AwaitedTask.Start(Services.AllServicesRegistration);

        // Both changes come while the wait is held up by first: one class joins the catalogue and
        // another leaves it without ever registering. Neither may break the walk or leave it
        // waiting.
        var third = Make.Object<SThird>(s => s.Gated = false);
        EngineObject.DestroyImmediate(second.gameObject);
        first.Open();

        Assert.True(all.Done);
        Assert.Null(all.Error);
        Assert.Same(third, Services.Resolve<SThird>());
        Assert.Empty(host.Log.Errors);
    }

    [Fact]
    public void All_services_registration_with_an_empty_catalogue_completes_at_once()
    {
        using var host = EngineHost.CreateHeadless();

        Assert.True(AwaitedTask.Start(Services.AllServicesRegistration).Done);
    }

    [Fact]
    public void All_systems_initialization_waits_without_a_time_out()
    {
        using var host = EngineHost.CreateHeadless();
        // This one is ready from the start, which leaves ESSlow as the single system holding up
        // the wait.
        Make.Object<ESReady>(s => s.Gated = false);
        var slow = Make.Object<ESSlow>();
        var all = AwaitedTask.Start(Systems.AllSystemsInitialization);

        // 120 s is well past the 30 s after which resolving a service gives up, and no error may
        // appear either.
        host.RunFor(120f);
        Assert.False(all.Done);
        Assert.Equal(new string[0], host.Log.Errors);

        slow.Open();
        Assert.True(all.Done);
    }

    [Fact]
    public void All_systems_initialization_without_systems_waits_one_tick_of_game_time()
    {
        using var host = EngineHost.CreateHeadless();
        // Game time is stopped before the wait starts, so ten frames add nothing to it. The first
        // frame with time running again completes it.
        Time.timeScale = 0f;
        var all = AwaitedTask.Start(Systems.AllSystemsInitialization);
        host.RunFrames(10);
        Assert.False(all.Done);

        Time.timeScale = 1f;
        host.RunFrame();
        Assert.True(all.Done);
    }

    private sealed class SFirst : GatedService<SFirst>;

    private sealed class SSecond : GatedService<SSecond>;

    private sealed class SThird : GatedService<SThird>;

    private sealed class ESReady : GatedSystem;

    private sealed class ESSlow : GatedSystem;
}

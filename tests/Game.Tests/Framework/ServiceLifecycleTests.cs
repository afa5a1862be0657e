/*
 * Pins how a service moves between catalogued, initialising, registered and unregistered as its
 * object is made, enabled, disabled and destroyed. Most fixtures are gated: initialisation waits
 * until the test calls Open, so the test decides which enabled period finishes first. SAborting
 * and SFailing cover initialisations that end without a registration. Services.Resolve returning
 * null is the sign that a class is not registered.
 */
using Utils.Common.ServiceCore;
using Wavebreak.Engine.Async;
using Wavebreak.Engine.Loop;
using Wavebreak.Engine.Objects;

namespace Wavebreak.Game.Tests.Framework;

public sealed class ServiceLifecycleTests
{
    [Fact]
    public void An_initialisation_outlived_by_its_enabled_period_adds_nothing_and_registers_nothing()
    {
        using var host = EngineHost.CreateHeadless();
        var service = Make.Object<SGated>();
        // Toggling while the first initialisation is still waiting starts a second one, so two are
        // pending, numbered 0 and 1.
        service.enabled = false;
        service.enabled = true;
        Assert.Equal(2, service.Initializations);

        // Number 0 belongs to the period that ended with the disable. Its completion must neither
        // subscribe to Source, which would raise Hits, nor register the service.
        service.Open(initialization: 0);
        service.Source.OnNext(1);
        Assert.Equal(0, service.Hits);
        Assert.Null(Services.Resolve<SGated>());

        service.Open(initialization: 1);
        service.Source.OnNext(2);
        Assert.Equal(1, service.Hits);
        Assert.Same(service, Services.Resolve<SGated>());

        // Disabling ends the subscription too, so the third value leaves Hits at 1.
        service.enabled = false;
        service.Source.OnNext(3);
        Assert.Equal(1, service.Hits);
        Assert.Null(Services.Resolve<SGated>());
        Assert.Empty(host.Log.Errors);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void An_aborted_registration_lasts_until_the_next_enable(bool abortAfterAwaiting)
    {
        using var host = EngineHost.CreateHeadless();
        // The flag is set in the callback because ServiceInitialization reads it as its first
        // step.
        var service = Make.Object<SAborting>(s => s.AbortAfterAwaiting = abortAfterAwaiting);
        host.RunFrames(3);
        Assert.Null(Services.Resolve<SAborting>());

        // Clearing the flag does not retry anything by itself; the disable and enable below start
        // the new initialisation.
        service.AbortNextTime = false;
        service.enabled = false;
        service.enabled = true;
        host.RunFrames(3);
        Assert.Same(service, Services.Resolve<SAborting>());
    }

    [Fact]
    public void A_failing_initialisation_is_logged_and_never_registers()
    {
        using var host = EngineHost.CreateHeadless();
        Make.Object<SFailing>();

        Assert.Null(Services.Resolve<SFailing>());
        Assert.Contains(host.Log.Errors, e => e.Contains("no scene reference"));
    }

    [Fact]
    public void A_second_object_of_a_class_is_refused_yet_disabling_it_unregisters_the_class()
    {
        using var host = EngineHost.CreateHeadless();
        var first = Make.Object<SGated>(s => s.Gated = false, "First");
        var second = Make.Object<SGated>(s => s.Gated = false, "Second");

        // Two lines are due because cataloguing and registering each refuse the second object.
        // Their prefixes differ by one letter, and the comparison is exact.
        Assert.Equal(
            [
                $"[ServiceContainer]: Couldn't add {typeof(SGated).FullName} Service to catalog Another instance of this service is already added.",
                $"[ServicesContainer]: Couldn't register Service {typeof(SGated).FullName} -> Second! Another instance of this Service is already registered.",
            ],
            host.Log.Errors);
        Assert.Same(first, Services.Resolve<SGated>());

        // Unregistering goes by class, whichever instance is registered.
        second.enabled = false;
        Assert.Null(Services.Resolve<SGated>());
        // The first object stays enabled although its class can no longer be resolved.
        Assert.True(first.enabled);
    }

    [Fact]
    public void A_service_is_catalogued_from_creation_to_destruction_and_registered_while_enabled()
    {
        using var host = EngineHost.CreateHeadless();
        var service = Make.Object<SGated>(s => s.Gated = false);
        var container = ServiceContainer.Instance!;
        Assert.Equal([typeof(SGated)], container.CatalogedServicesTypes);

        service.enabled = false;
        Assert.Null(Services.Resolve<SGated>());
        Assert.Equal([typeof(SGated)], container.CatalogedServicesTypes);

        // Disabling left the class in the catalogue; destruction takes it out, so a frame is run
        // to let Destroy be carried out before the check.
        EngineObject.Destroy(service.gameObject);
        host.RunFrame();
        Assert.Empty(container.CatalogedServicesTypes);
    }

    private sealed class SGated : GatedService<SGated>;

    private sealed class SAborting : Service<SAborting>
    {
        public bool AbortAfterAwaiting { get; set; }

        public bool AbortNextTime { get; set; } = true;

        protected override async Task ServiceInitialization()
        {
            // The two theory cases abort either during the enabling call itself or a frame later,
            // after control has gone back to the caller.
            if (AbortAfterAwaiting) await Awaitable.NextFrame();
            if (AbortNextTime) AbortRegistration();
        }
    }

    private sealed class SFailing : Service<SFailing>
    {
        protected override async Task ServiceInitialization()
        {
            // Being async, the method puts the exception into its task instead of throwing it at
            // the caller, so the framework has to observe the task to log it.
            await Task.CompletedTask;
            throw new InvalidOperationException("no scene reference");
        }
    }
}

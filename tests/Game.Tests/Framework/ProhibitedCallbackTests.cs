/*
 * Checks that the framework's base classes log an error when a derived class declares an engine
 * callback the base keeps for itself, and that this is a report, not a refusal. The nested classes
 * are fixtures whose callbacks have empty bodies. The theory adds each one to an object in a fresh
 * headless host and compares the whole error log.
 */
using Nivaro.Core;
using Utils.Common.ServiceCore;
using Wavebreak.Engine.Loop;
using Wavebreak.Engine.Objects;

namespace Wavebreak.Game.Tests.Framework;

public sealed class ProhibitedCallbackTests
{
    [Theory]
    [InlineData(typeof(SWithCallbacks), "[Service]: Prohibited method declared! Service = {0}; methodName = Awake", "[Service]: Prohibited method declared! Service = {0}; methodName = Start")]
    [InlineData(typeof(CWithCallbacks), "[EntityComponent]: Prohibited method declared! EntityComponent = {0}; methodName = Update", "[EntityComponent]: Prohibited method declared! EntityComponent = {0}; methodName = OnDestroy")]
    [InlineData(typeof(ESWithCallbacks), "Prohibited method declared! System = {0}; methodName = LateUpdate")]
    public void A_class_declaring_an_engine_callback_its_base_owns_is_reported_once_per_method(Type type, params string[] expected)
    {
        using var host = EngineHost.CreateHeadless();

        new GameObject(type.Name).AddComponent(type);

        // An attribute argument must be a constant, so {0} stands in for the fixture's full name
        // until here. Comparing whole sequences fixes the order and rejects extra lines, which
        // also proves that OnApplicationQuit goes unreported.
        Assert.Equal(expected.Select(line => string.Format(line, type.FullName)), host.Log.Errors);
    }

    [Fact]
    public void A_service_declaring_a_callback_still_works()
    {
        using var host = EngineHost.CreateHeadless();

        var service = new GameObject("S").AddComponent<SWithCallbacks>();

        Assert.Same(service, Services.Resolve<SWithCallbacks>());
    }

    private sealed class SWithCallbacks : Service<SWithCallbacks>
    {
        private new void Awake() { }

        private new void Start() { }

        // Application callbacks belong to services that need them.
        protected override void OnApplicationQuit() { }
    }

    private sealed class CWithCallbacks : EntityComponent<CWithCallbacks>
    {
        protected override void Update() { }

        private new void OnDestroy() { }
    }

    private sealed class ESWithCallbacks : OnEntitySystem
    {
        private new void LateUpdate() { }
    }
}

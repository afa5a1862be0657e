/*
 * Checks the lifetime of the container singletons: each engine host gets its own, they outlive
 * scene loads, and after the game quits they answer null with a warning. Instance follows the host
 * that is current, so the first test has to switch hosts in a fixed order.
 */
using Nivaro.Core;
using Utils.Common.ServiceCore;
using Wavebreak.Engine.Logging;
using Wavebreak.Engine.Loop;
using Wavebreak.Engine.Scenes;

namespace Wavebreak.Game.Tests.Framework;

public sealed class SingletonTests
{
    [Fact]
    public void Each_host_has_its_own_containers_on_objects_of_their_own_kept_across_scene_loads()
    {
        // Not a using declaration, because this host must be made current again before it is
        // disposed. The second host is disposed when the try block ends, before that happens.
        var first = EngineHost.CreateHeadless();
        try
        {
            var firstContainer = ServiceContainer.Instance!;
            using var second = EngineHost.CreateHeadless();
            second.Scenes.Registry.Register("Stage", _ => Make.Object<SSample>());
            second.Scenes.LoadSceneImmediate("Stage");
            var secondContainer = ServiceContainer.Instance!;

            // Loading the scene again replaces its SSample while the container stays. The empty
            // error log below shows that the old service was gone before the new one registered.
            second.Scenes.LoadSceneImmediate("Stage");

            Assert.NotSame(firstContainer, secondContainer);
            Assert.Same(secondContainer, ServiceContainer.Instance);
            Assert.Equal(("ServiceContainer", "DontDestroyOnLoad"), (secondContainer.gameObject.name, secondContainer.gameObject.scene.name));
            Assert.Equal("EntitiesContainer", EntitiesContainer.Instance!.gameObject.name);
            Assert.NotNull(Services.Resolve<SSample>());
            Assert.Empty(second.Log.Errors);
        }
        finally
        {
            // Hands the thread back as the first host found it.
            first.MakeCurrent();
            first.Dispose();
        }
    }

    [Fact]
    public void After_the_game_quits_the_containers_answer_nothing_with_a_warning()
    {
        using var host = EngineHost.CreateHeadless();
        var service = Make.Object<SSample>();

        host.Quit();
        // Disabling runs the unregistering path when the container is already gone, which must not
        // log an error.
        service.enabled = false;

        Assert.Null(Services.Resolve<SSample>());
        Assert.True(host.Log.Contains(LogLevel.Warning, "[Singleton] Instance 'Utils.Common.ServiceCore.ServiceContainer' already destroyed. Returning null."));
        Assert.Null(SystemsContainer.Instance);
        Assert.Empty(host.Log.Errors);
    }

    private sealed class SSample : Service<SSample>;
}

/*
 * Checks what happens when a service starts without an object its scene should have given it: it
 * logs exact lines, stays unregistered, and whoever awaits it gets null after a timeout. Build
 * creates the incomplete service and pairs it with a delegate that awaits the same type, so one
 * theory can cover several services. Two further tests mark the boundary with a case that is no
 * fault for the configuration and a complete camera.
 */
using Client.Base.AppServices;
using Utils.Common.ServiceCore;
using Wavebreak.Engine.Objects;
using Wavebreak.Engine.Rendering;
using Wavebreak.Game.Tests.Framework;

namespace Wavebreak.Game.Tests.AppServices;

public sealed class MissingReferenceTests
{
    /// <summary>
    /// The lines are compared in full and in order. The sound service reports each missing
    /// reference before its closing line, so a rig lacking all three logs four lines.
    /// </summary>
    [Theory]
    [InlineData("config", new[] { "CoreConfig is not stated", "Couldn't initialize due to errors" })]
    [InlineData("camera", new[] { "[CameraService]: Main camera is not stated" })]
    [InlineData("sound table", new[] { "[SoundService]: SoundConfig is not stated", "[SoundService]: Couldn't initialize due to errors" })]
    [InlineData("music source", new[] { "[SoundService]: MusicSource is not stated", "[SoundService]: Couldn't initialize due to errors" })]
    [InlineData("sound source", new[] { "[SoundService]: SoundSource is not stated", "[SoundService]: Couldn't initialize due to errors" })]
    [InlineData("whole sound rig", new[]
    {
        "[SoundService]: SoundConfig is not stated", "[SoundService]: MusicSource is not stated",
        "[SoundService]: SoundSource is not stated", "[SoundService]: Couldn't initialize due to errors",
    })]
    public void A_service_missing_a_scene_reference_logs_its_lines_stays_unregistered_and_its_resolve_times_out(string missing, string[] lines)
    {
        using var scene = new ServiceScene();

        var (service, resolve) = Build(scene, missing);

        Assert.Equal(lines, scene.Host.Log.Errors);
        // The log is emptied so that the errors counted later come from the timeout alone.
        scene.Host.Log.Clear();
        var waiting = Awaited<Service>.Start(resolve);
        // The two runs add up to 30.1 seconds: the wait is still open at 29.9 and has ended just
        // after 30.
        scene.Host.RunFor(29.9f);
        Assert.False(waiting.Done);
        scene.Host.RunFor(0.2f);

        Assert.True(waiting.Done);
        Assert.Null(waiting.Value);
        var errors = scene.Host.Log.Errors.ToList();
        Assert.Equal(2, errors.Count);
        Assert.Equal($"[ServiceContainer]: Awaiting for {service.GetType().FullName} Service timed out!", errors[0]);
        Assert.StartsWith("StackTrace: ", errors[1]);
    }

    [Fact]
    public void A_missing_stage_list_is_not_the_configurations_concern()
    {
        using var scene = new ServiceScene();
        // The configuration registers without a stage list and without logging anything, so code
        // that reads the levels cannot rely on this service to report a missing one.
        var config = scene.Config(TestAssets.Core(), levels: null);

        Assert.Same(config, Services.Resolve<SConfig>());
        Assert.Empty(scene.Host.Log.Errors);
    }

    [Fact]
    public void A_stated_camera_registers_at_once()
    {
        using var scene = new ServiceScene();
        var camera = new GameObject("Main Camera").AddComponent<Camera>();
        var service = Make.Object<SCamera>(c => c.Set("_mainCamera", camera));

        // No frame is run between creation and this line, so the registration cannot depend on a
        // later update.
        Assert.Same(service, Services.Resolve<SCamera>());
        Assert.Same(camera, service.MainCamera);
    }

    /// <summary>
    /// The delegate is an async lambda because Task is invariant: a Task&lt;SConfig&gt; cannot be
    /// returned as a Task&lt;Service?&gt;, but its awaited result can be.
    /// </summary>
    private static (Service Service, Func<Task<Service?>> Resolve) Build(ServiceScene scene, string missing)
    {
        switch (missing)
        {
            case "config":
                // The levels are given and only the core configuration is left out, so the
                // expected lines concern just that one.
                var config = Make.Object<SConfig>(c => c.Set("_levelsConfig", TestAssets.Levels()));
                return (config, async () => await Services.ResolveAsync<SConfig>());
            case "camera":
                // With the switch on and no camera to fit, the service must still stop at its one
                // logged line.
                var camera = Make.Object<SCamera>(c => c.Set("_applyReferenceOrthographicSize", true));
                return (camera, async () => await Services.ResolveAsync<SCamera>());
            default:
                // The settings are created first and the log is then cleared, so what remains
                // comes from the sound rig alone.
                scene.Prefs();
                scene.Host.Log.Clear();
                // "whole sound rig" matches all three patterns and leaves everything out; each
                // other name removes just its own part.
                var rig = new SoundRig(
                    table: missing is not ("sound table" or "whole sound rig"),
                    musicSource: missing is not ("music source" or "whole sound rig"),
                    soundSource: missing is not ("sound source" or "whole sound rig"));
                return (rig.Service, async () => await Services.ResolveAsync<SSound>());
        }
    }
}

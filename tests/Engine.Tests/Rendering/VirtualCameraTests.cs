/*
 * Checks which VirtualCamera steers the main camera and how the main camera moves when that choice
 * changes. The constructor makes the main camera inside a fresh headless host, Virtual adds
 * candidates, and each test changes priority, activity or target and then runs frames. The main
 * camera's transform is read only after a frame, since that is when it follows the live camera.
 */
using System.Numerics;
using Wavebreak.Engine.Loop;
using Wavebreak.Engine.Objects;
using Wavebreak.Engine.Rendering;

namespace Wavebreak.Engine.Tests.Rendering;

public sealed class VirtualCameraTests : IDisposable
{
    private readonly EngineHost _host = EngineHost.CreateHeadless();
    private readonly Camera _main;

    public VirtualCameraTests()
    {
        _main = new GameObject("Main Camera") { tag = Camera.MainCameraTag }.AddComponent<Camera>();
    }

    public void Dispose() => _host.Dispose();

    [Fact]
    public void The_highest_priority_live_camera_drives_the_main_camera_and_switching_objects_switches_cameras()
    {
        var selection = Virtual("Selection", priority: 10, at: new Vector3(-5f, 0f, -10f));
        var battle = Virtual("Battle", priority: 20, at: new Vector3(5f, 1f, -10f));
        _host.RunFrame();
        Assert.Equal(new Vector3(5f, 1f, -10f), _main.transform.position);
        Assert.True(battle.isLive);

        // Deactivating the object takes its camera out of the choice, so the lower priority of 10
        // wins until the object is active again.
        battle.gameObject.SetActive(false);
        _host.RunFrame();
        Assert.Equal(new Vector3(-5f, 0f, -10f), _main.transform.position);
        Assert.True(selection.isLive);

        battle.gameObject.SetActive(true);
        _host.RunFrame();
        Assert.Equal(new Vector3(5f, 1f, -10f), _main.transform.position);
    }

    [Fact]
    public void Between_equal_priorities_the_one_enabled_last_wins()
    {
        var first = Virtual("First", priority: 10, at: new Vector3(1f, 0f, -10f));
        var second = Virtual("Second", priority: 10, at: new Vector3(2f, 0f, -10f));
        _host.RunFrame();
        Assert.True(second.isLive);

        // Switching off and on again makes the first camera the one enabled last, which reverses
        // the tie without any change of priority.
        first.enabled = false;
        first.enabled = true;
        _host.RunFrame();
        Assert.True(first.isLive);
        Assert.Equal(1f, _main.transform.position.X);
    }

    [Fact]
    public void A_following_camera_keeps_its_offset_from_the_target_as_it_moves()
    {
        var point = new GameObject("Camera Point");
        var follow = Virtual("Battle", priority: 10, at: Vector3.Zero);
        follow.follow = point.transform;
        // The result is target plus offset, (3, 0, 0) + (1, 2, -10) = (4, 2, -10); the virtual
        // camera's own starting position of zero plays no part.
        follow.offset = new Vector3(1f, 2f, -10f);

        point.transform.position = new Vector3(3f, 0f, 0f);
        _host.RunFrame();
        Assert.Equal(new Vector3(4f, 2f, -10f), _main.transform.position);

        point.transform.position = new Vector3(7f, 0f, 0f);
        _host.RunFrame();
        Assert.Equal(new Vector3(8f, 2f, -10f), _main.transform.position);
    }

    [Fact]
    public void A_switch_blends_over_the_new_cameras_blend_time_in_real_time()
    {
        Virtual("Selection", priority: 10, at: new Vector3(0f, 0f, -10f));
        // This frame makes the selection camera live, so the later switch has a position to blend
        // from.
        _host.RunFrame();
        var battle = Virtual("Battle", priority: 20, at: new Vector3(6f, 0f, -10f));
        battle.blendTime = 1f;
        // With game time stopped, the blend can only advance on real time.
        Time.timeScale = 0f;

        _host.RunFrame();
        Assert.Equal(0f, _main.transform.position.X, 3);
        _host.RunFor(0.5f);
        // The wide range leaves the easing curve open; a linear blend would be near 3. After
        // another 0.6 seconds the one-second blend is over.
        Assert.InRange(_main.transform.position.X, 1f, 5f);
        _host.RunFor(0.6f);
        Assert.Equal(6f, _main.transform.position.X, 3);
    }

    /// <summary>
    /// A new camera is enabled as it is added, so the order of calls to this helper decides ties
    /// between equal priorities.
    /// </summary>
    private static VirtualCamera Virtual(string name, int priority, Vector3 at)
    {
        var go = new GameObject(name);
        go.transform.position = at;
        var v = go.AddComponent<VirtualCamera>();
        v.priority = priority;
        return v;
    }
}

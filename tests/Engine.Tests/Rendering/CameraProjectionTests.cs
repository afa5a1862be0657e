/*
 * Checks the camera's mapping between world and screen, in orthographic and perspective views, and
 * how Camera.main is chosen. The projection tests run on a 540 by 960 screen with a camera from
 * MakeCamera at z -10, looking along +z when yaw is zero. They go from world to screen and back,
 * or compare with pixel values worked out by hand. Each test creates its host before its cameras.
 */
using System.Numerics;
using Wavebreak.Engine.Loop;
using Wavebreak.Engine.Objects;
using Wavebreak.Engine.Rendering;

namespace Wavebreak.Engine.Tests.Rendering;

public sealed class CameraProjectionTests
{
    public static TheoryData<bool, float, float, float, float, float, float> Cases => new()
    {
        // orthographic, camera yaw in degrees, camera x, point x, y, z, camera roll
        { true, 0f, 0f, 0f, 0f, 0f, 0f },
        { true, 0f, 3f, -4.5f, 2.25f, 7f, 0f },
        { true, 0f, -2f, 1f, -3f, 0.5f, 30f },
        { true, 20f, 1f, 2f, 1f, 3f, 0f },
        { false, 0f, 0f, 0f, 0f, 0f, 0f },
        { false, 0f, 3f, -4.5f, 2.25f, 7f, 0f },
        { false, 15f, -1f, 2f, -1f, 4f, 10f },
        { false, -30f, 2f, -3f, 5f, 20f, 0f },
    };

    [Theory]
    [MemberData(nameof(Cases))]
    public void A_projected_point_unprojects_to_where_it_started(bool orthographic, float yaw, float cameraX, float x, float y, float z, float roll)
    {
        using var host = EngineHost.CreateHeadless(new EngineHostOptions { ScreenWidth = 540, ScreenHeight = 960 });
        var camera = MakeCamera(orthographic, new Vector3(cameraX, 1f, -10f), yaw, roll);
        var world = new Vector3(x, y, z);

        var screen = camera.WorldToScreenPoint(world);
        // The round trip needs screen.Z as well: it carries the distance ahead of the camera,
        // without which a pixel stands for a whole line of points.
        var back = camera.ScreenToWorldPoint(screen);

        Assert.True(Vector3.Distance(world, back) < 1e-3f, $"{world} came back as {back} (screen {screen})");
        var ray = camera.ScreenPointToRay(new Vector2(screen.X, screen.Y));
        // Projects the point onto the ray to find the nearest place on it; if the ray passes
        // through the point, the two coincide. This works as a distance because the direction has
        // unit length.
        var along = Vector3.Dot(world - ray.origin, ray.direction);
        Assert.True(Vector3.Distance(ray.GetPoint(along), world) < 1e-3f, "the tap ray misses the point under it");
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void The_point_ahead_of_the_camera_is_the_screen_centre_and_y_grows_upwards(bool orthographic)
    {
        using var host = EngineHost.CreateHeadless(new EngineHostOptions { ScreenWidth = 540, ScreenHeight = 960 });
        var camera = MakeCamera(orthographic, new Vector3(2f, 1f, -10f), 0f, 0f);

        var centre = camera.WorldToScreenPoint(new Vector3(2f, 1f, 0f));
        var above = camera.WorldToScreenPoint(new Vector3(2f, 2f, 0f));
        var right = camera.WorldToScreenPoint(new Vector3(3f, 1f, 0f));

        // Half of 540 and of 960, and a depth of 10 from the camera at z -10 to the point at z 0.
        Assert.Equal(270f, centre.X, 3);
        Assert.Equal(480f, centre.Y, 3);
        Assert.Equal(10f, centre.Z, 3);
        Assert.True(above.Y > centre.Y);
        Assert.True(right.X > centre.X);
    }

    [Fact]
    public void An_orthographic_view_shows_twice_its_size_from_bottom_to_top()
    {
        using var host = EngineHost.CreateHeadless(new EngineHostOptions { ScreenWidth = 540, ScreenHeight = 960 });
        var camera = MakeCamera(true, new Vector3(0f, 0f, -10f), 0f, 0f);
        // A size of 5 shows 10 units over 960 pixels, or 96 pixels per unit, so y 5 lands on the
        // top edge and y -5 on the bottom. The depth of 3 makes no difference in this view.
        camera.orthographicSize = 5f;

        Assert.Equal(960f, camera.WorldToScreenPoint(new Vector3(0f, 5f, 3f)).Y, 3);
        Assert.Equal(0f, camera.WorldToScreenPoint(new Vector3(0f, -5f, 3f)).Y, 3);
        Assert.Equal(96f, camera.PixelsPerUnitAt(3f), 3);
    }

    [Fact]
    public void Main_is_the_live_camera_tagged_as_main()
    {
        using var host = EngineHost.CreateHeadless();
        Assert.Null(Camera.main);
        // The untagged camera is created first, so picking the second shows that the tag outranks
        // creation order. Once the tagged one is disabled, the untagged one is the fallback.
        var other = new GameObject("Other").AddComponent<Camera>();
        var main = new GameObject("Main") { tag = Camera.MainCameraTag }.AddComponent<Camera>();

        Assert.Same(main, Camera.main);
        main.enabled = false;
        Assert.Same(other, Camera.main);
    }

    private static Camera MakeCamera(bool orthographic, Vector3 position, float yaw, float roll)
    {
        var go = new GameObject("Camera");
        go.transform.position = position;
        // Yaw and roll come in degrees and are turned into radians here; pitch stays zero.
        go.transform.rotation = Quaternion.CreateFromYawPitchRoll(yaw * MathF.PI / 180f, 0f, roll * MathF.PI / 180f);
        var camera = go.AddComponent<Camera>();
        camera.orthographic = orthographic;
        // Both the size and the field of view are set whichever mode is used, so a case differs
        // from another by its mode and pose alone.
        camera.orthographicSize = 5f;
        camera.fieldOfView = 60f;
        return camera;
    }
}

/*
 * Checks the fit of the camera's orthographic size to the screen's shape, first as a plain
 * calculation and then as SCamera applies it to a real camera.
 */
using Client.Base.AppServices;
using Wavebreak.Engine.Objects;
using Wavebreak.Engine.Rendering;
using Wavebreak.Game.Tests.Framework;

namespace Wavebreak.Game.Tests.AppServices;

public sealed class CameraTests
{
    /// <summary>
    /// The rows follow size × (height / width) ÷ (1920 / 1080). For 10 on 1080×2340 that is 10 ×
    /// 2.1667 ÷ 1.7778 = 12.1875.
    /// </summary>
    [Theory]
    [InlineData(10f, 1080, 1920, 10f)]
    [InlineData(10f, 1080, 2340, 12.1875f)]
    [InlineData(5f, 540, 960, 5f)]
    [InlineData(5f, 1080, 1080, 2.8125f)]
    [InlineData(6f, 1920, 1080, 1.8984375f)]
    public void The_orthographic_size_keeps_the_reference_screens_visible_width(float size, int width, int height, float fitted)
    {
        Assert.Equal(fitted, SCamera.ReferenceOrthographicSize(size, width, height), 4);
    }

    [Theory]
    [InlineData(true, 12.1875f)]
    [InlineData(false, 10f)]
    public void The_camera_is_fitted_once_when_the_switch_is_set(bool apply, float size)
    {
        using var scene = new ServiceScene(screenWidth: 1080, screenHeight: 2340);
        var camera = new GameObject("Main Camera").AddComponent<Camera>();
        camera.orthographicSize = 10f;
        var service = Make.Object<SCamera>(c => c.Set("_mainCamera", camera).Set("_applyReferenceOrthographicSize", apply));

        // Switching the service off and on must not fit again: a second fit would turn 12.1875
        // into about 14.85.
        service.enabled = false;
        service.enabled = true;

        Assert.Equal(size, camera.orthographicSize, 4);
    }
}

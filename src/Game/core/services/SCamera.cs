using System.Numerics;
using Utils.Common.ServiceCore;
using Wavebreak.Engine.Logging;
using Wavebreak.Engine.Loop;
using Wavebreak.Engine.Objects;
using Wavebreak.Engine.Rendering;

namespace Client.Base.AppServices;

/// <summary>Holds the main camera, fits its view to the screen once, and carries the battle camera point's position.</summary>
public sealed class SCamera : Service<SCamera>
{
    private const float ReferenceWidth = 1080f;
    private const float ReferenceHeight = 1920f;

#pragma warning disable CS0649 // set by the scene builder
    [Designer] private Camera? _mainCamera;
    [Designer] private bool _applyReferenceOrthographicSize;
#pragma warning restore CS0649

    private bool _referenceSizeApplied;

    /// <summary>Always set once the service is registered: it refuses to register without it.</summary>
    public Camera MainCamera => _mainCamera!;

    /// <summary>Where the camera-point system last put the battle camera point.</summary>
    public Vector3 CameraPointPosition { get; set; }

    /// <summary>
    /// The size that shows on a screen of this many pixels the width that <paramref name="size"/> shows on the
    /// 1080 × 1920 reference screen, worked in this order in single precision.
    /// </summary>
    internal static float ReferenceOrthographicSize(float size, int screenWidth, int screenHeight) =>
        size / ReferenceHeight * ReferenceWidth / screenWidth * screenHeight;

    protected override Task ServiceInitialization()
    {
        if (_mainCamera is null)
        {
            Log.Error("[CameraService]: Main camera is not stated");
            AbortRegistration();
            return Task.CompletedTask;
        }

        if (_applyReferenceOrthographicSize && !_referenceSizeApplied)
        {
            _referenceSizeApplied = true;
            _mainCamera.orthographicSize = ReferenceOrthographicSize(_mainCamera.orthographicSize, Screen.width, Screen.height);
        }

        return Task.CompletedTask;
    }
}

using Wavebreak.Engine.Loop;
using Wavebreak.Engine.Objects;

namespace Wavebreak.Engine.Rendering;

/// <summary>
/// Looks along its transform's forward (+z) with +y up and +x to the right of the screen; the world is
/// drawn through the main camera.
/// </summary>
public sealed partial class Camera : Behaviour
{
    public const string MainCameraTag = "MainCamera";

    private float _orthographicSize = 5f;
    private float _fieldOfView = 60f;

    public bool orthographic { get; set; } = true;

    /// <summary>Half the height of the view in world units, when orthographic.</summary>
    public float orthographicSize
    {
        get => _orthographicSize;
        set => _orthographicSize = MathF.Max(1e-4f, value);
    }

    /// <summary>Vertical field of view in degrees, when perspective.</summary>
    public float fieldOfView
    {
        get => _fieldOfView;
        set => _fieldOfView = Math.Clamp(value, 1e-2f, 179f);
    }

    public float nearClipPlane { get; set; } = 0.3f;

    public float farClipPlane { get; set; } = 1000f;

    public Color backgroundColor { get; set; } = Color.FromHex("#1B2440");

    public int pixelWidth => Host.Screen.width;

    public int pixelHeight => Host.Screen.height;

    public float aspect => pixelWidth / (float)pixelHeight;

    /// <summary>The live camera tagged "MainCamera", else the first live camera; none without one.</summary>
    public static Camera? main
    {
        get
        {
            var host = EngineHost.Current;
            return host is not null && host.HasModule<RenderModule>() ? host.Module<RenderModule>().MainCamera : null;
        }
    }

    private EngineHost Host => gameObject.Host;

    protected override void OnEnable() => Host.Module<RenderModule>().AddCamera(this);

    protected override void OnDisable() => Host.Module<RenderModule>().RemoveCamera(this);
}

using System.Numerics;
using Wavebreak.Engine.Objects;

namespace Wavebreak.Engine.Rendering;

/// <summary>
/// A camera position the main camera can take: the live virtual camera of highest priority drives it,
/// blending over its blend time when it takes over. Switching objects on and off switches cameras.
/// </summary>
public sealed class VirtualCamera : Behaviour
{
    internal long Activation;

    /// <summary>Higher wins; between equals the one enabled last wins.</summary>
    public int priority { get; set; } = 10;

    /// <summary>The object followed; the virtual camera stays put without one.</summary>
    public Transform? follow { get; set; }

    /// <summary>Where the camera sits relative to the followed object.</summary>
    public Vector3 offset { get; set; } = new(0f, 0f, -10f);

    /// <summary>Seconds of real time to move over from the previous camera; a cut when 0.</summary>
    public float blendTime { get; set; }

    /// <summary>The main camera's orthographic size while this one is live; left alone when 0.</summary>
    public float orthographicSize { get; set; }

    /// <summary>The main camera's field of view while this one is live; left alone when 0.</summary>
    public float fieldOfView { get; set; }

    public bool isLive => gameObject.Host.HasModule<CameraDirector>() && gameObject.Host.Module<CameraDirector>().Live == this;

    /// <summary>Moves to its place by the followed object.</summary>
    internal void Track()
    {
        if (follow is not null && !follow.IsDestroyed) transform.position = follow.position + offset;
    }

    protected override void OnEnable() => gameObject.Host.Module<CameraDirector>().Add(this);

    protected override void OnDisable() => gameObject.Host.Module<CameraDirector>().Remove(this);
}

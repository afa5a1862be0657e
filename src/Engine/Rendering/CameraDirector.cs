/*
 * Chooses one virtual camera per frame and copies its pose to the main camera. The highest
 * priority wins, and among equals the one added last. When the choice changes, the main camera's
 * current pose is stored and blended towards the new target over that camera's blend time. Once
 * the blend is over, the target pose is applied directly.
 */
using System.Numerics;
using Wavebreak.Engine.Loop;

namespace Wavebreak.Engine.Rendering;

/// <summary>After LateUpdate, puts the main camera where the live virtual camera says, blending on a switch.</summary>
public sealed class CameraDirector(EngineHost host) : EngineModule(host)
{
    private readonly List<VirtualCamera> _cameras = [];
    private long _activations;
    private Pose _from;
    private float _blendElapsed;
    private float _blendTime;

    /// <summary>The virtual camera driving the main camera.</summary>
    public VirtualCamera? Live { get; private set; }

    public override void OnLateFrame()
    {
        var best = Best();
        var camera = Camera.main;
        if (best is null || camera is null)
        {
            Live = best;
            return;
        }
        // Every virtual camera tracks, not just the chosen one, so a camera that takes over later
        // is already up to date. This must come before the target pose is read.
        for (var i = 0; i < _cameras.Count; i++) _cameras[i].Track();
        var target = Pose.Of(best, camera);
        if (best != Live)
        {
            var first = Live is null;
            Live = best;
            // Starting from where the main camera really is keeps a switch in the middle of
            // another blend from jumping. The first live camera gets a blend time of 0 and so cuts
            // straight in.
            _from = Pose.Of(camera);
            _blendTime = first ? 0f : best.blendTime;
            _blendElapsed = 0f;
        }
        else
        {
            // Unscaled time lets a blend finish while the game is stopped at time scale 0.
            _blendElapsed += Host.Time.unscaledDeltaTime;
        }
        var pose = target;
        if (_blendElapsed < _blendTime)
        {
            var t = _blendElapsed / _blendTime;
            // The curve starts and ends gently: a quarter of the way through, t = 0.25 gives a
            // weight of about 0.156. The target is read anew each frame, so a moving camera is
            // still followed.
            pose = Pose.Lerp(_from, target, t * t * (3f - 2f * t));
        }
        pose.ApplyTo(camera);
    }

    internal void Add(VirtualCamera camera)
    {
        // Adding a camera again renews its stamp without listing it twice, so it moves ahead of
        // others with equal priority.
        camera.Activation = ++_activations;
        if (!_cameras.Contains(camera)) _cameras.Add(camera);
    }

    internal void Remove(VirtualCamera camera) => _cameras.Remove(camera);

    private VirtualCamera? Best()
    {
        VirtualCamera? best = null;
        foreach (var c in _cameras)
        {
            if (best is null || c.priority > best.priority || (c.priority == best.priority && c.Activation > best.Activation)) best = c;
        }
        return best;
    }

    private readonly record struct Pose(Vector3 Position, Quaternion Rotation, float Size, float Fov)
    {
        public static Pose Of(Camera c) => new(c.transform.position, c.transform.rotation, c.orthographicSize, c.fieldOfView);

        /// <summary>
        /// A size or field of view of zero or less means the main camera keeps its own value.
        /// </summary>
        public static Pose Of(VirtualCamera v, Camera c) => new(v.transform.position, v.transform.rotation,
            v.orthographicSize > 0 ? v.orthographicSize : c.orthographicSize, v.fieldOfView > 0 ? v.fieldOfView : c.fieldOfView);

        public static Pose Lerp(Pose a, Pose b, float t) => new(Vector3.Lerp(a.Position, b.Position, t), Quaternion.Slerp(a.Rotation, b.Rotation, t),
            a.Size + (b.Size - a.Size) * t, a.Fov + (b.Fov - a.Fov) * t);

        public void ApplyTo(Camera c)
        {
            c.transform.SetPositionAndRotation(Position, Rotation);
            c.orthographicSize = Size;
            c.fieldOfView = Fov;
        }
    }
}

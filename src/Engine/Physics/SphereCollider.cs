/*
 * Describes a ball to the 2D physics as a circle, built from a local centre and radius under the
 * object's scale.
 */
using System.Numerics;

namespace Wavebreak.Engine.Physics;

/// <summary>A ball; its radius grows with the largest axis of the object's scale.</summary>
public sealed class SphereCollider : Collider
{
    private Vector3 _center;
    private float _radius = 0.5f;

    public Vector3 center
    {
        get => _center;
        set { if (_center == value) return; _center = value; OutlineChanged(); }
    }

    public float radius
    {
        get => _radius;
        set { if (_radius == value) return; _radius = value; OutlineChanged(); }
    }

    internal override ColliderShape LocalShape(Vector3 scale)
    {
        var s = Vector3.Abs(scale);
        // Scale (-2, 1, 3) with radius 0.5 gives 1.5. Abs lets a mirrored axis count by its size,
        // and the floor keeps a zero scale from producing a zero radius.
        var r = MathF.Max(_radius * MathF.Max(s.X, MathF.Max(s.Y, s.Z)), MinimumSize);
        return new ColliderShape(ColliderShapeKind.Circle, new Vector2(_center.X * scale.X, _center.Y * scale.Y), r, Vector2.Zero);
    }

    internal override float DepthExtent() => LocalShape(transform.lossyScale).Radius;

    internal const float MinimumSize = 1e-4f;
}

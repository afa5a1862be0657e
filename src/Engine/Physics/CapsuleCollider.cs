/*
 * Turns a capsule's centre, radius, height and scale into a flat outline, falling back to a circle
 * when no straight part remains. Changed values trigger a rebuild through OutlineChanged.
 */
using System.Numerics;

namespace Wavebreak.Engine.Physics;

/// <summary>An upright capsule: <see cref="height"/> from tip to tip, caps of <see cref="radius"/>.</summary>
public sealed class CapsuleCollider : Collider
{
    private Vector3 _center;
    private float _radius = 0.5f;
    private float _height = 2f;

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

    public float height
    {
        get => _height;
        set { if (_height == value) return; _height = value; OutlineChanged(); }
    }

    internal override ColliderShape LocalShape(Vector3 scale)
    {
        var s = Vector3.Abs(scale);
        // The wider of x and z scales the caps, so they stay round; y stretches only the height.
        var r = MathF.Max(_radius * MathF.Max(s.X, s.Z), SphereCollider.MinimumSize);
        // Half the segment between the cap centres. Height 2 and radius 0.5 give 0.5 at scale 1;
        // halving the y scale gives 0, a circle.
        var half = MathF.Max(0f, _height * s.Y * 0.5f - r);
        var c = new Vector2(_center.X * scale.X, _center.Y * scale.Y);
        // Shorter than its caps: a ball.
        return half <= SphereCollider.MinimumSize
            ? new ColliderShape(ColliderShapeKind.Circle, c, r, Vector2.Zero)
            : new ColliderShape(ColliderShapeKind.Capsule, c, r, new Vector2(0f, half));
    }

    internal override float DepthExtent() => LocalShape(transform.lossyScale).Radius;
}

/*
 * Turns a box's centre, size and scale into a flat outline for the physics world, with z used only
 * for depth. Setters ask for a rebuild only when the value really changes.
 */
using System.Numerics;

namespace Wavebreak.Engine.Physics;

/// <summary>A box; its size grows with the object's scale.</summary>
public sealed class BoxCollider : Collider
{
    private Vector3 _center;
    private Vector3 _size = Vector3.One;

    public Vector3 center
    {
        get => _center;
        set { if (_center == value) return; _center = value; OutlineChanged(); }
    }

    public Vector3 size
    {
        get => _size;
        set { if (_size == value) return; _size = value; OutlineChanged(); }
    }

    internal override ColliderShape LocalShape(Vector3 scale)
    {
        // Mirrored scales still give positive extents: size 2 at scale -3 has half extent 3. The
        // centre keeps the sign and flips sides.
        var half = Vector3.Abs(_size * scale) * 0.5f;
        var extents = Vector2.Max(new Vector2(half.X, half.Y), new Vector2(SphereCollider.MinimumSize));
        return new ColliderShape(ColliderShapeKind.Box, new Vector2(_center.X * scale.X, _center.Y * scale.Y), 0f, extents);
    }

    internal override float DepthExtent() => MathF.Abs(_size.Z * transform.lossyScale.Z) * 0.5f;
}

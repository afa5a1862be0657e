/*
 * Holds a collider outline placed in world space and derives its axis-aligned bounds from a
 * half-size worked out per shape kind.
 */
using System.Numerics;

namespace Wavebreak.Engine.Physics;

/// <summary>A collider's outline in world space; <see cref="Up"/> is its unit local y axis.</summary>
internal readonly record struct WorldShape(ColliderShapeKind Kind, Vector2 Center, Vector2 Up, float Radius, Vector2 HalfExtents)
{
    public Vector2 Right => new(Up.Y, -Up.X);

    public (Vector2 Min, Vector2 Max) Aabb()
    {
        Vector2 extent;
        switch (Kind)
        {
            case ColliderShapeKind.Circle:
                extent = new Vector2(Radius);
                break;
            case ColliderShapeKind.Capsule:
                // HalfExtents.Y leaves out the round caps: Up (0, 1), HalfExtents.Y 1 and Radius
                // 0.5 give an extent of (0.5, 1.5).
                extent = Vector2.Abs(Up * HalfExtents.Y) + new Vector2(Radius);
                break;
            default:
                extent = Vector2.Abs(Right * HalfExtents.X) + Vector2.Abs(Up * HalfExtents.Y);
                break;
        }
        return (Center - extent, Center + extent);
    }
}

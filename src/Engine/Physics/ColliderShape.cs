using System.Numerics;

namespace Wavebreak.Engine.Physics;

/// <summary>
/// A collider's outline in the plane, relative to its body's origin: a circle, an upright capsule (a segment
/// of half length <see cref="HalfExtents"/>.Y swept by <see cref="Radius"/>) or a box.
/// </summary>
internal readonly record struct ColliderShape(ColliderShapeKind Kind, Vector2 Center, float Radius, Vector2 HalfExtents)
{
    /// <summary>The outline placed at a body's position and angle.</summary>
    public WorldShape Place(Vector2 bodyPosition, float cos, float sin)
    {
        var center = bodyPosition + new Vector2(Center.X * cos - Center.Y * sin, Center.X * sin + Center.Y * cos);
        return new WorldShape(Kind, center, new Vector2(-sin, cos), Radius, HalfExtents);
    }
}

namespace Wavebreak.Engine.Physics;

/// <summary>The outline a collider gives the physics world.</summary>
internal enum ColliderShapeKind
{
    Circle,
    Capsule,
    Box,
}

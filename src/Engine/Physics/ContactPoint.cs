using System.Numerics;

namespace Wavebreak.Engine.Physics;

/// <summary>One point where two colliders touch, seen from the collider the event was sent to.</summary>
public readonly record struct ContactPoint(Vector3 point, Vector3 normal, Collider thisCollider, Collider otherCollider);

using System.Numerics;
using Wavebreak.Engine.Objects;

namespace Wavebreak.Engine.Physics;

/// <summary>What a query met: where, how far along the ray, and whose collider.</summary>
public struct RaycastHit
{
    /// <summary>How far the ray (or the sphere's centre) travelled to the hit; 0 for a start inside.</summary>
    public float distance { get; internal set; }

    /// <summary>The point on the collider's surface; the query's origin for a start inside.</summary>
    public Vector3 point { get; internal set; }

    /// <summary>The surface normal there; against the query's direction for a start inside.</summary>
    public Vector3 normal { get; internal set; }

    public Collider? collider { get; internal set; }

    public readonly Rigidbody? rigidbody => collider?.attachedRigidbody;

    public readonly Transform? transform => collider?.transform;

    public readonly GameObject? gameObject => collider?.gameObject;

    public override readonly string ToString() => $"hit {collider} at {distance}";
}

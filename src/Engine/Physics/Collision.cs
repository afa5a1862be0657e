using System.Numerics;
using Wavebreak.Engine.Objects;

namespace Wavebreak.Engine.Physics;

/// <summary>
/// A touch between two solid colliders, seen from one of them. Each touching pair keeps its two instances
/// for as long as it touches and refreshes them every step, so nothing is allocated while contacts last;
/// read what you need inside the callback.
/// </summary>
public sealed class Collision
{
    private readonly List<ContactPoint> _contacts = new(2);

    internal Collision()
    {
    }

    /// <summary>The other collider.</summary>
    public Collider collider { get; internal set; } = null!;

    /// <summary>The other collider's body, if it has one.</summary>
    public Rigidbody? rigidbody => collider.attachedRigidbody;

    /// <summary>The other side's object: its body's object when it has a body, else its collider's.</summary>
    public GameObject gameObject => rigidbody?.gameObject ?? collider.gameObject;

    public Transform transform => gameObject.transform;

    /// <summary>The other body's velocity minus this one's, as they met (before this step's solve).</summary>
    public Vector3 relativeVelocity { get; internal set; }

    public IReadOnlyList<ContactPoint> contacts => _contacts;

    public int contactCount => _contacts.Count;

    public ContactPoint GetContact(int index) => _contacts[index];

    internal List<ContactPoint> ContactList => _contacts;
}

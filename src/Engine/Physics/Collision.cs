using System.Numerics;
using nkast.Aether.Physics2D.Dynamics.Contacts;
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
    private readonly List<Contact> _sources = new(1);
    private bool _pointsReady;
    private int _sourceStep = -1;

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
    public Vector3 relativeVelocity
    {
        get
        {
            // Worked out when read: most touching pairs never ask, and the bodies keep this step's velocity.
            var self = Self?.Attached?.StepVelocity ?? System.Numerics.Vector2.Zero;
            var other = collider?.Attached?.StepVelocity ?? System.Numerics.Vector2.Zero;
            return new Vector3(other - self, 0f);
        }
    }

    /// <summary>Where they touch, each normal pointing out of the other collider towards this one.</summary>
    public IReadOnlyList<ContactPoint> contacts
    {
        get
        {
            MakePoints();
            return _contacts;
        }
    }

    public int contactCount => contacts.Count;

    internal Collider Self { get; set; } = null!;

    internal void ClearContacts()
    {
        _sources.Clear();
        _contacts.Clear();
        _pointsReady = false;
        _sourceStep = -1;
    }

    /// <summary>A fixture contact of this pair in the given step; the first one of a step replaces the last step's.</summary>
    internal void AddSource(Contact contact, int step)
    {
        if (_sourceStep == step)
        {
            _sources.Add(contact);
            _pointsReady = false;
            return;
        }
        _sourceStep = step;
        _pointsReady = false;
        // A lasting touch keeps the same fixture contact from step to step: the list stays as it is.
        if (_sources.Count == 1 && ReferenceEquals(_sources[0], contact)) return;
        _sources.Clear();
        _sources.Add(contact);
        _pointsReady = false;
    }

    // Points are worked out only when read; a contact that went away since the step reports none.
    private void MakePoints()
    {
        if (_pointsReady) return;
        _pointsReady = true;
        _contacts.Clear();
        foreach (var c in _sources)
        {
            if (c.FixtureA?.Tag is not Collider a || c.FixtureB?.Tag is not Collider b) continue;
            var selfIsA = a == Self && b == collider;
            if (!selfIsA && !(b == Self && a == collider)) continue;
            c.GetWorldManifold(out var n, out var points);
            // The manifold's normal points from fixture A to fixture B.
            var normal = selfIsA ? new Vector3(-n.X, -n.Y, 0f) : new Vector3(n.X, n.Y, 0f);
            for (var i = 0; i < c.Manifold.PointCount; i++)
                _contacts.Add(new ContactPoint(new Vector3(points[i].X, points[i].Y, 0f), normal, Self, collider));
        }
    }
}

using System.Numerics;
using nkast.Aether.Physics2D.Dynamics;
using Wavebreak.Engine.Objects;
using Wavebreak.Engine.Rendering;

namespace Wavebreak.Engine.Physics;

/// <summary>
/// A solid outline in the physics plane. With a <see cref="Rigidbody"/> on its object or a parent it moves
/// with that body; without one it stands still (ground, spawn points). The object's layer says what it
/// touches and which queries see it.
/// </summary>
public abstract class Collider : Behaviour
{
    private bool _isTrigger;
    private PhysicMaterial? _material;

    internal Collider()
    {
    }

    /// <summary>A trigger reports overlaps and pushes nothing.</summary>
    public bool isTrigger
    {
        get => _isTrigger;
        set
        {
            if (_isTrigger == value) return;
            _isTrigger = value;
        }
    }

    /// <summary>The surface; none means the default one (friction 0.6, no bounce).</summary>
    public PhysicMaterial? material
    {
        get => _material;
        set => _material = value;
    }

    /// <summary>The body this collider moves with; none for a still one.</summary>
    public Rigidbody? attachedRigidbody => World is not null ? Attached : FindRigidbody();

    /// <summary>The world box around the outline, from its last simulated place.</summary>
    public Bounds bounds
    {
        get
        {
            var shape = Placed();
            var (min, max) = shape.Aabb();
            var z = transform.position.Z;
            var depth = shape.Kind == ColliderShapeKind.Box ? DepthExtent() : shape.Radius;
            return Bounds.FromMinMax(new Vector3(min, z - depth), new Vector3(max, z + depth));
        }
    }

    /// <summary>
    /// Whether a ray in the physics plane meets this collider, whatever its layer, within
    /// <paramref name="maxDistance"/>; a start inside hits at distance 0. Costs one outline test, no tree walk.
    /// </summary>
    public bool Raycast(Ray ray, out RaycastHit hitInfo, float maxDistance)
    {
        hitInfo = default;
        var plane = new Vector2(ray.direction.X, ray.direction.Y);
        var length = plane.Length();
        if (!isActiveAndEnabled || length == 0f || !(maxDistance >= 0f)) return false;
        var origin = new Vector2(ray.origin.X, ray.origin.Y);
        if (!ShapeMath.Cast(Placed(), origin, plane / length, maxDistance, 0f, out var d, out var p, out var n)) return false;
        hitInfo = new RaycastHit { distance = d, point = new Vector3(p, ray.origin.Z), normal = new Vector3(n, 0f), collider = this };
        return true;
    }

    internal PhysicsWorld? World { get; set; }

    /// <summary>Changes with every registration, so pairs and events of an earlier one go stale.</summary>
    internal int Id { get; set; }

    internal Rigidbody? Attached { get; set; }

    internal Body? OwnBody { get; set; }

    internal Fixture? Fixture { get; set; }

    /// <summary>The fixture last taken off a body, kept to be put back on when the shape is the same again.</summary>
    internal Fixture? ParkedFixture { get; set; }

    internal ColliderShape ParkedShape { get; set; }

    /// <summary>The one taken off before that.</summary>
    internal Fixture? SpareFixture { get; set; }

    internal ColliderShape SpareShape { get; set; }

    internal ColliderShape Shape { get; set; }

    internal int SyncedVersion { get; set; }

    internal Vector3 SyncedScale { get; set; }

    internal int SyncedLayer { get; set; }

    internal PhysicMaterial Surface => _material ?? PhysicMaterial.Default;

    /// <summary>The outline at this scale, about the collider's own origin.</summary>
    internal abstract ColliderShape LocalShape(Vector3 scale);

    /// <summary>Half the outline's depth along z, for <see cref="bounds"/>.</summary>
    internal virtual float DepthExtent() => 0f;

    internal Rigidbody? FindRigidbody()
    {
        for (var t = transform; t is not null; t = t.parent)
        {
            var rb = t.gameObject.GetComponent<Rigidbody>();
            if (rb is not null && rb.isActiveAndEnabled) return rb;
        }
        return null;
    }

    /// <summary>The outline where the simulation has it, or where the transform has it when unregistered.</summary>
    internal WorldShape Placed()
    {
        var body = Fixture?.Body;
        if (body is not null)
        {
            var xf = body.GetTransform();
            return Shape.Place(new Vector2(xf.p.X, xf.p.Y), xf.q.R, xf.q.i);
        }
        var angle = PhysicsMath.PlaneAngle(transform.rotation);
        var p = transform.position;
        return LocalShape(transform.lossyScale).Place(new Vector2(p.X, p.Y), MathF.Cos(angle), MathF.Sin(angle));
    }

    /// <summary>Called by a subclass when its size or centre changes.</summary>
    protected void OutlineChanged() => World?.Rebuild(this);

    protected sealed override void OnEnable() => gameObject.Host.Module<PhysicsWorld>().Register(this);

    protected sealed override void OnDisable() => World?.Unregister(this);
}

using System.Numerics;
using nkast.Aether.Physics2D.Dynamics;

namespace Wavebreak.Engine.Physics;

public sealed partial class Rigidbody
{
    private Vector2 _heldPosition;
    private float _writtenAngle;

    internal PhysicsWorld? World { get; set; }

    internal Body? Body { get; private set; }

    // The body taken out of the world when the component was turned off, put back when it is turned on again.
    private Body? _spareBody;

    internal List<Collider> Colliders { get; } = new(1);

    internal Vector2 PendingForce;
    internal Vector2 PendingDeltaV;

    /// <summary>The velocity going into the last step, for collisions' relative velocity.</summary>
    internal Vector2 StepVelocity;

    internal int SyncedVersion;

    private bool FreezesRotation => (_constraints & RigidbodyConstraints.FreezeRotationZ) != 0;

    private bool FreezesX => (_constraints & RigidbodyConstraints.FreezePositionX) != 0;

    private bool FreezesY => (_constraints & RigidbodyConstraints.FreezePositionY) != 0;

    private BodyType WantedType => _isKinematic || (FreezesX && FreezesY) ? BodyType.Kinematic : BodyType.Dynamic;

    internal void CreateBody(World world)
    {
        var p = transform.position;
        var at = new nkast.Aether.Physics2D.Common.Vector2(p.X, p.Y);
        var angle = PhysicsMath.PlaneAngle(transform.rotation);
        var body = _spareBody is { World: null } spare ? Reuse(world, spare, at, angle) : world.CreateBody(at, angle, WantedType);
        _spareBody = null;
        body.Tag = this;
        body.SleepingAllowed = false;
        body.IgnoreCCD = true;
        body.FixedRotation = FreezesRotation;
        body.IgnoreGravity = !_useGravity;
        body.LinearDamping = _drag;
        Body = body;
        _writtenAngle = body.Rotation;
        ApplyMass();
        if (body.BodyType == BodyType.Dynamic)
        {
            body.LinearVelocity = PhysicsMath.ToAether(_velocity);
            body.AngularVelocity = _angularVelocity;
        }
        SyncedVersion = transform.Version;
    }

    internal void DestroyBody(World world)
    {
        if (Body is null) return;
        _velocity = PhysicsMath.FromAether(Body.LinearVelocity);
        _angularVelocity = Body.AngularVelocity;
        world.Remove(Body);
        _spareBody = Body;
        Body = null;
        PendingForce = PendingDeltaV = Vector2.Zero;
    }

    // Set up as the world makes a new body, placed once back in the world (it has no fixtures yet); a pooled
    // object comes back without allocating.
    private Body Reuse(World world, Body body, nkast.Aether.Physics2D.Common.Vector2 at, float angle)
    {
        body.ResetDynamics();
        body.BodyType = WantedType;
        world.Add(body);
        body.SetTransform(ref at, angle);
        if (body.BodyType != BodyType.Static) body.Awake = true;
        return body;
    }

    /// <summary>
    /// Mass and turning inertia, over what Aether summed from the fixtures: the body's mass is only ever this,
    /// centred on the body's origin.
    /// </summary>
    internal void ApplyMass()
    {
        if (Body is null || Body.BodyType != BodyType.Dynamic) return;
        Body.LocalCenter = nkast.Aether.Physics2D.Common.Vector2.Zero;
        Body.Mass = _mass;
        if (FreezesRotation) return;
        var extent = Vector2.Zero;
        foreach (var c in Colliders) extent = Vector2.Max(extent, Vector2.Abs(c.Shape.Center) + c.Shape.HalfExtents + new Vector2(c.Shape.Radius));
        var inertia = _mass * Vector2.Dot(extent, extent) / 3f;
        if (inertia > 0f) Body.Inertia = inertia;
    }

    private void ApplyBodyType()
    {
        if (Body is null) return;
        var type = WantedType;
        if (Body.BodyType == type) return;
        Body.ResetDynamics();
        Body.BodyType = type;
        ApplyMass();
    }

    private Vector2 Unfrozen(Vector2 v) => new(FreezesX ? 0f : v.X, FreezesY ? 0f : v.Y);

    private void Teleport()
    {
        if (Body is null) return;
        var p = transform.position;
        var at = new nkast.Aether.Physics2D.Common.Vector2(p.X, p.Y);
        _writtenAngle = PhysicsMath.PlaneAngle(transform.rotation);
        Body.SetTransformIgnoreContacts(ref at, _writtenAngle);
        _heldPosition = new Vector2(p.X, p.Y);
        SyncedVersion = transform.Version;
    }

    /// <summary>Before the solve: take a moved transform, then everything asked of the body since the last step.</summary>
    internal void BeforeStep()
    {
        var body = Body!;
        if (transform.Version != SyncedVersion) Teleport();
        if (body.BodyType == BodyType.Dynamic)
        {
            if (PendingDeltaV != Vector2.Zero)
                body.LinearVelocity = PhysicsMath.ToAether(PhysicsMath.FromAether(body.LinearVelocity) + Unfrozen(PendingDeltaV));
            if (PendingForce != Vector2.Zero) body.ApplyForce(PhysicsMath.ToAether(Unfrozen(PendingForce)));
        }
        PendingForce = PendingDeltaV = Vector2.Zero;
        StepVelocity = PhysicsMath.FromAether(body.LinearVelocity);
        if (FreezesX || FreezesY) _heldPosition = PhysicsMath.FromAether(body.Position);
    }

    /// <summary>After the solve: hold single frozen axes, then write the body's place to the transform.</summary>
    internal void AfterStep()
    {
        var body = Body!;
        if (body.BodyType != BodyType.Dynamic) return;
        var p = PhysicsMath.FromAether(body.Position);
        if (FreezesX || FreezesY)
        {
            var held = new Vector2(FreezesX ? _heldPosition.X : p.X, FreezesY ? _heldPosition.Y : p.Y);
            if (held != p)
            {
                p = held;
                var at = PhysicsMath.ToAether(p);
                body.SetTransformIgnoreContacts(ref at, body.Rotation);
            }
            body.LinearVelocity = PhysicsMath.ToAether(Unfrozen(PhysicsMath.FromAether(body.LinearVelocity)));
        }
        var t = transform;
        var current = t.position;
        if (current.X != p.X || current.Y != p.Y) t.position = new Vector3(p.X, p.Y, current.Z);
        if (body.Rotation != _writtenAngle)
        {
            _writtenAngle = body.Rotation;
            t.rotation = PhysicsMath.FromPlaneAngle(_writtenAngle);
        }
        SyncedVersion = t.Version;
    }
}

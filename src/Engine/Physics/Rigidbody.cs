using System.Numerics;
using nkast.Aether.Physics2D.Dynamics;
using Wavebreak.Engine.Logging;
using Wavebreak.Engine.Objects;

namespace Wavebreak.Engine.Physics;

/// <summary>
/// Makes its object a simulated body in the x–y plane, carrying the colliders on the object and below it.
/// The transform's z stays as it is. Velocity writes act at once; forces wait for the next physics step.
/// </summary>
public sealed partial class Rigidbody : Behaviour
{
    private float _mass = 1f;
    private float _drag;
    private bool _useGravity = true;
    private bool _isKinematic;
    private RigidbodyConstraints _constraints;
    private Vector2 _velocity;
    private float _angularVelocity;

    public float mass
    {
        get => _mass;
        set
        {
            // A body without mass would take an infinite change of speed from any push: keep the old one.
            if (!(value > 0f) || !float.IsFinite(value))
            {
                Log.Error($"Rigidbody of {name}: mass {value} refused, keeping {_mass}");
                return;
            }
            _mass = value;
            ApplyMass();
        }
    }

    /// <summary>Slows the body by drag × step of its speed every step.</summary>
    public float drag
    {
        get => _drag;
        set { _drag = MathF.Max(0f, value); if (Body is not null) Body.LinearDamping = _drag; }
    }

    /// <summary>Gravity is <see cref="Physics.gravity"/>, −9.81 on y unless changed.</summary>
    public bool useGravity
    {
        get => _useGravity;
        set { _useGravity = value; if (Body is not null) Body.IgnoreGravity = !value; }
    }

    /// <summary>A kinematic body is moved only by its position; forces and collisions do not move it.</summary>
    public bool isKinematic
    {
        get => _isKinematic;
        set { if (_isKinematic == value) return; _isKinematic = value; ApplyBodyType(); }
    }

    /// <summary>
    /// Frozen axes. Both plane axes frozen makes an unmovable (kinematic) body that others bump against;
    /// a single frozen axis is held after each step.
    /// </summary>
    public RigidbodyConstraints constraints
    {
        get => _constraints;
        set
        {
            if (_constraints == value) return;
            _constraints = value;
            ApplyBodyType();
            if (Body is not null)
            {
                Body.FixedRotation = FreezesRotation;
                ApplyMass();
            }
            velocity = velocity;
        }
    }

    public Vector3 velocity
    {
        get => Body is null ? new Vector3(_velocity, 0f) : new Vector3(PhysicsMath.FromAether(Body.LinearVelocity), 0f);
        set
        {
            var v = Unfrozen(new Vector2(value.X, value.Y));
            if (Body is null) _velocity = v;
            else if (Body.BodyType == BodyType.Dynamic) Body.LinearVelocity = PhysicsMath.ToAether(v);
        }
    }

    /// <summary>Turn rate about z, in radians per second; zero while rotation is frozen.</summary>
    public Vector3 angularVelocity
    {
        get => new(0f, 0f, Body?.AngularVelocity ?? _angularVelocity);
        set
        {
            var w = FreezesRotation ? 0f : value.Z;
            if (Body is null) _angularVelocity = w;
            else if (Body.BodyType == BodyType.Dynamic) Body.AngularVelocity = w;
        }
    }

    /// <summary>The body's position; setting it teleports the body and its transform at once.</summary>
    public Vector3 position
    {
        get
        {
            var z = transform.position.Z;
            return Body is null ? transform.position : new Vector3(PhysicsMath.FromAether(Body.Position), z);
        }
        set
        {
            transform.position = value;
            Teleport();
        }
    }

    public Quaternion rotation
    {
        get => transform.rotation;
        set
        {
            transform.rotation = value;
            Teleport();
        }
    }

    /// <summary>Adds to the body's motion at the next physics step, after everything else asked this step.</summary>
    public void AddForce(Vector3 force, ForceMode mode = ForceMode.Force)
    {
        var f = new Vector2(force.X, force.Y);
        switch (mode)
        {
            case ForceMode.Force: PendingForce += f; break;
            case ForceMode.Acceleration: PendingForce += f * _mass; break;
            case ForceMode.Impulse: PendingDeltaV += f / _mass; break;
            case ForceMode.VelocityChange: PendingDeltaV += f; break;
        }
    }

    protected override void OnEnable() => gameObject.Host.Module<PhysicsWorld>().Register(this);

    protected override void OnDisable() => World?.Unregister(this);
}

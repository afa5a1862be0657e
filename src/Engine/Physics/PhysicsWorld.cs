using System.Numerics;
using nkast.Aether.Physics2D;
using nkast.Aether.Physics2D.Dynamics;
using Wavebreak.Engine.Loop;

namespace Wavebreak.Engine.Physics;

/// <summary>
/// The host's physics: bodies and colliders in the x–y plane, stepped once per fixed step after the
/// FixedUpdate callbacks, then trigger and collision events. Read through <see cref="Physics"/>.
/// </summary>
public sealed partial class PhysicsWorld : EngineModule
{
    private readonly World _world;
    private readonly List<Rigidbody> _bodies = [];
    private readonly List<Collider> _colliders = [];
    private int _nextColliderId;
    private Vector3 _gravity = new(0f, -9.81f, 0f);

    static PhysicsWorld()
    {
        // Continuous collision allocates for every touching pair each step; at the game's speeds a shot moves
        // a fraction of a body's width per step. Sleeping would stop "stay" events of resting bodies.
        Settings.ContinuousPhysics = false;
        Settings.AllowSleep = false;
    }

    public PhysicsWorld(EngineHost host) : base(host)
    {
        _world = new World(new nkast.Aether.Physics2D.Common.Vector2(_gravity.X, _gravity.Y));
        _world.ContactManager.PreSolve = PreSolve;
        _world.ContactManager.BeginContact = OnBeginContact;
        _world.ContactManager.EndContact = OnEndContact;
        _rayCallback = RayCallback;
        _queryCallback = QueryCallback;
    }

    public Vector3 gravity
    {
        get => _gravity;
        set
        {
            _gravity = value;
            _world.Gravity = new nkast.Aether.Physics2D.Common.Vector2(value.X, value.Y);
        }
    }

    /// <summary>
    /// Contacts meeting slower than this do not bounce. The solver itself never bounces below 1, so lower
    /// values act as 1.
    /// </summary>
    public float bounceThreshold { get; set; } = 2f;

    /// <summary>Whether queries report triggers when they do not say.</summary>
    public bool queriesHitTriggers { get; set; } = true;

    internal int ContactCount => _world.ContactCount;

    public override void OnFixedStep(float step)
    {
        SyncColliders();
        var bodies = _bodies;
        for (var i = 0; i < bodies.Count; i++) bodies[i].BeforeStep();
        _world.Step(step);
        for (var i = 0; i < bodies.Count; i++) bodies[i].AfterStep();
        FindContactEvents();
        DispatchContactEvents();
    }

    public override void Dispose()
    {
        _world.Clear();
        _pairs.Clear();
        _pairList.Clear();
    }
}

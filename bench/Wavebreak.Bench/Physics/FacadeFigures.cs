/*
 * Runs the same layouts directly on Aether and through the engine's components, and reports the
 * time per physics step of each and their ratio. Measure alternates Raw and Facade; both take the
 * gap and ground size from PhysicsFigures, warm up for 600 steps, check that nobody has fallen,
 * and only then start the clock. Character adds each facade fighter to the static Walkers list,
 * which the timed loop pushes by hand, so two Facade runs must not overlap.
 */
using System.Numerics;
using nkast.Aether.Physics2D.Collision.Shapes;
using PolygonTools = nkast.Aether.Physics2D.Common.PolygonTools;
using nkast.Aether.Physics2D.Dynamics;
using AetherWorld = nkast.Aether.Physics2D.Dynamics.World;
using Wavebreak.Engine.Loop;
using Wavebreak.Engine.Objects;
using Wavebreak.Engine.Physics;
using AetherVector2 = nkast.Aether.Physics2D.Common.Vector2;

namespace Wavebreak.Bench.Physics;

/// <summary>
/// The physics facade against raw Aether.Physics2D on the same piles, side by side in one process: bodies
/// walking into each other on a ground box, each character also carrying the components a battle character has
/// (a contact listener among them), so what the facade adds per touching pair shows.
/// </summary>
public static class FacadeFigures
{
    private const float Step = 0.02f;
    private const float Radius = 0.35f;
    private const float Height = 1.4f;
    /// <summary>
    /// 600 steps of 0.02 s are 12 s. In Raw a force of 3 on mass 1 with damping 2 levels off near
    /// 1.5 m/s, about 17 m of free walking, more than the 15.7 m from the centre at which the last
    /// of 50 starts.
    /// </summary>
    private const int Warm = 600;

    private static readonly List<Walker> Walkers = [];

    public static IEnumerable<(string Name, double Value, string Unit)> Measure()
    {
        foreach (var (name, fights, perSide, steps) in new[] { ("5v5x20", 20, 5, 1000), ("50v50", 1, 50, 300) })
        {
            // Alternated and the best of each kept, since the machine is shared.
            var raw = double.MaxValue;
            var facade = double.MaxValue;
            for (var run = 0; run < 3; run++)
            {
                raw = Math.Min(raw, Raw(fights, perSide, steps));
                facade = Math.Min(facade, Facade(fights, perSide, steps));
            }
            yield return ($"physics_raw_aether_{name}_step_ms", raw * 1e3, "ms");
            yield return ($"physics_facade_{name}_step_ms", facade * 1e3, "ms");
            yield return ($"physics_facade_overhead_{name}", facade / raw, "x");
        }
    }

    private static double Raw(int fights, int perSide, int steps)
    {
        // Both settings are static and stay changed after the method returns. With sleep off,
        // resting bodies go on being solved, so a settled pile does not drop out of the timing.
        nkast.Aether.Physics2D.Settings.ContinuousPhysics = false;
        nkast.Aether.Physics2D.Settings.AllowSleep = false;
        var world = new AetherWorld(new AetherVector2(0f, -9.81f));
        var ground = world.CreateBody(new AetherVector2(PhysicsFigures.GroundCentre(fights), -0.5f), 0f, BodyType.Static);
        // CreateRectangle takes half extents, so 0.5 here matches the 1 m height of the facade's
        // box; centred at y -0.5, its top lies at y 0.
        var g = ground.CreateFixture(new PolygonShape(PolygonTools.CreateRectangle(PhysicsFigures.GroundWidth(fights) / 2f, 0.5f), 1f));
        g.CollisionCategories = Category.Cat1;
        var bodies = new List<(Body Body, float Force)>();
        for (var f = 0; f < fights; f++)
        {
            for (var i = 0; i < perSide; i++)
            {
                // The sides face each other around f * Gap: for f 1 and i 2 they start at 98.4 and
                // 101.6. Fighters collide with the ground and the other side but not their own, so
                // a spacing of 0.3 m, less than a body's 0.7 m width, makes no contacts within a
                // side.
                bodies.Add((Capsule(world, f * PhysicsFigures.Gap - 1f - i * 0.3f, Category.Cat2, Category.Cat1 | Category.Cat3), 3f));
                bodies.Add((Capsule(world, f * PhysicsFigures.Gap + 1f + i * 0.3f, Category.Cat3, Category.Cat1 | Category.Cat2), -3f));
            }
        }
        void Run(int count)
        {
            for (var s = 0; s < count; s++)
            {
                // Aether clears the forces after a step, so the push is applied again before each
                // one.
                foreach (var (body, force) in bodies) body.ApplyForce(new AetherVector2(force, 0f));
                world.Step(Step);
            }
        }
        Run(Warm);
        PhysicsFigures.StandOnGround(bodies.Select(b => new Vector2(b.Body.Position.X, b.Body.Position.Y)));
        var start = HostClock.Now();
        Run(steps);
        return HostClock.SecondsSince(start) / steps;
    }

    private static Body Capsule(AetherWorld world, float x, Category category, Category collides)
    {
        var body = world.CreateBody(new AetherVector2(x, 0f), 0f, BodyType.Dynamic);
        body.FixedRotation = true;
        body.LinearDamping = 2f;
        // The core is a thin rectangle from y 0.35 to 1.05; the 0.35 radius around it gives a
        // capsule-like shape from 0 to 1.4, with the body's origin at its feet.
        var core = PolygonTools.CreateRectangle(0.001f, Height / 2f - Radius, new AetherVector2(0f, Height / 2f), 0f);
        var fixture = body.CreateFixture(new PolygonShape(core, 1f) { Radius = Radius });
        fixture.Friction = 0f;
        fixture.CollisionCategories = category;
        fixture.CollidesWith = collides;
        // Set after the fixture, since adding one recomputes the mass from its density.
        body.Mass = 1f;
        return body;
    }

    private static double Facade(int fights, int perSide, int steps)
    {
        using var host = EngineHost.CreateHeadless(new EngineHostOptions { FrameSeconds = Step });
        // The list outlives a run; without this the timed loop would also push walkers of a
        // disposed host.
        Walkers.Clear();
        var ground = new GameObject("Ground");
        ground.transform.position = new Vector3(PhysicsFigures.GroundCentre(fights), -0.5f, 0f);
        ground.AddComponent<BoxCollider>().size = new Vector3(PhysicsFigures.GroundWidth(fights), 1f, 1f);
        var noFriction = new PhysicMaterial("NoFriction") { dynamicFriction = 0f, frictionCombine = PhysicMaterialCombine.Minimum };
        for (var f = 0; f < fights; f++)
        {
            for (var i = 0; i < perSide; i++)
            {
                Character(f * PhysicsFigures.Gap - 1f - i * 0.3f, "PlayerTeam", 3f, noFriction);
                Character(f * PhysicsFigures.Gap + 1f + i * 0.3f, "EnemyTeam", -3f, noFriction);
            }
        }
        host.RunFrames(Warm);
        PhysicsFigures.StandOnGround(Walkers.Select(w => new Vector2(w.transform.position.X, w.transform.position.Y)));
        // The physics step alone, with the pushes the walkers would give, so the frame loop around it stays out.
        var world = host.Module<PhysicsWorld>();
        var walkers = Walkers;
        var start = HostClock.Now();
        for (var s = 0; s < steps; s++)
        {
            foreach (var w in walkers) w.Push();
            world.OnFixedStep(Step);
        }
        return HostClock.SecondsSince(start) / steps;
    }

    private static void Character(float x, string layer, float force, PhysicMaterial material)
    {
        var go = new GameObject(layer) { layer = LayerMask.NameToLayer(layer) };
        go.transform.position = new Vector3(x, 0f, 0f);
        var rb = go.AddComponent<Rigidbody>();
        rb.constraints = RigidbodyConstraints.FreezePositionZ | RigidbodyConstraints.FreezeRotation;
        rb.drag = 2f;
        var capsule = go.AddComponent<CapsuleCollider>();
        capsule.radius = Radius;
        capsule.height = Height;
        capsule.center = new Vector3(0f, Height / 2f, 0f);
        capsule.material = material;
        var walker = go.AddComponent<Walker>();
        walker.Force = force;
        Walkers.Add(walker);
        // What else sits on a battle character's root: data, its entity, a contact listener.
        for (var i = 0; i < 4; i++) go.AddComponent<Idle>();
        go.AddComponent<Listener>();
    }

    private sealed class Walker : Behaviour
    {
        private Rigidbody? _body;

        public float Force { get; set; }

        protected override void FixedUpdate() => Push();

        /// <summary>
        /// Looks the rigidbody up on the first call and keeps it, so the rigidbody must be on the
        /// object by then. FixedUpdate calls this during the warm-up, the timed loop directly.
        /// </summary>
        public void Push() => (_body ??= GetComponent<Rigidbody>()!).AddForce(new Vector3(Force, 0f, 0f));
    }

    private sealed class Idle : Behaviour;

    private sealed class Listener : Behaviour, ICollisionEnterHandler
    {
        public int Heard { get; private set; }

        public void OnCollisionEnter(Collision collision) => Heard++;
    }
}

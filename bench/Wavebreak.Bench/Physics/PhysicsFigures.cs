/*
 * Times physics steps of headless scenes in which two sides are pushed towards each other over one
 * ground box. Measure runs Fight for each scene; Fight passes Arena a list that receives the
 * fighters' transforms, runs 600 frames to settle, checks that nobody fell, then reports time and
 * allocation per frame. FacadeFigures shares the gap, the ground helpers and the fall check, so
 * changing them affects both sets of figures. Arena's caller owns the returned host and must
 * dispose it.
 */
using System.Numerics;
using Wavebreak.Engine.Loop;
using Wavebreak.Engine.Objects;
using Wavebreak.Engine.Physics;

namespace Wavebreak.Bench.Physics;

/// <summary>Physics steps of battle-shaped scenes: sides walking into each other until they pile up.</summary>
public static class PhysicsFigures
{
    // Fights stand this far apart, one ground box under all of them.
    internal const float Gap = 100f;

    public static IEnumerable<(string Name, double Value, string Unit)> Measure()
    {
        foreach (var f in Fight("physics_step_20_fights_5v5", fights: 20, perSide: 5)) yield return f;
        foreach (var f in Fight("physics_step_1_fight_5v5", fights: 1, perSide: 5)) yield return f;
        foreach (var f in Fight("physics_step_pile_50v50", fights: 1, perSide: 50)) yield return f;
    }

    private static IEnumerable<(string, double, string)> Fight(string name, int fights, int perSide)
    {
        var fighters = new List<Transform>();
        using var host = Arena(fights, perSide, fighters);
        // Long enough for every side to reach its pile and settle.
        host.RunFrames(600);
        StandOnGround(fighters.Select(t => new Vector2(t.position.X, t.position.Y)));

        // The large pile gets fewer steps; the totals are divided by the count, so the figures
        // stay per step: 1 s over 200 steps is 5 ms.
        var steps = perSide > 10 ? 200 : 1000;
        var before = GC.GetAllocatedBytesForCurrentThread();
        var start = HostClock.Now();
        host.RunFrames(steps);
        var seconds = HostClock.SecondsSince(start);
        var bytes = GC.GetAllocatedBytesForCurrentThread() - before;
        yield return (name, seconds / steps * 1e3, "ms");
        yield return (name + "_alloc", (double)bytes / steps, "B");
    }

    /// <summary>Fights 100 m apart, every one of them over one ground box.</summary>
    public static EngineHost Arena(int fights, int perSide, List<Transform>? fighters = null)
    {
        var host = EngineHost.CreateHeadless(new EngineHostOptions { FrameSeconds = 0.02 });
        var ground = new GameObject("Ground");
        ground.transform.position = new Vector3(GroundCentre(fights), -0.5f, 0f);
        ground.AddComponent<BoxCollider>().size = new Vector3(GroundWidth(fights), 1f, 1f);
        var noFriction = new PhysicMaterial("NoFriction") { dynamicFriction = 0f, frictionCombine = PhysicMaterialCombine.Minimum };
        for (var f = 0; f < fights; f++)
        {
            for (var i = 0; i < perSide; i++)
            {
                fighters?.Add(Character(f * Gap - 1f - i * 0.3f, "PlayerTeam", 3f, noFriction));
                fighters?.Add(Character(f * Gap + 1f + i * 0.3f, "EnemyTeam", -3f, noFriction));
            }
        }
        return host;
    }

    /// <summary>
    /// Fights stand at x 0, 100, 200 and so on, so the centre is midway between the first and the
    /// last: 950 for 20 fights, 0 for one.
    /// </summary>
    internal static float GroundCentre(int fights) => (fights - 1) * Gap / 2f;

    /// <summary>
    /// The extra gap leaves 100 m of ground beyond the outer fights: 20 fights get 2100 m, from
    /// -100 to 2000, with fights from 0 to 1900.
    /// </summary>
    internal static float GroundWidth(int fights) => fights * Gap + Gap;

    // A body that fell off the ground costs less than one in a pile and would make the figure read fast.
    internal static void StandOnGround(IEnumerable<Vector2> fighters)
    {
        foreach (var p in fighters)
        {
            // A fighter's origin is at its feet and the ground box spans y -1 to 0, so anything
            // below -1 is under the whole box. The first one found ends the run.
            if (p.Y < -1f) throw new InvalidOperationException($"A fighter at x {p.X} fell off the ground");
        }
    }

    private static Transform Character(float x, string layer, float force, PhysicMaterial material)
    {
        var go = new GameObject(layer) { layer = LayerMask.NameToLayer(layer) };
        go.transform.position = new Vector3(x, 0f, 0f);
        var rb = go.AddComponent<Rigidbody>();
        rb.constraints = RigidbodyConstraints.FreezePositionZ | RigidbodyConstraints.FreezeRotation;
        rb.drag = 2f;
        var capsule = go.AddComponent<CapsuleCollider>();
        capsule.radius = 0.35f;
        capsule.height = 1.4f;
        capsule.center = new Vector3(0f, 0.7f, 0f);
        capsule.material = material;
        go.AddComponent<Walker>().Force = force;
        return go.transform;
    }

    private sealed class Walker : Behaviour
    {
        private Rigidbody? _body;

        public float Force { get; set; }

        protected override void FixedUpdate() => (_body ??= GetComponent<Rigidbody>()!).AddForce(new Vector3(Force, 0f, 0f));
    }
}

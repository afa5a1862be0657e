using System.Numerics;
using Wavebreak.Engine.Loop;
using Wavebreak.Engine.Objects;
using Wavebreak.Engine.Physics;

namespace Wavebreak.Bench.Physics;

/// <summary>Physics steps of battle-shaped scenes: sides walking into each other until they pile up.</summary>
public static class PhysicsFigures
{
    public static IEnumerable<(string Name, double Value, string Unit)> Measure()
    {
        foreach (var f in Fight("physics_step_20_fights_5v5", fights: 20, perSide: 5)) yield return f;
        foreach (var f in Fight("physics_step_1_fight_5v5", fights: 1, perSide: 5)) yield return f;
        foreach (var f in Fight("physics_step_pile_50v50", fights: 1, perSide: 50)) yield return f;
    }

    private static IEnumerable<(string, double, string)> Fight(string name, int fights, int perSide)
    {
        using var host = EngineHost.CreateHeadless(new EngineHostOptions { FrameSeconds = 0.02 });
        var ground = new GameObject("Ground");
        ground.transform.position = new Vector3(0f, -0.5f, 0f);
        ground.AddComponent<BoxCollider>().size = new Vector3(fights * 100f + 100f, 1f, 1f);
        var noFriction = new PhysicMaterial("NoFriction") { dynamicFriction = 0f, frictionCombine = PhysicMaterialCombine.Minimum };
        for (var f = 0; f < fights; f++)
        {
            for (var i = 0; i < perSide; i++)
            {
                Character(f * 100f - 1f - i * 0.3f, "PlayerTeam", 3f, noFriction);
                Character(f * 100f + 1f + i * 0.3f, "EnemyTeam", -3f, noFriction);
            }
        }
        // Long enough for every side to reach its pile and settle.
        host.RunFrames(600);

        var steps = perSide > 10 ? 200 : 1000;
        var before = GC.GetAllocatedBytesForCurrentThread();
        var start = HostClock.Now();
        host.RunFrames(steps);
        var seconds = HostClock.SecondsSince(start);
        var bytes = GC.GetAllocatedBytesForCurrentThread() - before;
        yield return (name, seconds / steps * 1e3, "ms");
        yield return (name + "_alloc", (double)bytes / steps, "B");
    }

    private static void Character(float x, string layer, float force, PhysicMaterial material)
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
    }

    private sealed class Walker : Behaviour
    {
        private Rigidbody? _body;

        public float Force { get; set; }

        protected override void FixedUpdate() => (_body ??= GetComponent<Rigidbody>()!).AddForce(new Vector3(Force, 0f, 0f));
    }
}

using System.Numerics;
using Wavebreak.Engine.Loop;
using Wavebreak.Engine.Objects;
using Wavebreak.Engine.Physics;

namespace Wavebreak.Engine.Tests.Physics;

/// <summary>A headless host stepping physics once per frame, with a ground and battle-shaped bodies.</summary>
internal sealed class PhysicsScene : IDisposable
{
    public const float Step = 0.02f;

    /// <summary>What moving characters wear, so walking is not eaten by ground friction.</summary>
    public static readonly PhysicMaterial NoFriction = new("NoFriction")
    {
        dynamicFriction = 0f,
        staticFriction = 0f,
        frictionCombine = PhysicMaterialCombine.Minimum,
    };

    public PhysicsScene()
    {
        Host = EngineHost.CreateHeadless(new EngineHostOptions { FrameSeconds = Step });
    }

    public EngineHost Host { get; }

    public PhysicsWorld World => Host.Module<PhysicsWorld>();

    /// <summary>A long box whose top is at y = 0.</summary>
    public BoxCollider Ground(float width = 400f)
    {
        var go = new GameObject("Ground");
        go.transform.position = new Vector3(0f, -0.5f, 0f);
        var box = go.AddComponent<BoxCollider>();
        box.size = new Vector3(width, 1f, 1f);
        return box;
    }

    /// <summary>A character: feet at the origin, an upright capsule, z and rotations frozen.</summary>
    public Rigidbody Character(string name, float x, string layer, float y = 0f)
    {
        var go = new GameObject(name) { layer = LayerMask.NameToLayer(layer) };
        go.transform.position = new Vector3(x, y, 0f);
        var rb = go.AddComponent<Rigidbody>();
        rb.constraints = RigidbodyConstraints.FreezePositionZ | RigidbodyConstraints.FreezeRotation;
        rb.drag = 2f;
        var capsule = go.AddComponent<CapsuleCollider>();
        capsule.radius = 0.35f;
        capsule.height = 1.4f;
        capsule.center = new Vector3(0f, 0.7f, 0f);
        capsule.material = NoFriction;
        return rb;
    }

    public SphereCollider Ball(string name, Vector3 at, float radius, string layer, bool body = true)
    {
        var go = new GameObject(name) { layer = LayerMask.NameToLayer(layer) };
        go.transform.position = at;
        if (body)
        {
            var rb = go.AddComponent<Rigidbody>();
            rb.useGravity = false;
        }
        var sphere = go.AddComponent<SphereCollider>();
        sphere.radius = radius;
        return sphere;
    }

    public void Steps(int count) => Host.RunFrames(count);

    public void Dispose() => Host.Dispose();
}

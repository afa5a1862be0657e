/*
 * Checks that a character body recycled through a SpawnPool allocates no managed memory and still
 * falls, lands and can be hit like a new one. CharacterPool wraps a GameObject factory in a
 * template, and its flag decides whether the capsule or the Rigidbody is added first. The test
 * warms the pool, measures fifty spawn and despawn rounds, then drops the same object at another x
 * and probes it with a ray.
 */
using System.Numerics;
using Wavebreak.Engine.Objects;
using Wavebreak.Engine.Physics;
using Wavebreak.Engine.Pooling;

namespace Wavebreak.Engine.Tests.Physics;

[Collection(AllocationChecks.Name)]
public sealed class PooledBodyTests : IDisposable
{
    private readonly PhysicsScene _scene = new();

    public void Dispose() => _scene.Dispose();

    /// <summary>A character root from a pool, its capsule added before or after its body.</summary>
    private (SpawnPool Pool, Template Template) CharacterPool(bool colliderFirst)
    {
        var template = new Template("Body", () =>
        {
            var go = new GameObject("Body") { layer = LayerMask.NameToLayer("PlayerTeam") };
            if (colliderFirst) AddCapsule(go);
            var rb = go.AddComponent<Rigidbody>();
            rb.drag = 2f;
            rb.constraints = RigidbodyConstraints.FreezePositionZ | RigidbodyConstraints.FreezeRotation;
            if (!colliderFirst) AddCapsule(go);
            return go;
        });
        var pool = new GameObject("Pool").AddComponent<SpawnPool>().Set("_poolName", "World");
        pool.AddTemplate(template, preload: 1);
        return (pool, template);
    }

    private static void AddCapsule(GameObject go)
    {
        // The bottom is at 0.7 - 1.4 / 2 = 0, so a capsule standing on the ground has its body
        // position near y 0, which the landing check relies on.
        var capsule = go.AddComponent<CapsuleCollider>();
        capsule.radius = 0.35f;
        capsule.height = 1.4f;
        capsule.center = new Vector3(0f, 0.7f, 0f);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_body_taken_again_from_a_warm_pool_allocates_nothing_and_lands_where_it_is_put(bool colliderFirst)
    {
        _scene.Ground();
        var (pool, template) = CharacterPool(colliderFirst);
        var first = pool.Spawn(template, new Vector3(-3f, 1f, 0f), Quaternion.Identity);
        _scene.Steps(60);
        pool.Despawn(first);
        // Runs the reuse path once before measuring, so one-off costs stay out of the count.
        // Despawning first here relies on the pool handing back that same object.
        pool.Spawn(template, new Vector3(-3f, 1f, 0f), Quaternion.Identity);
        pool.Despawn(first);

        var before = GC.GetAllocatedBytesForCurrentThread();
        for (var i = 0; i < 50; i++)
        {
            pool.Despawn(pool.Spawn(template, new Vector3(i, 1f, 0f), Quaternion.Identity));
        }
        var allocated = GC.GetAllocatedBytesForCurrentThread() - before;

        var again = pool.Spawn(template, new Vector3(4f, 1f, 0f), Quaternion.Identity);
        Assert.Same(first, again);
        Assert.Equal(0, allocated);
        var rb = again.GetComponent<Rigidbody>()!;
        Assert.Equal(Vector3.Zero, rb.velocity);
        _scene.Steps(60);
        Assert.Equal(4f, rb.position.X, 3);
        Assert.InRange(rb.position.Y, -0.01f, 0.02f);
        // The ray runs along z through the capsule's middle height at x 4, so it hits only if the
        // collider followed the body to its new place.
        Assert.True(Wavebreak.Engine.Physics.Physics.Raycast(new Vector3(4f, 0.7f, -5f), Vector3.UnitZ, 10f, LayerMask.GetMask("PlayerTeam")));
    }
}

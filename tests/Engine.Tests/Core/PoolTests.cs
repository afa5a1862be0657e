/*
 * Checks how SpawnPool keeps instances for reuse: preloading parks them, Spawn takes a parked one
 * before building another, and Despawn parks it again under the pool's transform. MakePool
 * registers one template whose instances share a journal, so the callbacks reveal whether an
 * instance was built or reused.
 */
using System.Numerics;
using Wavebreak.Engine.Loop;
using Wavebreak.Engine.Objects;
using Wavebreak.Engine.Pooling;

namespace Wavebreak.Engine.Tests.Core;

public sealed class PoolTests
{
    private static (SpawnPool Pool, Template Template, List<string> Journal) MakePool(EngineHost host, int preload)
    {
        var journal = new List<string>();
        var template = new Template("Shot", () =>
        {
            var go = new GameObject("Shot");
            go.AddComponent<Probe>().Journal = journal;
            return go;
        });
        // The pool gets its name before the template is added; the first test then looks it up in
        // PoolManager under that name.
        var pool = new GameObject("SpawnPool").AddComponent<SpawnPool>().Set("_poolName", "SpawnPool");
        pool.AddTemplate(template, preload);
        return (pool, template, journal);
    }

    [Fact]
    public void Preload_makes_parked_instances_that_have_been_through_one_enable()
    {
        using var host = EngineHost.CreateHeadless();
        var (pool, template, journal) = MakePool(host, preload: 2);

        Assert.Equal(2, pool.CountParked(template));
        // Each instance finishes Awake, OnEnable and OnDisable before the next one is built, so a
        // later Spawn needs only OnEnable.
        Assert.Equal(["Shot.Awake", "Shot.OnEnable", "Shot.OnDisable", "Shot.Awake", "Shot.OnEnable", "Shot.OnDisable"], journal);
        Assert.Same(pool, PoolManager.Pools["SpawnPool"]);
    }

    [Fact]
    public void Spawn_reenables_a_parked_instance_and_despawn_parks_it_again()
    {
        using var host = EngineHost.CreateHeadless();
        var (pool, template, journal) = MakePool(host, preload: 1);
        // Drops the preload callbacks. A lone OnEnable after Spawn then proves reuse, since a
        // newly built instance would also write Awake.
        journal.Clear();
        var parent = new GameObject("Parent").transform;

        var shot = pool.Spawn(template, new Vector3(1, 2, 3), Quaternion.Identity, parent);

        Assert.Equal(["Shot.OnEnable"], journal);
        Assert.True(shot.gameObject.activeInHierarchy);
        Assert.Same(parent, shot.parent);
        Assert.Equal(new Vector3(1, 2, 3), shot.position);
        Assert.True(pool.IsSpawned(shot));
        Assert.Equal(0, pool.CountParked(template));

        pool.Despawn(shot);

        Assert.False(shot.gameObject.activeSelf);
        Assert.Same(pool.transform, shot.parent);
        Assert.False(pool.IsSpawned(shot));
        // Only one instance is parked at this point, so getting the same object back shows that
        // Despawn made it available again.
        Assert.Same(shot, pool.Spawn(template));
    }

    [Fact]
    public void Spawning_past_the_parked_instances_makes_new_ones_and_an_unknown_name_is_logged()
    {
        using var host = EngineHost.CreateHeadless();
        var (pool, template, _) = MakePool(host, preload: 1);

        var a = pool.Spawn(template);
        var b = pool.Spawn(template);

        Assert.NotSame(a, b);
        Assert.NotNull(pool.Spawn("Shot"));
        // One instance was preloaded and three are out, two by template and one by name, so the
        // pool had to build two more.
        Assert.Equal(3, pool.CountSpawned(template));
        // An unknown name gives null and an error in the host's log, not an exception.
        Assert.Null(pool.Spawn("Nothing"));
        Assert.Contains(host.Log.Entries, e => e.Level == Logging.LogLevel.Error && e.Text.Contains("Nothing"));
    }
}

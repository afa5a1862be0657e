/*
 * Covers the pool service's registration, its spawning and parking, and the components that clear
 * away finished effects. Pools are built through the Pool helper with name and template in place
 * before they wake, and templates create their objects on demand. An effect is ended either by a
 * test switching FakeEffect off or by its own lifetime running out. The tests then check whether
 * the object went back to its pool or was destroyed.
 */
using System.Numerics;
using Utils.Common;
using Utils.Common.Modules.Pool;
using Utils.Common.ServiceCore;
using Wavebreak.Engine.Loop;
using Wavebreak.Engine.Objects;
using Wavebreak.Engine.Pooling;

namespace Wavebreak.Game.Tests.Framework;

public sealed class PoolServiceTests
{
    [Fact]
    public void Without_its_pools_the_pool_service_logs_each_and_aborts_its_registration()
    {
        using var host = EngineHost.CreateHeadless();

        Make.Object<SPool>();

        // The same pair of lines comes twice, once for each of the two missing pools.
        Assert.Equal(["SpawnPool not stated!", "Initialization failed!", "SpawnPool not stated!", "Initialization failed!"], host.Log.Errors);
        Assert.Null(Services.Resolve<SPool>());
    }

    [Fact]
    public void With_both_pools_it_registers_inside_its_enable_step_and_spawns_and_parks_in_the_world_pool()
    {
        using var host = EngineHost.CreateHeadless();
        var template = new Template("Arrow", () => new GameObject("Arrow"));
        var world = Pool("SpawnPool", template);
        // Both pools are put into private fields by name while the service is still inactive,
        // because it looks for them as it enables. Renaming a field means changing its string
        // here.
        var service = Make.Object<SPool>(s => s.Set("_spawnPool", world).Set("_guiPool", Pool("GuiPool")));
        // No frame has run, so registration must have finished inside Make.
        Assert.Same(service, Services.Resolve<SPool>());
        var parent = new GameObject("Parent").transform;
        parent.position = new Vector3(10, 0, 0);

        var arrow = service.Spawn(template, parent, new Vector3(1, 2, 0), Quaternion.Identity);
        Assert.Same(parent, arrow.parent);
        // The position given to Spawn is local to the parent: (10, 0, 0) plus (1, 2, 0) gives (11,
        // 2, 0).
        Assert.Equal(new Vector3(11, 2, 0), arrow.position);

        service.Despawn(arrow.gameObject);
        Assert.False(arrow.gameObject.activeSelf);
        // Despawning takes the arrow away from its parent and hangs it under the pool, ready for
        // reuse.
        Assert.Same(world.transform, arrow.parent);
        Assert.Equal(1, world.CountParked(template));
    }

    [Fact]
    public void An_effect_goes_back_to_the_world_pool_once_its_particles_are_done()
    {
        using var host = EngineHost.CreateHeadless();
        var template = new Template("Hit", () =>
        {
            var go = new GameObject("Hit");
            go.AddComponent<FakeEffect>();
            go.AddComponent<DespawnAfterPlay>();
            return go;
        });
        var world = Pool("SpawnPool", template);
        var hit = world.Spawn(template);
        // FakeEffect starts alive, so three frames must leave it spawned; once it is switched off,
        // a single frame is enough.
        host.RunFrames(3);
        Assert.True(hit.gameObject.activeSelf);

        hit.GetComponent<FakeEffect>()!.Alive = false;
        host.RunFrame();

        Assert.False(hit.gameObject.activeSelf);
        Assert.False(world.IsSpawned(hit));
    }

    [Fact]
    public void A_pooled_drawn_effect_goes_back_to_the_pool_when_its_lifetime_is_over()
    {
        using var host = EngineHost.CreateHeadless();
        var template = new Template("Spark", () =>
        {
            var go = new GameObject("Spark");
            // The lifetime of 0.25 s falls between the two checks, at 0.2 s and at about 0.3 s.
            go.AddComponent<Wavebreak.Engine.Rendering.EffectRenderer>().lifetime = 0.25f;
            go.AddComponent<DespawnAfterPlay>();
            return go;
        });
        var world = Pool("SpawnPool", template);
        var spark = world.Spawn(template);

        host.RunFor(0.2f);
        Assert.True(world.IsSpawned(spark));
        host.RunFor(0.1f);
        Assert.False(world.IsSpawned(spark));
    }

    [Fact]
    public void An_effect_that_is_not_pooled_is_destroyed_once_its_particles_are_done()
    {
        using var host = EngineHost.CreateHeadless();
        // Made directly and not by a pool, so there is nowhere to return it to and the object
        // itself must go.
        var go = new GameObject("Burst");
        var effect = go.AddComponent<FakeEffect>();
        go.AddComponent<DestroyAfterPlay>();
        host.RunFrames(3);
        Assert.False(go.IsDestroyed);

        effect.Alive = false;
        host.RunFrame();

        Assert.True(go.IsDestroyed);
    }

    /// <summary>
    /// Without a template the pool stays empty, which is enough for the GUI pool that the service
    /// only needs to find.
    /// </summary>
    private static SpawnPool Pool(string name, Template? template = null) =>
        Make.Object<SpawnPool>(p =>
        {
            p.poolName = name;
            if (template is not null) p.AddTemplate(template);
        });
}

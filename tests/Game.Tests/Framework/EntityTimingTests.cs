/*
 * Pins down when an entity joins or leaves a system: in the late step of a frame, inside a pool
 * call, or when the system's set-up ends. The tests compare what the system holds just before and
 * just after a frame or call, so the place of each RunFrame is part of what is tested. Gated
 * systems keep their set-up waiting until the test calls Open, which lets entities arrive, or the
 * system be disabled, in between.
 */
using Nivaro.Core;
using Wavebreak.Engine.Loop;
using Wavebreak.Engine.Objects;
using Wavebreak.Engine.Pooling;

namespace Wavebreak.Game.Tests.Framework;

public sealed class EntityTimingTests
{
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_new_entity_joins_its_systems_in_its_next_late_step(bool entityOnTheObject)
    {
        using var host = EngineHost.CreateHeadless();
        var system = Make.Object<ESAlpha>();
        var any = Make.Object<ESAny>();

        var go = EntityObject.Make(entityOnTheObject, typeof(CAlpha));
        Assert.Empty(system.Held);
        host.RunFrame();

        // In the false case Make added no entity, yet one is here, so the component alone is
        // enough to get one.
        var entity = go.GetComponent<Entity>()!;
        // One update ran in that frame and saw nothing held, so the join came after it.
        Assert.Equal([0], system.HeldInUpdate);
        Assert.Equal([entity], system.Held);
        Assert.Equal([entity], any.Joined);
        Assert.Equal([typeof(CAlpha)], entity.EnabledComponents);
    }

    [Fact]
    public void A_respawned_pooled_entity_joins_inside_the_spawn_with_the_set_it_kept()
    {
        using var host = EngineHost.CreateHeadless();
        var system = Make.Object<ESAlpha>();
        var template = new Template("Hero", () => EntityObject.Make(true, typeof(CAlpha)));
        var pool = Make.Object<SpawnPool>(p => p.AddTemplate(template));
        var hero = pool.Spawn(template);
        host.RunFrame();
        var entity = hero.GetComponent<Entity>()!;
        hero.GetComponent<CAlpha>()!.Value = 7;

        pool.Despawn(hero);
        // No frame has run since the despawn: the entity leaves inside that call.
        Assert.Empty(system.Held);
        Assert.Equal([entity], system.Left);

        Assert.Same(hero, pool.Spawn(template));
        Assert.Equal([entity], system.Held);
        // Still 7 when the join hook runs, so the component was not reset on its way through the
        // pool.
        Assert.Equal(7, system.AlphaValueAtJoin[^1]);

        host.RunFrame();
        // One join for the first spawn and one for the respawn; the extra frame must not add a
        // third.
        Assert.Equal(2, system.Joined.Count);
    }

    [Fact]
    public void Enabling_or_disabling_a_component_changes_nothing_until_the_next_late_step()
    {
        using var host = EngineHost.CreateHeadless();
        var system = Make.Object<ESAlpha>();
        var go = EntityObject.Make(true, typeof(CAlpha));
        host.RunFrame();
        var alpha = go.GetComponent<CAlpha>()!;

        // The switch takes effect in the late step, so the system still holds the entity right
        // after it.
        alpha.Disable();
        Assert.Single(system.Held);
        host.RunFrame();
        Assert.Empty(system.Held);

        alpha.Enable();
        Assert.Empty(system.Held);
        host.RunFrame();
        Assert.Single(system.Held);
    }

    [Fact]
    public void Entities_registered_before_the_set_up_ends_are_taken_by_it_later_ones_on_their_commands()
    {
        using var host = EngineHost.CreateHeadless();
        var system = Make.Object<ESAlpha>(s => s.Gated = true);
        EntityObject.Make(true, typeof(CAlpha));
        host.RunFrame();
        Assert.Empty(system.Joined);

        // Finishes the set-up inline, so the waiting entity is taken before the next line, without
        // a frame.
        system.Open();
        Assert.Single(system.Joined);
        EntityObject.Make(true, typeof(CAlpha));
        host.RunFrame();

        // During its join hook an entity taken by the set-up is already held; a later one is not yet.
        Assert.Equal([true, false], system.HeldDuringJoin);
        Assert.Equal(2, system.Held.Count);
    }

    [Fact]
    public void A_system_disabled_during_its_set_up_takes_nothing_and_starts_over_when_enabled()
    {
        using var host = EngineHost.CreateHeadless();
        var system = Make.Object<ESAlpha>(s => s.Gated = true);
        EntityObject.Make(true, typeof(CAlpha));
        host.RunFrame();

        system.enabled = false;
        // Lets the abandoned set-up run on; it ends in a logged OperationCanceledException and
        // takes no entity.
        system.Open();
        Assert.False(system.Initialized.CurrentValue);
        Assert.Empty(system.Joined);
        Assert.Contains(host.Log.Errors, e => e.StartsWith(typeof(OperationCanceledException).FullName!, StringComparison.Ordinal));

        system.enabled = true;
        // Enabling began a second set-up with a new gate, and Open without an argument opens the
        // latest one.
        system.Open();
        Assert.True(system.Initialized.CurrentValue);
        Assert.Single(system.Held);
    }

    [OnEntitiesWithComponents(typeof(CAlpha))]
    private sealed class ESAlpha : RecordingSystem;

    private sealed class ESAny : RecordingSystem;
}

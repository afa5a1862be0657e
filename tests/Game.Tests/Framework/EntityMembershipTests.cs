/*
 * Checks which entities a system holds, what happens when they leave, and how the entity and its
 * container keep their records. Each test boots its own headless engine, makes the systems first
 * and the entities after them, and runs a frame where membership has to settle. The private
 * systems differ only in their filter attributes, save one that deactivates what joins it. Their
 * lists of held and left entities and their count of ended groups are what the tests read.
 */
using Nivaro.Core;
using R3;
using Wavebreak.Engine.Loop;
using Wavebreak.Engine.Objects;

namespace Wavebreak.Game.Tests.Framework;

public sealed class EntityMembershipTests
{
    /// <summary>
    /// A leading minus means the component is present but disabled. "Alpha -Beta" is refused
    /// because a disabled component does not meet a requirement, and "Alpha Beta -Gamma" is taken
    /// because a disabled one does not exclude either.
    /// </summary>
    [Theory]
    [InlineData("Alpha", false)]
    [InlineData("Alpha Beta", true)]
    [InlineData("Beta Alpha Gamma", false)]
    [InlineData("Alpha -Beta", false)]
    [InlineData("Alpha Beta -Gamma", true)]
    [InlineData("Gamma", false)]
    public void A_system_takes_exactly_the_entities_with_all_it_requires_enabled_and_nothing_it_excludes(string components, bool taken)
    {
        using var host = EngineHost.CreateHeadless();
        var system = Make.Object<ESAlphaBetaNotGamma>();
        var any = Make.Object<ESAny>();
        var go = new GameObject("Entity");
        // Kept inactive until the components are added and switched on or off, so the entity wakes
        // with its final set.
        go.SetActive(false);
        go.AddComponent<Entity>();
        foreach (var name in components.Split(' '))
        {
            var component = (EntityComponent)go.AddComponent(TypeOf(name.TrimStart('-')));
            component.enabled = !name.StartsWith('-');
        }

        go.SetActive(true);
        host.RunFrame();

        var entity = go.GetComponent<Entity>()!;
        Assert.Equal(taken, system.Held.Contains(entity));
        // The unfiltered system holds the entity in all six cases, so a refusal above comes from
        // the filter and not from an entity that never registered.
        Assert.Contains(entity, any.Held);
    }

    [Theory]
    [InlineData("component disabled", true)]
    [InlineData("object deactivated", true)]
    [InlineData("object destroyed", true)]
    [InlineData("system disabled", false)]
    public void The_group_of_an_entity_ends_when_it_leaves_the_system(string how, bool leaveHookRuns)
    {
        using var host = EngineHost.CreateHeadless();
        var system = Make.Object<ESAlphaBetaNotGamma>();
        var go = EntityObject.Make(true, typeof(CAlpha), typeof(CBeta));
        host.RunFrame();
        Assert.Single(system.Held);

        // Three cases take the entity away from the system and run its leave hook. Disabling the
        // system itself ends the group as well, but without calling the hook.
        switch (how)
        {
            case "component disabled": go.GetComponent<CBeta>()!.Disable(); break;
            case "object deactivated": go.SetActive(false); break;
            case "object destroyed": EngineObject.Destroy(go); break;
            case "system disabled": system.enabled = false; break;
        }

        // Needed for the disabled component, which counts only from the next late step.
        host.RunFrame();
        Assert.Empty(system.Held);
        Assert.Equal(1, system.EndedGroups);
        Assert.Equal(leaveHookRuns ? 1 : 0, system.Left.Count);
    }

    [Fact]
    public void A_suited_entity_that_leaves_unheld_still_reaches_the_leave_hook()
    {
        using var host = EngineHost.CreateHeadless();
        // Must be made before the other system, so that its join hook runs first.
        Make.Object<ESDeactivatingOnJoin>();
        var later = Make.Object<ESAlphaBetaNotGamma>();
        var go = EntityObject.Make(true, typeof(CAlpha), typeof(CBeta));

        // The first system's join hook deactivates the entity before the later system has taken it.
        host.RunFrame();

        Assert.False(go.activeSelf);
        // The leave hook ran once though the later system never held the entity, so a leave hook
        // cannot assume a join came before it. No group existed, hence no ended group below.
        Assert.Equal([go.GetComponent<Entity>()!], later.Left);
        Assert.Equal(0, later.EndedGroups);
    }

    [Fact]
    public void A_disposable_for_an_entity_the_system_does_not_hold_stays_the_callers()
    {
        using var host = EngineHost.CreateHeadless();
        var system = Make.Object<ESAlphaBetaNotGamma>();
        var entity = EntityObject.Make(true, typeof(CGamma)).GetComponent<Entity>()!;
        var disposed = false;
        var disposable = Disposable.Create(() => disposed = true);

        // The entity has only CGamma, so the system does not hold it. The call hands the
        // disposable back unattached, and disabling the system afterwards does not dispose it.
        Assert.Same(disposable, disposable.AddToEntityDisposable(system, entity));
        system.enabled = false;

        Assert.False(disposed);
        // The arguments are checked in the order disposable, system, entity: with all three null
        // the first is named, and each later call supplies one more to reach the next check.
        Assert.Equal("disposable", Assert.Throws<ArgumentNullException>(() => ((IDisposable)null!).AddToEntityDisposable(null!, null!)).ParamName);
        Assert.Equal("system", Assert.Throws<ArgumentNullException>(() => disposable.AddToEntityDisposable(null!, null!)).ParamName);
        Assert.Equal("entity", Assert.Throws<ArgumentNullException>(() => disposable.AddToEntityDisposable(system, null!)).ParamName);
    }

    [Fact]
    public void An_entity_knows_only_the_components_it_mapped_and_finds_them_by_exact_class()
    {
        using var host = EngineHost.CreateHeadless();
        var go = EntityObject.Make(true, typeof(CAlphaPlus));
        var entity = go.GetComponent<Entity>()!;
        // Added behind the entity's back once it is awake, so it stays unmapped, while
        // AddEComponent on the next line does map its component.
        go.AddComponent<CBeta>();
        entity.AddEComponent<CGamma>();
        host.RunFrame();

        // CAlphaPlus derives from CAlpha, yet asking for the base class finds nothing, since the
        // lookup goes by exact class.
        Assert.Null(entity.EComponent<CAlpha>());
        Assert.Same(go.GetComponent<CAlphaPlus>(), entity.EComponent<CAlphaPlus>());
        Assert.Null(entity.EComponent<CBeta>());
        // Sorted by name, so the check does not depend on the order in which the entity lists its
        // types.
        Assert.Equal([typeof(CAlphaPlus), typeof(CGamma)], entity.EnabledComponents.Order(TypeNames.Instance));
    }

    [Fact]
    public void Two_components_of_one_class_leave_the_entity_unregistered()
    {
        using var host = EngineHost.CreateHeadless();

        // The second CBeta raises an ArgumentException that ends up in the host's log instead of
        // reaching the test.
        var go = EntityObject.Make(true, typeof(CBeta), typeof(CBeta));

        Assert.Contains(host.Log.Errors, e => e.StartsWith(typeof(ArgumentException).FullName!, StringComparison.Ordinal));
        Assert.DoesNotContain(go.GetComponent<Entity>()!, EntitiesContainer.Instance!.RegisteredEntities);
    }

    [Fact]
    public void The_container_executes_its_commands_only_for_real_changes_of_its_set()
    {
        using var host = EngineHost.CreateHeadless();
        var container = EntitiesContainer.Instance!;
        var entity = EntityObject.Make(true, typeof(CAlpha)).GetComponent<Entity>()!;
        var executed = new List<string>();
        using var subscriptions = new CompositeDisposable(
            container.EntityRegistered.Subscribe(_ => executed.Add("registered")),
            container.EntityRegistrationUpdated.Subscribe(_ => executed.Add("updated")),
            container.EntityUnregistered.Subscribe(_ => executed.Add("unregistered")));

        // The entity is registered already, so this call is silent. The first unregister counts,
        // the second and the update find it gone and stay silent, and the last register counts:
        // two commands from five calls.
        container.RegisterEntity(entity);
        container.UnregisterEntity(entity);
        container.UnregisterEntity(entity);
        container.UpdateEntityRegistration(entity);
        container.RegisterEntity(entity);

        Assert.Equal(["unregistered", "registered"], executed);
    }

    /// <summary>
    /// Any name other than the first two gives CGamma, so a further component needs an arm of its
    /// own.
    /// </summary>
    private static Type TypeOf(string name) => name switch
    {
        "Alpha" => typeof(CAlpha),
        "Beta" => typeof(CBeta),
        _ => typeof(CGamma),
    };

    [OnEntitiesWithComponents(typeof(CAlpha))]
    [OnEntitiesWithComponents(typeof(CBeta))]
    [OnEntitiesWithoutComponents(typeof(CGamma))]
    private sealed class ESAlphaBetaNotGamma : RecordingSystem;

    /// <summary>
    /// Without attributes it has no filter and takes whatever entity registers.
    /// </summary>
    private sealed class ESAny : RecordingSystem;

    [OnEntitiesWithComponents(typeof(CAlpha))]
    private sealed class ESDeactivatingOnJoin : RecordingSystem
    {
        protected override void OnEntityRegistered(Entity entity)
        {
            // Runs before the deactivation, so the join is handled while the entity is still
            // active.
            base.OnEntityRegistered(entity);
            entity.gameObject.SetActive(false);
        }
    }

    private sealed class CAlphaPlus : CAlpha;

    private sealed class TypeNames : IComparer<Type>
    {
        public static readonly TypeNames Instance = new();

        /// <summary>
        /// Ordinal, so the order is the same under any culture.
        /// </summary>
        public int Compare(Type? x, Type? y) => string.CompareOrdinal(x?.Name, y?.Name);
    }
}

/*
 * Covers the container that catalogues entity systems: refusing duplicates, reporting missing
 * required systems, switching and awaiting systems by tag, adding marked systems automatically,
 * and handing components to component systems. Most fixtures derive from RecordingSystem, which
 * starts ungated and records the entities it is given. Attributes on the fixtures supply the tags,
 * requirements and marks under test, so changing an attribute changes what a test proves.
 */
using Nivaro.Core;
using Wavebreak.Engine.Loop;
using Wavebreak.Engine.Objects;

namespace Wavebreak.Game.Tests.Framework;

public sealed class SystemsContainerTests
{
    [Fact]
    public void A_second_system_of_a_class_is_left_out_of_the_catalogue_but_still_works()
    {
        using var host = EngineHost.CreateHeadless();
        Make.Object<ESFirst>(name: "One");
        var second = Make.Object<ESFirst>(name: "Two");
        EntityObject.Make(true, typeof(CAlpha));
        host.RunFrame();

        Assert.Equal([$"[SystemsContainer]: Couldn't add system to catalog {typeof(ESFirst).FullName} -> Two! Another instance of this system is already added."], host.Log.Errors);
        // Being refused by the catalogue does not cut the second system off from entities: it
        // holds the one made above.
        Assert.Single(second.Held);
    }

    [Fact]
    public void A_missing_or_disabled_required_system_is_reported_at_start_and_after_each_initialisation()
    {
        using var host = EngineHost.CreateHeadless();
        var needy = Make.Object<ESNeedy>();
        host.RunFrame();
        var line = $"Missing required system! EntitySystem = {typeof(ESNeedy).FullName}; requiredSystem = {typeof(ESFirst).FullName}";
        // The same line appears twice because the check runs once at start and once after the
        // initialisation.
        Assert.Equal([line, line], host.Log.Errors);

        Make.Object<ESFirst>();
        needy.enabled = false;
        needy.enabled = true;
        // The count is still 2: enabling again repeats the check, and with ESFirst present it adds
        // no line.
        Assert.Equal(2, host.Log.Errors.Count());
    }

    [Fact]
    public void Tagged_systems_are_switched_and_awaited_together()
    {
        using var host = EngineHost.CreateHeadless();
        // Overrides the ungated default of RecordingSystem, so that the wait for the tag is still
        // pending until Open.
        var tagged = Make.Object<ESTagged>(s => s.Gated = true);
        var untagged = Make.Object<ESFirst>();
        var container = SystemsContainer.Instance!;
        var battle = AwaitedTask.Start(() => container.SystemsWithTagInitializationAwaiter("Battle"));

        tagged.Open();
        Assert.True(battle.Done);

        container.DisableSystemsWithTag("Battle");
        Assert.Equal((false, true), (tagged.enabled, untagged.enabled));
        container.DisableAllRegisteredSystems();
        // All systems are off at this point, so switching the tag on must bring back the tagged
        // one and leave ESFirst disabled.
        Assert.False(container.CheckIfSystemEnabled(typeof(ESFirst)));
        container.EnableSystemsWithTag("Battle");
        Assert.Equal((true, false), (tagged.enabled, untagged.enabled));
        // Battle is given by two attributes on the class but is listed once.
        Assert.Equal(["Battle", "Camera"], tagged.Tags);
    }

    [Fact]
    public void Awaiting_one_system_that_is_never_catalogued_gives_up_after_a_tick_with_an_error()
    {
        using var host = EngineHost.CreateHeadless();
        var container = SystemsContainer.Instance!;
        // Begun while nothing is catalogued under this class. It is given until the next frame,
        // after which the wait ends with an error line and does not throw.
        var missing = AwaitedTask.Start(container.SystemInitializationAwaiter<ESNeedy>);
        var present = Make.Object<ESFirst>();
        Assert.True(AwaitedTask.Start(container.SystemInitializationAwaiter<ESFirst>).Done);

        host.RunFrame();

        Assert.True(missing.Done);
        Assert.Equal([$"System {typeof(ESNeedy).FullName} is not cataloged."], host.Log.Errors);
        Assert.True(present.Initialized.CurrentValue);
    }

    [Fact]
    public void Automatic_registration_adds_marked_systems_that_are_not_catalogued_yet()
    {
        using var host = EngineHost.CreateHeadless();
        Make.Object<ESFirst>();

        // Of the four types, the two marked ones are added to the container's own object; ESTagged
        // and ESFirst carry no mark.
        Systems.RegisterAutomatically([typeof(ESAutomatic), typeof(ESFirst), typeof(ESAutomaticToo), typeof(ESTagged)]);
        // Asking again for a type that is already there adds no second component but logs a line,
        // the single entry expected below.
        Systems.RegisterAutomatically([typeof(ESAutomatic)]);

        var own = SystemsContainer.Instance!.gameObject;
        Assert.NotNull(own.GetComponent<ESAutomatic>());
        Assert.NotNull(own.GetComponent<ESAutomaticToo>());
        // The existing ESFirst sits on an object of its own, so finding one here would mean a
        // duplicate had been added.
        Assert.Null(own.GetComponent<ESFirst>());
        Assert.Equal([$"System {typeof(ESAutomatic).FullName} is already registered."], host.Log.Entries.Select(e => e.Text));
    }

    [Fact]
    public void A_component_system_is_handed_the_components_of_its_entities()
    {
        using var host = EngineHost.CreateHeadless();
        var system = Make.Object<ESAlphaComponents>();
        var go = EntityObject.Make(true, typeof(CAlpha));
        host.RunFrame();
        // The reference is taken before the entity is destroyed, so that the released component
        // can be compared with it afterwards.
        var alpha = go.GetComponent<CAlpha>()!;
        Assert.Equal([alpha], system.Components);

        EngineObject.Destroy(go);
        host.RunFrame();
        Assert.Empty(system.Components);
        Assert.Equal([alpha], system.Released);
    }

    [OnEntitiesWithComponents(typeof(CAlpha))]
    private sealed class ESFirst : RecordingSystem;

    [RequireAnotherSystems(typeof(ESFirst))]
    private sealed class ESNeedy : RecordingSystem;

    [SystemTags("Battle", "Camera")]
    [SystemTags("Battle")]
    private sealed class ESTagged : RecordingSystem;

    [RegisterAutomatically]
    private sealed class ESAutomatic : RecordingSystem;

    [RegisterAutomatically]
    private sealed class ESAutomaticToo : RecordingSystem;

    private sealed class ESAlphaComponents : OnComponentSystem<CAlpha>
    {
        /// <summary>
        /// Copies the current set on each read, so a result kept by a test does not change with
        /// later joins.
        /// </summary>
        public List<CAlpha> Components => [.. AffectedComponents];

        public List<CAlpha> Released { get; } = [];

        protected override void OnComponentUnregistered(CAlpha component) => Released.Add(component);
    }
}

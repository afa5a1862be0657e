/*
 * Pins down the order of lifecycle callbacks and what destroying, deactivating, disabling and
 * loading scenes do to objects. A test creates a headless host first, builds objects, and steps
 * frames by hand while Probe components write to a journal list. Clearing the journal between
 * steps ties each assertion to one phase.
 */
using Wavebreak.Engine.Loop;
using Wavebreak.Engine.Objects;

namespace Wavebreak.Engine.Tests.Core;

public sealed class LifecycleTests
{
    [Fact]
    public void A_built_hierarchy_wakes_enables_starts_then_updates_and_dies_at_the_end_of_the_frame()
    {
        using var host = EngineHost.CreateHeadless();
        var journal = new List<string>();
        var template = new Template("Root", () =>
        {
            var root = new GameObject("Root");
            // Journal is assigned only after AddComponent returns. Awake can therefore reach the
            // journal only because Instantiate holds the callbacks back until the whole builder
            // has run.
            root.AddComponent<Probe>().Journal = journal;
            var child = new GameObject("Child");
            child.transform.SetParent(root.transform);
            child.AddComponent<Probe>().Journal = journal;
            return root;
        });

        var instance = EngineObject.Instantiate(template);
        Assert.Equal(["Root.Awake", "Root.OnEnable", "Child.Awake", "Child.OnEnable"], journal);

        journal.Clear();
        host.RunFrame();
        Assert.Equal(["Root.Start", "Child.Start", "Root.Update", "Child.Update", "Root.LateUpdate", "Child.LateUpdate"], journal);

        journal.Clear();
        EngineObject.Destroy(instance);
        // Destroy only schedules the removal: nothing is journalled yet, and the object still gets
        // one last Update and LateUpdate in the coming frame.
        Assert.Empty(journal);
        Assert.False(instance.IsDestroyed);
        host.RunFrame();
        // Teardown runs in two passes with opposite orders: OnDisable goes from parent to child,
        // then OnDestroy from child to parent.
        Assert.Equal(["Root.Update", "Child.Update", "Root.LateUpdate", "Child.LateUpdate",
            "Root.OnDisable", "Child.OnDisable", "Child.OnDestroy", "Root.OnDestroy"], journal);
        Assert.True(instance.IsDestroyed);
        Assert.DoesNotContain(instance, host.Scenes.GetActiveScene().RootObjects);
    }

    [Fact]
    public void Deactivating_a_parent_disables_its_children_and_reactivating_does_not_wake_or_start_again()
    {
        using var host = EngineHost.CreateHeadless();
        var journal = new List<string>();
        var parent = new GameObject("P");
        var child = new GameObject("C");
        child.transform.SetParent(parent.transform);
        child.AddComponent<Probe>().Journal = journal;
        host.RunFrame();

        journal.Clear();
        parent.SetActive(false);
        Assert.False(child.activeInHierarchy);
        Assert.True(child.activeSelf);
        host.RunFrame();
        parent.SetActive(true);
        host.RunFrame();

        // The frame run while the parent was inactive adds nothing, so the single Update and
        // LateUpdate come from the last frame. Awake and Start ran before the journal was cleared
        // and must not show up again.
        Assert.Equal(["C.OnDisable", "C.OnEnable", "C.Update", "C.LateUpdate"], journal);
    }

    [Fact]
    public void A_behaviour_disabled_before_its_first_frame_starts_only_once_enabled()
    {
        using var host = EngineHost.CreateHeadless();
        var journal = new List<string>();
        var go = new GameObject("B");
        var probe = go.AddComponent<Probe>();
        probe.Journal = journal;
        probe.enabled = false;
        host.RunFrames(2);
        Assert.DoesNotContain("B.Start", journal);

        probe.enabled = true;
        host.RunFrame();
        Assert.Equal(1, journal.Count(j => j == "B.Start"));
    }

    [Fact]
    public void Behaviours_without_per_frame_callbacks_are_never_visited()
    {
        using var host = EngineHost.CreateHeadless();
        for (var i = 0; i < 50; i++) new GameObject("idle").AddComponent<Idle>();
        var counter = new GameObject("counter").AddComponent<Counter>();
        host.RunFrames(3);

        // 51 behaviours exist, but Idle overrides no callback and so is not counted; only the
        // Counter is on the update list.
        Assert.Equal(1, host.Behaviours.UpdateCount);
        Assert.Equal(3, counter.Updates);
    }

    [Fact]
    public void Kept_objects_survive_a_single_scene_load()
    {
        using var host = EngineHost.CreateHeadless();
        host.Scenes.Registry.Register("Next", _ => new GameObject("FromNext"));
        var kept = new GameObject("Kept");
        EngineObject.DontDestroyOnLoad(kept);
        var dropped = new GameObject("Dropped");

        // The load takes effect inside the call, with no frame run, so the dropped object is
        // already destroyed when it returns.
        host.Scenes.LoadSceneImmediate("Next");

        Assert.False(kept.IsDestroyed);
        Assert.True(dropped.IsDestroyed);
        Assert.Equal("Next", host.Scenes.GetActiveScene().path);
    }

    [Fact]
    public void Designer_fields_are_set_by_name_and_an_unknown_name_names_class_and_field()
    {
        using var host = EngineHost.CreateHeadless();
        var pool = new GameObject("pool").AddComponent<Pooling.SpawnPool>();
        pool.Set("_poolName", "GuiPool");
        Assert.Equal("GuiPool", pool.poolName);

        // Two swapped letters give a name that matches no field. The message has to carry both the
        // class and the wrong name, so that a typing slip can be traced.
        var error = Assert.Throws<ArgumentException>(() => pool.Set("_poolNmae", "x"));
        Assert.Contains("SpawnPool", error.Message);
        Assert.Contains("_poolNmae", error.Message);
    }
}

/*
 * Checks asynchronous scene loading and unloading through SceneManager. A scene is registered with
 * a builder, the operation advances as the host runs frames, and the builder's objects end up in
 * the scene found by its path. Objects created later join whichever scene is active, which decides
 * what an unload takes away.
 */
using Wavebreak.Engine.Loop;
using Wavebreak.Engine.Objects;
using Wavebreak.Engine.Scenes;

namespace Wavebreak.Engine.Tests.Core;

public sealed class SceneTests
{
    [Fact]
    public void A_load_holds_at_0_9_until_activation_is_allowed_then_builds_its_objects()
    {
        using var host = EngineHost.CreateHeadless();
        host.Scenes.Registry.Register("Main", _ => new GameObject("MainThing"));

        var op = SceneManager.LoadSceneAsync("Main", LoadSceneMode.Additive);
        op.allowSceneActivation = false;
        host.RunFrames(10);

        // Ten frames do not move the load past 0.9 while activation is held back, and the scene
        // cannot yet be found by its path.
        Assert.Equal(0.9f, op.progress);
        Assert.False(op.isDone);
        Assert.Null(SceneManager.GetSceneByPath("Main"));

        op.allowSceneActivation = true;
        // A single frame is enough to activate the scene, build its objects and complete both
        // isDone and Task.
        host.RunFrame();

        Assert.True(op.isDone);
        Assert.True(op.Task.IsCompletedSuccessfully);
        var scene = SceneManager.GetSceneByPath("Main");
        Assert.NotNull(scene);
        Assert.Equal(["MainThing"], scene.RootObjects.Select(o => o.name));
    }

    [Fact]
    public void An_unload_removes_exactly_that_scenes_objects()
    {
        using var host = EngineHost.CreateHeadless();
        var journal = new List<string>();
        host.Scenes.Registry.Register("Stage", _ =>
        {
            var root = new GameObject("StageRoot");
            root.AddComponent<Probe>().Journal = journal;
            new GameObject("StageChild").transform.SetParent(root.transform);
        });
        // Created while another scene is active, so it has to outlive the unload of Stage.
        var outside = new GameObject("Outside");

        var load = SceneManager.LoadSceneAsync("Stage", LoadSceneMode.Additive);
        host.RunUntil(() => load.isDone, 1f);
        var stage = SceneManager.GetSceneByPath("Stage")!;
        SceneManager.SetActiveScene(stage);
        // Not made by the builder, but Stage is active now, so this object belongs to it and goes
        // with it.
        var spawnedLater = new GameObject("SpawnedIntoStage");

        var unload = SceneManager.UnloadSceneAsync("Stage")!;
        host.RunUntil(() => unload.isDone, 1f);

        Assert.Null(SceneManager.GetSceneByPath("Stage"));
        Assert.True(spawnedLater.IsDestroyed);
        Assert.False(outside.IsDestroyed);
        Assert.Contains("StageRoot.OnDestroy", journal);
        // The unloaded scene was the active one, so another scene has to have taken over that
        // role.
        Assert.NotEqual(stage, SceneManager.GetActiveScene());
    }
}

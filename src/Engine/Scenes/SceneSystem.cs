/*
 * Owns the host's scenes and the queue of pending loads and unloads. LoadSceneAsync and
 * UnloadSceneAsync only queue an operation; Process does the work later, through Build and Unload.
 * LoadSceneImmediate calls Build directly. Kept objects live in a separate scene outside the
 * loaded list, so a Single load does not unload them.
 */
using Wavebreak.Engine.Loop;
using Wavebreak.Engine.Objects;

namespace Wavebreak.Engine.Scenes;

/// <summary>The host's scenes: loads, unloads, the active scene and the scene of kept objects.</summary>
public sealed class SceneSystem
{
    private readonly EngineHost _host;
    private readonly List<Scene> _loaded = [];
    private readonly List<AsyncOperation> _operations = [];
    private readonly Scene _persistent;
    private Scene _active;
    private Scene? _building;
    private int _nextHandle = 1;

    internal SceneSystem(EngineHost host)
    {
        _host = host;
        _active = NewScene("Untitled");
        // Created directly rather than through NewScene, which would add it to _loaded and so to
        // sceneCount, path lookups and unloading.
        _persistent = new Scene("DontDestroyOnLoad", _nextHandle++) { isLoaded = true };
    }

    public SceneRegistry Registry { get; } = new();

    /// <summary>Loaded scenes, the scene of kept objects last.</summary>
    public IEnumerable<Scene> LoadedScenes
    {
        get
        {
            foreach (var s in _loaded) yield return s;
            yield return _persistent;
        }
    }

    public int sceneCount => _loaded.Count;

    public Scene GetSceneAt(int index) => _loaded[index];

    /// <summary>
    /// While a builder runs this is the scene being built, even if an additive load leaves another
    /// scene active.
    /// </summary>
    internal Scene CreationScene => _building ?? _active;

    public Scene GetActiveScene() => _active;

    public bool SetActiveScene(Scene scene)
    {
        // The scene of kept objects is refused here: it is loaded but not in _loaded.
        if (!scene.isLoaded || !_loaded.Contains(scene)) return false;
        _active = scene;
        return true;
    }

    public Scene? GetSceneByPath(string path) => _loaded.Find(s => s.path == path);

    public AsyncOperation LoadSceneAsync(string path, LoadSceneMode mode = LoadSceneMode.Single)
    {
        if (!Registry.Contains(path)) throw new ArgumentException($"Scene '{path}' is not registered", nameof(path));
        var op = new AsyncOperation(path, unload: false) { Mode = mode };
        _operations.Add(op);
        return op;
    }

    public AsyncOperation? UnloadSceneAsync(string path)
    {
        var scene = GetSceneByPath(path);
        if (scene is null) return null;
        var op = new AsyncOperation(path, unload: true);
        _operations.Add(op);
        return op;
    }

    /// <summary>Loads a scene now, as the first scene of a boot.</summary>
    public Scene LoadSceneImmediate(string path, LoadSceneMode mode = LoadSceneMode.Single) =>
        Build(path, mode);

    internal void MoveToPersistent(GameObject root)
    {
        if (root.scene == _persistent) return;
        if (root.transform.parent is not null) root.transform.SetParent(null);
        // Taken off the old scene's list while root.scene still names that scene.
        root.scene.RemoveRoot(root);
        root.transform.MoveToScene(_persistent);
        _persistent.AddRoot(root);
    }

    /// <summary>Advances loads and unloads; called at the end of each frame.</summary>
    internal void Process()
    {
        // Count is read on each pass, so operations queued by a builder or callback are visited in
        // this same call.
        for (var i = 0; i < _operations.Count; i++)
        {
            var op = _operations[i];
            if (op.IsUnload)
            {
                var scene = GetSceneByPath(op.path);
                if (scene is not null) Unload(scene);
                // Finishes even when the scene has already gone. The index steps back so the next
                // operation is not skipped.
                _operations.RemoveAt(i--);
                op.Finish();
            }
            else if (op.progress < 0.9f)
            {
                // A load needs at least two visits: the first brings progress from 0 to 0.9, a
                // later one builds, which leaves callers time to hold activation back.
                op.progress = 0.9f;
            }
            else if (op.allowSceneActivation)
            {
                // Removed before building, so neither a failure nor a nested call can run it
                // again.
                _operations.RemoveAt(i--);
                try
                {
                    Build(op.path, op.Mode);
                    op.Finish();
                }
                catch (Exception e)
                {
                    Logging.Log.Exception(e);
                    op.Fail(e);
                }
            }
        }
    }

    private Scene Build(string path, LoadSceneMode mode)
    {
        // Looked up before anything is unloaded, so an unknown path throws with the current scenes
        // intact.
        var builder = Registry.Find(path) ?? throw new ArgumentException($"Scene '{path}' is not registered", nameof(path));
        if (mode == LoadSceneMode.Single)
        {
            // Loops over a copy because Unload edits _loaded.
            foreach (var old in _loaded.ToArray()) Unload(old);
        }
        var scene = NewScene(path);
        if (mode == LoadSceneMode.Single || _active is null) _active = scene;
        // Saved and restored so that a build started inside another builder hands creation back to
        // the outer scene.
        var previous = _building;
        _building = scene;
        try
        {
            // The deferral ends before _building is restored, so objects created as it ends still
            // see the new scene as CreationScene.
            using (_host.Activation.Defer()) builder(scene);
        }
        finally
        {
            _building = previous;
        }
        return scene;
    }

    private Scene NewScene(string path)
    {
        var scene = new Scene(path, _nextHandle++) { isLoaded = true };
        _loaded.Add(scene);
        return scene;
    }

    private void Unload(Scene scene)
    {
        foreach (var root in scene.GetRootGameObjects()) EngineObject.DestroyImmediate(root);
        scene.isLoaded = false;
        _loaded.Remove(scene);
        // Keeps _active non-null: the first remaining scene takes over, or a new empty one when
        // none is left.
        if (_active == scene) _active = _loaded.Count > 0 ? _loaded[0] : NewScene("Untitled");
    }
}

/*
 * Holds a scene's identity and the ordered list of its root objects. SceneSystem creates scenes
 * and sets isLoaded; the internal methods keep each root listed once.
 */
using Wavebreak.Engine.Objects;

namespace Wavebreak.Engine.Scenes;

/// <summary>A loaded scene and its root objects.</summary>
public sealed class Scene
{
    private readonly List<GameObject> _roots = [];

    internal Scene(string path, int handle)
    {
        this.path = path;
        this.handle = handle;
        name = System.IO.Path.GetFileNameWithoutExtension(path);
    }

    public string path { get; }

    public string name { get; }

    public int handle { get; }

    public bool isLoaded { get; internal set; }

    public IReadOnlyList<GameObject> RootObjects => _roots;

    /// <summary>
    /// A copy, so callers can destroy roots while looping; RootObjects is a live view.
    /// </summary>
    public GameObject[] GetRootGameObjects() => _roots.ToArray();

    internal void AddRoot(GameObject go)
    {
        if (!_roots.Contains(go)) _roots.Add(go);
    }

    internal void RemoveRoot(GameObject go) => _roots.Remove(go);

    internal int RootIndexOf(GameObject go) => _roots.IndexOf(go);

    internal void MoveRoot(GameObject go, int index)
    {
        _roots.Remove(go);
        // Clamped after the removal: with three roots, index 5 becomes 2, the end.
        _roots.Insert(Math.Clamp(index, 0, _roots.Count), go);
    }

    public override string ToString() => path;
}

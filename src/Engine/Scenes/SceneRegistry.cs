namespace Wavebreak.Engine.Scenes;

/// <summary>The scene builders by path; a builder creates the scene's objects, as the editor authored them.</summary>
public sealed class SceneRegistry
{
    private readonly Dictionary<string, Action<Scene>> _builders = new(StringComparer.Ordinal);

    public void Register(string path, Action<Scene> builder) => _builders[path] = builder;

    public bool Contains(string path) => _builders.ContainsKey(path);

    internal Action<Scene>? Find(string path) => _builders.GetValueOrDefault(path);
}

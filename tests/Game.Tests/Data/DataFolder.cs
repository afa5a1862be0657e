namespace Wavebreak.Game.Tests.Data;

/// <summary>A throw-away design-data folder written from path → JSON pairs.</summary>
internal sealed class DataFolder : IDisposable
{
    public DataFolder(IReadOnlyDictionary<string, string> files)
    {
        Root = Path.Combine(Path.GetTempPath(), "wavebreak-data-" + Guid.NewGuid().ToString("N"));
        foreach (var (path, json) in files)
        {
            var full = Path.Combine(Root, path);
            Directory.CreateDirectory(Path.GetDirectoryName(full)!);
            File.WriteAllText(full, json);
        }
        Directory.CreateDirectory(Root);
    }

    public string Root { get; }

    /// <summary>The two root assets, empty, plus the given files (a given root replaces its empty one; null removes it).</summary>
    public static DataFolder With(params (string Path, string? Json)[] files)
    {
        var all = new Dictionary<string, string?> { ["core.json"] = "{}", ["levels.json"] = "{}" };
        foreach (var (path, json) in files) all[path] = json;
        return new DataFolder(all.Where(f => f.Value is not null).ToDictionary(f => f.Key, f => f.Value!));
    }

    public void Dispose()
    {
        if (Directory.Exists(Root)) Directory.Delete(Root, recursive: true);
    }
}

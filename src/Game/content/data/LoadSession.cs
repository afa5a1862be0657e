using System.Text.Json;
using Client.Base.Configs;

namespace Wavebreak.Game.Content.Data;

/// <summary>
/// One load: the first pass creates an empty asset per file, so that every reference in the second
/// pass, which sets the fields, resolves to that one instance.
/// </summary>
internal sealed partial class LoadSession(IDesignDataResolver resolver)
{
    /// <summary>A design-data file is a few kilobytes; anything this large is not one.</summary>
    private const long MaxFileBytes = 1 << 20;

    private static readonly JsonDocumentOptions DocumentOptions = new() { MaxDepth = 32 };

    private readonly List<string> _errors = [];
    private readonly Dictionary<string, Entry> _entries = new(StringComparer.Ordinal);

    private sealed record Entry(string File, ConfigAsset Asset, JsonDocument Document);

    public void ReadFiles(string root)
    {
        if (!Directory.Exists(root))
        {
            _errors.Add($"{root}: no design-data folder");
            return;
        }
        var files = Directory.EnumerateFiles(root, "*.json", SearchOption.AllDirectories)
            .Select(full => (full, file: Path.GetRelativePath(root, full).Replace('\\', '/')))
            .OrderBy(f => f.file, StringComparer.Ordinal);
        foreach (var (full, file) in files) Read(full, file);
    }

    public void FillAll()
    {
        foreach (var entry in _entries.Values)
            Fill(entry.Asset, entry.Document.RootElement, entry.File, "");
    }

    public DesignData Finish()
    {
        var core = Root<CoreConfig>(AssetKinds.CorePath);
        var levels = Root<LevelsConfig>(AssetKinds.LevelsPath);
        foreach (var entry in _entries.Values) entry.Document.Dispose();
        if (_errors.Count > 0 || core is null || levels is null) throw new DesignDataException(_errors);
        return new DesignData(core, levels, _entries.ToDictionary(e => e.Key, e => e.Value.Asset, StringComparer.Ordinal));
    }

    private void Read(string full, string file)
    {
        var path = file[..^".json".Length];
        var create = KindOf(path);
        if (create is null)
        {
            _errors.Add($"{file}: no kind of asset lives at this path");
            return;
        }
        if (new FileInfo(full).Length > MaxFileBytes)
        {
            _errors.Add($"{file}: larger than {MaxFileBytes} bytes");
            return;
        }
        JsonDocument document;
        try
        {
            using var stream = File.OpenRead(full);
            document = JsonDocument.Parse(stream, DocumentOptions);
        }
        catch (JsonException e)
        {
            _errors.Add($"{file}: not valid JSON ({e.Message})");
            return;
        }
        if (document.RootElement.ValueKind != JsonValueKind.Object)
        {
            _errors.Add($"{file}: must hold one JSON object");
            document.Dispose();
            return;
        }
        var asset = create();
        asset.name = path;
        _entries[path] = new Entry(file, asset, document);
    }

    private static Func<ConfigAsset>? KindOf(string path)
    {
        var slash = path.IndexOf('/');
        return slash < 0
            ? AssetKinds.Roots.GetValueOrDefault(path)
            : AssetKinds.Folders.GetValueOrDefault(path[..slash]);
    }

    private T? Root<T>(string path) where T : ConfigAsset
    {
        if (_entries.TryGetValue(path, out var entry)) return (T)entry.Asset;
        _errors.Add($"{path}.json: missing; the game starts from it");
        return null;
    }

    private bool Fail(string file, string where, string reason)
    {
        _errors.Add(where.Length == 0 ? $"{file}: {reason}" : $"{file}: {where}: {reason}");
        return false;
    }
}

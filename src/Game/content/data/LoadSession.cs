/*
 * Loads a folder of JSON files into linked assets through three calls that must come in this
 * order: ReadFiles, FillAll, Finish. _entries carries each accepted file's asset and open document
 * from one call to the next. Problems with the data gather in _errors, and Finish throws them
 * together instead of returning a partial result. A session serves one load, because Finish
 * disposes the documents that FillAll reads.
 */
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

    /// <summary>
    /// Deeper nesting makes the parser throw a JsonException, which Read reports. The limit also
    /// bounds the recursion of BadText and Fill.
    /// </summary>
    private static readonly JsonDocumentOptions DocumentOptions = new() { MaxDepth = 32 };

    private readonly List<string> _errors = [];
    /// <summary>
    /// Keyed by the path that references use: "x/y.json" is stored as "x/y".
    /// </summary>
    private readonly Dictionary<string, Entry> _entries = new(StringComparer.Ordinal);

    /// <summary>
    /// The document stays open because the second pass still reads its elements.
    /// </summary>
    private sealed record Entry(string File, ConfigAsset Asset, JsonDocument Document);

    public void ReadFiles(string root)
    {
        if (!Directory.Exists(root))
        {
            _errors.Add($"{root}: no design-data folder");
            return;
        }
        // Forward slashes give the same keys on each platform. The enumeration order is not
        // guaranteed, so the ordinal sort keeps the order of the errors stable.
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
        // Both roots are looked up before anything is thrown, so two missing files are reported in
        // one go.
        var core = Root<CoreConfig>(AssetKinds.CorePath);
        var levels = Root<LevelsConfig>(AssetKinds.LevelsPath);
        // Comes before the throw, so the documents are released on a failed load too. No
        // JsonElement may be read after this.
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
        // Tested before the file is opened, so an oversized one is not parsed.
        if (new FileInfo(full).Length > MaxFileBytes)
        {
            _errors.Add($"{file}: larger than {MaxFileBytes} bytes");
            return;
        }
        JsonDocument document;
        try
        {
            // Parse reads the stream to its end, so the document outlives it. Only JsonException
            // is caught below; an I/O error leaves the method.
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
        // The parser checks the text of names and strings only when they are read, which would throw mid-fill.
        if (BadText(document.RootElement, "") is { } bad)
        {
            Fail(file, bad, "holds a byte that is not UTF-8 text");
            document.Dispose();
            return;
        }
        var asset = create();
        asset.name = path;
        // Reached only by a file that passed each test above. A rejected file has no entry, so
        // references to it are reported as well.
        _entries[path] = new Entry(file, asset, document);
    }

    /// <summary>Where the first name or string that is not UTF-8 sits, or null.</summary>
    private static string? BadText(JsonElement json, string where)
    {
        // Walks the tree depth first and builds a location such as "a.b[2]" as it descends.
        switch (json.ValueKind)
        {
            case JsonValueKind.Object:
                foreach (var property in json.EnumerateObject())
                {
                    string name;
                    try
                    {
                        name = property.Name;
                    }
                    catch (InvalidOperationException)
                    {
                        // The name itself cannot be shown, so the message points at the object
                        // that holds it.
                        return where.Length == 0 ? "a field name" : where + ": a field name";
                    }
                    var inner = where.Length == 0 ? name : $"{where}.{name}";
                    if (BadText(property.Value, inner) is { } bad) return bad;
                }
                return null;
            case JsonValueKind.Array:
                var i = 0;
                foreach (var item in json.EnumerateArray())
                {
                    if (BadText(item, $"{where}[{i++}]") is { } bad) return bad;
                }
                return null;
            case JsonValueKind.String:
                try
                {
                    // The text is thrown away; the call is made for the exception it raises on
                    // invalid bytes.
                    json.GetString();
                    return null;
                }
                catch (InvalidOperationException)
                {
                    return where;
                }
            // Numbers, booleans and null hold no text to decode.
            default:
                return null;
        }
    }

    private static Func<ConfigAsset>? KindOf(string path)
    {
        // A path without a slash must be one of the fixed root names. Otherwise the first folder
        // alone decides: "x/y/z" is looked up as "x". An unknown name gives null, which Read
        // reports.
        var slash = path.IndexOf('/');
        return slash < 0
            ? AssetKinds.Roots.GetValueOrDefault(path)
            : AssetKinds.Folders.GetValueOrDefault(path[..slash]);
    }

    private T? Root<T>(string path) where T : ConfigAsset
    {
        // The cast relies on AssetKinds.Roots creating a T for this path; another type there would
        // throw here.
        if (_entries.TryGetValue(path, out var entry)) return (T)entry.Asset;
        _errors.Add($"{path}.json: missing; the game starts from it");
        return null;
    }

    /// <summary>
    /// Returns false so that a converter can record the reason and give up in one return statement.
    /// An empty location means the problem concerns the file as a whole.
    /// </summary>
    private bool Fail(string file, string where, string reason)
    {
        _errors.Add(where.Length == 0 ? $"{file}: {reason}" : $"{file}: {where}: {reason}");
        return false;
    }
}

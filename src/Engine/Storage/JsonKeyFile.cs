using System.Text.Json;
using Wavebreak.Engine.Logging;

namespace Wavebreak.Engine.Storage;

/// <summary>
/// One JSON object of keys on disk, held in memory as each key's raw JSON: reads never touch the disk after
/// the first, and a write copies unchanged values as they are instead of serialising them again.
/// Main thread only.
/// </summary>
internal sealed partial class JsonKeyFile
{
    private readonly OrderedDictionary<string, byte[]> _values = new(StringComparer.Ordinal);
    private readonly string _label;
    private bool _loaded;

    public JsonKeyFile(string folder, string fileName, string label)
    {
        ArgumentException.ThrowIfNullOrWhiteSpace(folder);
        ArgumentException.ThrowIfNullOrWhiteSpace(fileName);
        Folder = Path.GetFullPath(folder);
        FilePath = Path.Combine(Folder, fileName);
        TempPath = FilePath + ".tmp";
        _label = label;
    }

    public string Folder { get; }

    public string FilePath { get; }

    public string TempPath { get; }

    public bool Contains(string key)
    {
        ArgumentNullException.ThrowIfNull(key);
        EnsureLoaded();
        return _values.ContainsKey(key);
    }

    /// <summary>
    /// The key's value as a <typeparamref name="T"/>; a value that is not one is reported as unreadable with the
    /// reason and left in the file as it stands.
    /// </summary>
    public StoredValue<T> TryRead<T>(string key, bool allowNull)
    {
        ArgumentNullException.ThrowIfNull(key);
        EnsureLoaded();
        if (!_values.TryGetValue(key, out var raw))
        {
            return StoredValue<T>.Absent;
        }

        try
        {
            var read = JsonSerializer.Deserialize<T>(raw, StorageJson.Options);
            return read is not null || allowNull
                ? new StoredValue<T>(LoadStatus.Read, read!, null)
                : new StoredValue<T>(LoadStatus.Unreadable, default!, "it is null");
        }
        catch (Exception e) when (e is JsonException or InvalidOperationException or NotSupportedException)
        {
            return new StoredValue<T>(LoadStatus.Unreadable, default!, e.Message);
        }
    }

    /// <summary>The key's value, or the fallback with the reason logged when it can't be read.</summary>
    public T ReadOr<T>(string key, bool allowNull, T fallback)
    {
        var stored = TryRead<T>(key, allowNull);
        if (stored.Status == LoadStatus.Unreadable)
        {
            Log.Error($"{_label} \"{FilePath}\": the value of key \"{key}\" can't be read as {typeof(T).Name} ({stored.Problem}); using the default");
        }

        return stored.IsRead ? stored.Value : fallback;
    }

    public void Set<T>(string key, T value)
    {
        ArgumentNullException.ThrowIfNull(key);
        // Serialise before touching anything, so a value that can't be stored changes nothing.
        var raw = JsonSerializer.SerializeToUtf8Bytes(value, StorageJson.Options);
        EnsureLoaded();
        _values[key] = raw;
        WriteAll();
    }

    public void Remove(string key)
    {
        ArgumentNullException.ThrowIfNull(key);
        EnsureLoaded();
        if (_values.Remove(key))
        {
            WriteAll();
        }
    }

    public void Clear()
    {
        EnsureLoaded();
        if (_values.Count == 0 && !_unsaved)
        {
            return;
        }

        _values.Clear();
        WriteAll();
    }

    public void DeleteFromDisk()
    {
        _values.Clear();
        _loaded = true;
        _unreadable = null;
        _unsaved = false;
        _asFound = null;
        _keptCopy = null;
        try
        {
            File.Delete(FilePath);
            File.Delete(TempPath);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            Log.Error($"{_label} \"{FilePath}\" could not be deleted ({e.Message})");
        }
    }
}

namespace Wavebreak.Engine.Storage;

/// <summary>
/// The player's settings: integers, floats and strings by key in their own JSON file, written through
/// atomically on every change. Main thread only.
/// </summary>
public sealed class PreferencesStore
{
    public const string DefaultFileName = "Preferences.json";

    private readonly JsonKeyFile _file;

    public PreferencesStore(string folder, string fileName = DefaultFileName)
    {
        _file = new JsonKeyFile(folder, fileName, "Preferences file");
    }

    public string FilePath => _file.FilePath;

    /// <inheritdoc cref="JsonKeyFile.BeforeReplace"/>
    internal Action<string>? BeforeReplace
    {
        get => _file.BeforeReplace;
        set => _file.BeforeReplace = value;
    }

    public bool HasKey(string key) => _file.Contains(key);

    public int GetInt(string key, int fallback = 0) => _file.ReadOr(key, allowNull: false, fallback);

    public StoredValue<int> TryGetInt(string key) => _file.TryRead<int>(key, allowNull: false);

    public void SetInt(string key, int value) => _file.Set(key, value);

    public float GetFloat(string key, float fallback = 0f) => _file.ReadOr(key, allowNull: false, fallback);

    public StoredValue<float> TryGetFloat(string key) => _file.TryRead<float>(key, allowNull: false);

    public void SetFloat(string key, float value) => _file.Set(key, value);

    public string GetString(string key, string fallback = "") => _file.ReadOr(key, allowNull: false, fallback);

    public StoredValue<string> TryGetString(string key) => _file.TryRead<string>(key, allowNull: false);

    public void SetString(string key, string value)
    {
        ArgumentNullException.ThrowIfNull(value);
        _file.Set(key, value);
    }

    /// <inheritdoc cref="JsonKeyFile.KeepCopyAsFound"/>
    public string? KeepCopyAsFound() => _file.KeepCopyAsFound();

    public void DeleteKey(string key) => _file.Remove(key);

    public void DeleteAll() => _file.Clear();

    /// <summary>Every change is already on disk; this only retries a write that failed.</summary>
    public void Flush() => _file.WriteIfUnsaved();
}

namespace Wavebreak.Engine.Storage;

/// <summary>
/// The player's save file: typed values and whole records (public fields included) under string keys,
/// in one JSON file that every save rewrites atomically. Main thread only.
/// </summary>
public sealed class SaveFile
{
    public const string DefaultFileName = "SaveFile.json";

    private readonly JsonKeyFile _file;

    // Set once the file is deleted for good; nothing may bring it back before the process ends.
    private bool _writesStopped;

    public SaveFile(string folder, string fileName = DefaultFileName)
    {
        _file = new JsonKeyFile(folder, fileName, "Save file");
    }

    public string FilePath => _file.FilePath;

    internal string TempPath => _file.TempPath;

    /// <inheritdoc cref="JsonKeyFile.BeforeReplace"/>
    internal Action<string>? BeforeReplace
    {
        get => _file.BeforeReplace;
        set => _file.BeforeReplace = value;
    }

    /// <summary>Stores the value as it is now; later changes to a saved record are not seen until it is saved again.</summary>
    public void Save<T>(string key, T value)
    {
        if (!_writesStopped) _file.Set(key, value);
    }

    /// <summary>The stored value, or <paramref name="defaultValue"/> when the key is absent or its value is not a <typeparamref name="T"/>.</summary>
    public T Load<T>(string key, T defaultValue) => _file.ReadOr(key, allowNull: true, defaultValue);

    public T? Load<T>(string key) => Load<T>(key, default!);

    /// <summary>Whether the key is absent, read, or there but not a <typeparamref name="T"/> (a null counts as unreadable); nothing is logged.</summary>
    public StoredValue<T> TryLoad<T>(string key) => _file.TryRead<T>(key, allowNull: false);

    /// <inheritdoc cref="JsonKeyFile.KeepCopyAsFound"/>
    public string? KeepCopyAsFound() => _file.KeepCopyAsFound();

    public bool KeyExists(string key) => _file.Contains(key);

    public void DeleteKey(string key)
    {
        if (!_writesStopped) _file.Remove(key);
    }

    /// <summary>Removes the file from disk and forgets every key.</summary>
    public void DeleteFile() => _file.DeleteFromDisk();

    /// <summary>
    /// Removes the file from disk and keeps it removed: every later save or key deletion of this run is dropped,
    /// so what the game writes on its way out cannot mix a fresh start with stale values.
    /// </summary>
    public void DeleteFileAndStopWriting()
    {
        _writesStopped = true;
        _file.DeleteFromDisk();
    }
}

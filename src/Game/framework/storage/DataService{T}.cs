using Utils.Common.Modules.Data;
using Utils.Common.ServiceCore;
using Wavebreak.Engine.Loop;
using Wavebreak.Engine.Storage;

/// <summary>
/// Base of a service that keeps observable values in the save file: a bound value is loaded once (the stored
/// value, or the caller's default when the key is absent) and every later change is written at once.
/// </summary>
public abstract partial class DataService<T> : Service<T> where T : DataService<T>
{
    private bool _unreadableFileKept;

    private static SaveFile Store => EngineHost.Require().SaveFile;

    protected int GetInt(string key, int defaultValue = 0) => ReadValue(key, defaultValue);

    protected float GetFloat(string key, float defaultValue = 0f) => ReadValue(key, defaultValue);

    protected bool GetBool(string key, bool defaultValue = false) => ReadValue(key, defaultValue);

    // Probes are fresh objects the reader can never hand back, so getting one back means the value was unreadable.
    protected string GetString(string key, string defaultValue = "") => ReadReference(key, defaultValue, new string('?', 1));

    protected bool[] GetBoolArray(string key, bool[] defaultValue) => ReadReference(key, defaultValue, new bool[1]);

    protected TItem[] GetArray<TItem>(string key, TItem[] defaultValue) => ReadReference(key, defaultValue, new TItem[1]);

    protected TData GetData<TData>(string key, TData defaultValue) where TData : class => ReadReference(key, defaultValue, defaultValue);

    protected void SetInt(string key, int value) => Store.Save(key, value);

    protected void SetFloat(string key, float value) => Store.Save(key, value);

    protected void SetBool(string key, bool value) => Store.Save(key, value);

    protected void SetString(string key, string value) => Store.Save(key, value);

    protected void SetArray<TItem>(string key, TItem[] value) => Store.Save(key, value);

    protected void SetData<TData>(string key, TData value) where TData : class => Store.Save(key, value);

    private TValue ReadValue<TValue>(string key, TValue fallback) where TValue : struct
    {
        if (!Store.KeyExists(key)) return fallback;
        if (Store.Load<TValue?>(key, null) is { } value) return value;
        KeepUnreadable(key);
        return fallback;
    }

    private TRef ReadReference<TRef>(string key, TRef fallback, TRef? probe) where TRef : class
    {
        if (!Store.KeyExists(key)) return fallback;
        if (probe is null) return Store.Load(key, fallback);
        var value = Store.Load(key, probe);
        if (!ReferenceEquals(value, probe)) return value;
        KeepUnreadable(key);
        return fallback;
    }

    // The default is written back over the unreadable value at once, so the file as found is kept first.
    private void KeepUnreadable(string key)
    {
        var kept = _unreadableFileKept ? null : UnreadableValue.KeepCopy(Store.FilePath);
        _unreadableFileKept |= kept is not null;
        UnreadableValue.Report(key, kept);
    }
}

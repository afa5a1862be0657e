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
    private static SaveFile Store => EngineHost.Require().SaveFile;

    protected int GetInt(string key, int defaultValue = 0) => Read(key, defaultValue);

    protected float GetFloat(string key, float defaultValue = 0f) => Read(key, defaultValue);

    protected bool GetBool(string key, bool defaultValue = false) => Read(key, defaultValue);

    protected string GetString(string key, string defaultValue = "") => Read(key, defaultValue);

    protected bool[] GetBoolArray(string key, bool[] defaultValue) => Read(key, defaultValue);

    protected TItem[] GetArray<TItem>(string key, TItem[] defaultValue) => Read(key, defaultValue);

    protected TData GetData<TData>(string key, TData defaultValue) where TData : class => Read(key, defaultValue);

    /// <summary>Reports a stored value the service had to mend, keeping the file as found first.</summary>
    protected void ReportRepaired(string key, string repair) => UnreadableValue.ReportRepaired(key, repair, Store.KeepCopyAsFound());

    protected void SetInt(string key, int value) => Store.Save(key, value);

    protected void SetFloat(string key, float value) => Store.Save(key, value);

    protected void SetBool(string key, bool value) => Store.Save(key, value);

    protected void SetString(string key, string value) => Store.Save(key, value);

    protected void SetArray<TItem>(string key, TItem[] value) => Store.Save(key, value);

    protected void SetData<TData>(string key, TData value) where TData : class => Store.Save(key, value);

    private TValue Read<TValue>(string key, TValue fallback)
    {
        var stored = Store.TryLoad<TValue>(key);
        if (stored.IsRead) return stored.Value;
        if (stored.Status == LoadStatus.Unreadable)
        {
            UnreadableValue.Report(key, stored.Problem, Store.KeepCopyAsFound());
        }

        return fallback;
    }
}

using System.Globalization;
using System.Text.Json;
using Utils.Common.ServiceCore;
using Wavebreak.Engine.Logging;
using Wavebreak.Engine.Loop;
using Wavebreak.Engine.Storage;

namespace Utils.Common.Modules.Data;

/// <summary>
/// Base of a service that keeps observable values in the preferences store: booleans as 1 or 0, date-times as
/// their packed form in text, objects as JSON text.
/// </summary>
public abstract partial class PrefsService<T> : Service<T> where T : PrefsService<T>
{
    private const string AbsentDateTime = "-1";

    private static readonly JsonSerializerOptions JsonOptions = new() { IncludeFields = true };

    // The store's file is the engine's; this stays empty and is read by nothing.
    private string _saveFilePath;

    protected PrefsService()
    {
        _saveFilePath = string.Empty;
    }

    private static PreferencesStore Store => EngineHost.Require().Preferences;

    /// <summary>Deletes every entry of the preferences store.</summary>
    public void ResetData() => Store.DeleteAll();

    /// <summary>Makes sure the store is on disk; every change already is, unless a write failed.</summary>
    public void SaveData() => Store.Flush();

    protected int GetIntFromPrefs(string key, int defaultValue) => Read(key, Store.TryGetInt(key), defaultValue);

    protected float GetFloatFromPrefs(string key, float defaultValue) => Read(key, Store.TryGetFloat(key), defaultValue);

    protected bool GetBoolFromPrefs(string key, bool defaultValue) => Read(key, Store.TryGetInt(key), defaultValue ? 1 : 0) != 0;

    protected string GetStringFromPrefs(string key, string defaultValue) => Read(key, Store.TryGetString(key), defaultValue);

    /// <summary>Reports a stored entry the service had to mend, keeping the file as found first.</summary>
    protected void ReportRepaired(string key, string repair) => UnreadableValue.ReportRepaired(key, repair, Store.KeepCopyAsFound());

    /// <summary>The stored date-time; the text "-1" stands for absent, whether or not the key exists.</summary>
    protected DateTime GetDateTimeFromPrefs(string key, DateTime defaultValue)
    {
        var text = GetStringFromPrefs(key, AbsentDateTime);
        if (text == AbsentDateTime) return defaultValue;
        try
        {
            return DateTime.FromBinary(long.Parse(text, NumberStyles.Integer, CultureInfo.InvariantCulture));
        }
        catch (Exception e) when (e is FormatException or OverflowException or ArgumentException)
        {
            UnreadableValue.Report(key, $"\"{text}\" is not a date", Store.KeepCopyAsFound());
            return defaultValue;
        }
    }

    // The bind writes the default over an unreadable entry at once, so the file as found is kept first.
    private static TValue Read<TValue>(string key, StoredValue<TValue> stored, TValue fallback)
    {
        if (stored.IsRead) return stored.Value;
        if (stored.Status == LoadStatus.Unreadable) UnreadableValue.Report(key, stored.Problem, Store.KeepCopyAsFound());
        return fallback;
    }

    protected TObject GetSerializedFromPrefs<TObject>(string key, TObject defaultValue)
    {
        if (!Store.HasKey(key)) return defaultValue;
        var text = GetStringFromPrefs(key, string.Empty);
        if (!string.IsNullOrEmpty(text))
        {
            try
            {
                if (JsonSerializer.Deserialize<TObject>(text, JsonOptions) is { } value) return value;
            }
            catch (Exception e) when (e is JsonException or NotSupportedException)
            {
                // Text that isn't JSON is as unusable as text that converts to nothing.
            }
        }

        Log.Error("[DataService]: couldn't get correct data for serializable from key " + "\"" + key + "\"");
        return defaultValue;
    }

    protected void SetIntToPrefs(string key, int value) => Store.SetInt(key, value);

    protected void SetFloatToPrefs(string key, float value) => Store.SetFloat(key, value);

    protected void SetStringToPrefs(string key, string value) => Store.SetString(key, value);

    protected void SetBoolToPrefs(string key, bool value) => Store.SetInt(key, value ? 1 : 0);

    protected void SetDateTimeToPrefs(string key, DateTime value) => Store.SetString(key, value.ToBinary().ToString(CultureInfo.InvariantCulture));

    protected void SetSerializableToPrefs(string key, object? value) =>
        Store.SetString(key, JsonSerializer.Serialize(value, value?.GetType() ?? typeof(object), JsonOptions));
}

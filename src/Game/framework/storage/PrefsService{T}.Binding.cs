/*
 * Ties observable properties to entries of the preferences store. Each typed bind reads the entry,
 * or the default, and hands it with the matching writer to the shared bind, which loads the
 * property and then subscribes the writer. The subscription ends with the service's enabled
 * period, so binds have to be made again on each enable.
 */
using R3;

namespace Utils.Common.Modules.Data;

public abstract partial class PrefsService<T>
{
    protected void BindIntRP(ReactiveProperty<int> property, string key, int defaultValue, bool saveOnChange = false) =>
        Bind(property, GetIntFromPrefs(key, defaultValue), value => SetIntToPrefs(key, value), saveOnChange);

    protected void BindFloatRP(ReactiveProperty<float> property, string key, float defaultValue, bool saveOnChange = false) =>
        Bind(property, GetFloatFromPrefs(key, defaultValue), value => SetFloatToPrefs(key, value), saveOnChange);

    /// <summary>
    /// Any stored number but 0 reads as true, so a stored 5 is rewritten as 1 by the bind.
    /// </summary>
    protected void BindBoolRP(ReactiveProperty<bool> property, string key, bool defaultValue, bool saveOnChange = false) =>
        Bind(property, GetBoolFromPrefs(key, defaultValue), value => SetBoolToPrefs(key, value), saveOnChange);

    protected void BindStringRP(ReactiveProperty<string> property, string key, string defaultValue, bool saveOnChange = false) =>
        Bind(property, GetStringFromPrefs(key, defaultValue), value => SetStringToPrefs(key, value), saveOnChange);

    protected void BindDateTimeRP(ReactiveProperty<DateTime> property, string key, DateTime defaultValue, bool saveOnChange = false) =>
        Bind(property, GetDateTimeFromPrefs(key, defaultValue), value => SetDateTimeToPrefs(key, value), saveOnChange);

    /// <summary>
    /// Changing the object's contents in place writes nothing; the property has to be assigned a
    /// different value.
    /// </summary>
    protected void BindSerializableObject<TObject>(ReactiveProperty<TObject> property, string key, TObject defaultValue, bool saveOnChange = false) =>
        Bind(property, GetSerializedFromPrefs(key, defaultValue), value => SetSerializableToPrefs(key, value), saveOnChange);

    // Subscribing hands the writer the current value at once, so the bind sets it (a missing key is created).
    private void Bind<TValue>(ReactiveProperty<TValue> property, TValue read, Action<TValue> write, bool saveOnChange)
    {
        // Set before subscribing, or the writer would first store the property's earlier value
        // over the entry.
        property.Value = read;
        property.Subscribe(value =>
        {
            write(value);
            // Also runs once during the bind, after its first write.
            if (saveOnChange) SaveData();
        }).AddTo(LifetimeDisposables);
    }
}

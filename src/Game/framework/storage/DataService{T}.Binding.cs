using R3;
using Wavebreak.Engine.Reactive;

public abstract partial class DataService<T>
{
    protected void BindIntRP(ReactiveProperty<int> property, string key, int defaultValue = 0) =>
        Bind(property, GetInt(key, defaultValue), value => SetInt(key, value));

    protected void BindFloatRP(ReactiveProperty<float> property, string key, float defaultValue = 0f) =>
        Bind(property, GetFloat(key, defaultValue), value => SetFloat(key, value));

    protected void BindBoolRP(ReactiveProperty<bool> property, string key, bool defaultValue = false) =>
        Bind(property, GetBool(key, defaultValue), value => SetBool(key, value));

    protected void BindStringRP(ReactiveProperty<string> property, string key, string defaultValue = "") =>
        Bind(property, GetString(key, defaultValue), value => SetString(key, value));

    /// <summary>
    /// Binds a whole record. It is written only when a different record object is assigned: change the
    /// contents, then assign a new record.
    /// </summary>
    protected void BindData<TData>(ReactiveProperty<TData> property, string key, TData defaultValue) where TData : class =>
        Bind(property, GetData(key, defaultValue), value => SetData(key, value));

    /// <summary>Binds a collection; nothing is written at bind time, and every later change rewrites the whole array.</summary>
    protected void BindArray<TItem>(ReactiveCollection<TItem> collection, string key, TItem[] defaultValue)
    {
        var stored = GetArray(key, defaultValue);
        collection.Clear();
        if (stored is not null)
        {
            foreach (var item in stored) collection.Add(item);
        }

        void Write() => SetArray(key, collection.ToArray());
        collection.ObserveCountChanged().Subscribe(_ => Write()).AddTo(LifetimeDisposables);
        collection.ObserveReplace().Subscribe(_ => Write()).AddTo(LifetimeDisposables);
        collection.ObserveRemove().Subscribe(_ => Write()).AddTo(LifetimeDisposables);
        collection.ObserveAdd().Subscribe(_ => Write()).AddTo(LifetimeDisposables);
        collection.ObserveMove().Subscribe(_ => Write()).AddTo(LifetimeDisposables);
    }

    // Subscribing hands the writer the current value at once, so the bind writes it back (a missing key is created).
    private void Bind<TValue>(ReactiveProperty<TValue> property, TValue read, Action<TValue> write)
    {
        property.Value = read;
        property.Subscribe(write).AddTo(LifetimeDisposables);
    }
}

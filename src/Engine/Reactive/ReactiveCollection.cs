/*
 * Wraps a list and publishes its changes through R3 subjects. Each mutation first updates the
 * list, then raises its specific event, then the count event if the size changed, and finally the
 * general change event. Subscribers are called inside the mutating call, so they already see the
 * new contents. Add and Remove go through Insert and RemoveAt, which keeps that order in one place
 * for each operation.
 */
using System.Collections;
using R3;

namespace Wavebreak.Engine.Reactive;

/// <summary>A list that reports every add, remove, replace, move and reset, and any change at all.</summary>
public sealed class ReactiveCollection<T> : IList<T>, IReadOnlyList<T>, IDisposable
{
    private readonly List<T> _items;
    private readonly EqualityComparer<T> _comparer = EqualityComparer<T>.Default;
    /// <summary>
    /// Each subject is created by the first call to its Observe method; while it is null, raising
    /// that event costs only a null check.
    /// </summary>
    private Subject<CollectionAddEvent<T>>? _add;
    private Subject<CollectionRemoveEvent<T>>? _remove;
    private Subject<CollectionReplaceEvent<T>>? _replace;
    private Subject<CollectionMoveEvent<T>>? _move;
    private Subject<Unit>? _reset;
    private Subject<int>? _count;
    private Subject<Unit>? _changed;

    public ReactiveCollection() => _items = [];

    public ReactiveCollection(IEnumerable<T> items) => _items = [.. items];

    public int Count => _items.Count;

    public bool IsReadOnly => false;

    public T this[int index]
    {
        get => _items[index];
        set
        {
            var old = _items[index];
            // Assigning an equal value is ignored altogether: the old item stays in the list, even
            // if the new one is a different object that compares equal.
            if (_comparer.Equals(old, value)) return;
            _items[index] = value;
            _replace?.OnNext(new CollectionReplaceEvent<T>(index, old, value));
            _changed?.OnNext(Unit.Default);
        }
    }

    public Observable<CollectionAddEvent<T>> ObserveAdd() => _add ??= new();

    public Observable<CollectionRemoveEvent<T>> ObserveRemove() => _remove ??= new();

    public Observable<CollectionReplaceEvent<T>> ObserveReplace() => _replace ??= new();

    public Observable<CollectionMoveEvent<T>> ObserveMove() => _move ??= new();

    public Observable<Unit> ObserveReset() => _reset ??= new();

    public Observable<int> ObserveCountChanged() => _count ??= new();

    /// <summary>Any change, after it happened.</summary>
    public Observable<Unit> ObserveChanged() => _changed ??= new();

    public void Add(T item) => Insert(_items.Count, item);

    public void Insert(int index, T item)
    {
        _items.Insert(index, item);
        _add?.OnNext(new CollectionAddEvent<T>(index, item));
        _count?.OnNext(_items.Count);
        _changed?.OnNext(Unit.Default);
    }

    public bool Remove(T item)
    {
        // Only the first matching item is removed, and a missing one raises no event.
        var index = _items.IndexOf(item);
        if (index < 0) return false;
        RemoveAt(index);
        return true;
    }

    public void RemoveAt(int index)
    {
        // The item is read before removal because the event must carry it; a bad index throws
        // here, before anything has changed.
        var item = _items[index];
        _items.RemoveAt(index);
        _remove?.OnNext(new CollectionRemoveEvent<T>(index, item));
        _count?.OnNext(_items.Count);
        _changed?.OnNext(Unit.Default);
    }

    public void Move(int oldIndex, int newIndex)
    {
        if (oldIndex == newIndex) return;
        var item = _items[oldIndex];
        _items.RemoveAt(oldIndex);
        // The new index counts positions after the removal: moving 0 to 2 in [A, B, C] gives [B,
        // C, A]. The size is the same afterwards, so no count event follows.
        _items.Insert(newIndex, item);
        _move?.OnNext(new CollectionMoveEvent<T>(oldIndex, newIndex, item));
        _changed?.OnNext(Unit.Default);
    }

    public void Clear()
    {
        var had = _items.Count;
        _items.Clear();
        _reset?.OnNext(Unit.Default);
        // Clearing an empty list still raises the reset and change events, but not the count
        // event.
        if (had != 0) _count?.OnNext(0);
        _changed?.OnNext(Unit.Default);
    }

    /// <summary>Replaces the whole contents as one reset.</summary>
    public void Reset(IEnumerable<T> items)
    {
        var had = _items.Count;
        _items.Clear();
        _items.AddRange(items);
        _reset?.OnNext(Unit.Default);
        // Swapping three items for three others raises no count event, so a subscriber that
        // depends on the contents must watch the reset or change event.
        if (had != _items.Count) _count?.OnNext(_items.Count);
        _changed?.OnNext(Unit.Default);
    }

    public T[] ToArray() => _items.ToArray();

    public int IndexOf(T item) => _items.IndexOf(item);

    public bool Contains(T item) => _items.Contains(item);

    public void CopyTo(T[] array, int arrayIndex) => _items.CopyTo(array, arrayIndex);

    /// <summary>
    /// Returning the list's struct enumerator lets a foreach over this type run without allocating.
    /// Changing the collection inside such a loop makes its next step throw.
    /// </summary>
    public List<T>.Enumerator GetEnumerator() => _items.GetEnumerator();

    IEnumerator<T> IEnumerable<T>.GetEnumerator() => _items.GetEnumerator();

    IEnumerator IEnumerable.GetEnumerator() => _items.GetEnumerator();

    public void Dispose()
    {
        // Only subjects that were asked for exist to be disposed; the items themselves are left
        // alone.
        _add?.Dispose();
        _remove?.Dispose();
        _replace?.Dispose();
        _move?.Dispose();
        _reset?.Dispose();
        _count?.Dispose();
        _changed?.Dispose();
    }
}

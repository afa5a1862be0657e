using Wavebreak.Engine.Objects;

namespace Wavebreak.Engine.Loop;

/// <summary>
/// Behaviours that take one per-frame callback. Removal during a walk leaves a hole that is closed after
/// the walk; additions during a walk wait for the next one.
/// </summary>
internal sealed class BehaviourList(BehaviourSlot slot)
{
    private Behaviour?[] _items = new Behaviour?[32];
    private int _count;
    private int _walking;
    private bool _holes;

    public int Count => _count;

    public void Add(Behaviour b)
    {
        if (b.Slots[slot] >= 0) return;
        if (_count == _items.Length) Array.Resize(ref _items, _count * 2);
        b.Slots[slot] = _count;
        _items[_count++] = b;
    }

    public void Remove(Behaviour b)
    {
        var i = b.Slots[slot];
        if (i < 0) return;
        b.Slots[slot] = -1;
        _items[i] = null;
        _holes = true;
        if (_walking == 0) Compact();
    }

    /// <summary>Calls this list's callback on each behaviour; the application list is only ever walked over a copy.</summary>
    public void Walk()
    {
        if (slot == BehaviourSlot.Application) throw new InvalidOperationException("The application callbacks are walked over a snapshot");
        _walking++;
        var n = _count;
        var items = _items;
        try
        {
            for (var i = 0; i < n; i++)
            {
                var b = items[i];
                if (b is null) continue;
                switch (slot)
                {
                    case BehaviourSlot.Update: b.RunUpdate(); break;
                    case BehaviourSlot.FixedUpdate: b.RunFixedUpdate(); break;
                    case BehaviourSlot.LateUpdate: b.RunLateUpdate(); break;
                }
            }
        }
        finally
        {
            if (--_walking == 0 && _holes) Compact();
        }
    }

    /// <summary>A copy for the rare walks that may do anything (quit, pause, focus).</summary>
    public Behaviour[] Snapshot()
    {
        var result = new List<Behaviour>(_count);
        for (var i = 0; i < _count; i++)
        {
            if (_items[i] is { } b) result.Add(b);
        }
        return result.ToArray();
    }

    private void Compact()
    {
        var w = 0;
        for (var r = 0; r < _count; r++)
        {
            var b = _items[r];
            if (b is null) continue;
            b.Slots[slot] = w;
            _items[w++] = b;
        }
        Array.Clear(_items, w, _count - w);
        _count = w;
        _holes = false;
    }
}

/*
 * Keeps items in an array and stores each item's index in its AnimationSlot, so removal needs no
 * search and a negative slot means not listed. Remove empties the slot, and Compact closes the
 * gaps in order, at once or when the running Walk ends.
 */
using Wavebreak.Engine.Logging;

namespace Wavebreak.Engine.Animation;

/// <summary>
/// The live animators and skeletons. A removal during a walk leaves a hole closed after it; an addition
/// during a walk waits for the next frame.
/// </summary>
internal sealed class AnimatedList
{
    private IAnimated?[] _items = new IAnimated?[32];
    /// <summary>
    /// Slots in use, holes included; Count leaves the holes out.
    /// </summary>
    private int _count;
    private bool _walking;
    private bool _holes;

    public int Count { get; private set; }

    public void Add(IAnimated item)
    {
        if (item.AnimationSlot >= 0) return;
        if (_count == _items.Length) Array.Resize(ref _items, _count * 2);
        item.AnimationSlot = _count;
        _items[_count++] = item;
        Count++;
    }

    public void Remove(IAnimated item)
    {
        var i = item.AnimationSlot;
        if (i < 0) return;
        item.AnimationSlot = -1;
        _items[i] = null;
        _holes = true;
        Count--;
        if (!_walking) Compact();
    }

    public void Walk(float scaledDelta, float unscaledDelta)
    {
        _walking = true;
        // Fixed before the loop, so items added by an Advance call land at n or later and are not
        // reached.
        var n = _count;
        try
        {
            for (var i = 0; i < n; i++)
            {
                var item = _items[i];
                if (item is null) continue;
                try { item.Advance(scaledDelta, unscaledDelta); }
                catch (Exception e) { Log.Exception(e); }
            }
        }
        finally
        {
            _walking = false;
            if (_holes) Compact();
        }
    }

    private void Compact()
    {
        var w = 0;
        for (var r = 0; r < _count; r++)
        {
            var item = _items[r];
            if (item is null) continue;
            item.AnimationSlot = w;
            _items[w++] = item;
        }
        // Drops stale references: after [A, null, C] becomes [A, C], slot 2 still holds C.
        Array.Clear(_items, w, _count - w);
        _count = w;
        _holes = false;
    }
}

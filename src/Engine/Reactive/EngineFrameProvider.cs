/*
 * Keeps R3 work items in a growing array and advances them in registration order on each Run. An
 * item stays until its MoveNext returns false or throws.
 */
using R3;
using Wavebreak.Engine.Loop;

namespace Wavebreak.Engine.Reactive;

/// <summary>An R3 frame provider pumped by one phase of the host's frame.</summary>
public sealed class EngineFrameProvider(EngineHost host) : FrameProvider
{
    private IFrameRunnerWorkItem?[] _items = new IFrameRunnerWorkItem?[16];
    private int _count;

    public int Count => _count;

    public override long GetFrameCount() => host.Time.frameCount;

    public override void Register(IFrameRunnerWorkItem callback)
    {
        if (_count == _items.Length) Array.Resize(ref _items, _count * 2);
        _items[_count++] = callback;
    }

    internal void Run()
    {
        // Items registered by a running callback land at or after n, so they first run in the next
        // call.
        var n = _count;
        if (n == 0) return;
        long frame = host.Time.frameCount;
        var holes = false;
        for (var i = 0; i < n; i++)
        {
            var item = _items[i];
            if (item is null) continue;
            bool keep;
            try { keep = item.MoveNext(frame); }
            catch (Exception e) { Logging.Log.Exception(e); keep = false; }
            if (!keep) { _items[i] = null; holes = true; }
        }
        if (!holes) return;
        var w = 0;
        // Compacting runs to _count and not n, so items added meanwhile survive: [A, null, C]
        // becomes [A, C] in the same order.
        for (var r = 0; r < _count; r++)
        {
            if (_items[r] is { } item) _items[w++] = item;
        }
        Array.Clear(_items, w, _count - w);
        _count = w;
    }
}

namespace Wavebreak.Engine.Raylib;

/// <summary>
/// Packs rectangles into rows of an atlas area, each row as tall as the first thing put on it (a little
/// taller things of about that height share it). Emptied all at once when full.
/// </summary>
internal sealed class AtlasShelves(int width, int top, int bottom)
{
    private readonly List<Shelf> _shelves = [];
    private int _used;

    private int Next => top + _used;

    /// <summary>The first row below every shelf.</summary>
    public int Bottom => Next;

    public bool TryPlace(int w, int h, out int x, out int y)
    {
        x = y = 0;
        if (w > width || h > bottom - top) return false;
        for (var i = 0; i < _shelves.Count; i++)
        {
            var s = _shelves[i];
            if (s.Height < h || s.Height > h + h / 4 + 4 || width - s.Used < w) continue;
            x = s.Used;
            y = s.Y;
            _shelves[i] = s with { Used = s.Used + w };
            return true;
        }
        var height = (h + 3) & ~3;
        if (Next + height > bottom) return false;
        _shelves.Add(new Shelf(Next, height, w));
        x = 0;
        y = Next;
        _used += height;
        return true;
    }

    public void Clear()
    {
        _shelves.Clear();
        _used = 0;
    }

    private readonly record struct Shelf(int Y, int Height, int Used);
}

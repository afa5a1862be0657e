namespace Wavebreak.Engine.Raylib;

/// <summary>
/// Sprites drawn once into the atlas at the size they show, then shown as one quad a frame: a card of vector art
/// costs four vertices instead of hundreds of feathered shapes. Like text, a sprite is cached when it shows two
/// frames running at the same size and place within a pixel, so one that grows or slides never churns the atlas.
/// </summary>
internal sealed class SpriteCache(AtlasShelves shelves)
{
    private readonly Dictionary<SpriteKey, SpriteCell> _cells = [];
    private readonly HashSet<SpriteKey> _refused = [];
    private readonly List<SpriteKey> _pending = [];
    private HashSet<SpriteKey> _seen = [];
    private HashSet<SpriteKey> _seenBefore = [];
    private bool _resetThisFrame;

    /// <summary>Counts the fresh starts, so cells placed before one are known to be gone.</summary>
    public int Generation { get; private set; }

    public AtlasShelves Shelves => shelves;

    public IReadOnlyList<SpriteKey> Pending => _pending;

    public bool TryGet(in SpriteKey key, out SpriteCell cell) => _cells.TryGetValue(key, out cell);

    public void NextFrame()
    {
        (_seenBefore, _seen) = (_seen, _seenBefore);
        _seen.Clear();
        _resetThisFrame = false;
    }

    /// <summary>A sprite drawn as shapes this frame; if it shows again next frame it is cached.</summary>
    public void Saw(in SpriteKey key)
    {
        if (!_refused.Contains(key)) _seen.Add(key);
    }

    public void Consider(in SpriteKey key)
    {
        if (_seenBefore.Contains(key) && !_cells.ContainsKey(key) && !_pending.Contains(key)) _pending.Add(key);
    }

    public void Store(in SpriteKey key, SpriteCell cell) => _cells[key] = cell;

    /// <summary>A sprite that cannot be drawn off screen (it uses layers) or is too large for a cell stays drawn as shapes.</summary>
    public void Refuse(in SpriteKey key) => _refused.Add(key);

    /// <summary>Room in the atlas; when it is full, the cells start afresh, once a frame.</summary>
    public bool TryPlace(int w, int h, out int x, out int y)
    {
        if (shelves.TryPlace(w, h, out x, out y)) return true;
        if (_resetThisFrame) return false;
        _resetThisFrame = true;
        Generation++;
        _cells.Clear();
        shelves.Clear();
        return shelves.TryPlace(w, h, out x, out y);
    }

    public void ClearPending() => _pending.Clear();

    /// <summary>Forgets every cell, for new art.</summary>
    public void Clear()
    {
        _cells.Clear();
        _refused.Clear();
        _pending.Clear();
        _seen.Clear();
        _seenBefore.Clear();
        Generation++;
        shelves.Clear();
    }
}

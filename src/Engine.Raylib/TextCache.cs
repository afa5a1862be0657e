using System.Numerics;
using Rl = Raylib_cs.Raylib;

namespace Wavebreak.Engine.Raylib;

/// <summary>
/// Runs of text drawn once into the atlas, outline and all, then shown as one quad a frame: a screen of
/// labels costs a quad each instead of a quad per glyph and per outline copy. A run is cached when it shows
/// two frames running, so text that changes every frame never churns the atlas.
/// </summary>
internal sealed class TextCache(PaintAtlas atlas, FontSet fonts)
{
    private readonly Dictionary<TextKey, TextCell> _cells = [];
    private readonly List<TextKey> _pending = [];
    private HashSet<TextKey> _seen = [];
    private HashSet<TextKey> _seenBefore = [];

    public int Count => _cells.Count;

    public int PendingCount => _pending.Count;

    /// <summary>Passes on the runs to cache this frame: they are drawn directly and come up again while they show.</summary>
    public void DropPending() => _pending.Clear();

    public bool TryGet(in TextKey key, out TextCell cell) => _cells.TryGetValue(key, out cell);

    /// <summary>Starts a frame: what was seen in the last one is what may be cached now.</summary>
    public void NextFrame()
    {
        (_seenBefore, _seen) = (_seen, _seenBefore);
        _seen.Clear();
    }

    /// <summary>A run drawn directly this frame; if it shows again next frame it is cached.</summary>
    public void Saw(in TextKey key) => _seen.Add(key);

    /// <summary>
    /// Before a frame is painted: a run not cached that showed last frame is to be cached now; one whose
    /// size changed since, at its stepped size instead.
    /// </summary>
    public void Consider(in TextKey key, in TextKey stepped)
    {
        if (_cells.ContainsKey(key)) return;
        if (_seenBefore.Contains(key)) Queue(key);
        else if (_seenBefore.Contains(stepped) && !_cells.ContainsKey(stepped)) Queue(stepped);
    }

    private void Queue(in TextKey key)
    {
        if (!_pending.Contains(key)) _pending.Add(key);
    }

    /// <summary>Draws the runs to cache into the atlas, in one pass at the start of a frame.</summary>
    public void RenderPending(ReadOnlySpan<Vector2> outlineDirections)
    {
        if (_pending.Count == 0) return;
        Rl.BeginTextureMode(atlas.Target);
        // Premultiplied over a cleared cell: the cell holds the run as if drawn alone, ready to blend over anything.
        Blends.Accumulate();
        var resets = 0;
        for (var i = 0; i < _pending.Count; i++)
        {
            var key = _pending[i];
            var size = fonts.Measure(key.Source, key.Start, key.Length, key.Size, key.Bold);
            var pad = (int)MathF.Ceiling(key.Thickness) + 1;
            var w = (int)MathF.Ceiling(size.X) + 2 * pad;
            var h = (int)MathF.Ceiling(size.Y) + 2 * pad;
            if (!atlas.Shelves.TryPlace(w, h, out var x, out var y))
            {
                // Full: start the shelves afresh, once a frame; a run that still does not fit is drawn directly.
                if (resets++ > 0) continue;
                _cells.Clear();
                atlas.Shelves.Clear();
                if (!atlas.Shelves.TryPlace(w, h, out x, out y)) continue;
            }
            Render(key, x, y, w, h, pad, outlineDirections);
            _cells[key] = new TextCell(x, y, w, h, pad, size);
        }
        _pending.Clear();
        Rl.EndScissorMode();
        Rl.EndBlendMode();
        Rl.EndTextureMode();
    }

    private void Render(in TextKey key, int x, int y, int w, int h, int pad, ReadOnlySpan<Vector2> outlineDirections)
    {
        // Texture rows count up from the bottom; the render target's run down from the top.
        var top = PaintAtlas.Side - y - h;
        Rl.BeginScissorMode(x, top, w, h);
        var outline = Unpack(key.Outline).Premultiplied();
        var fill = Unpack(key.Fill).Premultiplied();
        Rl.ClearBackground(new Raylib_cs.Color(0, 0, 0, 0));
        var at = new Vector2(x + pad, top + pad);
        if (key.Thickness > 0)
        {
            var directions = key.Thickness <= 1.5f ? outlineDirections[4..] : outlineDirections;
            foreach (var d in directions) fonts.DrawAgain(at + d * key.Thickness, key.Size, key.Bold, outline);
        }
        fonts.DrawAgain(at, key.Size, key.Bold, fill);
    }

    public static uint Pack(Raylib_cs.Color c) => c.R | (uint)c.G << 8 | (uint)c.B << 16 | (uint)c.A << 24;

    private static Raylib_cs.Color Unpack(uint c) => new((byte)c, (byte)(c >> 8), (byte)(c >> 16), (byte)(c >> 24));
}

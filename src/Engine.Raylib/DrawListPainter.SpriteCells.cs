/*
 * Fills the atlas with ready-drawn sprites. PrepareSprites offers a list's cacheable sprites to
 * the cache, and RenderPendingSprites later works through those left pending, batch by batch.
 * DrawBatch measures each sprite, finds it a place in the scratch texture and in the atlas and
 * paints it into the scratch; CopyBatch then moves the batch over and stores its cells. Painting
 * borrows the painter's own height, visible area, clips and colour transforms, so it must not run
 * in the middle of painting another list.
 */
using System.Numerics;
using Raylib_cs;
using Wavebreak.Engine.Rendering;
using Rl = Raylib_cs.Raylib;

namespace Wavebreak.Engine.Raylib;

public sealed partial class DrawListPainter
{
    /// <summary>Before painting a list: the sprites that showed last frame and are not cached yet go into the atlas now.</summary>
    private void PrepareSprites(DrawList list)
    {
        _sprites.NextFrame();
        var gray = 0;
        foreach (ref readonly var c in list.Commands)
        {
            switch (c.Kind)
            {
                case DrawCommandKind.Sprite when Cacheable(c):
                    // Gray is part of the key, so a sprite shown both in colour and in gray gets a
                    // cell for each.
                    _sprites.Consider(SpriteKeyOf(c, gray > 0));
                    break;
                case DrawCommandKind.PushColorTransform when c.Transform == ColorTransform.Grayscale:
                    gray++;
                    break;
                case DrawCommandKind.PopColorTransform when gray > 0:
                    gray--;
                    break;
            }
        }
    }

    private void RenderPendingSprites()
    {
        if (_sprites.Pending.Count == 0) return;
        EnsureScratch();
        // DrawBatch returns the index of the first sprite it did not handle, so the pending list
        // must stay untouched until the last batch is done.
        var next = 0;
        while (next < _sprites.Pending.Count) next = DrawBatch(next);
        _sprites.ClearPending();
    }

    /// <summary>Draws pending sprites into the scratch texture until it is full, then copies them to their cells.</summary>
    private int DrawBatch(int first)
    {
        _batch.Clear();
        _scratchShelves.Clear();
        var height = _height;
        var visible = _visible;
        // Flipping y and judging visibility must follow the scratch texture while it is the
        // target; the frame's values come back before the copy.
        _height = ScratchSide;
        _visible = new RectF(0f, 0f, ScratchSide, ScratchSide);
        Rl.BeginTextureMode(_scratch);
        Rl.ClearBackground(new Raylib_cs.Color(0, 0, 0, 0));
        Blends.Accumulate();
        var i = first;
        for (; i < _sprites.Pending.Count; i++)
        {
            var key = _sprites.Pending[i];
            var scratch = _spriteScratch[0];
            // The key's fraction of a pixel is kept, so edges are smoothed as they would be at
            // that position on screen.
            var rect = new RectF(key.FractionX, key.FractionY, key.Width, key.Height);
            Draw(scratch, key, rect);
            if (!SpriteBounds.TryMeasure(scratch, out var bounds))
            {
                _sprites.Refuse(key);
                continue;
            }
            if (bounds.width <= 0 || bounds.height <= 0)
            {
                // A sprite that draws nothing is stored as an empty cell and takes no room.
                _sprites.Store(key, default);
                continue;
            }
            // Rounded outwards to whole pixels, then padded: bounds from -1.3 to 10.2 give ox = -2
            // - CellPad and w = 13 + 2 * CellPad.
            var ox = (int)MathF.Floor(bounds.xMin) - CellPad;
            var oy = (int)MathF.Floor(bounds.yMin) - CellPad;
            var w = (int)MathF.Ceiling(bounds.xMax) + CellPad - ox;
            var h = (int)MathF.Ceiling(bounds.yMax) + CellPad - oy;
            if (w > CachedWidthLimit + 4 * CellPad || h > CachedHeightLimit + 4 * CellPad)
            {
                _sprites.Refuse(key);
                continue;
            }
            if (!_scratchShelves.TryPlace(w, h, out var sx, out var sy))
            {
                // A full scratch ends the batch, and this sprite opens the next one. With an empty
                // batch it is refused instead, as stopping could return the same index for ever.
                if (_batch.Count == 0) _sprites.Refuse(key);
                else break;
                continue;
            }
            if (!_sprites.TryPlace(w, h, out var ax, out var ay)) continue;
            // The generation is noted with the place, so CopyBatch can skip a cell whose place was
            // given out before the cache's generation changed.
            _batch.Add((key, new SpriteCell(ax, ay, w, h, ox, oy), sx, sy, _sprites.Generation));
            // Drawn again where its cell's corner lands on the scratch spot.
            Draw(scratch, key, new RectF(rect.x + sx - ox, rect.y + sy - oy, key.Width, key.Height));
            PaintCell(scratch, key.Gray);
        }
        Rl.EndBlendMode();
        Rl.EndTextureMode();
        _height = height;
        _visible = visible;
        CopyBatch();
        return i;
    }

    private void Draw(DrawList into, in SpriteKey key, RectF rect)
    {
        // The same list serves for measuring and painting, so it is emptied before each use.
        into.Clear();
        var tint = key.Tint;
        if (!Art.TryDraw(into, key.Name, rect, tint, key.Flip)) PlaceholderSpriteArt.Instance.TryDraw(into, key.Name, rect, tint, key.Flip);
    }

    private void PaintCell(DrawList sprite, bool gray)
    {
        // The sprite's own list lacks the colour transforms around it, so gray comes from the key.
        // The state is reset, not restored, even when painting throws.
        _grayscale = gray ? 1 : 0;
        _spriteDepth = 1;
        try
        {
            PaintCommands(sprite);
            while (_clips.Count > 0) PopClip();
        }
        finally
        {
            _spriteDepth = 0;
            _transforms.Clear();
            _grayscale = 0;
        }
    }

    private void CopyBatch()
    {
        if (_batch.Count == 0) return;
        Rl.BeginTextureMode(_atlas.Target);
        Blends.Replace();
        foreach (var (key, cell, sx, sy, generation) in _batch)
        {
            if (generation != _sprites.Generation) continue;
            // Both textures count rows from the bottom; the target is drawn on from the top.
            var source = new Rectangle(sx, sy, cell.Width, -cell.Height);
            // Turns a row counted from the bottom into one from the top: a cell at Y 10 of height
            // 20 starts at Side - 30.
            var target = new Rectangle(cell.X, PaintAtlas.Side - cell.Y - cell.Height, cell.Width, cell.Height);
            Rl.DrawTexturePro(_scratch.Texture, source, target, Vector2.Zero, 0f, Raylib_cs.Color.White);
            // Stored only once its pixels have been drawn into the atlas, so no cell is on offer
            // before it has a picture.
            _sprites.Store(key, cell);
        }
        Rl.EndBlendMode();
        Rl.EndTextureMode();
    }

    private void EnsureScratch()
    {
        // Made at first need and kept for later batches until Dispose unloads it.
        if (_hasScratch) return;
        _scratch = Rl.LoadRenderTexture(ScratchSide, ScratchSide);
        _hasScratch = true;
    }
}

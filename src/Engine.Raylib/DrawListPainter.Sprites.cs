using Raylib_cs;
using Wavebreak.Engine.Rendering;
using Rl = Raylib_cs.Raylib;

namespace Wavebreak.Engine.Raylib;

/// <summary>
/// Cached sprites: each is drawn with the painter's own shapes into a scratch texture, then copied into its
/// atlas cell (drawing straight into the atlas would sample the texture being drawn). Shown pixel for pixel.
/// </summary>
public sealed partial class DrawListPainter
{
    private const int ScratchSide = 1024;
    private const float CachedWidthLimit = 1024f;
    private const float CachedHeightLimit = 320f;

    /// <summary>Room round a sprite's rectangle for its soft edges.</summary>
    private const int CellPad = 2;

    private readonly SpriteCache _sprites;
    private readonly AtlasShelves _scratchShelves = new(ScratchSide, 0, ScratchSide);
    private readonly List<(SpriteKey Key, SpriteCell Cell, int ScratchX, int ScratchY, int Generation)> _batch = [];
    private RenderTexture2D _scratch;
    private bool _hasScratch;
    private RectF _visible;
    private ISpriteArt _art = PlaceholderSpriteArt.Instance;

    public ISpriteArt Art
    {
        get => _art;
        set
        {
            if (ReferenceEquals(_art, value)) return;
            _art = value;
            _sprites.Clear();
        }
    }

    /// <summary>
    /// A shape wholly outside what is being drawn on, as most of a scrolling backdrop's is, is not sent: the
    /// renderer would transform and clip every one of its vertices only to throw them away. Turned sprites are
    /// left alone, their shapes being placed before the turn.
    /// </summary>
    private bool OffScreen(in DrawCommand c, DrawList list)
    {
        if (_turnDepth > 0 || c.Kind == DrawCommandKind.Sprite || !SpriteBounds.TryReach(c, list, out var min, out var max)) return false;
        return max.X < _visible.xMin - CellPad || max.Y < _visible.yMin - CellPad || min.X > _visible.xMax + CellPad || min.Y > _visible.yMax + CellPad;
    }

    private static bool Cacheable(in DrawCommand c) =>
        c.Text is not null && c.Rotation == 0f && c.Rect.width > 0 && c.Rect.height > 0 && c.Rect.width <= CachedWidthLimit && c.Rect.height <= CachedHeightLimit;

    private static SpriteKey SpriteKeyOf(in DrawCommand c, bool gray)
    {
        var (_, qx) = Parts(c.Rect.x);
        var (_, qy) = Parts(c.Rect.y);
        return new SpriteKey(c.Text!, c.Rect.width, c.Rect.height, qx, qy, c.Color, c.Flip, gray);
    }

    /// <summary>
    /// A coordinate as its whole pixel and how far past it: the cell is drawn that far past a pixel too, so hard
    /// edges fall on the same pixels as they would drawn in place.
    /// </summary>
    private static (float Whole, float Fraction) Parts(float v)
    {
        var whole = MathF.Floor(v);
        return (whole, v - whole);
    }

    private bool TryPaintCached(in DrawCommand c)
    {
        if (_spriteDepth > 0 || !Cacheable(c)) return false;
        var key = SpriteKeyOf(c, _grayscale > 0);
        if (!_sprites.TryGet(key, out var cell))
        {
            _sprites.Saw(key);
            return false;
        }
        if (cell.Width == 0) return true;
        var x0 = Parts(c.Rect.x).Whole + cell.OffsetX;
        var y0 = Parts(c.Rect.y).Whole + cell.OffsetY;
        var top = _height - y0 - cell.Height;
        BeginShapes(4);
        SetColor(Raylib_cs.Color.White);
        // Texture rows count up from the bottom, as the engine's y does, so the cell's top row is its last.
        Textured(x0, top, cell.X, cell.Y + cell.Height);
        Textured(x0, top + cell.Height, cell.X, cell.Y);
        Textured(x0 + cell.Width, top + cell.Height, cell.X + cell.Width, cell.Y);
        Textured(x0 + cell.Width, top, cell.X + cell.Width, cell.Y + cell.Height);
        EndShapes();
        return true;
    }
}

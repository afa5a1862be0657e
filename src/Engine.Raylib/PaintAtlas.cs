using System.Numerics;
using Raylib_cs;
using Rl = Raylib_cs.Raylib;

namespace Wavebreak.Engine.Raylib;

/// <summary>
/// The one texture the painter draws with: a white block for flat shapes; soft-edged discs, and rings of a
/// ladder of widths, at a ladder of radii for round corners, ellipses and outlines; and the rest shelves of
/// cached text. Everything on screen but uncached text comes from here, so a frame goes to the GPU in very
/// few draw calls. Places are in texture space: row 0 is the bottom row, where a texture coordinate of 0 samples.
/// </summary>
internal sealed class PaintAtlas : IDisposable
{
    public const int Side = 2048;

    private const int SpritesFrom = 1344;

    /// <summary>Texels of soft edge and empty border around each disc.</summary>
    public const int DiscMargin = 2;

    /// <summary>Ring widths come in steps of this many texels, up to <see cref="RingSteps"/> of them.</summary>
    private const float RingStep = 0.5f;
    private const int RingSteps = 16;

    private static readonly int[] DiscRadii = [2, 4, 8, 16, 32, 64, 128];

    /// <summary>Rings stop at this radius: larger outlines are few and are traced.</summary>
    private const int RingRadiusLimit = 64;

    private readonly Vector2[] _discCorners = new Vector2[DiscRadii.Length];
    private readonly Vector2[,] _ringCorners = new Vector2[DiscRadii.Length, RingSteps];
    private RenderTexture2D _target;

    public PaintAtlas()
    {
        _target = Rl.LoadRenderTexture(Side, Side);
        Rl.SetTextureFilter(_target.Texture, TextureFilter.Bilinear);
        var fixedPart = new AtlasShelves(Side, 0, Side);
        // Largest first, so the shelves fill evenly.
        for (var i = DiscRadii.Length - 1; i >= 0; i--)
        {
            var r = DiscRadii[i];
            var side = 2 * (r + DiscMargin);
            _discCorners[i] = Place(fixedPart, side, (dx, dy) => Coverage(dx, dy, r));
            if (r > RingRadiusLimit) continue;
            for (var k = 0; k < RingSteps && (k + 1) * RingStep <= r; k++)
            {
                var inner = r - (k + 1) * RingStep;
                _ringCorners[i, k] = Place(fixedPart, side, (dx, dy) => Coverage(dx, dy, r) - Coverage(dx, dy, inner));
            }
        }
        if (!fixedPart.TryPlace(4, 4, out var wx, out var wy)) throw new InvalidOperationException("The paint atlas is too small");
        Upload(wx, wy, 4, 4, static (_, _) => 1f);
        WhiteUv = new Vector2((wx + 2f) / Side, (wy + 2f) / Side);
        Shelves = new AtlasShelves(Side, fixedPart.Bottom + 4, SpritesFrom);
        SpriteShelves = new AtlasShelves(Side, SpritesFrom, Side);
    }

    public uint TextureId => _target.Texture.Id;

    public RenderTexture2D Target => _target;

    /// <summary>The middle of the white block.</summary>
    public Vector2 WhiteUv { get; }

    /// <summary>The part of the atlas that holds cached text.</summary>
    public AtlasShelves Shelves { get; }

    /// <summary>The part that holds cached sprites, the top rows, apart from the text so each fills and empties alone.</summary>
    public AtlasShelves SpriteShelves { get; }

    /// <summary>
    /// The disc to draw a round edge of the given radius in pixels from: the smallest at least as large, so
    /// its soft edge lands between half a pixel and a pixel wide. Gives its lower-left texel and its radius.
    /// </summary>
    public (Vector2 Corner, int Radius) Disc(float radius)
    {
        var i = Level(radius);
        return (_discCorners[i], DiscRadii[i]);
    }

    /// <summary>
    /// The ring for an outline of a width in pixels round a corner of a radius, its width rounded to the
    /// nearest ring; false when there is none (too wide, or too large a radius) and the outline is traced.
    /// </summary>
    public bool TryRing(float radius, float width, out Vector2 corner, out int texels, out float drawnWidth)
    {
        var i = Level(radius);
        texels = DiscRadii[i];
        var steps = (int)MathF.Round(width * texels / radius / RingStep);
        steps = Math.Max(1, steps);
        corner = default;
        drawnWidth = 0f;
        if (texels > RingRadiusLimit || steps > RingSteps || steps * RingStep > texels) return false;
        corner = _ringCorners[i, steps - 1];
        drawnWidth = steps * RingStep * radius / texels;
        return true;
    }

    private static int Level(float radius)
    {
        for (var i = 0; i < DiscRadii.Length; i++)
        {
            if (DiscRadii[i] >= radius) return i;
        }
        return DiscRadii.Length - 1;
    }

    // The share of the pixel inside the circle, near enough: the distance to the rim through the pixel.
    private static float Coverage(float dx, float dy, float r) => Math.Clamp(r - MathF.Sqrt(dx * dx + dy * dy) + 0.5f, 0f, 1f);

    /// <summary>A square cell of the given side holding a shape about its centre; gives the cell's lower-left texel.</summary>
    private Vector2 Place(AtlasShelves shelves, int side, Func<float, float, float> coverage)
    {
        if (!shelves.TryPlace(side + 2, side + 2, out var x, out var y)) throw new InvalidOperationException("The paint atlas is too small");
        var centre = side / 2f;
        Upload(x, y, side, side, (px, py) => coverage(px + 0.5f - centre, py + 0.5f - centre));
        return new Vector2(x, y);
    }

    private void Upload(int x, int y, int w, int h, Func<int, int, float> alpha)
    {
        var pixels = new Raylib_cs.Color[w * h];
        for (var py = 0; py < h; py++)
        {
            for (var px = 0; px < w; px++)
            {
                var a = (byte)(alpha(px, py) * 255f + 0.5f);
                pixels[py * w + px] = new Raylib_cs.Color(a, a, a, a);
            }
        }
        Rl.UpdateTextureRec(_target.Texture, new Rectangle(x, y, w, h), pixels);
    }

    public void Dispose() => Rl.UnloadRenderTexture(_target);
}

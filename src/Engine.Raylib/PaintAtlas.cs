using System.Numerics;
using Raylib_cs;
using Rl = Raylib_cs.Raylib;

namespace Wavebreak.Engine.Raylib;

/// <summary>
/// The one texture the painter draws with: a white block for flat shapes, soft-edged discs at a ladder of
/// radii for round corners and ellipses, and the rest shelves of cached text. Everything on screen but
/// uncached text comes from here, so a frame goes to the GPU in very few draw calls. Places are in texture
/// space: row 0 is the bottom row, where a texture coordinate of 0 samples.
/// </summary>
internal sealed class PaintAtlas : IDisposable
{
    public const int Side = 2048;

    /// <summary>Texels of soft edge and empty border around each disc.</summary>
    public const int DiscMargin = 2;

    private static readonly int[] DiscRadii = [2, 4, 8, 16, 32, 64, 128];
    private readonly Vector2[] _discCorners = new Vector2[DiscRadii.Length];
    private readonly AtlasShelves _shelves;
    private RenderTexture2D _target;

    public PaintAtlas()
    {
        _target = Rl.LoadRenderTexture(Side, Side);
        Rl.SetTextureFilter(_target.Texture, TextureFilter.Bilinear);
        Upload(0, 0, 4, 4, static (_, _) => 255);
        WhiteUv = new Vector2(2f / Side, 2f / Side);
        var x = 8;
        var tallest = 0;
        for (var i = 0; i < DiscRadii.Length; i++)
        {
            var r = DiscRadii[i];
            var side = 2 * (r + DiscMargin);
            var centre = side / 2f;
            Upload(x, 0, side, side, (px, py) => Coverage(px + 0.5f - centre, py + 0.5f - centre, r));
            _discCorners[i] = new Vector2(x, 0);
            x += side + 4;
            tallest = Math.Max(tallest, side);
        }
        _shelves = new AtlasShelves(Side, tallest + 4, Side);
    }

    public uint TextureId => _target.Texture.Id;

    public RenderTexture2D Target => _target;

    /// <summary>The middle of the white block.</summary>
    public Vector2 WhiteUv { get; }

    public AtlasShelves Shelves => _shelves;

    /// <summary>
    /// The disc to draw a round edge of the given radius in pixels from: the smallest at least as large, so
    /// its soft edge lands between half a pixel and a pixel wide. Gives its lower-left texel and its radius.
    /// </summary>
    public (Vector2 Corner, int Radius) Disc(float radius)
    {
        for (var i = 0; i < DiscRadii.Length; i++)
        {
            if (DiscRadii[i] >= radius) return (_discCorners[i], DiscRadii[i]);
        }
        return (_discCorners[^1], DiscRadii[^1]);
    }

    // Exact area of the pixel inside the circle, near enough: the distance to the rim through the pixel.
    private static byte Coverage(float dx, float dy, float r)
    {
        var d = MathF.Sqrt(dx * dx + dy * dy);
        return (byte)(Math.Clamp(r - d + 0.5f, 0f, 1f) * 255f + 0.5f);
    }

    private void Upload(int x, int y, int w, int h, Func<int, int, byte> alpha)
    {
        var pixels = new Raylib_cs.Color[w * h];
        for (var py = 0; py < h; py++)
        {
            for (var px = 0; px < w; px++) pixels[py * w + px] = new Raylib_cs.Color((byte)255, (byte)255, (byte)255, alpha(px, py));
        }
        Rl.UpdateTextureRec(_target.Texture, new Rectangle(x, y, w, h), pixels);
    }

    public void Dispose() => Rl.UnloadRenderTexture(_target);
}

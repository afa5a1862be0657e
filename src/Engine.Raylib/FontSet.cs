using System.Numerics;
using System.Text;
using Raylib_cs;
using Rl = Raylib_cs.Raylib;

namespace Wavebreak.Engine.Raylib;

/// <summary>
/// The text faces at a ladder of pixel sizes: a text is drawn from the atlas just above its size and
/// filtered down, which keeps small and large text crisp without a distance-field shader.
/// </summary>
public sealed unsafe class FontSet : IDisposable
{
    private static readonly int[] Sizes = [16, 24, 32, 48, 64, 96, 128];
    private readonly Font[] _regular = new Font[Sizes.Length];
    private readonly Font[] _bold = new Font[Sizes.Length];
    private readonly bool _loaded;
    private readonly Dictionary<uint, System.Numerics.Vector2?> _white = [];
    private byte[] _utf8 = new byte[256];

    public FontSet()
    {
        var (regular, bold) = FontFinder.Find();
        Path = regular;
        if (regular is null) return;
        var codepoints = Codepoints();
        for (var i = 0; i < Sizes.Length; i++)
        {
            _regular[i] = Load(regular, Sizes[i], codepoints);
            _bold[i] = Load(bold ?? regular, Sizes[i], codepoints);
        }
        _loaded = _regular[0].GlyphCount > 0;
    }

    /// <summary>The font file in use; none means raylib's own font.</summary>
    public string? Path { get; }

    /// <summary>
    /// A texture with a solid white texel that shapes can be drawn with: the font atlas when it has one, so
    /// shapes and text between them go to the GPU as one batch. None (0) means the default texture.
    /// </summary>
    public uint ShapeTexture(Font font, out System.Numerics.Vector2 uv)
    {
        var id = font.Texture.Id;
        if (!_white.TryGetValue(id, out var found))
        {
            found = FindWhite(font.Texture);
            _white[id] = found;
        }
        uv = found ?? default;
        return found is null ? 0u : id;
    }

    public Font Pick(float size, bool bold)
    {
        if (!_loaded) return Rl.GetFontDefault();
        var faces = bold ? _bold : _regular;
        for (var i = 0; i < Sizes.Length; i++)
        {
            if (Sizes[i] >= size) return faces[i];
        }
        return faces[^1];
    }

    public Vector2 Measure(string text, int start, int length, float size, bool bold) =>
        Measure(text.AsSpan(start, Math.Min(length, text.Length - start)), size, bold);

    public Vector2 Measure(ReadOnlySpan<char> text, float size, bool bold)
    {
        var font = Pick(size, bold);
        fixed (byte* p = Encode(text)) return Rl.MeasureTextEx(font, (sbyte*)p, size, Spacing(size));
    }

    public void Draw(string text, int start, int length, Vector2 topLeft, float size, bool bold, Color color)
    {
        var font = Pick(size, bold);
        fixed (byte* p = Encode(text.AsSpan(start, Math.Min(length, text.Length - start)))) Rl.DrawTextEx(font, (sbyte*)p, topLeft, size, Spacing(size), color);
    }

    /// <summary>Draws the last encoded text again, for outlines.</summary>
    public void DrawAgain(Vector2 topLeft, float size, bool bold, Color color)
    {
        var font = Pick(size, bold);
        fixed (byte* p = _utf8) Rl.DrawTextEx(font, (sbyte*)p, topLeft, size, Spacing(size), color);
    }

    // The atlas builder leaves a small white square in its bottom-right corner for exactly this use.
    private static System.Numerics.Vector2? FindWhite(Texture2D texture)
    {
        if (texture.Id == 0 || texture.Width < 4 || texture.Height < 4) return null;
        var image = Rl.LoadImageFromTexture(texture);
        try
        {
            var c = Rl.GetImageColor(image, texture.Width - 2, texture.Height - 2);
            if (c.R != 255 || c.G != 255 || c.B != 255 || c.A != 255) return null;
            return new System.Numerics.Vector2((texture.Width - 1.5f) / texture.Width, (texture.Height - 1.5f) / texture.Height);
        }
        finally
        {
            Rl.UnloadImage(image);
        }
    }

    private float Spacing(float size) => _loaded ? 0f : size / 10f;

    private byte[] Encode(ReadOnlySpan<char> span)
    {
        var needed = Encoding.UTF8.GetMaxByteCount(span.Length) + 1;
        if (_utf8.Length < needed) _utf8 = new byte[Math.Max(needed, _utf8.Length * 2)];
        var n = Encoding.UTF8.GetBytes(span, _utf8);
        _utf8[n] = 0;
        return _utf8;
    }

    private static Font Load(string path, int size, int[] codepoints)
    {
        var font = Rl.LoadFontEx(path, size, codepoints, codepoints.Length);
        if (font.GlyphCount > 0) Rl.SetTextureFilter(font.Texture, TextureFilter.Bilinear);
        return font;
    }

    private static int[] Codepoints()
    {
        var list = new List<int>();
        for (var c = 32; c < 127; c++) list.Add(c);
        for (var c = 160; c < 256; c++) list.Add(c);
        list.AddRange([0x2022, 0x2026, 0x2190, 0x2191, 0x2192, 0x2193, 0x2212, 0x2605, 0x2713, 0x2715]);
        return [.. list];
    }

    public void Dispose()
    {
        if (!_loaded) return;
        var regularIsBold = _regular[0].Texture.Id == _bold[0].Texture.Id;
        for (var i = 0; i < Sizes.Length; i++)
        {
            Rl.UnloadFont(_regular[i]);
            if (!regularIsBold) Rl.UnloadFont(_bold[i]);
        }
    }
}

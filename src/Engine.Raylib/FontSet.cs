using System.Numerics;
using System.Text;
using Raylib_cs;
using Rl = Raylib_cs.Raylib;

namespace Wavebreak.Engine.Raylib;

/// <summary>
/// The text faces at a ladder of pixel sizes: a text is drawn from the atlas just above its size and
/// filtered down, which keeps small and large text crisp without a distance-field shader. Each face is
/// rasterised when first drawn, so the first frame pays only for the sizes it shows.
/// </summary>
public sealed unsafe class FontSet : IDisposable
{
    private static readonly int[] Sizes = [16, 24, 32, 48, 64, 96, 128];
    private readonly Font[] _regular = new Font[Sizes.Length];
    private readonly Font[] _bold = new Font[Sizes.Length];
    private readonly bool[] _regularMade = new bool[Sizes.Length];
    private readonly bool[] _boldMade = new bool[Sizes.Length];
    private readonly string? _boldPath;
    private readonly int[] _codepoints = Codepoints();
    private readonly bool _loaded;
    private bool _defaultPremultiplied;
    private byte[] _utf8 = new byte[256];

    public FontSet()
    {
        var (regular, bold) = FontFinder.Find();
        Path = regular;
        _boldPath = bold ?? regular;
        _loaded = regular is not null;
    }

    /// <summary>The font file in use; none means raylib's own font.</summary>
    public string? Path { get; }

    public Font Pick(float size, bool bold)
    {
        if (!_loaded) return Default();
        for (var i = 0; i < Sizes.Length; i++)
        {
            if (Sizes[i] >= size) return Face(i, bold);
        }
        return Face(Sizes.Length - 1, bold);
    }

    /// <summary>Rasterises every face not made yet, for a moment when a hitch does not show.</summary>
    public void LoadAll()
    {
        if (!_loaded) return;
        for (var i = 0; i < Sizes.Length; i++)
        {
            Face(i, bold: false);
            Face(i, bold: true);
        }
    }

    private Font Face(int index, bool bold)
    {
        var faces = bold ? _bold : _regular;
        var made = bold ? _boldMade : _regularMade;
        if (!made[index])
        {
            faces[index] = Load(bold ? _boldPath! : Path!, Sizes[index], _codepoints);
            made[index] = true;
        }
        return faces[index].GlyphCount > 0 ? faces[index] : Default();
    }

    private Font Default()
    {
        var font = Rl.GetFontDefault();
        if (_defaultPremultiplied) return font;
        Premultiply(font);
        _defaultPremultiplied = true;
        return font;
    }

    /// <summary>The painter blends premultiplied colour, so the glyphs' white must fade with their coverage.</summary>
    private static void Premultiply(Font font)
    {
        var image = Rl.LoadImageFromTexture(font.Texture);
        Rl.ImageAlphaPremultiply(ref image);
        Rl.UpdateTexture(font.Texture, image.Data);
        Rl.UnloadImage(image);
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
        if (font.GlyphCount == 0) return font;
        Premultiply(font);
        Rl.SetTextureFilter(font.Texture, TextureFilter.Bilinear);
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
        for (var i = 0; i < Sizes.Length; i++)
        {
            if (_regularMade[i] && _regular[i].GlyphCount > 0) Rl.UnloadFont(_regular[i]);
            if (_boldMade[i] && _bold[i].GlyphCount > 0) Rl.UnloadFont(_bold[i]);
        }
    }
}

using System.Numerics;
using Wavebreak.Engine.Loop;
using Wavebreak.Engine.Rendering;

namespace Wavebreak.Game.Content.Art;

/// <summary>
/// Draws in a sprite's own design units (y up, origin bottom left) into its rectangle on screen, with the
/// sprite's tint and flip applied to every primitive. A value type, so drawing allocates nothing.
/// </summary>
public readonly partial struct Pen
{
    private const int MaxPolygon = 64;

    private readonly DrawList _list;
    private readonly RectF _rect;
    private readonly Color _tint;
    private readonly SpriteFlip _flip;
    private readonly Vector2 _origin;
    private readonly float _unit;

    private Pen(DrawList list, RectF rect, Color tint, SpriteFlip flip, Vector2 origin, float unit, float width, float height)
    {
        _list = list;
        _rect = rect;
        _tint = tint;
        _flip = flip;
        _origin = origin;
        _unit = unit;
        W = width;
        H = height;
    }

    /// <summary>Width of the drawing area in design units.</summary>
    public float W { get; }

    /// <summary>Height of the drawing area in design units.</summary>
    public float H { get; }

    /// <summary>Screen pixels per design unit.</summary>
    public float Unit => _unit;

    /// <summary>A square design grid of the given side, centred in the rectangle (icons, badges, portraits).</summary>
    public static Pen Fit(DrawList list, RectF rect, Color tint, SpriteFlip flip, float side)
    {
        var unit = MathF.Min(rect.width, rect.height) / side;
        var origin = new Vector2(rect.x + (rect.width - side * unit) / 2f, rect.y + (rect.height - side * unit) / 2f);
        return new Pen(list, rect, tint, flip, origin, unit, side, side);
    }

    /// <summary>A design grid of the given size, fitted whole and centred (cards, plates).</summary>
    public static Pen Fit(DrawList list, RectF rect, Color tint, SpriteFlip flip, float width, float height)
    {
        var unit = MathF.Min(rect.width / width, rect.height / height);
        var origin = new Vector2(rect.x + (rect.width - width * unit) / 2f, rect.y + (rect.height - height * unit) / 2f);
        return new Pen(list, rect, tint, flip, origin, unit, width, height);
    }

    /// <summary>The whole rectangle in reference pixels at the given scale (panels, buttons, bars).</summary>
    public static Pen Pixels(DrawList list, RectF rect, Color tint, SpriteFlip flip, float scale)
    {
        var unit = scale > 0 ? scale : 1f;
        return new Pen(list, rect, tint, flip, rect.position, unit, rect.width / unit, rect.height / unit);
    }

    /// <summary>The whole rectangle with the given design height; the width follows (backgrounds, previews).</summary>
    public static Pen ByHeight(DrawList list, RectF rect, Color tint, SpriteFlip flip, float height)
    {
        var unit = rect.height / height;
        return new Pen(list, rect, tint, flip, rect.position, unit, rect.width / unit, height);
    }

    /// <summary>The same pen drawing mirrored left to right.</summary>
    public Pen Mirrored() => new(_list, _rect, _tint, _flip ^ SpriteFlip.X, _origin, _unit, W, H);

    /// <summary>A design point on screen.</summary>
    public Vector2 At(float x, float y) => At(new Vector2(x, y));

    public Vector2 At(Vector2 p)
    {
        var s = _origin + p * _unit;
        if ((_flip & SpriteFlip.X) != 0) s.X = _rect.x + _rect.xMax - s.X;
        if ((_flip & SpriteFlip.Y) != 0) s.Y = _rect.y + _rect.yMax - s.Y;
        return s;
    }

    /// <summary>A design rectangle on screen, mirrored as a whole when flipped.</summary>
    public RectF Box(float x, float y, float w, float h)
    {
        var a = At(x, y);
        var b = At(x + w, y + h);
        return RectF.MinMax(MathF.Min(a.X, b.X), MathF.Min(a.Y, b.Y), MathF.Max(a.X, b.X), MathF.Max(a.Y, b.Y));
    }

    private Color C(Color c) => c * _tint;

    private float L(float designLength) => designLength * _unit;

    /// <summary>Radians on screen for design degrees, mirrored once per flipped axis.</summary>
    private float Turn(float degrees)
    {
        var r = degrees * (MathF.PI / 180f);
        var mirrored = ((_flip & SpriteFlip.X) != 0) ^ ((_flip & SpriteFlip.Y) != 0);
        return mirrored ? -r : r;
    }
}

using System.Numerics;
using Wavebreak.Engine.UI;

namespace Wavebreak.Engine.Rendering;

/// <summary>
/// One primitive of a frame's drawing, in screen pixels with y up. Fields a kind does not use stay default;
/// the list keeps these in one flat buffer so a frame allocates nothing.
/// </summary>
public struct DrawCommand
{
    public DrawCommandKind Kind;

    /// <summary>Bounds of rectangles, ellipses, sprites, texts and clips.</summary>
    public RectF Rect;

    public Color Color;

    /// <summary>The gradient's second colour, or the outline's colour.</summary>
    public Color Color2;

    /// <summary>Corner radius, circle radius or capsule radius.</summary>
    public float Radius;

    /// <summary>Outline or line width; no outline when 0.</summary>
    public float Thickness;

    /// <summary>Radians counter-clockwise about the rectangle's centre.</summary>
    public float Rotation;

    /// <summary>Circle centre, or the first end of a line or capsule.</summary>
    public Vector2 A;

    /// <summary>The second end of a line or capsule.</summary>
    public Vector2 B;

    /// <summary>Polygon points in the list's point buffer, or a text run in <see cref="Text"/>.</summary>
    public int Start;

    public int Count;

    /// <summary>The text of a text run, or the sprite's name.</summary>
    public string? Text;

    public float FontSize;

    public TextAnchor Align;

    public bool Bold;

    public GradientDirection Direction;

    public SpriteFlip Flip;

    public ColorTransform Transform;

    public readonly bool HasOutline => Thickness > 0 && Color2.a > 0;
}

using System.Numerics;
using Wavebreak.Engine.Rendering;

namespace Wavebreak.Engine.UI;

/// <summary>
/// One element for the backend to draw, in screen pixels with y up. <see cref="Rect"/> is the element's rect
/// before rotation; the backend rotates it by <see cref="Rotation"/> degrees (anticlockwise) about
/// <see cref="Pivot"/>, mirrors it where flipped, and clips it to <see cref="Clip"/> when <see cref="Clipped"/>.
/// </summary>
internal readonly struct UIDrawItem
{
    public UIDrawKind Kind { get; init; }

    public Graphic Graphic { get; init; }

    /// <summary>The canvas whose sorting placed this element.</summary>
    public Canvas Canvas { get; init; }

    public int SortingOrder { get; init; }

    public RectF Rect { get; init; }

    public Vector2 Pivot { get; init; }

    public float Rotation { get; init; }

    public bool FlipX { get; init; }

    public bool FlipY { get; init; }

    public RectF Clip { get; init; }

    public bool Clipped { get; init; }

    /// <summary>The graphic's colour with the alpha of its canvas groups multiplied in.</summary>
    public Color Color { get; init; }

    public ColorTransform Effect { get; init; }

    /// <summary>A copy drawn by a shadow or outline beneath the element itself.</summary>
    public bool IsShadow { get; init; }

    public Sprite? Sprite { get; init; }

    public ImageType ImageType { get; init; }

    public FillMethod FillMethod { get; init; }

    public int FillOrigin { get; init; }

    public bool FillClockwise { get; init; }

    public float FillAmount { get; init; }

    public bool PreserveAspect { get; init; }

    public float PixelsPerUnitMultiplier { get; init; }

    /// <summary>Font size in screen pixels.</summary>
    public float FontSize { get; init; }

    public TextAnchor Alignment { get; init; }

    internal int RunStart { get; init; }

    internal int RunCount { get; init; }

    internal int HoleStart { get; init; }

    internal int HoleCount { get; init; }

    public string? SpriteName => Sprite?.name;

    public bool HasHoles => HoleCount > 0;
}

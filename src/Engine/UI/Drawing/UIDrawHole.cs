using System.Numerics;
using Wavebreak.Engine.Rendering;

namespace Wavebreak.Engine.UI;

/// <summary>
/// A hole cut from a dimming element: the sprite's shape, drawn as its image would be (sliced borders scaled by
/// the multiplier), over a rect in screen pixels rotated about the pivot.
/// </summary>
internal readonly record struct UIDrawHole(
    RectF Rect,
    Vector2 Pivot,
    float Rotation,
    Sprite? Sprite,
    ImageType Type,
    float PixelsPerUnitMultiplier,
    bool PreserveAspect,
    RectF Clip,
    bool Clipped);

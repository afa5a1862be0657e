using System.Numerics;
using Wavebreak.Engine.Animation;
using Wavebreak.Engine.Rendering;

namespace Wavebreak.Engine.UI;

/// <summary>
/// Draws, inside a canvas, the first animated rig found below this object, standing on the bottom middle of
/// this rect: a character preview between menus, where the world's camera does not look.
/// </summary>
public sealed class UIRig : Graphic
{
    /// <summary>Rig units that fit the rect's height.</summary>
    public float unitsHigh { get; set; } = 2f;

    internal void Paint(DrawList into, RectF rect, Color tint)
    {
        var animation = GetComponentInChildren<SkeletonAnimation>();
        if (animation is not { IsValid: true } || !animation.isActiveAndEnabled) return;
        var renderer = animation.GetComponent<SkeletonRenderer>();
        if (renderer is null || unitsHigh <= 0f) return;
        // The rig's own scale below this object still sizes it.
        var own = transform.lossyScale.Y;
        var k = rect.height / unitsHigh * (own != 0f ? animation.transform.lossyScale.Y / own : 1f);
        var flip = renderer.flipX ? -1f : 1f;
        var toScreen = Matrix3x2.CreateScale(k * flip, k) * Matrix3x2.CreateTranslation(rect.x + rect.width / 2f, rect.y);
        var before = renderer.color;
        renderer.color = before * tint;
        renderer.Paint(into, animation.Skeleton, toScreen);
        renderer.color = before;
    }
}

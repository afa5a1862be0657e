using Wavebreak.Engine.Rendering;

namespace Wavebreak.Engine.UI;

/// <summary>A graphic as the last build of the canvases found it: where it is, how it is clipped and faded, whether it can be hit.</summary>
internal struct UIElement
{
    public Graphic Graphic;
    public Canvas Canvas;
    public int Group;
    public UIPose Pose;
    public RectF Local;
    public RectF Clip;
    public bool Clipped;
    public float Alpha;
    public bool Interactable;
    public bool BlocksRaycasts;
    public bool Raycastable;
    public ColorTransform Effect;
    public Shadow? Shadow;
    public CutoutMask? Cutout;
    public bool IsHole;

    /// <summary>Whether the screen point lies on this element, clipping included.</summary>
    public readonly bool Contains(System.Numerics.Vector2 screen)
    {
        if (Clipped && !Clip.Contains(screen)) return false;
        return Pose.TryInverse(screen, out var local) && Inside(Local, local);
    }

    public static bool Inside(RectF r, System.Numerics.Vector2 p) => p.X >= r.xMin && p.X <= r.xMax && p.Y >= r.yMin && p.Y <= r.yMax;
}

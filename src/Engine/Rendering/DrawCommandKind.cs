namespace Wavebreak.Engine.Rendering;

/// <summary>What one entry of a draw list draws or changes.</summary>
public enum DrawCommandKind : byte
{
    Rect,
    RoundedRect,
    Gradient,
    Circle,
    Ellipse,
    Polygon,
    Line,
    Capsule,
    Sprite,
    Text,
    PushClip,
    PopClip,
    PushColorTransform,
    PopColorTransform,

    /// <summary>What follows, up to the matching pop, is drawn apart and then laid over the frame.</summary>
    PushLayer,
    PopLayer,

    /// <summary>What follows, up to the matching pop, cuts its shape out of the layer instead of drawing.</summary>
    PushCutout,
    PopCutout,
}

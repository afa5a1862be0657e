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
}

namespace Wavebreak.Engine.Animation;

/// <summary>What a rig slot's shape attachment draws.</summary>
public enum AttachmentShape
{
    Rectangle,
    RoundedRectangle,
    Circle,
    Ellipse,
    Polygon,
    Capsule,
    Line,
}

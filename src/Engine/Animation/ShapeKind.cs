/*
 * Names seven shapes, numbered 0 to 6 by their order here.
 */
namespace Wavebreak.Engine.Animation;

public enum ShapeKind
{
    Rectangle,
    RoundedRectangle,
    Circle,
    Ellipse,
    Polygon,
    Capsule,
    Line,
}

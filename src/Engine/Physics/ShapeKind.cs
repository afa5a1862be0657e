/*
 * Lists three outline forms, with Circle as the zero value.
 */
namespace Wavebreak.Engine.Physics;

internal enum ShapeKind
{
    Circle,
    Capsule,
    Box,
}

/*
 * Marks whether a reported touch is new, continuing or over.
 */
namespace Wavebreak.Engine.Physics;

internal enum ContactPhase
{
    Enter,
    Stay,
    Exit,
}

/*
 * Ties a contact pair to the phase reported for it.
 */
namespace Wavebreak.Engine.Physics;

internal readonly record struct ContactEvent(ContactPair Pair, ContactPhase Phase);

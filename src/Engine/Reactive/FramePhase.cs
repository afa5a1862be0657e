/*
 * Names the frame phases that a frame provider can be tied to.
 */
namespace Wavebreak.Engine.Reactive;

public enum FramePhase
{
    Update,
    FixedUpdate,
    LateUpdate,
}

/*
 * Keys by which EventTrigger picks the callbacks to run, one per handler interface it implements.
 */
namespace Wavebreak.Engine.UI;

public enum EventTriggerType
{
    PointerDown,
    PointerUp,
    PointerClick,
    InitializePotentialDrag,
    BeginDrag,
    Drag,
    EndDrag,
    Scroll,
}

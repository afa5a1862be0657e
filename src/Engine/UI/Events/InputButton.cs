/*
 * Carried by PointerEventData.button, which starts as Left because that is the zero value.
 */
namespace Wavebreak.Engine.UI;

public enum InputButton
{
    Left,
    Right,
    Middle,
}

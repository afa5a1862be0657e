/*
 * Identifies the keys that InputState holds in its per-frame sets.
 */
namespace Wavebreak.Engine.Input;

public enum KeyCode
{
    None,
    Escape,
    Space,
    Return,
}

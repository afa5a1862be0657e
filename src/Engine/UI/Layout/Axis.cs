/*
 * Selects width or height when ContentSizeFitter reads a preferred size and applies it to its
 * rect.
 */
namespace Wavebreak.Engine.UI;

public enum Axis
{
    Horizontal,
    Vertical,
}

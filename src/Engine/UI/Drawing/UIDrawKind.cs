/*
 * Tells the backend which sort of element a draw item holds.
 */
namespace Wavebreak.Engine.UI;

internal enum UIDrawKind
{
    Image,
    Text,
    Rig,
}

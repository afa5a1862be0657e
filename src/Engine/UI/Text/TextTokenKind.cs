/*
 * Decides whether line breaking glues a token, holds it back or ends the line.
 */
namespace Wavebreak.Engine.UI;

internal enum TextTokenKind : byte
{
    Word,
    Space,
    LineBreak,
}

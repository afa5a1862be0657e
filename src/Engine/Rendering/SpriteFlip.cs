/*
 * Says which axes a sprite is mirrored on; X | Y sets both.
 */
namespace Wavebreak.Engine.Rendering;

[Flags]
public enum SpriteFlip : byte
{
    None = 0,
    X = 1,
    Y = 2,
}

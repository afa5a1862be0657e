namespace Wavebreak.Engine.Raylib;

/// <summary>
/// Where a cached sprite sits in the atlas (texture space) and where its cell's lower-left corner lies from the
/// whole pixel at or below the sprite's own corner; an empty cell is a sprite that draws nothing.
/// </summary>
internal readonly record struct SpriteCell(int X, int Y, int Width, int Height, int OffsetX, int OffsetY);

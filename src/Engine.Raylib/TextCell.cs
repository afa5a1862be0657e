using System.Numerics;

namespace Wavebreak.Engine.Raylib;

/// <summary>Where a cached run sits in the atlas (texture space, padding included) and the size it measured.</summary>
internal readonly record struct TextCell(int X, int Y, int Width, int Height, int Pad, Vector2 Size);

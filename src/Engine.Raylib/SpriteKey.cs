using Wavebreak.Engine.Rendering;

namespace Wavebreak.Engine.Raylib;

/// <summary>
/// What a cached sprite looks like: its name, drawn size, where it falls within a pixel, tint,
/// flip and whether it is grayed.
/// </summary>
internal readonly struct SpriteKey(string name, float width, float height, float fractionX, float fractionY, Color tint, SpriteFlip flip, bool gray)
    : IEquatable<SpriteKey>
{
    public readonly string Name = name;
    public readonly float Width = width;
    public readonly float Height = height;
    public readonly float FractionX = fractionX;
    public readonly float FractionY = fractionY;
    public readonly Color Tint = tint;
    public readonly SpriteFlip Flip = flip;
    public readonly bool Gray = gray;

    public bool Equals(SpriteKey other) =>
        Width == other.Width && Height == other.Height && FractionX == other.FractionX && FractionY == other.FractionY && Tint == other.Tint
        && Flip == other.Flip && Gray == other.Gray && (ReferenceEquals(Name, other.Name) || Name == other.Name);

    public override bool Equals(object? obj) => obj is SpriteKey k && Equals(k);

    public override int GetHashCode() => HashCode.Combine(Name, Width, Height, FractionX, FractionY, Tint, Flip, Gray);
}

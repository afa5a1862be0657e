namespace Wavebreak.Engine.Raylib;

/// <summary>
/// What a cached run of text looks like: its characters (compared by content, the string only referenced),
/// size, weight, colours without the fill's opacity, and outline width.
/// </summary>
internal readonly struct TextKey(string source, int start, int length, float size, bool bold, uint fill, uint outline, float thickness)
    : IEquatable<TextKey>
{
    public readonly string Source = source;
    public readonly int Start = start;
    public readonly int Length = length;
    public readonly float Size = size;
    public readonly bool Bold = bold;

    /// <summary>Packed RGBA, fully opaque: a fading text shares its cell with the text at full strength.</summary>
    public readonly uint Fill = fill;

    /// <summary>Packed RGBA; its alpha is the outline's relative to the fill's.</summary>
    public readonly uint Outline = outline;

    public readonly float Thickness = thickness;

    public ReadOnlySpan<char> Text => Source.AsSpan(Start, Length);

    public bool Equals(TextKey other) =>
        Size == other.Size && Bold == other.Bold && Fill == other.Fill && Outline == other.Outline && Thickness == other.Thickness
        && Text.SequenceEqual(other.Text);

    public override bool Equals(object? obj) => obj is TextKey k && Equals(k);

    public override int GetHashCode() => HashCode.Combine(string.GetHashCode(Text), Size, Bold, Fill, Outline, Thickness);
}

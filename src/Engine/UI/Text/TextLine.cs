namespace Wavebreak.Engine.UI;

/// <summary>Tokens First..Last (none when First is -1), their width without trailing spaces, the largest size.</summary>
internal readonly record struct TextLine(int First, int Last, float Width, float Size);

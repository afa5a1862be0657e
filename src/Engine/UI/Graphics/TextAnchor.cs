namespace Wavebreak.Engine.UI;

/// <summary>Where a text sits inside its rectangle: one of nine places, read row by row.</summary>
public enum TextAnchor : byte
{
    UpperLeft,
    UpperCenter,
    UpperRight,
    MiddleLeft,
    MiddleCenter,
    MiddleRight,
    LowerLeft,
    LowerCenter,
    LowerRight,
}

namespace Wavebreak.Engine.UI;

public enum VerticalWrapMode
{
    /// <summary>Lines that do not fit wholly inside the rect's height are left out.</summary>
    Truncate,

    /// <summary>Lines run past the rect's top or bottom.</summary>
    Overflow,
}

namespace Wavebreak.Engine.UI;

public enum HorizontalWrapMode
{
    /// <summary>Lines break at spaces to stay inside the rect's width.</summary>
    Wrap,

    /// <summary>Lines run past the rect's edges; only line breaks in the text start new lines.</summary>
    Overflow,
}

namespace Wavebreak.Engine.Rendering;

/// <summary>A colour change applied to everything drawn between its push and pop (the UI-effect presets).</summary>
public enum ColorTransform : byte
{
    /// <summary>The "Clean" preset: colours as they are.</summary>
    None,

    /// <summary>The "Grayscale" preset: colours reduced to their brightness.</summary>
    Grayscale,
}

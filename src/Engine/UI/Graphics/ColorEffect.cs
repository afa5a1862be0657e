namespace Wavebreak.Engine.UI;

/// <summary>A colour transform the backend applies to a drawn element.</summary>
public enum ColorEffect
{
    None,

    /// <summary>Fully desaturated, keeping brightness and alpha.</summary>
    Grayscale,
}

namespace Wavebreak.Engine.Rendering;

public static class ColorTransforms
{
    /// <summary>The transform of a UI-effect preset name; unknown names leave colours alone.</summary>
    public static ColorTransform FromPreset(string? preset) => preset == "Grayscale" ? ColorTransform.Grayscale : ColorTransform.None;

    public static Color Apply(ColorTransform transform, Color c)
    {
        if (transform != ColorTransform.Grayscale) return c;
        var y = 0.299f * c.r + 0.587f * c.g + 0.114f * c.b;
        return new Color(y, y, y, c.a);
    }
}

/*
 * Turns a colour into its weighted grey for Grayscale, alpha kept; other transforms return it
 * unchanged.
 */
namespace Wavebreak.Engine.Rendering;

public static class ColorTransforms
{
    public static Color Apply(ColorTransform transform, Color c)
    {
        if (transform != ColorTransform.Grayscale) return c;
        var y = 0.299f * c.r + 0.587f * c.g + 0.114f * c.b;
        return new Color(y, y, y, c.a);
    }
}

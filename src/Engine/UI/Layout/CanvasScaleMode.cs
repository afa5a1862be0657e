namespace Wavebreak.Engine.UI;

public enum CanvasScaleMode
{
    /// <summary>The scaler's own <see cref="CanvasScaler.scaleFactor"/>.</summary>
    ConstantPixelSize,

    /// <summary>Fits the reference resolution to the screen, matched on width, height or between.</summary>
    ScaleWithScreenSize,
}

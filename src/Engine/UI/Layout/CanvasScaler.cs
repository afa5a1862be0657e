using System.Numerics;
using Wavebreak.Engine.Loop;

namespace Wavebreak.Engine.UI;

/// <summary>
/// Sets a root canvas's scale so one layout reads the same at any window size: by default the 1080 × 1920
/// reference matched on width, so the factor is the screen width over 1080.
/// </summary>
public sealed class CanvasScaler : UIBehaviour
{
    private CanvasScaleMode _mode = CanvasScaleMode.ScaleWithScreenSize;
    private float _scaleFactor = 1f;
    private Vector2 _referenceResolution = new(1080f, 1920f);
    private float _match;

    public CanvasScaleMode uiScaleMode
    {
        get => _mode;
        set { _mode = value; Refit(); }
    }

    /// <summary>The factor in <see cref="CanvasScaleMode.ConstantPixelSize"/>.</summary>
    public float scaleFactor
    {
        get => _scaleFactor;
        set { _scaleFactor = value; Refit(); }
    }

    public Vector2 referenceResolution
    {
        get => _referenceResolution;
        set { _referenceResolution = value; Refit(); }
    }

    /// <summary>0 matches the width, 1 the height, in between a blend of the two.</summary>
    public float matchWidthOrHeight
    {
        get => _match;
        set { _match = Math.Clamp(value, 0f, 1f); Refit(); }
    }

    internal float ComputeScale(ScreenState screen)
    {
        if (_mode == CanvasScaleMode.ConstantPixelSize) return _scaleFactor;
        if (_referenceResolution.X <= 0 || _referenceResolution.Y <= 0) return 1f;
        // Blending in log space keeps a 2× wider and 2× shorter screen at the same scale halfway.
        var w = MathF.Log2(screen.width / _referenceResolution.X);
        var h = MathF.Log2(screen.height / _referenceResolution.Y);
        return MathF.Pow(2f, w + (h - w) * _match);
    }

    protected override void OnEnable() => Refit();

    protected override void OnDisable() => Refit();

    private void Refit()
    {
        if (IsDestroyed) return;
        var canvas = GetComponent<Canvas>();
        if (canvas is not null && canvas.isActiveAndEnabled) UI.Fit(canvas);
    }
}

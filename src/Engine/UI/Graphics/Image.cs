using Wavebreak.Engine.Rendering;

namespace Wavebreak.Engine.UI;

/// <summary>A sprite from the art catalogue, drawn over the rect.</summary>
public sealed class Image : Graphic
{
    private Sprite? _sprite;
    private ImageType _type;
    private FillMethod _fillMethod;
    private int _fillOrigin;
    private bool _fillClockwise = true;
    private float _fillAmount = 1f;
    private bool _preserveAspect;
    private float _pixelsPerUnitMultiplier = 1f;

    /// <summary>The hole mask this image cuts, if it is one of its holes.</summary>
    internal CutoutMask? CutsFrom;

    public Sprite? sprite
    {
        get => _sprite;
        set { if (!ReferenceEquals(_sprite, value)) { _sprite = value; SetContentDirty(); } }
    }

    public ImageType type
    {
        get => _type;
        set { if (_type != value) { _type = value; SetContentDirty(); } }
    }

    public FillMethod fillMethod
    {
        get => _fillMethod;
        set { if (_fillMethod != value) { _fillMethod = value; SetContentDirty(); } }
    }

    public int fillOrigin
    {
        get => _fillOrigin;
        set { if (_fillOrigin != value) { _fillOrigin = value; SetContentDirty(); } }
    }

    public bool fillClockwise
    {
        get => _fillClockwise;
        set { if (_fillClockwise != value) { _fillClockwise = value; SetContentDirty(); } }
    }

    /// <summary>0 to 1; a value that is not a number shows nothing.</summary>
    public float fillAmount
    {
        get => _fillAmount;
        set
        {
            var v = float.IsNaN(value) ? 0f : Math.Clamp(value, 0f, 1f);
            if (_fillAmount != v) { _fillAmount = v; SetContentDirty(); }
        }
    }

    public bool preserveAspect
    {
        get => _preserveAspect;
        set { if (_preserveAspect != value) { _preserveAspect = value; SetContentDirty(); } }
    }

    /// <summary>Scales a sliced sprite's borders.</summary>
    public float pixelsPerUnitMultiplier
    {
        get => _pixelsPerUnitMultiplier;
        set { if (_pixelsPerUnitMultiplier != value) { _pixelsPerUnitMultiplier = value; SetContentDirty(); } }
    }
}

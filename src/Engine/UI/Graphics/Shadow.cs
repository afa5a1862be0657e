using System.Numerics;
using Wavebreak.Engine.Rendering;

namespace Wavebreak.Engine.UI;

/// <summary>
/// Copies of the graphic on the same object drawn beneath it, offset and tinted: one copy by default. An outline
/// derives from it and overrides <see cref="CopyCount"/> and <see cref="GetCopyOffset"/>.
/// </summary>
public class Shadow : UIBehaviour
{
    private Color _effectColor = new(0f, 0f, 0f, 0.5f);
    private Vector2 _effectDistance = new(1f, -1f);
    private bool _useGraphicAlpha = true;

    public Color effectColor
    {
        get => _effectColor;
        set { if (_effectColor != value) { _effectColor = value; SetDirty(); } }
    }

    /// <summary>Offset of the copy in canvas units.</summary>
    public Vector2 effectDistance
    {
        get => _effectDistance;
        set { if (_effectDistance != value) { _effectDistance = value; SetDirty(); } }
    }

    /// <summary>Whether the copies fade with the graphic's own alpha.</summary>
    public bool useGraphicAlpha
    {
        get => _useGraphicAlpha;
        set { if (_useGraphicAlpha != value) { _useGraphicAlpha = value; SetDirty(); } }
    }

    public virtual int CopyCount => 1;

    public virtual Vector2 GetCopyOffset(int index) => _effectDistance;

    public virtual Color GetCopyColor(int index) => _effectColor;

    protected sealed override void OnEnable() => SetDirty();

    protected sealed override void OnDisable() => SetDirty();
}

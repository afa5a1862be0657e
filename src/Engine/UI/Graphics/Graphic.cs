using Wavebreak.Engine.Rendering;

namespace Wavebreak.Engine.UI;

/// <summary>Something a canvas draws: a tint and whether the pointer can land on it.</summary>
public abstract class Graphic : UIBehaviour
{
    private Color _color = Color.white;
    private bool _raycastTarget = true;

    public Color color
    {
        get => _color;
        set { if (_color != value) { _color = value; SetDirty(); } }
    }

    public bool raycastTarget
    {
        get => _raycastTarget;
        set { if (_raycastTarget != value) { _raycastTarget = value; SetDirty(); } }
    }

    /// <summary>The nearest canvas above, or null outside one.</summary>
    public Canvas? canvas => GetComponentInParent<Canvas>();

    /// <summary>A change of what this graphic shows; derived graphics call it from their own setters.</summary>
    protected void SetContentDirty() => SetDirty();

    protected sealed override void OnEnable() => SetDirty();

    protected sealed override void OnDisable() => SetDirty();
}

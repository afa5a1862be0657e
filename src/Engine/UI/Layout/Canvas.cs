using Wavebreak.Engine.Loop;

namespace Wavebreak.Engine.UI;

/// <summary>
/// Draws the UI below it. A root canvas covers the screen, scaled by its <see cref="CanvasScaler"/>; a nested
/// one draws with its parent unless it overrides sorting. Only canvases with an enabled
/// <see cref="GraphicRaycaster"/> take pointer input. Disabling the component hides all it draws.
/// </summary>
public sealed class Canvas : UIBehaviour
{
    private int _sortingOrder;
    private bool _overrideSorting;
    private float _scaleFactor = 1f;

    internal int FitScreenVersion = -1;
    internal int FitTransformVersion = -1;
    internal float FitScale = float.NaN;

    public int sortingOrder
    {
        get => _sortingOrder;
        set { if (_sortingOrder != value) { _sortingOrder = value; SetDirty(); } }
    }

    public bool overrideSorting
    {
        get => _overrideSorting;
        set { if (_overrideSorting != value) { _overrideSorting = value; SetDirty(); } }
    }

    /// <summary>Canvas units to screen pixels; a root canvas's scaler sets it.</summary>
    public float scaleFactor
    {
        get => isRootCanvas ? _scaleFactor : rootCanvas._scaleFactor;
        set
        {
            var v = float.IsFinite(value) && value > 0 ? value : 1f;
            if (_scaleFactor == v) return;
            _scaleFactor = v;
            if (isActiveAndEnabled) UI.Fit(this);
        }
    }

    /// <summary>Extra vertex data a custom shader would read; kept for templates, the drawing ignores it.</summary>
    public AdditionalCanvasShaderChannels additionalShaderChannels { get; set; }

    public bool isRootCanvas => Parent(this) is null;

    /// <summary>The outermost canvas above this one, or this one.</summary>
    public Canvas rootCanvas
    {
        get
        {
            var c = this;
            while (Parent(c) is { } p) c = p;
            return c;
        }
    }

    /// <summary>Where this canvas's order is decided: itself when root or overriding, else its parent's.</summary>
    public int renderOrder => isRootCanvas || _overrideSorting ? _sortingOrder : Parent(this)!.renderOrder;

    /// <summary>Fits every root canvas to the screen and rebuilds what changed, now rather than next frame.</summary>
    public static void ForceUpdateCanvases() => EngineHost.Require().Module<UISystem>().EnsureBuilt();

    internal void SetScaleFromScaler(float value) => _scaleFactor = float.IsFinite(value) && value > 0 ? value : 1f;

    protected override void OnEnable()
    {
        UI.Register(this);
        UI.Fit(this);
    }

    protected override void OnDisable() => UI.Unregister(this);

    private static Canvas? Parent(Canvas c)
    {
        for (var t = c.transform.parent; t is not null; t = t.parent)
        {
            var found = t.gameObject.GetComponent<Canvas>();
            if (found is not null) return found;
        }
        return null;
    }
}

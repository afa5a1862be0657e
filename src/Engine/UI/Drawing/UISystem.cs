using System.Numerics;
using Wavebreak.Engine.Loop;

namespace Wavebreak.Engine.UI;

/// <summary>
/// The host's canvases: fits root canvases to the screen, keeps the ordered elements that drawing and the
/// pointer read, and rebuilds them only after something in the UI changed.
/// </summary>
public sealed partial class UISystem : EngineModule
{
    private readonly List<Canvas> _canvases = [];
    private ITextMeasurer _measurer = FixedAdvanceTextMeasurer.Default;
    private int _version;
    private int _builtVersion = -1;

    public UISystem(EngineHost host) : base(host) { }

    /// <summary>Measures text for wrapping; the backend sets the font's own.</summary>
    public ITextMeasurer TextMeasurer
    {
        get => _measurer;
        set { _measurer = value ?? FixedAdvanceTextMeasurer.Default; MarkDirty(); }
    }

    /// <summary>The last built drawing; <see cref="BuildDrawList"/> brings it up to date.</summary>
    internal UIDrawList DrawList { get; } = new();

    /// <summary>Bumped by every change to what the canvases show or how they are hit.</summary>
    public int ChangeVersion => _version;

    public IReadOnlyList<Canvas> Canvases => _canvases;

    /// <summary>The drawing as the UI is now, rebuilt only if something changed since the last build.</summary>
    internal UIDrawList BuildDrawList()
    {
        EnsureBuilt();
        return DrawList;
    }

    /// <summary>Root canvases follow a resized window before anything reads the layout this frame.</summary>
    public override void OnInput()
    {
        for (var i = 0; i < _canvases.Count; i++) Fit(_canvases[i]);
    }

    public override void OnDraw() => EnsureBuilt();

    internal void MarkDirty() => _version++;

    internal void Register(Canvas canvas)
    {
        if (!_canvases.Contains(canvas)) _canvases.Add(canvas);
        Host.Module<EventSystem>();
        MarkDirty();
    }

    internal void Unregister(Canvas canvas)
    {
        _canvases.Remove(canvas);
        MarkDirty();
    }

    internal void EnsureBuilt()
    {
        for (var i = 0; i < _canvases.Count; i++) Fit(_canvases[i]);
        if (_builtVersion == _version) return;
        Rebuild();
        _builtVersion = _version;
        DrawList.Version++;
    }

    /// <summary>Puts a root canvas over the whole screen at its scaler's factor.</summary>
    internal void Fit(Canvas canvas)
    {
        if (!canvas.isActiveAndEnabled || !canvas.isRootCanvas) return;
        var screen = Host.Screen;
        var scaler = canvas.GetComponent<CanvasScaler>();
        if (scaler is { isActiveAndEnabled: true }) canvas.SetScaleFromScaler(scaler.ComputeScale(screen));
        var scale = canvas.scaleFactor;
        var rt = canvas.rectTransform;
        if (canvas.FitScreenVersion == screen.Version && canvas.FitScale == scale && canvas.FitTransformVersion == rt.Version) return;

        rt.anchorMin = Vector2.Zero;
        rt.anchorMax = Vector2.Zero;
        rt.pivot = new Vector2(0.5f);
        rt.sizeDelta = new Vector2(screen.width / scale, screen.height / scale);
        var s = new Vector3(scale, scale, 1f);
        if (rt.localScale != s) rt.localScale = s;
        if (rt.rotation != Quaternion.Identity) rt.rotation = Quaternion.Identity;
        var centre = new Vector3(screen.width / 2f, screen.height / 2f, 0f);
        if (rt.position != centre) rt.position = centre;

        canvas.FitScreenVersion = screen.Version;
        canvas.FitScale = scale;
        canvas.FitTransformVersion = rt.Version;
        MarkDirty();
    }
}

using System.Numerics;
using Client.UI;
using Wavebreak.Engine.Objects;
using Wavebreak.Engine.UI;

namespace Client.Gui;

/// <summary>What the GUI service drives on a screen, panel or window: set-up by mode, open and close, hiding, back key.</summary>
public abstract class GuiControllerBase : UICanvasGroupBase, IDisposable
{
    // Off-screen, so a hidden screen keeps running but is out of sight and out of reach.
    private static readonly Vector2 HiddenPosition = new(5000f, 0f);

    [Designer] private bool _dontDestroyWhenClose = false;
    private DisplayMode _displayMode = DisplayMode.Persistent;
    private Canvas? _canvas;

    public bool IsHidden { get; protected set; }

    public bool DontDestroyWhenClose => _dontDestroyWhenClose;

    public DisplayMode DisplayMode => _displayMode;

    /// <summary>Runs when the open animation has finished.</summary>
    public Action? OnOpen { get; set; }

    /// <summary>Runs when the close animation has finished; the GUI service sets it for each animated close.</summary>
    public Action? OnClose { get; set; }

    public event Action<bool>? HiddenStateChanged;

    /// <summary>The controller's own canvas, in the dialog modes.</summary>
    protected Canvas? OwnCanvas => _canvas;

    public virtual void Setup(DisplayMode mode)
    {
        _displayMode = mode;
        if (!InOwnCanvas()) return;
        _canvas = GetComponent<Canvas>();
        if (_canvas is not null) return;
        _canvas = gameObject.AddComponent<Canvas>();
        _canvas.additionalShaderChannels = AdditionalCanvasShaderChannels.TexCoord1 | AdditionalCanvasShaderChannels.TexCoord2 | AdditionalCanvasShaderChannels.TexCoord3;
    }

    public virtual void Dispose() { }

    public virtual void AnimateOpen() => OnOpen?.Invoke();

    public virtual void AnimateClose() => OnClose?.Invoke();

    public virtual void Hide(bool hidden)
    {
        IsHidden = hidden;
        if (IsDestroyed || gameObject.IsDestroyed) return;
        if (InOwnCanvas() && _canvas is not null) _canvas.enabled = !hidden;
        else if (ThisRectTransform is { } rect) rect.anchoredPosition = hidden ? HiddenPosition : default;
        OnHide(hidden);
        HiddenStateChanged?.Invoke(hidden);
    }

    public virtual void OnHide(bool hidden) { }

    public virtual bool OnAndroidBackButton() => true;

    public virtual bool InOwnCanvas() => _displayMode is >= DisplayMode.DialogAddFront and <= DisplayMode.Dialog;

    public abstract void Close();
}

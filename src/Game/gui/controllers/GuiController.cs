using Client.Gui.Canvases;
using R3;
using Wavebreak.Engine.Async;
using Wavebreak.Engine.Logging;
using Wavebreak.Engine.Objects;
using Wavebreak.Engine.UI;

namespace Client.Gui;

/// <summary>
/// Base of every screen, panel and window: open and close animations, own-canvas sorting in the dialog
/// modes, and the two subscription groups that <see cref="Init"/> fills on every show.
/// </summary>
public partial class GuiController : GuiControllerBase
{
    [Designer] private AnimationType _animationType = AnimationType.CrossFade;
    [Designer] private float _crossFadeSpeed = 4f;
    [Designer] private float _openSpeed = 1f;
    [Designer] private float _closeSpeed = 1f;
    [Designer] private bool forceNoAutoSorting = false;
    private bool _isDialogOpened;
    private bool _closing;
    private bool _animationDisabled;
    private readonly CompositeDisposable _lifetimeDisposables = new();
    private readonly CompositeDisposable _buttonBindings = new();
    private bool _firstEnable = true;
    private Routine? _currentAnimationCoroutine;

    /// <summary>The GUI service that showed this controller; set at each show.</summary>
    protected SGui? SGui { get; private set; }

    /// <summary>Sorting order above the static canvas, in the dialog modes.</summary>
    public int SortingOrder { get; private set; }

    /// <summary>When set, a click on the modal backdrop leaves this dialog open.</summary>
    public bool IsModal { get; set; }

    public bool IsDialogOpened => _isDialogOpened;

    protected CompositeDisposable LifetimeDisposables => _lifetimeDisposables;

    protected CompositeDisposable ButtonBindings => _buttonBindings;

    protected override void OnEnable()
    {
        // The pool's first enable builds the instance; every later one is a show.
        if (_firstEnable)
        {
            _firstEnable = false;
            return;
        }
        StartInit();
    }

    protected sealed override void OnDisable()
    {
        _lifetimeDisposables.Clear();
        _buttonBindings.Clear();
    }

    /// <summary>Binds the controller's buttons and data for this show; runs on every enable after the first.</summary>
    protected virtual Task Init() => Task.CompletedTask;

    public override void Setup(DisplayMode mode)
    {
        base.Setup(mode);
        if (!InOwnCanvas() || OwnCanvas is not { } canvas) return;
        SortingOrder = canvas.sortingOrder;
        if (!forceNoAutoSorting)
        {
            SortingOrder = (SGui?.GetCurrentMaxSortingOrder() ?? 0) + 2;
            canvas.overrideSorting = true;
            canvas.sortingOrder = StaticOrder() + SortingOrder;
        }
        if (GetComponent<GraphicRaycaster>() is null) gameObject.AddComponent<GraphicRaycaster>();
    }

    public void ResetSortingOrder()
    {
        if (OwnCanvas is { } canvas) canvas.sortingOrder = StaticOrder() + 2;
    }

    public void SetEnvironment(SGui gui) => SGui = gui;

    public override void Close() => SGui?.Close(this, true);

    public virtual void CloseImmediate()
    {
        _lifetimeDisposables.Clear();
        _buttonBindings.Clear();
        SGui?.Close(this, false);
        OnClose?.Invoke();
    }

    public override bool OnAndroidBackButton()
    {
        if (!InOwnCanvas()) return false;
        Close();
        return true;
    }

    public override void Dispose()
    {
        _lifetimeDisposables.Clear();
        _buttonBindings.Clear();
        _isDialogOpened = false;
        if (_closing) ReleaseInput();
        _closing = false;
    }

    private static int StaticOrder() => StaticCanvas.Instance?.CanvasObject?.sortingOrder ?? 0;

    private void StartInit()
    {
        Task init;
        try
        {
            init = Init();
        }
        catch (Exception e)
        {
            Log.Exception(e);
            return;
        }
        if (!init.IsCompletedSuccessfully) _ = ReportFault(init);
    }

    private static async Task ReportFault(Task init)
    {
        try
        {
            await init;
        }
        catch (Exception e)
        {
            Log.Exception(e);
        }
    }
}

using R3;
using Utils.Common.Modules.Pool;
using Utils.Common.ServiceCore;
using Wavebreak.Engine.Objects;
using Wavebreak.Engine.Pooling;
using Wavebreak.Engine.Reactive;
using Wavebreak.Engine.Tweening;
using Wavebreak.Engine.UI;

namespace Client.Gui;

/// <summary>
/// The GUI service: one ordered stack of open controllers with the mode each was shown in, spawned from and
/// returned to the GUI pool, plus the back key and the full-screen fade. Other code reaches it through
/// <see cref="GuiManager"/>, <see cref="FadeIn"/> and <see cref="FadeOut"/>.
/// </summary>
public partial class SGui : Service<SGui>, IGuiManager
{
    private const string BackButtonListenerName = "BackButtonListener";

    private readonly ReactiveProperty<IGuiManager?> _guiManager = new(null);
    private SPool? _pool;
    [Designer] private Canvas? _mainCanvas = null;
    [Designer] private CanvasGroup? _mainCG = null;
    private Transform? _root;
    private GuiFactory? _factory;
    private readonly LinkedList<DisplayVO> _guiStack = new();
    private GameObject? _modal;
    private BackButtonListener? _backButtonListener;
    private Tween? _fadeTweener;
    private SpawnPool? _spawnPool;
    private int _priorityOfDisableBackButtonProcessing;

    /// <summary>When true, a fade-in also makes the overlay block the pointer.</summary>
    public ReactiveProperty<bool> IsFadeEffectBlocking { get; } = new(false);

    /// <summary>Fades the overlay in over the seconds given, then runs the action if one is given.</summary>
    public Command<(float Seconds, Action? Action)> FadeIn { get; } = new();

    /// <summary>Fades the overlay out over the seconds given, then runs the action if one is given.</summary>
    public Command<(float Seconds, Action? Action)> FadeOut { get; } = new();

    /// <summary>The service itself once its initialisation is done; empty before.</summary>
    public ReadOnlyReactiveProperty<IGuiManager?> GuiManager => _guiManager;

    /// <summary>Raised with the top controller of the stack, or null when it is empty.</summary>
    public event Action<GuiControllerBase?>? TopChanged;

    /// <summary>Raised with (controller, true) after a show and (controller, false) after a close.</summary>
    public event Action<GuiControllerBase, bool>? OnGuiStackChanged;

    /// <summary>Simple class names of the shown controllers, newest first, at most ten; null before the first show.</summary>
    public List<string>? OpenedGui { get; private set; }

    public Canvas? MainCanvas => _mainCanvas;

    public CanvasGroup? MainCg => _mainCG;

    protected override async Task ServiceInitialization()
    {
        _pool = await Services.ResolveAsync<SPool>();
        _spawnPool = _pool!.GUIPool;
        _root = _mainCanvas!.transform;
        _factory = new GuiFactory();
        _backButtonListener = _root.GetComponentInChildren<BackButtonListener>() ?? CreateBackButtonListener(_root);
        _backButtonListener.OnBackButton -= OnAndroidBackButtonPressed;
        _backButtonListener.OnBackButton += OnAndroidBackButtonPressed;
        LifetimeDisposables.Add(FadeIn.Subscribe(DoFadeIn));
        LifetimeDisposables.Add(FadeOut.Subscribe(DoFadeOut));
        // Last: whoever has resolved the service finds the manager set.
        _guiManager.Value = this;
    }

    /// <summary>Ends the fade subscriptions and stops listening to the back key.</summary>
    public virtual void Dispose()
    {
        LifetimeDisposables.Clear();
        if (_backButtonListener is not null) _backButtonListener.OnBackButton -= OnAndroidBackButtonPressed;
    }

    private static BackButtonListener CreateBackButtonListener(Transform root)
    {
        var go = new GameObject(BackButtonListenerName);
        go.transform.SetParent(root, false);
        return go.AddComponent<BackButtonListener>();
    }

    protected virtual void SetEnvironment(GuiControllerBase controller)
    {
        if (controller is GuiController gui) gui.SetEnvironment(this);
    }

    private void OnTopChanged() => TopChanged?.Invoke(_guiStack.Last?.Value.Controller);

    private static bool IsDialog(DisplayMode mode) => mode is >= DisplayMode.DialogAddFront and <= DisplayMode.Dialog;

    private static bool IsScreen(DisplayMode mode) => mode == DisplayMode.Screen;
}

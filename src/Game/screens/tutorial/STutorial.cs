using Client.Base.AppServices;
using Client.Base.Configs;
using R3;
using Utils.Common.Modules.Pool;
using Utils.Common.ServiceCore;
using Wavebreak.Engine.Objects;
using Wavebreak.Engine.Tweening;
using Wavebreak.Engine.UI;

/// <summary>
/// The tutorial overlay: dims the screen, cuts a hole over the current step's target so only it takes the
/// pointer, points a cursor at it and types the hint. Screens decide when a step is shown and done and
/// advance the saved step themselves; the service only rewinds an interrupted sequence.
/// </summary>
public sealed partial class STutorial : Service<STutorial>
{
    public const string CheatsToggleId = "CheatsToggle";
    public const string CheatsPanelId = "CheatsPanel";
    public const string PartySlotId = "PartySlot";

    [Designer] private RectTransform? _unmaskedRect = null;
    [Designer] private RectTransform? _unmaskedCheatsToggleRect = null;
    [Designer] private RectTransform? _unmaskedCheatsPanelRect = null;
    [Designer] private RectTransform? _cursor = null;
    [Designer] private RectTransform? _textWindow = null;
#pragma warning disable CS0414 // authored with the window; the typewriter writes the hint
    [Designer] private Text? _text = null;
#pragma warning restore CS0414
    [Designer] private Image? _unMaskImage = null;
    [Designer] private CanvasGroup? _canvasGroup = null;
    [Designer] private RectTransform? _tutorialCharacterWindow = null;
    [Designer] private TypeWriter? _tutorialHintText = null;
    [Designer] private float _topYPos = 4200f;
    [Designer] private float _botYPos = 1900f;
    [Designer] private Image? _dim = null;

    private SConfig? _config;
    private SCamera? _camera;
    private SData? _data;
    private SPool? _pool;
    private readonly Dictionary<string, TutorialTarget> _targets = new(StringComparer.Ordinal);
    private TutorialStepConfig? _currentStep;
    private bool _isActive;
    private int _shownCount;
    private TimedCall? _delayedPart;

    /// <summary>True while the cheats body is open, so the overlay leaves it touchable.</summary>
    public ReactiveProperty<bool> ShowCheatsPanel { get; } = new(false);

    /// <summary>The step being shown, or null.</summary>
    public TutorialStepConfig? CurrentStep => _currentStep;

    public bool IsShowingStep => _isActive;

    private IReadOnlyList<TutorialStepConfig> Steps => _config!.Core.TutorialSteps;

    protected override async Task ServiceInitialization()
    {
        _config = await Services.ResolveAsync<SConfig>();
        _pool = await Services.ResolveAsync<SPool>();
        _data = await Services.ResolveAsync<SData>();
        _camera = await Services.ResolveAsync<SCamera>();

        _isActive = true;
        CompleteStep();
        LifetimeDisposables.Add(_data!.TutorialStep.Subscribe(step =>
        {
            if (step < Steps.Count) return;
            _isActive = true;
            CompleteStep();
        }));
        LifetimeDisposables.Add(ShowCheatsPanel.Subscribe(ApplyCheatsPanelHole));
    }

    protected override void OnApplicationQuit() => CheckAndResetTutorialSequence();

    protected override void OnApplicationPause(bool pause)
    {
        if (pause) CheckAndResetTutorialSequence();
    }
}

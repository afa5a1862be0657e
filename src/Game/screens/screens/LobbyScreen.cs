using System.Numerics;
using Client.Base.AppServices;
using Client.Base.Gui;
using Client.Gui;
using R3;
using Utils.Common.ServiceCore;
using Wavebreak.Engine.Objects;
using Wavebreak.Engine.Tweening;
using Wavebreak.Engine.UI;

/// <summary>
/// The screen the game opens on: one stage of the list as a chapter card, paged with a slide and a recolour,
/// locked beyond the last opened stage, and launched into battle.
/// </summary>
public sealed partial class LobbyScreen : GuiController
{
    private const string ChapterFormat = "CHAPTER {0}";

    [Designer] private AdvancedButton? launchRoundButton = null;
    [Designer] private Text? _chapter = null;
    [Designer] private Text? _name = null;
    [Designer] private Text? _nextChapter = null;
    [Designer] private Text? _nextName = null;
    [Designer] private Image? _preview = null;
    [Designer] private Image? _nextPreview = null;
    [Designer] private Image? _fade = null;
    [Designer] private Image? _solidBack = null;
    [Designer] private AdvancedButton? _prevButton = null;
    [Designer] private AdvancedButton? _nextButton = null;
    [Designer] private UIEffect? _previewFX = null;
    [Designer] private UIEffect? _nextPreviewFX = null;
    [Designer] private UIEffect? _launchButtonFX = null;
    [Designer] private float _animationDuration = 0.5f;
    [Designer] private float _slideDistance = 1000f;
    private SGame? _game;
    private SWorld? _world;
    private SPrefs? _prefs;
    private SData? _data;
    private SGui? _gui;
    private SConfig? _config;
    private STutorial? _tutorial;
    private int _currentStage;
    private bool _isAnimating;
    private bool _canLaunchLevel = true;
    private Vector3 _previewStartPosition;
    private Vector3 _nextPreviewStartPosition;
    private Sequence? _slide;

    // A launch starts a stage load that takes several frames; a second one would load and fill it twice.
    private bool _launched;

    /// <summary>Index into the stage list of the stage on the card.</summary>
    public int CurrentStage => _currentStage;

    public bool IsAnimating => _isAnimating;

    protected override async Task Init()
    {
        _game = await Services.ResolveAsync<SGame>();
        _world = await Services.ResolveAsync<SWorld>();
        _prefs = await Services.ResolveAsync<SPrefs>();
        _data = await Services.ResolveAsync<SData>();
        _config = await Services.ResolveAsync<SConfig>();
        _gui = await Services.ResolveAsync<SGui>();
        _tutorial = await Services.ResolveAsync<STutorial>();

        // A slide cut short by a close never completed; paging must work again on this opening.
        _isAnimating = false;
        _launched = false;
        _currentStage = _data!.LastOpenedStage.Value;
        _tutorial!.CompleteStep();
        _previewStartPosition = new Vector3(_preview!.rectTransform.anchoredPosition, 0f);
        _nextPreviewStartPosition = new Vector3(_nextPreview!.rectTransform.anchoredPosition, 0f);
        UpdateStagePreview();

        ButtonBindings.Add(_prevButton!.OnClickAsObservable().Subscribe(_ => OnPreviousClick()));
        ButtonBindings.Add(_nextButton!.OnClickAsObservable().Subscribe(_ => OnNextClick()));
        ButtonBindings.Add(launchRoundButton!.OnClickAsObservable().Subscribe(_ => OnLaunchClick()));

        var steps = _config!.Core.TutorialSteps;
        if (_data.TutorialStep.Value == 0) _tutorial.ShowStep(steps[0]);
        if (_data.TutorialStep.Value == 7) _tutorial.ShowStep(steps[7]);
    }

    public override void Dispose()
    {
        // A slide still running would move the cards of the next opening.
        if (_slide is { IsAlive: true } slide)
        {
            _slide = null;
            slide.Stop();
            ResetCardPositions();
        }
        base.Dispose();
    }
}

/*
 * Holds the screen's shared state and its start and end. Init resolves the services, puts the
 * panels into their opening state and binds the controls; then it either waits for the team
 * selection or goes straight into the battle when the tutorial or a saved stage asks for it.
 * BeginBattle can also come from the begin and continue buttons. Dispose cancels pending offer
 * tweens, resets the bar and returns floating numbers to the pool.
 */
using Client.Base;
using Client.Base.AppServices;
using Client.Base.Gui;
using Client.Gui;
using R3;
using Utils.Common.Modules.Pool;
using Utils.Common.ServiceCore;
using Wavebreak.Engine.Objects;
using Wavebreak.Engine.UI;

/// <summary>
/// The screen of a stage: team selection first, then the battle with its balance bar, hero cards, floating
/// numbers, bottom panel, wave label and the wave-buff offers.
/// </summary>
public sealed partial class MainScreen : GuiController
{
#pragma warning disable CS0649 // set by name from the template
    [Designer] private Template? _healthImpactInfoPrefab;
    [Designer] private Transform? _healthImpactInfosParent;
    [Designer] private RectTransform? _beginButtonParent;
    [Designer] private AdvancedButton? _beginBattleButton;
    [Designer] private UIEffect? _beginBattleFX;
    [Designer] private RectTransform? _continuePanel;
    [Designer] private AdvancedButton? _continueBattleButton;
    [Designer] private TeamSelectionPanel? _selectionPanel;
    [Designer] private RectTransform? _topPanelParent;
    [Designer] private BattleStatusElement? _battleStatus;
    [Designer] private BattleBotPanelElement? _battleBotPanel;
    [Designer] private WaveItemSelectionElement? _waveItemSelection;
    [Designer] private Text? _stage;
#pragma warning restore CS0649

    /// <summary>
    /// Filled by Init and null until then; the other methods read these with "!" and so must run
    /// after it.
    /// </summary>
    private SGame? _game;
    private SConfig? _config;
    private SPool? _pool;
    private SWorld? _world;
    private SPrefs? _prefs;
    private SData? _data;
    private SCamera? _camera;
    private SGui? _gui;
    private STutorial? _tutorial;

    /// <summary>
    /// The target the balance bar eases toward, with 0.5 as an even fight; NaN is never stored.
    /// </summary>
    private float _currentGameProgress;
    /// <summary>
    /// Numbers now on screen. An entry leaves when its animation completes, and Dispose returns the
    /// rest.
    /// </summary>
    private readonly List<HealthImpactInfoElement> _spawnedInfos = [];
    /// <summary>
    /// Also gates the leader boards: new totals are drawn only while this is true.
    /// </summary>
    private bool _statsOn;
    private bool _fullView;
    /// <summary>
    /// True from the click on an offer until its animation ends.
    /// </summary>
    private bool _isWaveBuffSelected;

    // Guards of this show: the battle begins once, and a leave of the screen is taken once.
    private bool _battleBegun;
    private bool _leaving;

    private BattleBotPanelElement Bot => _battleBotPanel!;
    private WaveItemSelectionElement Offers => _waveItemSelection!;
    private BattleStatusElement Status => _battleStatus!;

    public TeamSelectionPanel SelectionPanel => _selectionPanel!;

    protected override async Task Init()
    {
        // The guards are cleared first, so a repeated Init on the same object does not inherit
        // them from an earlier show.
        _battleBegun = false;
        _leaving = false;
        _isWaveBuffSelected = false;
        _game = await Services.ResolveAsync<SGame>();
        _config = await Services.ResolveAsync<SConfig>();
        _pool = await Services.ResolveAsync<SPool>();
        _world = await Services.ResolveAsync<SWorld>();
        _prefs = await Services.ResolveAsync<SPrefs>();
        _data = await Services.ResolveAsync<SData>();
        _camera = await Services.ResolveAsync<SCamera>();
        _gui = await Services.ResolveAsync<SGui>();
        _tutorial = await Services.ResolveAsync<STutorial>();
        // Without all services nothing is bound and no panel is prepared.
        if (_game is null || _config is null || _pool is null || _world is null || _prefs is null || _data is null
            || _camera is null || _gui is null || _tutorial is null) return;

        Sound.PlayMusic(MusicTypes.Stage1);
        _beginButtonParent!.gameObject.SetActive(true);
        _topPanelParent!.gameObject.SetActive(false);
        Offers.BuffSelectionWindow.localScale = System.Numerics.Vector3.One;
        WriteWaveLabel();
        Status.gameObject.SetActive(false);
        Bot.gameObject.SetActive(false);
        Offers.gameObject.SetActive(false);
        BindOfferCards();
        // Must precede BindControls, whose handlers flip the flags this sets.
        SetupStatsWindow();
        BindControls();
        BindOffers();
        BindBeginButtons();

        // This tutorial step teaches the ultimate inside a battle, so the battle starts without a
        // click.
        if (_data.TutorialStep.Value == 1)
        {
            _beginButtonParent.gameObject.SetActive(false);
            BeginBattle();
        }

        if (_data.HasStageProgress.Value)
        {
            SelectionPanel.gameObject.SetActive(false);
            _continuePanel!.gameObject.SetActive(false);
            _beginButtonParent.gameObject.SetActive(false);
            // If the tutorial branch above has already begun the battle, the guard in BeginBattle
            // turns this call into a no-op.
            BeginBattle();
        }
        else
        {
            SelectionPanel.gameObject.SetActive(true);
            _continuePanel!.gameObject.SetActive(false);
        }
    }

    public override void Dispose()
    {
        SelectionPanel.Dispose();
        base.Dispose();
        // Stopped so that no delayed window opens and no pick is reported after the screen has
        // closed.
        StopOfferTweens();
        ResetStatusBar();
        foreach (var info in _spawnedInfos) DespawnInfoElement(info);
        _battleBegun = false;
    }

    /// <summary>Right offset of the rect := −right; its other offsets stay.</summary>
    public static void SetRight(RectTransform rect, float right)
    {
        var max = rect.offsetMax;
        rect.offsetMax = new System.Numerics.Vector2(-right, max.Y);
    }

    /// <summary>The bar inside its full-length track shows <paramref name="fraction"/> of it.</summary>
    private static void ShowFraction(RectTransform bar, RectTransform track, float fraction)
    {
        var w = track.rect.width;
        // With a track 200 wide, a fraction of 0.25 gives a right offset of 150, which leaves 50
        // of the bar. The width is read on each call, so a resized track is respected.
        SetRight(bar, w - Utils.Common.Misc.U.Math.Remap(fraction, 0f, 1f, 0f, w));
    }

    private void WriteWaveLabel()
    {
        // Without a stage config the count is 0. CurrentWave starts at zero, so the first of five
        // waves reads "1/5".
        var waves = _world!.CurrentStageConfig.Value?.EnemyTeams.Count ?? 0;
        _stage!.text = string.Format(System.Globalization.CultureInfo.InvariantCulture, "{0}/{1}", _world.CurrentWave + 1, waves);
    }

    private void BindBeginButtons()
    {
        SelectionPanel.AmountCharactersSelected.Subscribe(amount =>
        {
            // An empty team cannot start: the button is locked and greyed until at least one
            // character is chosen.
            _beginBattleButton!.interactable = amount > 0;
            _beginBattleFX!.LoadPreset(amount > 0 ? UIEffect.CleanPreset : UIEffect.GrayscalePreset);
        }).AddTo(LifetimeDisposables);

        _beginBattleButton!.OnClickAsObservable().Subscribe(_ =>
        {
            // Checked before the tutorial step is completed, so a late click cannot advance the
            // tutorial without a battle.
            if (_battleBegun || _leaving) return;
            if (_data!.TutorialStep.Value == 9)
            {
                _tutorial!.CompleteStep();
                _data.TutorialStep.Value++;
            }
            _beginButtonParent!.gameObject.SetActive(false);
            BeginBattle();
        }).AddTo(ButtonBindings);

        _continueBattleButton!.OnClickAsObservable().Subscribe(_ =>
        {
            _continueBattleButton.gameObject.SetActive(false);
            _continuePanel!.gameObject.SetActive(false);
            BeginBattle();
        }).AddTo(ButtonBindings);
    }

    /// <summary>The party picker's way back was taken: the begin button is dead from now on.</summary>
    internal void OnLeaving()
    {
        _leaving = true;
        // Disabling the button alone is not enough, since a later change of the selection could
        // enable it again; the _leaving flag still stops the click.
        _beginBattleButton!.interactable = false;
    }
}

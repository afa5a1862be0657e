/*
 * Sets up and tears down the heroes screen. Init resolves the services, records the scroll
 * content's template offsets, picks the tab, subscribes to gems, tutorial steps and buttons, then
 * builds the grid and scrolls it to its top anchor. The click handlers work on the fields filled
 * here, so they depend on Init having run. Dispose undoes the layout and returns the cards, so the
 * screen can be initialised again.
 */
using Client.Base.AppServices;
using Client.Base.Gui;
using Client.Gui;
using R3;
using Utils.Common.Modules.Pool;
using Utils.Common.ServiceCore;
using Wavebreak.Engine.Objects;
using Wavebreak.Engine.Rendering;
using Wavebreak.Engine.UI;

/// <summary>The heroes screen: the roster grid on one tab, the two summon offers on the other.</summary>
public sealed partial class CharactersScreen : GuiController
{
#pragma warning disable CS0649, CS0169 // set by the screen's template
    [Designer] private AdvancedButton? _heroSwitch;
    [Designer] private AdvancedButton? _summonSwitch;
    [Designer] private Image? _heroSwitchImage;
    [Designer] private Image? _summonSwitchImage;
    [Designer] private Sprite? _switchOn;
    [Designer] private Sprite? _switchOff;
    [Designer] private Sprite? _blankBackground;
    [Designer] private SummonInfoElement? _summonOneInfo;
    [Designer] private SummonInfoElement? _summonTenInfo;
    [Designer] private Template? _characterSelectionElement;
    [Designer] private RectTransform? _gridParent;
    [Designer] private RectTransform? _scrollContent;
    [Designer] private RectTransform? _scrollTopAnchor;
    [Designer] private float _yContentOffset;
    [Designer] private float _rowHeight;
    [Designer] private float _botOffset;
    [Designer] private ScrollRect? _scrollView;
    [Designer] private ScrollRect? _summonScroll;
    /// <summary>
    /// BuildGrid treats this as the distance from one row to the next and subtracts CardRowHeight
    /// to get the gap.
    /// </summary>
    [Designer] private float _yOffset = 827f;
    [Designer] private Transform? _summonsMark;
#pragma warning restore CS0649, CS0169

    private SData _data = null!;
    private SConfig _config = null!;
    private SPool _pool = null!;
    private SGui _gui = null!;
    private SWorld _world = null!;
    private STutorial _tutorial = null!;
    private bool _heroSwitchSelected;
    /// <summary>
    /// Set once the four offsets below hold the template's values; Dispose restores them only then.
    /// </summary>
    private bool _init;
    private float _initTopOffset;
    private float _initBotOffset;
    private float _initLeftOffset;
    private float _initRightOffset;
    private readonly List<CharacterInfoElement> _spawnedElements = [];
    /// <summary>
    /// Unlocked hero IDs; their order decides the order of the owned cards, and a hero missing here
    /// gets a grey card that ignores clicks.
    /// </summary>
    private string[] _unlocked = [];

    public bool HeroTabSelected => _heroSwitchSelected;

    public IReadOnlyList<CharacterInfoElement> SpawnedElements => _spawnedElements;

    protected override async Task Init()
    {
        _data = (await Services.ResolveAsync<SData>())!;
        _config = (await Services.ResolveAsync<SConfig>())!;
        _pool = (await Services.ResolveAsync<SPool>())!;
        _gui = (await Services.ResolveAsync<SGui>())!;
        _world = (await Services.ResolveAsync<SWorld>())!;
        _tutorial = (await Services.ResolveAsync<STutorial>())!;
        // BuildGrid overwrites these offsets, so they are read on the first run only and stay the
        // template's own.
        if (!_init)
        {
            _initTopOffset = _scrollContent!.offsetMax.Y;
            _initBotOffset = _scrollContent.offsetMin.Y;
            _initLeftOffset = _scrollContent.offsetMin.X;
            _initRightOffset = -_scrollContent.offsetMax.X;
            _init = true;
        }

        if (_world.InSummonTab) SelectSummonTab();
        else SelectHeroTab();
        // OnSingleSummon leaves this list alone, so the result of an earlier multi summon has to
        // be emptied here.
        _world.LastSummonedCharacters.Clear();

        var core = _config.Core;
        _data.Gems.Subscribe(gems => _summonsMark!.gameObject.SetActive(gems >= SingleCost)).AddTo(LifetimeDisposables);
        // A reactive property emits its current value on subscribing, so opening the screen at
        // step 4 or 11 shows that step at once; steps 5 and 12 are shown by the tab handlers.
        _data.TutorialStep.Subscribe(step =>
        {
            if (step is 4 or 11) _tutorial.ShowStep(core.TutorialSteps[step]);
        }).AddTo(LifetimeDisposables);
        _heroSwitch!.OnClickAsObservable().Subscribe(_ => OnHeroSwitch()).AddTo(ButtonBindings);
        _summonSwitch!.OnClickAsObservable().Subscribe(_ => OnSummonSwitch()).AddTo(ButtonBindings);
        // Changes the look only; the summon handlers compare gems and price themselves.
        _data.Gems.Subscribe(gems =>
        {
            _summonOneInfo!.ButtonFX.LoadPreset(gems < SingleCost ? UIEffect.GrayscalePreset : UIEffect.CleanPreset);
            _summonTenInfo!.ButtonFX.LoadPreset(gems < MultiCost ? UIEffect.GrayscalePreset : UIEffect.CleanPreset);
        }).AddTo(LifetimeDisposables);
        _summonOneInfo!.SummonButton.OnClickAsObservable().Subscribe(_ => OnSingleSummon()).AddTo(ButtonBindings);
        _summonTenInfo!.SummonButton.OnClickAsObservable().Subscribe(_ => OnMultiSummon()).AddTo(ButtonBindings);

        _unlocked = _data.PlayerTeamData.Value.UnlockedCharacterIDs ?? [];
        BuildGrid();
        // Comes after BuildGrid, which changes the content's offsets.
        SnapTo(_scrollContent!, _scrollTopAnchor!, _scrollView!);
    }

    public override void Dispose()
    {
        if (_init)
        {
            _scrollContent!.offsetMax = new(-_initRightOffset, _initTopOffset);
            _scrollContent.offsetMin = new(_initLeftOffset, _initBotOffset);
        }
        foreach (var card in _spawnedElements)
        {
            // A parked card must not keep the id the tutorial looks for.
            if (card.GetComponent<TutorialTarget>() is { } target) target.TutorialId = string.Empty;
            _pool.GUIPool.Despawn(card.transform);
        }
        _spawnedElements.Clear();
        base.Dispose();
    }

    /// <summary>Scrolls the content so that the target sits where the content's own origin was.</summary>
    public static void SnapTo(RectTransform contentPanel, RectTransform target, ScrollRect scrollRect)
    {
        // Both points are taken into the scroll view's local space, so that they can be
        // subtracted.
        var view = scrollRect.transform;
        var a = view.InverseTransformPoint(contentPanel.position);
        var t = view.InverseTransformPoint(target.position);
        // Overwrites the position rather than adding to it: content at y 0 and target at y 400
        // give -400.
        contentPanel.anchoredPosition = new(a.X - t.X, a.Y - t.Y);
    }

    /// <summary>
    /// Without a config the price is 0 and the button looks affordable, but OnSingleSummon still
    /// returns on the null config.
    /// </summary>
    private int SingleCost => _config.Core.__1SummonConfig?.Cost ?? 0;

    private int MultiCost => _config.Core.__10summonConfig?.Cost ?? 0;
}

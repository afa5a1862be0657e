/*
 * Sets the navigation up and holds the state that the click and mark handlers share. Init resolves
 * the services, subscribes to the currencies and the summon signal, applies the locks for the
 * current tutorial step, highlights the opening tab and binds the buttons last. The tutorial step
 * number drives most decisions: it selects which hint is shown, which locks are lifted and what a
 * click completes. Subscriptions go into LifetimeDisposables and button clicks into
 * ButtonBindings.
 */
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
/// The bottom navigation between the lobby, the hero roster and the upgrade tree: the active tab's marker,
/// and the locks, looks and notification marks that follow the tutorial, the currencies and the roster.
/// </summary>
public sealed partial class BotPanel : GuiController
{
    // The highlight on opening always enlarges to this, whatever the tab click's factor is.
    private const float OpeningScale = 1.25f;

    [Designer] private float _scaleFactor = 1.25f;
    [Designer] private float _scaleDuration = 0.25f;
    [Designer] private RectTransform? _activeImage = null;
    [Designer] private Image? _journeyIcon = null;
    [Designer] private Image? _heroesIcon = null;
    [Designer] private Image? _shopIcon = null;
    [Designer] private Image? _worldIcon = null;
    [Designer] private Image? _upgradesIcon = null;
    [Designer] private Image? _heroesLock = null;
    [Designer] private Image? _shopLock = null;
    [Designer] private Image? _worldLock = null;
    [Designer] private Image? _upgradesLock = null;
    [Designer] private UIEffect? _heroesFX = null;
    [Designer] private UIEffect? _shopFX = null;
    [Designer] private UIEffect? _worldFX = null;
    [Designer] private UIEffect? _upgradesFX = null;
    [Designer] private Transform? _heroesMark = null;
    [Designer] private Transform? _upgradesMark = null;
    [Designer] private AdvancedButton? _journeyButton = null;
    [Designer] private AdvancedButton? _heroesButton = null;
    [Designer] private AdvancedButton? _shopButton = null;
    [Designer] private AdvancedButton? _worldButton = null;
    [Designer] private AdvancedButton? _upgradesButton = null;
    private SGame? _game;
    private SGui? _gui;
    private SWorld? _world;
    private SData? _data;
    private SConfig? _config;
    private STutorial? _tutorial;
    /// <summary>
    /// These three flags name the active tab; HighlightOnOpening sets them on opening and SwitchTo
    /// after each switch.
    /// </summary>
    private bool _inLobby = true;
    private bool _inUpgrades;
    private bool _inCharacters;
    /// <summary>
    /// The mark update still waiting for its delay, or null when none is pending.
    /// </summary>
    private TimedCall? _markCall;

    // The shop and world tabs are drawn and locked by the template and do nothing yet.
    public AdvancedButton? ShopButton => _shopButton;

    public AdvancedButton? WorldButton => _worldButton;

    public Image? ShopIcon => _shopIcon;

    public Image? WorldIcon => _worldIcon;

    public Image? ShopLock => _shopLock;

    public Image? WorldLock => _worldLock;

    public UIEffect? ShopFX => _shopFX;

    public UIEffect? WorldFX => _worldFX;

    public bool InLobby => _inLobby;

    public bool InUpgrades => _inUpgrades;

    public bool InCharacters => _inCharacters;

    protected override async Task Init()
    {
        // The services come first because the handlers subscribed below use these fields without a
        // null check.
        _game = await Services.ResolveAsync<SGame>();
        _gui = await Services.ResolveAsync<SGui>();
        _world = await Services.ResolveAsync<SWorld>();
        _data = await Services.ResolveAsync<SData>();
        _config = await Services.ResolveAsync<SConfig>();
        _tutorial = await Services.ResolveAsync<STutorial>();
        var data = _data!;
        var core = _config!.Core;

        // The heroes mark shows once the gems cover one summon: at a cost of 100, 99 gems hide it
        // and 100 show it. Without a summon config the cost counts as 0.
        var summonCost = core.__1SummonConfig?.Cost ?? 0;
        LifetimeDisposables.Add(data.Gems.Subscribe(gems => _heroesMark!.gameObject.SetActive(gems >= summonCost)));
        LifetimeDisposables.Add(data.Coins.Subscribe(OnCoins));
        // Ties the pending mark call to the panel's lifetime, so it cannot touch the mark after
        // the panel is disposed.
        LifetimeDisposables.Add(Disposable.Create(StopMarkCall));

        // Steps 3, 6 and 10 wait for a click on a tab of this panel, so their hints are shown
        // again when it opens on one of them. Steps 3 and 10 are completed by the heroes tab, step
        // 6 by the journey tab.
        if (data.TutorialStep.Value == 3) ShowStep(3);
        if (data.TutorialStep.Value == 6) ShowStep(6);
        // Only step 0 locks both tabs. At a later step the heroes tab opens here, while the
        // upgrades lock is left to the checks on steps 14 and 15.
        if (data.TutorialStep.Value != 0)
        {
            _heroesLock!.gameObject.SetActive(false);
            _heroesFX!.LoadPreset(UIEffect.CleanPreset);
        }
        else
        {
            _heroesLock!.gameObject.SetActive(true);
            _upgradesLock!.gameObject.SetActive(true);
            _heroesFX!.LoadPreset(UIEffect.GrayscalePreset);
            _upgradesFX!.LoadPreset(UIEffect.GrayscalePreset);
        }
        if (data.TutorialStep.Value == 10) ShowStep(10);
        if (data.TutorialStep.Value >= 15) OpenUpgradesTab();
        // Besides a fourth hero, a LooseStreak of 2 or more opens the upgrades at step 14. The
        // streak is looked at only here, on opening; the coin and summon handlers go by the hero
        // count alone.
        if ((UnlockedHeroes > 3 || data.LooseStreak.Value >= 2) && data.TutorialStep.Value == 14) UnlockUpgradesTab();
        LifetimeDisposables.Add(_world!.OnCharacterSummonFinish.Subscribe(_ => OnSummonFinish()));

        // Sets the tab flags before the buttons are bound, since the click handlers read them to
        // decide whether a tab is already open.
        HighlightOnOpening();
        ButtonBindings.Add(_journeyButton!.OnClickAsObservable().Subscribe(_ => OnJourneyClick()));
        ButtonBindings.Add(_upgradesButton!.OnClickAsObservable().Subscribe(_ => OnUpgradesClick()));
        ButtonBindings.Add(_heroesButton!.OnClickAsObservable().Subscribe(_ => OnHeroesClick()));
    }

    /// <summary>
    /// Chooses between the roster and the lobby by the world's InCharacterScreen; the upgrades are
    /// never the opening tab. Only the chosen icon is scaled, the others keep the size they have.
    /// </summary>
    private void HighlightOnOpening()
    {
        var inCharacters = _world!.InCharacterScreen;
        _inCharacters = inCharacters;
        _inLobby = !inCharacters;
        _inUpgrades = false;
        var icon = inCharacters ? _heroesIcon! : _journeyIcon!;
        var button = inCharacters ? _heroesButton! : _journeyButton!;
        icon.transform.TweenScale(OpeningScale, _scaleDuration).WithEase(Ease.OutBack);
        MoveMarkerUnder(button);
    }

    /// <summary>
    /// Copies only the button's local X and zeroes the rest: a button at (120, 8) puts the marker
    /// at (120, 0). Both positions are local, so the parents of button and marker must share the
    /// same horizontal origin.
    /// </summary>
    private void MoveMarkerUnder(AdvancedButton button) =>
        _activeImage!.localPosition = new Vector3(button.transform.localPosition.X, 0f, 0f);

    /// <summary>
    /// Counts 0 when the team record or its list of unlocked heroes is missing.
    /// </summary>
    private int UnlockedHeroes => _data!.PlayerTeamData.Value?.UnlockedCharacterIDs?.Length ?? 0;

    /// <summary>
    /// The step number is a direct index into TutorialSteps, so showing step 14 needs at least 15
    /// entries.
    /// </summary>
    private void ShowStep(int step) => _tutorial!.ShowStep(_config!.Core.TutorialSteps[step]);

    // The tutorial completes a step and moves on to the next one itself; the service never advances it.
    private void CompleteStep()
    {
        // The service completes the step while the number still names it; only then does the
        // number move on.
        _tutorial!.CompleteStep();
        _data!.TutorialStep.Value += 1;
    }
}

/*
 * Prepares the cheat panel and wires its buttons to the actions. Init resolves the services, folds
 * the panel, applies the unlock switches of the core config and then binds each button through
 * Bind. The actions work on the service fields filled here, so nothing may call them before the
 * four services are resolved.
 */
using System.Numerics;
using Client.Base.AppServices;
using Client.Base.Gui;
using Client.Gui;
using R3;
using Utils.Common.ServiceCore;
using Wavebreak.Engine.Objects;
using Wavebreak.Engine.UI;

/// <summary>
/// The developer's fold-out panel: currencies, the tutorial skip, every hero, every stage, and a fresh start.
/// It also applies the core asset's start-up unlock switches.
/// </summary>
public sealed partial class CheatsPanel : GuiController
{
    private static readonly Vector3 ArrowClosed = Vector3.One;
    /// <summary>
    /// A negative X scale mirrors the arrow sideways, which turns it round without a second sprite.
    /// </summary>
    private static readonly Vector3 ArrowOpen = new(-1f, 1f, 1f);

    [Designer] private RectTransform? _panel = null;
    [Designer] private AdvancedButton? _toggle = null;
    [Designer] private AdvancedButton? _addGems = null;
    [Designer] private AdvancedButton? _addCoins = null;
    [Designer] private AdvancedButton? _skipTutorial = null;
    [Designer] private AdvancedButton? _unlockCharacters = null;
    [Designer] private AdvancedButton? _unlockLevels = null;
    [Designer] private AdvancedButton? _deleteData = null;
    [Designer] private Image? _toggleArrow = null;
    private SConfig? _config;
    private SGame? _game;
    private SData? _data;
    private STutorial? _tutorial;
    /// <summary>
    /// Flipped by Toggle, which then copies it to the tutorial service, the arrow and the panel's
    /// visibility.
    /// </summary>
    private bool _isOpened;

    public bool IsOpened => _isOpened;

    protected override async Task Init()
    {
        _config = await Services.ResolveAsync<SConfig>();
        _game = await Services.ResolveAsync<SGame>();
        _data = await Services.ResolveAsync<SData>();
        _tutorial = await Services.ResolveAsync<STutorial>();

        // Brings the tutorial service, the arrow and the panel to the folded look together,
        // matching the starting value of _isOpened.
        _tutorial!.ShowCheatsPanel.Value = false;
        _toggleArrow!.transform.localScale = ArrowClosed;
        _panel!.gameObject.SetActive(false);

        var core = _config!.Core;
        // The switches are applied on each Init while they are on, not just on the first, so they
        // override that progress again each time the panel is set up.
        if (core.SkipTutorial) SkipTutorial();
        if (core.UnlockCharacters) UnlockCharacters();
        if (core.UnlockLevels) UnlockLevels();

        Bind(_toggle!, Toggle);
        Bind(_addGems!, AddGems);
        Bind(_addCoins!, AddCoins);
        Bind(_skipTutorial!, SkipTutorial);
        Bind(_unlockCharacters!, UnlockCharacters);
        Bind(_unlockLevels!, UnlockLevels);
        Bind(_deleteData!, DeleteData);
    }

    /// <summary>
    /// Keeps the subscription in ButtonBindings, so the click is released together with the panel's
    /// other button bindings.
    /// </summary>
    private void Bind(AdvancedButton button, Action action) =>
        ButtonBindings.Add(button.OnClickAsObservable().Subscribe(_ => action()));
}

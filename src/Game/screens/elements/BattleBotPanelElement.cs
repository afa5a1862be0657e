/*
 * Holds the references and lists that the battle panel's template fills in, and hands them out
 * read-only. The class has no behaviour of its own: the code that drives the panel reads the
 * properties and changes the widgets behind them. Single widgets come from nullable fields, while
 * the statistics rows and hero cards come from arrays.
 */
using Client.Base.Gui;
using Wavebreak.Engine.Objects;
using Wavebreak.Engine.Rendering;
using Wavebreak.Engine.UI;

/// <summary>The battle HUD's bottom panel: speed and auto-cast, the statistics window and the hero cards.</summary>
public sealed class BattleBotPanelElement : BaseGameObject
{
#pragma warning disable CS0649 // set by name from the template
    /// <summary>
    /// The template matches these fields by name, so renaming one here without the template cuts it
    /// off from its value.
    /// </summary>
    [Designer] private AdvancedButton? _autoUltToggleButton;
    [Designer] private AdvancedButton? _gameSpeedButton;
    [Designer] private Text? _gameSpeedText;
    [Designer] private Text? _autoUltToggleText;
    [Designer] private Image? _autoUltToggleImage;
    [Designer] private Sprite? _autoUltToggleOn;
    [Designer] private Sprite? _autoUltToggleOff;
    [Designer] private AdvancedButton? _statsSwitch;
    [Designer] private Image? _statsSwitchImage;
    [Designer] private RectTransform? _statsWindow;
    [Designer] private RectTransform? _maskContainer;
    [Designer] private RectTransform? _statsMainContainer;
    [Designer] private AdvancedButton? _statsViewSwitch;
    [Designer] private RectTransform? _stateViewOnState;
    [Designer] private RectTransform? _stateViewOffState;
    /// <summary>
    /// The arrays start empty rather than null, so a list the template does not fill has a count of
    /// zero and a loop over it does nothing.
    /// </summary>
    [Designer] private CharacterStatInfoElement[] _damageStatInfos = [];
    [Designer] private CharacterStatInfoElement[] _soakStatInfos = [];
    [Designer] private CharacterStatInfoElement[] _healStatInfos = [];
    [Designer] private BattleCharacterInfoElement[] _characterInfosElements = [];
#pragma warning restore CS0649

    /// <summary>
    /// The ! only quiets the compiler and checks nothing at run time: a reference the template left
    /// unset reaches the caller as null.
    /// </summary>
    public AdvancedButton AutoUltToggleButton => _autoUltToggleButton!;
    public AdvancedButton GameSpeedButton => _gameSpeedButton!;
    public Text GameSpeedText => _gameSpeedText!;
    public Text AutoUltToggleText => _autoUltToggleText!;
    public Image AutoUltToggleImage => _autoUltToggleImage!;
    /// <summary>
    /// The two toggle sprites keep their nullable type, unlike the widgets around them, so callers
    /// have to allow for a missing picture.
    /// </summary>
    public Sprite? AutoUltToggleOn => _autoUltToggleOn;
    public Sprite? AutoUltToggleOff => _autoUltToggleOff;
    public AdvancedButton StatsSwitch => _statsSwitch!;
    public Image StatsSwitchImage => _statsSwitchImage!;
    public RectTransform StatsWindow => _statsWindow!;
    public RectTransform MaskContainer => _maskContainer!;
    public RectTransform StatsMainContainer => _statsMainContainer!;
    public AdvancedButton StatsViewSwitch => _statsViewSwitch!;
    public RectTransform StateViewOnState => _stateViewOnState!;
    public RectTransform StateViewOffState => _stateViewOffState!;
    /// <summary>
    /// Each list is the field's own array seen through a read-only interface, not a copy.
    /// </summary>
    public IReadOnlyList<CharacterStatInfoElement> DamageStatInfos => _damageStatInfos;
    public IReadOnlyList<CharacterStatInfoElement> SoakStatInfos => _soakStatInfos;
    public IReadOnlyList<CharacterStatInfoElement> HealStatInfos => _healStatInfos;
    public IReadOnlyList<BattleCharacterInfoElement> CharacterInfosElements => _characterInfosElements;
}

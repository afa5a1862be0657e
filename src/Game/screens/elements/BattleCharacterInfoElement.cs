/*
 * Gives the battle HUD's code access to the widgets of one hero card. The template fills the
 * private fields, and the properties pass them on without logic or state of their own.
 * BattleBotPanelElement keeps an array of these cards and exposes it as CharacterInfosElements.
 */
using Client.Base.Gui;
using Wavebreak.Engine.Objects;
using Wavebreak.Engine.UI;

/// <summary>One hero's card on the battle HUD: portrait, name, health and ultimate bars and the manual cast.</summary>
public sealed class BattleCharacterInfoElement : BaseGameObject
{
#pragma warning disable CS0649 // set by name from the template
    [Designer] private Image? _portrait;
    [Designer] private Image? _backgroundPortrait;
    [Designer] private Image? _deathIndicator;
    [Designer] private Image? _background;
    [Designer] private Image? _healBar;
    [Designer] private Image? _ultimateBar;
    [Designer] private UIEffect? _portraitFX;
    [Designer] private Text? _name;
    /// <summary>
    /// Each bar has two rectangles, one named as the maximum and one as the bar, so a caller can
    /// size the second against the first.
    /// </summary>
    [Designer] private RectTransform? _healthMaxBar;
    [Designer] private RectTransform? _healthBarRect;
    [Designer] private RectTransform? _ultimateMaxBar;
    [Designer] private RectTransform? _ultimateBarRect;
    [Designer] private AdvancedButton? _ultimateButton;
    [Designer] private Image? _ultChargedEffect;
#pragma warning restore CS0649

    /// <summary>
    /// These getters assume the template has filled the fields; none of them tests for null.
    /// </summary>
    public Image Portrait => _portrait!;
    public Image BackgroundPortrait => _backgroundPortrait!;
    public Image DeathIndicator => _deathIndicator!;
    public Image Background => _background!;
    public Image HealBar => _healBar!;
    public Image UltimateBar => _ultimateBar!;
    public UIEffect PortraitFX => _portraitFX!;
    public Text Name => _name!;
    public RectTransform HealthMaxBar => _healthMaxBar!;
    public RectTransform HealthBarRect => _healthBarRect!;
    public RectTransform UltimateMaxBar => _ultimateMaxBar!;
    public RectTransform UltimateBarRect => _ultimateBarRect!;
    public AdvancedButton UltimateButton => _ultimateButton!;
    public Image UltChargedEffect => _ultChargedEffect!;
}

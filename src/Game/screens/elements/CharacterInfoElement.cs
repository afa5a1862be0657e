/*
 * Exposes the widgets of one roster card, along with the hero the card stands for. The template
 * fills the widgets, which cannot be replaced through the properties. Config is the one writable
 * member and stays null until the code that fills the roster sets it.
 */
using Client.Base.Configs;
using Client.Base.Gui;
using Wavebreak.Engine.Objects;
using Wavebreak.Engine.UI;

/// <summary>One hero card of the roster's grid.</summary>
public sealed class CharacterInfoElement : Behaviour
{
#pragma warning disable CS0649 // set by the card's template
    [Designer] private Image? _portrait;
    [Designer] private Image? _backgroundPortrait;
    [Designer] private Image? _classIcon;
    [Designer] private Text? _level;
    [Designer] private Text? _name;
    [Designer] private Text? _lvlBot;
    [Designer] private Text? _xp;
    [Designer] private Slider? _xpBar;
    [Designer] private AdvancedButton? _selectButton;
    [Designer] private UIEffect? _backgroundFX;
    [Designer] private UIEffect? _portraitFX;
#pragma warning restore CS0649

    /// <summary>
    /// The getters return the template's references unchecked, so an unset one fails where the
    /// caller first uses it, not here.
    /// </summary>
    public Image Portrait => _portrait!;
    public Image BackgroundPortrait => _backgroundPortrait!;
    public Image ClassIcon => _classIcon!;
    public Text Level => _level!;
    public Text Name => _name!;
    public Text LvlBot => _lvlBot!;
    public Text Xp => _xp!;
    public Slider XpBar => _xpBar!;
    public AdvancedButton SelectButton => _selectButton!;
    public UIEffect BackgroundFX => _backgroundFX!;
    public UIEffect PortraitFX => _portraitFX!;

    /// <summary>The card's hero.</summary>
    public CharacterConfig? Config { get; set; }
}

using Client.Base.Configs;
using Client.Base.Gui;
using Client.Gui;
using Wavebreak.Engine.Objects;
using Wavebreak.Engine.UI;

/// <summary>A pooled hero card of the party picker and of the summon results.</summary>
public sealed class CharacterSelectionElement : GuiController
{
#pragma warning disable CS0649 // set by name from the template
    [Designer] private Image? _portrait;
    [Designer] private Image? _backgroundPortrait;
    [Designer] private Image? _selectionFrame;
    [Designer] private Image? _classIcon;
    [Designer] private Image? _typeIcon;
    [Designer] private Text? _level;
    [Designer] private Text? _name;
    [Designer] private Text? _counter;
    [Designer] private Image[] _stars = [];
    [Designer] private AdvancedButton? _selectButton;
#pragma warning restore CS0649

    public Image Portrait => _portrait!;
    public Image BackgroundPortrait => _backgroundPortrait!;
    public Image SelectionFrame => _selectionFrame!;
    public Image ClassIcon => _classIcon!;
    public Image TypeIcon => _typeIcon!;
    public Text Level => _level!;
    public Text Name => _name!;
    public Text Counter => _counter!;
    public IReadOnlyList<Image> Stars => _stars;
    public AdvancedButton SelectButton => _selectButton!;

    /// <summary>The hero the card shows.</summary>
    public CharacterConfig? Config { get; set; }

    /// <summary>The tutorial id the card's template gave it, before a list numbered it.</summary>
    internal string? BaseTutorialId { get; set; }
}

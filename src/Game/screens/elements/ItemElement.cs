/*
 * Gives the code that presents wave-buff offers access to one card's widgets. The template fills
 * the private fields and the properties pass them on. Nothing here reacts to a click or writes a
 * text; callers do both through the exposed button and texts.
 */
using Client.Base.Gui;
using Wavebreak.Engine.Objects;
using Wavebreak.Engine.Rendering;
using Wavebreak.Engine.UI;

/// <summary>One wave-buff offer card.</summary>
public sealed class ItemElement : BaseGameObject
{
#pragma warning disable CS0649 // set by name from the template
    [Designer] private AdvancedButton? _button;
    [Designer] private UIEffect? _buttonFX;
    [Designer] private UIEffect? _buttonIconFX;
    [Designer] private Image? _icon;
    [Designer] private Image? _iconBackground;
    [Designer] private Image? _backPlate;
    [Designer] private Image? _gradeBackground;
    [Designer] private Text? _title;
    [Designer] private Text? _description;
    [Designer] private Text? _cost;
    [Designer] private Text? _grade;
    [Designer] private Text? _buy;
    /// <summary>
    /// This default applies when the template gives no colour, so OffTextColor has a usable value
    /// in either case.
    /// </summary>
    [Designer] private Color _offTextColor = new(0.72f, 0.76f, 0.85f);
    [Designer] private RectTransform? _freeRect;
#pragma warning restore CS0649

    /// <summary>
    /// A missing template reference passes through as null, since ! has no effect at run time.
    /// </summary>
    public AdvancedButton Button => _button!;
    public UIEffect ButtonFX => _buttonFX!;
    public UIEffect ButtonIconFX => _buttonIconFX!;
    public Image Icon => _icon!;
    public Image IconBackground => _iconBackground!;
    public Image BackPlate => _backPlate!;
    public Image GradeBackground => _gradeBackground!;
    public Text Title => _title!;
    public Text Description => _description!;
    public Text Cost => _cost!;
    public Text Grade => _grade!;
    public Text Buy => _buy!;
    public Color OffTextColor => _offTextColor;
    public RectTransform FreeRect => _freeRect!;
}

/*
 * Exposes the widgets of one upgrade node and remembers where its buy window belongs. The template
 * fills the private fields, and the code that runs the tree reads them through the properties. The
 * only state added at run time is the window's home position, which BuyWindowHome captures on its
 * first read and returns from then on.
 */
using System.Numerics;
using Client.Base.Gui;
using Wavebreak.Engine.Objects;
using Wavebreak.Engine.Rendering;
using Wavebreak.Engine.UI;

/// <summary>One node of the upgrade tree: the node button, its connectors, and its pop-up buy window.</summary>
public sealed class UpgradeButton : Behaviour
{
#pragma warning disable CS0649 // set by the node's template
    /// <summary>
    /// Optional: its property stays nullable, so callers have to cope with a node that has no
    /// burst.
    /// </summary>
    [Designer] private UIBurstEffect? _lvlUpParticles;
    /// <summary>
    /// Default red for the lock cost, fully opaque, used unless the template sets another colour.
    /// </summary>
    [Designer] private Color _lockCostColor = new(0.886f, 0.278f, 0.294f, 1f);
    [Designer] private AdvancedButton? _button;
    [Designer] private Image? _frame;
    [Designer] private Image? _back;
    [Designer] private Image? _icon;
    [Designer] private Image? _upperConnector;
    [Designer] private Image? _lowerConnector;
    [Designer] private UIEffect? _frameFX;
    [Designer] private UIEffect? _backFX;
    [Designer] private UIEffect? _upperConnectorFX;
    [Designer] private UIEffect? _lowerConnectorFX;
    [Designer] private UIEffect? _windowBackFX;
    [Designer] private UIEffect? _windowTitleFX;
    [Designer] private Text? _upgradeAmount;
    [Designer] private Text? _buyButtonText;
    [Designer] private RectTransform? _buyWindowRect;
    [Designer] private AdvancedButton? _buyButton;
    [Designer] private UIEffect? _buyButtonFX;
    [Designer] private Text? _costWindow;
    [Designer] private Text? _title;
    [Designer] private Text? _description;
    [Designer] private Text? _lockedDescription;
    [Designer] private Image? _unlockedImage;
#pragma warning restore CS0649

    /// <summary>
    /// Null means not read yet. A plain vector could not tell that apart from a real home at (0, 0,
    /// 0).
    /// </summary>
    private Vector3? _buyWindowHome;

    public UIBurstEffect? LvlUpParticles => _lvlUpParticles;
    public Color LockCostColor => _lockCostColor;
    /// <summary>
    /// From here down the ! drops the nullable type without a check, so these properties rely on
    /// the template having set every field.
    /// </summary>
    public AdvancedButton Button => _button!;
    public Image Frame => _frame!;
    public Image Back => _back!;
    public Image Icon => _icon!;
    public Image UpperConnector => _upperConnector!;
    public Image LowerConnector => _lowerConnector!;
    public UIEffect FrameFX => _frameFX!;
    public UIEffect BackFX => _backFX!;
    public UIEffect UpperConnectorFX => _upperConnectorFX!;
    public UIEffect LowerConnectorFX => _lowerConnectorFX!;
    public UIEffect WindowBackFX => _windowBackFX!;
    public UIEffect WindowTitleFX => _windowTitleFX!;
    public Text UpgradeAmount => _upgradeAmount!;
    public Text BuyButtonText => _buyButtonText!;
    /// <summary>
    /// Read BuyWindowHome before moving this rectangle. If the window sits at (0, 120, 0) on that
    /// first read and is then shifted to (-40, 120, 0), the home stays (0, 120, 0); had the shift
    /// come first, the shifted place would be kept as home.
    /// </summary>
    public RectTransform BuyWindowRect => _buyWindowRect!;
    public AdvancedButton BuyButton => _buyButton!;
    public UIEffect BuyButtonFX => _buyButtonFX!;
    public Text CostWindow => _costWindow!;
    public Text Title => _title!;
    public Text Description => _description!;
    public Text LockedDescription => _lockedDescription!;
    public Image UnlockedImage => _unlockedImage!;

    /// <summary>Where the template puts the buy window; read before the window is first moved to fit the view.</summary>
    public Vector3 BuyWindowHome => _buyWindowHome ??= BuyWindowRect.localPosition;
}

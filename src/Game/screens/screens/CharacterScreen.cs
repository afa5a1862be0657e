/*
 * Holds the state that the hero screen's methods share: the template's elements, the services, the
 * hero with its progression and save entry, the spawned preview and the running tweens. Init sets
 * the services and the hero before it binds a button, so the handlers can rely on them. Animations
 * go through Keep, while auto-close timers have fields of their own, and Dispose stops both. The
 * hero, progression and save entry belong together and must be replaced as one.
 */
using System.Numerics;
using Client.Base.AppServices;
using Client.Base.Components;
using Client.Base.Configs;
using Client.Base.Gui;
using Client.Gui;
using Utils.Common.Modules.Pool;
using Wavebreak.Engine.Objects;
using Wavebreak.Engine.Tweening;
using Wavebreak.Engine.UI;

/// <summary>
/// The hero detail: a live preview of the hero, its rarity, class, ultimate, level, rank and stats, and the
/// next level for coins. From the rank level cap on, each level-up is a rank-up that also takes rank experience.
/// </summary>
public sealed partial class CharacterScreen : GuiController
{
#pragma warning disable CS0649, CS0169 // set by the screen's template; a few are authored but not read
    [Designer] private RectTransform? _characterPlatform;
    [Designer] private RectTransform? _platFormTarget;
    [Designer] private float _autoCloseTime = 2f;
    [Designer] private Image? _portrait;
    [Designer] private Image? _backgroundPortrait;
    [Designer] private Image? _classIcon;
    [Designer] private Image? _attackTypeIcon;
    [Designer] private Image? _rarityName;
    [Designer] private Image? _rarity;
    [Designer] private Image? _ultimateIcon;
    /// <summary>
    /// Filled from rank experience against the current rank's requirement, not from the level.
    /// </summary>
    [Designer] private Slider? _xpSlider;
    [Designer] private CanvasGroup? _updateCombatPowerCanvasGroup;
    /// <summary>
    /// Reads the level over the table's count plus one: level 5 with 20 entries reads 5/21.
    /// </summary>
    [Designer] private Text? _level;
    /// <summary>
    /// Shows the save's RLevel, not the level that _level shows.
    /// </summary>
    [Designer] private Text? _levelTop;
    [Designer] private Text? _name;
    [Designer] private Text? _rate;
    [Designer] private Text? _xp;
    [Designer] private Text? _currentPower;
    [Designer] private Text? _updateCombatPower;
    [Designer] private Text? _attack;
    [Designer] private Text? _crit;
    [Designer] private Text? _health;
    [Designer] private Text? _physDefence;
    [Designer] private Text? _magicDefence;
    /// <summary>
    /// Reads the coins held over the cost at the current level, such as 450/300.
    /// </summary>
    [Designer] private Text? _coins;
    [Designer] private Text? _gems;
    [Designer] private AdvancedButton? _back;
    [Designer] private AdvancedButton? _levelUp;
    [Designer] private AdvancedButton? _unEquip;
    [Designer] private AdvancedButton? _autoEquip;
    [Designer] private AdvancedButton? _ultimate;
    [Designer] private AdvancedButton? _passive;
    [Designer] private AdvancedButton? _skill;
    [Designer] private AdvancedButton? _class;
    [Designer] private AdvancedButton? _attackType;
    [Designer] private UIEffect? _lvlUpFX;
    [Designer] private UIBurstEffect? _lvlUpParticles;
    [Designer] private CanvasGroup? _ultimateWindow;
    [Designer] private AdvancedButton? _ultimateWindowButton;
    [Designer] private AdvancedButton? _classWindowButton;
    [Designer] private AdvancedButton? _attackTypeWindowButton;
    [Designer] private AdvancedButton? _statsButton;
    [Designer] private Text? _ultimateName;
    [Designer] private Text? _ultimateDescription;
    [Designer] private CanvasGroup? _classWindow;
    [Designer] private CanvasGroup? _attackTypeWindow;
    [Designer] private Text? _className;
    [Designer] private Text? _attackTypeText;
    [Designer] private Transform? _characterPreviewParent;
    [Designer] private float _combatPowerFadeDuration = 0.35f;
    /// <summary>
    /// Counted from the same moment as the fade-in, so it has to be longer than
    /// _combatPowerFadeDuration: with 0.35 and 1.5 the text is fully visible for 1.15.
    /// </summary>
    [Designer] private float _combatPowerFadeOutDelay = 1.5f;
    [Designer] private CharacterStatsElement? _characterStats;
    [Designer] private float _characterStatsWindowAnimDuration = 0.6f;
    [Designer] private AdvancedButton? _atkStatWindowButton;
    [Designer] private AdvancedButton? _critStatWindowButton;
    [Designer] private AdvancedButton? _hpStatWindowButton;
    [Designer] private AdvancedButton? _physDefStatWindowButton;
    [Designer] private RectTransform? _atkStatWindow;
    [Designer] private RectTransform? _critStatWindow;
    [Designer] private RectTransform? _hpStatWindow;
    [Designer] private RectTransform? _physDefStatWindow;
    [Designer] private RectTransform? _lvlUpWindow;
    /// <summary>
    /// Switched on and off as a whole, while _lvlUpWindow is the part that scales in.
    /// </summary>
    [Designer] private RectTransform? _lvlUpWindowParent;
    [Designer] private Text? _atckUpText;
    [Designer] private Text? _critUpText;
    [Designer] private Text? _hpUpText;
    [Designer] private Text? _physDefUpText;
    [Designer] private Text? _lvlUpWindowText;
    [Designer] private RectTransform? _lockDescriptionWindow;
    [Designer] private AdvancedButton? _lockDescriptionWindowButton;
    [Designer] private Text? _lockDescription;
    [Designer] private Text? _lvlupButtonText;
    [Designer] private AdvancedButton? _lvlUpWindowSummonButton;
    [Designer] private AdvancedButton? _lvlUpWindowCloseButton;
    /// <summary>
    /// Empty by default, so BindPopUps binds nothing here when the template sets none.
    /// </summary>
    [Designer] private AdvancedButton[] _equipItemButtons = [];
    [Designer] private AdvancedButton[] _closeAllWindowsButtons = [];
    [Designer] private float _charDisplaySize = 1.1f;
    [Designer] private float _popUpScaleDuration = 0.35f;
#pragma warning restore CS0649, CS0169

    /// <summary>
    /// Init fills the services across several awaits; until it has passed them, these can still be
    /// null despite their types.
    /// </summary>
    private SWorld _world = null!;
    private SGui _gui = null!;
    private SData _data = null!;
    private SConfig _config = null!;
    private SPool _pool = null!;
    private STutorial _tutorial = null!;
    private SSound _sound = null!;
    /// <summary>
    /// Holds the timer last armed for its window, possibly one that has already fired; Cancel sets
    /// it back to null.
    /// </summary>
    private Tween? _autoCloseUltWindowTween;
    private Tween? _autoCloseClassWindowTween;
    private Tween? _autoCloseAttackTypeWindowTween;
    private Tween? _autoCloseLockWindowTween;
    private CBillboard? _characterVisualBillboard;
    private CharacterVisual? _characterVisual;
    /// <summary>
    /// The pooled instance's scale from before the preview changed it; meaningful only while
    /// _preview is set.
    /// </summary>
    private Vector3 _charInitSize;
    private CharacterConfig _hero = null!;
    private CharacterProgressionConfig _progression = null!;
    private CharacterSaveData _save = null!;
    private Transform? _preview;
    /// <summary>
    /// Leaves out the auto-close timers, which Dispose stops through their fields.
    /// </summary>
    private readonly List<Tween> _tweens = [];

    /// <summary>The hero shown, with its live save entry.</summary>
    public CharacterConfig Hero => _hero;

    /// <summary>
    /// Null until the preview is spawned, for a hero without a prefab, and after Dispose.
    /// </summary>
    public CharacterVisual? Preview => _characterVisual;

    private void Keep(Tween tween)
    {
        // Dropping finished tweens on each add keeps the list from growing for as long as the
        // screen is open.
        _tweens.RemoveAll(static t => !t.IsAlive);
        _tweens.Add(tween);
    }
}

/*
 * Stores the widgets of the battle-balance bar together with the tweens that move its emblems. The
 * template supplies the widgets and the update speed, which are read-only from outside. The tween
 * slots are open for writing, because the code that animates the bar keeps its running tweens
 * here.
 */
using Wavebreak.Engine.Objects;
using Wavebreak.Engine.Tweening;
using Wavebreak.Engine.UI;

/// <summary>The battle-balance bar: the player side's fill, the marker at its edge, the two emblems and the battle points.</summary>
public sealed class BattleStatusElement : BaseGameObject
{
#pragma warning disable CS0649 // set by name from the template
    /// <summary>
    /// Stays 1.25 unless the template sets another value.
    /// </summary>
    [Designer] private float _updateSpeed = 1.25f;
    [Designer] private Image? _playerTeamHealthBar;
    [Designer] private Image? _playerTeamHealthBar1;
    [Designer] private RectTransform? _battlePointsParent;
    [Designer] private RectTransform? _battlePoints;
    [Designer] private Text? _battlePointsText;
    [Designer] private RectTransform? _teamMidPos;
    [Designer] private UIBurstEffect? _hitFX;
    [Designer] private Image? _playerTeamImage;
    [Designer] private Image? _enemyTeamImage;
#pragma warning restore CS0649

    public float UpdateSpeed => _updateSpeed;
    public Image PlayerTeamHealthBar => _playerTeamHealthBar!;
    public Image PlayerTeamHealthBar1 => _playerTeamHealthBar1!;
    public RectTransform BattlePointsParent => _battlePointsParent!;
    public RectTransform BattlePoints => _battlePoints!;
    public Text BattlePointsText => _battlePointsText!;
    public RectTransform TeamMidPos => _teamMidPos!;
    public UIBurstEffect HitFX => _hitFX!;
    public Image PlayerTeamImage => _playerTeamImage!;
    public Image EnemyTeamImage => _enemyTeamImage!;

    /// <summary>
    /// Each emblem has three slots, for scale, position and rotation. They are null until assigned,
    /// and this class neither starts nor stops what they hold, so that falls to the code that
    /// assigns them.
    /// </summary>
    public Tween? PlayerImageScaleTween { get; set; }
    public Tween? EnemyImageScaleTween { get; set; }
    public Tween? PlayerImagePosTween { get; set; }
    public Tween? PlayerImageRotTween { get; set; }
    public Tween? EnemyImagePosTween { get; set; }
    public Tween? EnemyImageRotTween { get; set; }
}

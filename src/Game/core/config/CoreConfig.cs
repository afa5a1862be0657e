/*
 * Stores the game-wide tuning values in private fields filled by name from design data, with the
 * other half of the partial class exposing them read-only. Initializers supply the values for
 * anything the data omits. Several arrays are addressed by position, some from saved games, so
 * their order is part of the save format and not just a matter of presentation.
 */
using Wavebreak.Engine.Objects;
using Wavebreak.Engine.Physics;

namespace Client.Base.Configs;

/// <summary>The game's global tuning: flow, start-up switches, new-save data, cheats, physics, camera, tables.</summary>
public sealed partial class CoreConfig : ConfigAsset
{
#pragma warning disable CS0649 // filled by name from design data
    /// <summary>
    /// The saved speed preference is an index into this, so reordering or shortening it changes
    /// what existing saves select.
    /// </summary>
    [Designer] private float[] _gameSpeeds = [];
    [Designer] private float _winScreenDelay;
    [Designer] private float _looseScreenDelay;
    [Designer] private float _autoCastDelay = 1f;
    [Designer] private float _waveBuffWindowDelay = 1.6f;
    [Designer] private bool _showGameEndScreenBattleStats = true;
    [Designer] private RarityConfig[] _rarityConfigs = [];

    [Designer] private bool _unlockLevels;
    [Designer] private bool _unlockCharacters;
    [Designer] private bool _skipTutorial;

    /// <summary>
    /// With four steps a saved 4 means finished; append a fifth and that same 4 points at the new
    /// step.
    /// </summary>
    [Designer] private TutorialStepConfig[] _tutorialSteps = [];

    /// <summary>
    /// Counts from the start of _playerCharacters, so reordering that array changes which heroes a
    /// new save begins with.
    /// </summary>
    [Designer] private int _partySize = 1;
    [Designer] private int _gems = 10;
    [Designer] private int _coins = 10;
    [Designer] private int _unlockEquipmentLevel = 10;

    [Designer] private bool _cheats;
    [Designer] private int _cheatsAddCoins;
    [Designer] private int _cheatsAddGems;

    [Designer] private bool _attackOnAnimationEvent;
    [Designer] private float _knockUpForce = 3f;
    [Designer] private float _groundThreshold = 0.5f;
    [Designer] private float _airSpeedLimit = 0.5f;
    [Designer] private float _knockBackForce = 3f;
    [Designer] private float _characterVisualZOffsetRange = 0.5f;
    [Designer] private PhysicMaterial? _noFriction;
    [Designer] private PhysicMaterial? _idleFriction;

    [Designer] private float _cameraPointMovementSpeed = 0.75f;
    [Designer] private float _cameraBattleDistance = 1.75f;
    [Designer] private float _cameraBattleLeaderOffset = 1f;

    /// <summary>
    /// The leading underscore is required here, since a C# identifier cannot begin with a digit.
    /// </summary>
    [Designer] private SummonConfig? _1summonConfig;
    [Designer] private SummonConfig? _10summonConfig;

    [Designer] private CharacterConfig[] _playerCharacters = [];
    [Designer] private CharacterConfig[] _enemyCharacters = [];

    [Designer] private float _battleHeadPunchScale = 0.35f;
    [Designer] private float _battleHeadPunchScaleDuration = 0.5f;
    [Designer] private float _battleHeadPos = 100f;
    [Designer] private float _battleHeadPosDuration = 1f;
    [Designer] private float _battleHeadAngle = 15f;
    [Designer] private float _battleHeadAngleDuration = 1f;

    /// <summary>
    /// Leaving level 3 reads element 2, so the array needs an entry for each level that can be
    /// left.
    /// </summary>
    [Designer] private int[] _playerLevelXPRequirements = [];
    /// <summary>
    /// Saves hold a parallel array of bought flags, so inserting an upgrade in the middle shifts
    /// existing purchases onto other upgrades.
    /// </summary>
    [Designer] private PlayerUpgradeConfig[] _upgradeConfigs = [];
#pragma warning restore CS0649
}

using Wavebreak.Engine.Physics;
namespace Client.Base.Configs;

public sealed partial class CoreConfig
{
    /// <summary>Global time-scale factors; the saved game-speed preference is an index into them.</summary>
    public IReadOnlyList<float> GameSpeeds => _gameSpeeds;

    /// <summary>Seconds of game time from a won round's end to the results.</summary>
    public float WinScreenDelay => _winScreenDelay;

    /// <summary>Seconds of game time from a lost round's end to the results.</summary>
    public float LooseScreenDelay => _looseScreenDelay;

    /// <summary>Seconds of real time a charged hero waits before casting by itself.</summary>
    public float AutoCastDelay => _autoCastDelay;

    /// <summary>Seconds of real time from a cleared wave to the buff offers.</summary>
    public float WaveBuffWindowDelay => _waveBuffWindowDelay;

    public bool ShowGameEndScreenBattleStats => _showGameEndScreenBattleStats;
    public IReadOnlyList<RarityConfig> RarityConfigs => _rarityConfigs;
    public bool UnlockLevels => _unlockLevels;
    public bool UnlockCharacters => _unlockCharacters;
    public bool SkipTutorial => _skipTutorial;

    /// <summary>In order; the saved tutorial step is an index, and its length means finished.</summary>
    public IReadOnlyList<TutorialStepConfig> TutorialSteps => _tutorialSteps;

    /// <summary>How many of the first heroes a new save owns and sends into battle.</summary>
    public int PartySize => _partySize;

    public int Gems => _gems;
    public int Coins => _coins;
    public int UnlockEquipmentLevel => _unlockEquipmentLevel;
    public bool Cheats => _cheats;
    public int CheatsAddCoins => _cheatsAddCoins;
    public int CheatsAddGems => _cheatsAddGems;
    public bool AttackOnAnimationEvent => _attackOnAnimationEvent;
    public float KnockUpForce => _knockUpForce;
    public float GroundThreshold => _groundThreshold;
    public float AirSpeedLimit => _airSpeedLimit;
    public float KnockBackForce => _knockBackForce;
    public float CharacterVisualZOffsetRange => _characterVisualZOffsetRange;
    public PhysicMaterial? NoFriction => _noFriction;
    public PhysicMaterial? IdleFriction => _idleFriction;
    public float CameraPointMovementSpeed => _cameraPointMovementSpeed;
    public float CameraBattleDistance => _cameraBattleDistance;
    public float CameraBattleLeaderOffset => _cameraBattleLeaderOffset;
    public SummonConfig? __1SummonConfig => _1summonConfig;
    public SummonConfig? __10summonConfig => _10summonConfig;

    /// <summary>Every hero, in roster order.</summary>
    public IReadOnlyList<CharacterConfig> PlayerCharacters => _playerCharacters;

    public IReadOnlyList<CharacterConfig> EnemyCharacters => _enemyCharacters;
    public float BattleHeadPunchScale => _battleHeadPunchScale;
    public float BattleHeadPunchScaleDuration => _battleHeadPunchScaleDuration;
    public float BattleHeadPos => _battleHeadPos;
    public float BattleHeadPosDuration => _battleHeadPosDuration;
    public float BattleHeadAngle => _battleHeadAngle;
    public float BattleHeadAngleDuration => _battleHeadAngleDuration;

    /// <summary>Experience needed to leave each player level, indexed by level − 1.</summary>
    public IReadOnlyList<int> PlayerLevelXpRequirements => _playerLevelXPRequirements;

    /// <summary>In tree order; the saved bought-upgrades array runs parallel to it.</summary>
    public IReadOnlyList<PlayerUpgradeConfig> UpgradeConfigs => _upgradeConfigs;
}

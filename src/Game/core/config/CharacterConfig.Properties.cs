using System.Numerics;
using Client.Base;
using Wavebreak.Engine.Objects;
using Wavebreak.Engine.Rendering;

namespace Client.Base.Configs;

public sealed partial class CharacterConfig
{
    /// <summary>Key of the character's save record, party entries and snapshot entries.</summary>
    public string? ID => _id;

    public string Name => _name;
    public RarityType RarityType => _rarityType;

    /// <summary>One of them, at random, plays whenever the character takes damage.</summary>
    public IReadOnlyList<SoundTypes> HitSounds => _hitSounds;

    public Sprite? Icon => _icon;
    public AttackAnimation AttackAnimation => _attackAnimation;
    public Template? VisualPrefab => _visualPrefab;
    public Sprite? TypeIcon => _typeIcon;
    public Sprite? ClassIcon => _classIcon;
    public string? Class => _class;
    public bool FlipX => _flipX;
    public float VisualYOffset => _visualYOffset;
    public float VisualScale => _visualScale;

    /// <summary>Seconds of real time after death before the body is hidden.</summary>
    public float DisappearTime => _disappearTime;

    public Template? Prefab => _prefab;
    public Template? AttackFXPrefab => _attackFXPrefab;
    public Vector3 AttackFXOffset => _attackFXOffset;
    public float AttackFXScale => _attackFXScale;
    public Template? HitFXPrefab => _hitFXPrefab;
    public Vector3 HitFXSpawnOffset => _hitFXSpawnOffset;
    public Template? DeathFXPrefab => _deathFXPrefabPrefab;

    /// <summary>Battle points the player gains when this enemy dies.</summary>
    public int BattlePointsDrop => _battlePointsDrop;

    public bool CanDropHealthPotion => _canDropHealthPotion;

    /// <summary>Percent.</summary>
    public float HealthPotionDropChance => _healthPotionDropChance;

    public Template? HealthPotionPrefab => _healthPotionPrefab;
    public AttackType AttackType => _attackType;
    public DamageType DamageType => _damageType;
    public Template? ProjectilePrefab => _projectilePrefab;

    /// <summary>From the character's body, in world axes on both sides.</summary>
    public Vector3 ProjectileSpawnOffset => _projectileSpawnOffset;

    public float ProjectileSpeed => _projectileSpeed;
    public float ProjectileMaxSpeed => _projectileMaxSpeed;

    /// <summary>Speed at which the character walks right during the pause between waves.</summary>
    public float WavePauseSpeed => _wavePauseSpeed;

    public bool KnockBackOnAttack => _knockBackOnAttack;

    /// <summary>Seconds of invincibility after a hit.</summary>
    public float InvincibleTime => _invincibleTime;

    public UltimateConfig? UltimateConfig => _ultimateConfig;

    /// <summary>A hero's level and rank tables; enemies have none.</summary>
    public CharacterProgressionConfig? ProgressionConfig => _progressionConfig;

    public CharacterData CharacterData => _characterData;
}

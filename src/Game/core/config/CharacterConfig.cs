/*
 * Stores the design data of one character in private fields that are filled by name, while the
 * other half of the partial class exposes them as read-only properties. An initializer is the
 * value an asset keeps when its data leaves the field out, and fields without one fall back to
 * null, zero or false. Because filling goes by name, renaming a field here means renaming it in
 * the data too. RawPower stands apart: it changes only when UpdatePower runs, so it can lag behind
 * edited stats.
 */
using System.Numerics;
using Client.Base;
using Wavebreak.Engine.Objects;
using Wavebreak.Engine.Rendering;

namespace Client.Base.Configs;

/// <summary>One hero or enemy: identity, art, drops, combat style, projectile, and base stats.</summary>
public sealed partial class CharacterConfig : ConfigAsset
{
    /// <summary>Editor summary: health plus attack of the base stats. Nothing in play reads it.</summary>
    [Designer] public int RawPower;

#pragma warning disable CS0649 // filled by name from design data
    /// <summary>
    /// Keys save records, party entries and snapshots, so changing it for an existing character
    /// cuts that character off from data already saved.
    /// </summary>
    [Designer] private string? _id;
    /// <summary>
    /// Distinct from the inherited lowercase name, which is the asset's path and what ToString
    /// returns.
    /// </summary>
    [Designer] private string _name = "Character";
    [Designer] private RarityType _rarityType = RarityType.Common;
    [Designer] private SoundTypes[] _hitSounds = [SoundTypes.Hit1, SoundTypes.Hit2, SoundTypes.Hit3];

    [Designer] private Sprite? _icon;
#pragma warning disable CS0414 // authored, but the kind of visual comes from the visual template
    [Designer] private CharacterVisualType _visualType = CharacterVisualType.Animator;
#pragma warning restore CS0414
    [Designer] private AttackAnimation _attackAnimation = AttackAnimation.Attack1;
    [Designer] private Template? _visualPrefab;
    [Designer] private Sprite? _typeIcon;
    [Designer] private Sprite? _classIcon;
    [Designer] private string? _class;
    [Designer] private bool _flipX;
    [Designer] private float _visualYOffset;
    [Designer] private float _visualScale = 5f;
    [Designer] private float _disappearTime = 3f;
    [Designer] private Template? _prefab;
    [Designer] private Template? _attackFXPrefab;
    [Designer] private Vector3 _attackFXOffset;
    [Designer] private float _attackFXScale = 1f;
    [Designer] private Template? _hitFXPrefab;
    [Designer] private Vector3 _hitFXSpawnOffset = new(0f, 0.5f, 0f);
    [Designer] private Template? _deathFXPrefabPrefab;

    [Designer] private int _battlePointsDrop = 25;
    [Designer] private bool _canDropHealthPotion;
    /// <summary>
    /// Stays at 0 percent unless the data sets it, so turning on the drop flag alone still gives no
    /// chance.
    /// </summary>
    [Designer] private float _healthPotionDropChance;
    [Designer] private Template? _healthPotionPrefab;

    [Designer] private AttackType _attackType = AttackType.Melee;
    [Designer] private DamageType _damageType = DamageType.Physical;
    [Designer] private Template? _projectilePrefab;
    [Designer] private Vector3 _projectileSpawnOffset = new(1f, 0f, 0f);
    /// <summary>
    /// Has no default, unlike the maximum below, so an asset that omits it gets 0.
    /// </summary>
    [Designer] private float _projectileSpeed;
    [Designer] private float _projectileMaxSpeed = 1.2f;
    [Designer] private float _wavePauseSpeed = 1.25f;
    [Designer] private bool _knockBackOnAttack = true;
    [Designer] private float _invincibleTime = 0.3f;
    [Designer] private UltimateConfig? _ultimateConfig;
    [Designer] private CharacterProgressionConfig? _progressionConfig;
    /// <summary>
    /// Starts as an object rather than null because UpdatePower reads it unchecked; health 100 and
    /// attack damage 20 would give a RawPower of 120.
    /// </summary>
    [Designer] private CharacterData _characterData = new();
#pragma warning restore CS0649

    /// <summary>The editor's power update: health plus attack damage of the base stats.</summary>
    public void UpdatePower() => RawPower = _characterData.Health + _characterData.AttackDamage;
}

/*
 * Holds the authored stats read-only, so changes made in play belong in CharacterReactData.
 * TeamConfig.BasePower weighs eight of them into one number: the defaults below sum to 76.9, which
 * rounds to 77.
 */
using Wavebreak.Engine.Objects;

/// <summary>Base combat stats of a hero or an enemy, as authored on its character asset.</summary>
public sealed class CharacterData
{
    [Designer] private int _health = 10;
    [Designer] private int _attackDamage = 4;
    /// <summary>
    /// Seconds between attacks, so a smaller value attacks faster;
    /// CharacterReactData.AttackCooldown counts up to it.
    /// </summary>
    [Designer] private float _attackRate = 0.9f;
    [Designer] private float _attackRange = 0.9f;
    [Designer] private float _critChance = 20f;
    [Designer] private float _critDamageMultiplier = 150f;
    /// <summary>
    /// This and _magicDefence start at 10, but a new CharacterReactData starts both at 1, so a copy
    /// that leaves them out lowers the defence.
    /// </summary>
    [Designer] private float _physDefence = 10f;
    [Designer] private float _magicDefence = 10f;
    [Designer] private float _healAmount = 6f;
    /// <summary>
    /// Drained by KnockBackImpactData.Damage: at the defaults, two hits of 50 use up the 100.
    /// </summary>
    [Designer] private float _knockBackHealth = 100f;
    [Designer] private float _knockBackDamage = 50f;
    [Designer] private float _movementSpeed = 1.1f;
    [Designer] private float _movementSpeedLimit = 20f;
#pragma warning disable CS0414 // authored, but nothing reads it
    [Designer] private float _slowDownOnRangeSpeed = 4f;
#pragma warning restore CS0414
    [Designer] private float _weight = 100f;
    [Designer] private float _ultimateChargeCap = 100f;
    [Designer] private float _ultimateRechargeRate = 8f;

    public int Health => _health;
    public int AttackDamage => _attackDamage;
    public float AttackRate => _attackRate;
    public float AttackRange => _attackRange;
    public float CritChance => _critChance;
    public float CritDamageMultiplier => _critDamageMultiplier;
    public float PhysDefence => _physDefence;
    public float MagicDefence => _magicDefence;
    public float HealAmount => _healAmount;
    public float KnockBackHealth => _knockBackHealth;
    public float KnockBackDamage => _knockBackDamage;
    public float MovementSpeed => _movementSpeed;
    public float MovementSpeedLimit => _movementSpeedLimit;
    public float Weight => _weight;
    public float UltimateChargeCap => _ultimateChargeCap;
    public float UltimateRechargeRate => _ultimateRechargeRate;
}

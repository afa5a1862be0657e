using R3;

/// <summary>
/// The stats of a live character as observable values: either the values in play or the maxima after
/// level, upgrades and buffs. A new record starts from its own defaults, not from <see cref="CharacterData"/>.
/// </summary>
public sealed class CharacterReactData
{
    private readonly ReactiveProperty<int> _health = new(10);
    private readonly ReactiveProperty<int> _attackDamage = new(4);
    private readonly ReactiveProperty<float> _attackRate = new(0.9f);
    private readonly ReactiveProperty<float> _attackRange = new(0.9f);
    private readonly ReactiveProperty<float> _attackCooldown = new(0.9f);
    private readonly ReactiveProperty<float> _physDefence = new(1f);
    private readonly ReactiveProperty<float> _magicDefence = new(1f);
    private readonly ReactiveProperty<float> _critChance = new(20f);
    private readonly ReactiveProperty<float> _critDamageMultiplier = new(150f);
    private readonly ReactiveProperty<float> _healAmount = new(6f);
    private readonly ReactiveProperty<float> _knockBackHealth = new(100f);
    private readonly ReactiveProperty<float> _knockBackDamage = new(50f);
    private readonly ReactiveProperty<float> _movementSpeed = new(1.1f);
    private readonly ReactiveProperty<float> _movementSpeedLimit = new(20f);
    private readonly ReactiveProperty<float> _weight = new(100f);
    private readonly ReactiveProperty<float> _ultimateChargeCap = new(100f);
    private readonly ReactiveProperty<float> _ultimateRechargeRate = new(8f);

    /// <summary>Current ultimate charge; only the record in play uses it.</summary>
    public readonly ReactiveProperty<float> UltimateCharge = new(8f);

    public ReactiveProperty<int> Health => _health;
    public ReactiveProperty<int> AttackDamage => _attackDamage;
    public ReactiveProperty<float> AttackRate => _attackRate;
    public ReactiveProperty<float> AttackRange => _attackRange;

    /// <summary>Seconds since the last attack, grown each physics step up to <see cref="AttackRate"/>.</summary>
    public ReactiveProperty<float> AttackCooldown => _attackCooldown;

    public ReactiveProperty<float> PhysDefence => _physDefence;
    public ReactiveProperty<float> MagicDefence => _magicDefence;
    public ReactiveProperty<float> CritChance => _critChance;
    public ReactiveProperty<float> CritDamageMultiplier => _critDamageMultiplier;
    public ReactiveProperty<float> HealAmount => _healAmount;
    public ReactiveProperty<float> KnockBackHealth => _knockBackHealth;
    public ReactiveProperty<float> KnockBackDamage => _knockBackDamage;
    public ReactiveProperty<float> MovementSpeed => _movementSpeed;
    public ReactiveProperty<float> MovementSpeedLimit => _movementSpeedLimit;
    public ReactiveProperty<float> Weight => _weight;
    public ReactiveProperty<float> UltimateChargeCap => _ultimateChargeCap;
    public ReactiveProperty<float> UltimateRechargeRate => _ultimateRechargeRate;
}

/// <summary>
/// Names the stat a ModifierData changes. Attack rate has no entry, so no modifier can name it.
/// </summary>
public enum ModifierDataType
{
    Health = 0,
    AttackDamage = 1,
    AttackRange = 2,
    PhysDefence = 3,
    MagicDefence = 4,
    MovementSpeed = 5,
    MovementSpeedLimit = 6,
    Weight = 7,
    UltimateChargeCap = 8,
    UltimateRechargeRate = 9,
    CritChance = 10,
    CritDamageMultiplier = 11,
    HealAmount = 12,
    KnockbackHealth = 13,
    KnockbackDamage = 14,
}

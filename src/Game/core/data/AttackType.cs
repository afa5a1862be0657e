/// <summary>
/// Splits heroes by attack so that a type-specific wave buff can pick whom it reaches.
/// </summary>
public enum AttackType
{
    Melee = 0,
    Ranged = 1,
}

/// <summary>
/// Sorts wave buffs into categories for the roll; the stats a buff changes come from its
/// ModifierData.
/// </summary>
public enum BuffType
{
    Health = 0,
    Damage = 1,
    Defense = 2,
    Speed = 3,
    Critical = 4,
    Ultimate = 5,
    Utility = 6,
    Healing = 7,
}

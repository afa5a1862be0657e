/// <summary>
/// Decides how ModifierData.Value is read: 50 can add 50, mean 50 percent or divide by 50.
/// </summary>
public enum ModifierType
{
    Additive = 0,
    Multiplicative = 1,
    Divisive = 2,
}

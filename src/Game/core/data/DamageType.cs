/// <summary>
/// Separates the two kinds of damage, mirroring the PhysDefence and MagicDefence stats.
/// </summary>
public enum DamageType
{
    Physical = 0,
    Magical = 1,
}

using Wavebreak.Engine.Objects;

/// <summary>The parameters of one kind of ultimate; the concrete class is the kind.</summary>
public abstract class UltimateData
{
    [Designer] private DamageType _damageType = DamageType.Physical;

    /// <summary>Damage type of the earthquake, one-strike and ray-of-light hits; the projectile kinds use the caster's own.</summary>
    public DamageType DamageType => _damageType;
}

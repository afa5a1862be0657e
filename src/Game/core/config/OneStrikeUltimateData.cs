using Wavebreak.Engine.Objects;

/// <summary>One heavy blow on the first opponent ahead.</summary>
public sealed class OneStrikeUltimateData : UltimateData
{
#pragma warning disable CS0649 // filled by name from design data
    [Designer] private float _damageMultiplier;
    [Designer] private float _range;
#pragma warning restore CS0649

    /// <summary>Times the caster's attack damage.</summary>
    public float DamageMultiplier => _damageMultiplier;

    /// <summary>Length of the ray that finds the opponent struck.</summary>
    public float Range => _range;
}

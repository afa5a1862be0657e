using Wavebreak.Engine.Objects;

/// <summary>Hits every opponent within a radius and throws them back.</summary>
public sealed class EarthquakeUltimateData : UltimateData
{
#pragma warning disable CS0649 // filled by name from design data
    [Designer] private float _range;
    [Designer] private float _damageDivider = 1.5f;
    [Designer] private float _knockBackDamage = 100f;
    [Designer] private float _knockBackAddForce = 10000f;
#pragma warning restore CS0649

    /// <summary>Radius of the sphere cast that finds the opponents hit.</summary>
    public float Range => _range;

    /// <summary>Damage per opponent is the caster's attack damage divided by this.</summary>
    public float DamageDivider => _damageDivider;

    public float KnockBackDamage => _knockBackDamage;
    public float KnockBackAddForce => _knockBackAddForce;
}

using System.Numerics;
using Wavebreak.Engine.Objects;

/// <summary>A projectile that bursts on the first opponent and throws it back.</summary>
public sealed class PyroblastUltimateData : UltimateData
{
#pragma warning disable CS0649 // filled by name from design data
    [Designer] private Template? _projectilePrefab;
    [Designer] private Vector3 _projectileSpawnOffset = new(1f, 0f, 0f);
    [Designer] private float _scaleFactor;
    [Designer] private float _projectileSpeed;
    [Designer] private float _projectileMaxSpeed;
    [Designer] private float _damageMultiplier;
    [Designer] private float _knockbackDamageMultiplier;
    [Designer] private float _knocbackAdditiveForce;
#pragma warning restore CS0649

    public Template? ProjectilePrefab => _projectilePrefab;

    /// <summary>From the caster's body, in world axes.</summary>
    public Vector3 ProjectileSpawnOffset => _projectileSpawnOffset;

    /// <summary>Uniform local scale of the spawned projectile.</summary>
    public float ScaleFactor => _scaleFactor;

    public float ProjectileSpeed => _projectileSpeed;
    public float ProjectileMaxSpeed => _projectileMaxSpeed;

    /// <summary>Times the caster's attack damage.</summary>
    public float DamageMultiplier => _damageMultiplier;

    /// <summary>Times the caster's knock-back damage.</summary>
    public float KnockbackDamageMultiplier => _knockbackDamageMultiplier;

    public float KnocbackAdditiveForce => _knocbackAdditiveForce;
}

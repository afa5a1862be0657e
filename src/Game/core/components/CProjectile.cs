/*
 * Carries the state of one projectile as plain data: physics and render parts wired by its
 * template, flight values, and the impact data to deliver on a hit. Nothing here moves the
 * projectile or adds up its travel, so the code that reads these properties must also keep
 * PreviousPosition and TotalTraveled current.
 */
using System.Numerics;
using Nivaro.Core;
using Wavebreak.Engine.Objects;
using Wavebreak.Engine.Physics;
using Wavebreak.Engine.Rendering;

namespace Client.Base.Components;

/// <summary>One projectile in flight; the shooter fills it when it fires.</summary>
public sealed class CProjectile : EntityComponent<CProjectile>
{
#pragma warning disable CS0649 // set by the projectile templates
    [Designer] private Rigidbody? _rigidbody;
    [Designer] private SphereCollider? _collider;
    [Designer] private Renderer? _renderer;
#pragma warning restore CS0649

    /// <summary>
    /// The null-forgiving operator only silences the compiler: a template that leaves this or the
    /// collider unset yields null, which surfaces at the caller's first use.
    /// </summary>
    public Rigidbody Rigidbody => _rigidbody!;
    public SphereCollider Collider => _collider!;
    public Renderer? Renderer => _renderer;

    /// <summary>Unit direction of flight.</summary>
    public Vector3 Direction { get; set; }

    public float Speed { get; set; }
    public CCharacter? Sender { get; set; }
    public float MaxSpeed { get; set; }
    public HealthImpactData ImpactData { get; set; }
    public KnockBackImpactData KnockbackData { get; set; }
    public bool CanKnockBack { get; set; }

    /// <summary>Passes through characters, hitting every opponent it meets.</summary>
    public bool IsPiercing { get; set; }

    public Vector3 PreviousPosition { get; set; }
    public float TotalTraveled { get; set; }
}

using System.Numerics;
using Nivaro.Core;
using Wavebreak.Engine.Objects;
using Wavebreak.Engine.Physics;

namespace Client.Base.Components;

/// <summary>A dropped health potion; it flies to a hero and heals it.</summary>
public sealed class CHealthPickup : EntityComponent<CHealthPickup>
{
#pragma warning disable CS0649 // set by the potion template
    [Designer] private int _restoreHealthValue;
    [Designer] private float _triggerDistance;
    [Designer] private float _applySpeed;
    [Designer] private Collider? _collider;
    [Designer] private Rigidbody? _rigidbody;
    [Designer] private Vector3 _targetOffset;
    [Designer] private Template? _hitFXPrefab;
#pragma warning restore CS0649

    /// <summary>Set at drop time as well as on the template.</summary>
    public int RestoreHealthValue
    {
        get => _restoreHealthValue;
        set => _restoreHealthValue = value;
    }

    /// <summary>Distance to the aim point at which it heals.</summary>
    public float TriggerDistance => _triggerDistance;

    /// <summary>Distance moved towards the target each physics step.</summary>
    public float ApplySpeed => _applySpeed;

    public Collider Collider => _collider!;
    public Rigidbody Rigidbody => _rigidbody!;
    public Vector3 TargetOffset => _targetOffset;
    public Template? HitFXPrefab => _hitFXPrefab;

    public bool IsApplying { get; set; }
    public CCharacter? DestinationCharacter { get; set; }
}

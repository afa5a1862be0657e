using System.Numerics;
using Client.Base.Components;
using Wavebreak.Engine.Objects;

/// <summary>One damage or heal on its way to a character; the receiver completes it and publishes it.</summary>
public struct HealthImpactData
{
    /// <summary>Who deals it; none for potions and party heals. A character ignores its own damage.</summary>
    public CCharacter? Sender { get; set; }

    public DamageType DamageType { get; set; }

    /// <summary>The amount asked for; the receiver overwrites it with the amount applied.</summary>
    public int Damage { get; set; }

    public bool IsCrit { get; set; }
    public bool CanCrit { get; set; }
    public bool IsHeal { get; set; }
    public Template? HitFXPrefab { get; set; }
    public Vector3 WorldPos { get; set; }
}

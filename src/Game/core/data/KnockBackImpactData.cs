using Client.Base.Components;

/// <summary>One knock-back on its way to a character.</summary>
public struct KnockBackImpactData
{
    public CCharacter? Sender { get; set; }

    /// <summary>Drained from the receiver's knock-back health.</summary>
    public float Damage { get; set; }

    /// <summary>Added to the knock-back and knock-up forces when the knock-back happens.</summary>
    public float AdditiveForce { get; set; }
}

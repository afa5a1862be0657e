namespace Wavebreak.Engine.Physics;

/// <summary>How <see cref="Rigidbody.AddForce(System.Numerics.Vector3, ForceMode)"/> reads its vector.</summary>
public enum ForceMode
{
    /// <summary>A force in newtons, spread over the step: Δv = F / m × step.</summary>
    Force = 0,

    /// <summary>An acceleration, spread over the step: Δv = a × step, whatever the mass.</summary>
    Acceleration = 5,

    /// <summary>An impulse, all at once: Δv = J / m.</summary>
    Impulse = 1,

    /// <summary>A change of velocity, all at once, whatever the mass.</summary>
    VelocityChange = 2,
}

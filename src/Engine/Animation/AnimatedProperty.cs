namespace Wavebreak.Engine.Animation;

/// <summary>What a clip curve drives on its target object: a local transform value, or a setter of its own.</summary>
public enum AnimatedProperty
{
    PositionX,
    PositionY,
    PositionZ,
    ScaleX,
    ScaleY,
    ScaleZ,

    /// <summary>All three scale axes at once.</summary>
    Scale,

    /// <summary>Rotation about z, in degrees.</summary>
    RotationZ,

    /// <summary>A float through the binding's setter (an alpha, a fill amount).</summary>
    Float,

    /// <summary>A colour through the binding's setter.</summary>
    Color,
}

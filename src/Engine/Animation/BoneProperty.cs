namespace Wavebreak.Engine.Animation;

/// <summary>
/// What a bone timeline keys. Rotation (degrees) and position are offsets added to the setup pose;
/// scales multiply it.
/// </summary>
public enum BoneProperty
{
    Rotation,
    X,
    Y,
    ScaleX,
    ScaleY,

    /// <summary>Both scale axes at once.</summary>
    Scale,
}

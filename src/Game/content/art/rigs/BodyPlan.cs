/*
 * Supplies fixed body measurements for each build through For, and derives the shoulder and neck
 * heights from them. Scale is carried alongside and is not multiplied in here.
 */
namespace Wavebreak.Game.Content.Art.Rigs;

/// <summary>Proportions of a humanoid rig in units at scale 1 (about 1.6 tall with its headgear).</summary>
internal readonly record struct BodyPlan(
    float HipY,
    float LegLength,
    float LegThickness,
    float TorsoWidth,
    float TorsoHeight,
    float ArmLength,
    float ArmThickness,
    float HeadRadius,
    float Scale)
{
    /// <summary>
    /// Leaves HipY out, so it is relative to the torso: a torso of 0.42 gives about 0.36.
    /// </summary>
    public float ShoulderY => TorsoHeight * 0.86f;

    public float NeckY => TorsoHeight + HeadRadius * 0.78f;

    /// <summary>
    /// A build without its own row gets the last, standard proportions instead of an error.
    /// </summary>
    public static BodyPlan For(CharacterBuild build) => build switch
    {
        CharacterBuild.Small => new(0.46f, 0.4f, 0.14f, 0.38f, 0.36f, 0.32f, 0.13f, 0.3f, 0.88f),
        CharacterBuild.Stout => new(0.58f, 0.5f, 0.19f, 0.54f, 0.46f, 0.4f, 0.18f, 0.25f, 1f),
        CharacterBuild.Skeleton => new(0.6f, 0.52f, 0.08f, 0.32f, 0.42f, 0.4f, 0.08f, 0.25f, 1f),
        CharacterBuild.Golem => new(0.56f, 0.48f, 0.24f, 0.66f, 0.52f, 0.48f, 0.24f, 0.22f, 1.2f),
        CharacterBuild.Brute => new(0.6f, 0.52f, 0.21f, 0.62f, 0.5f, 0.46f, 0.2f, 0.22f, 1.5f),
        _ => new(0.6f, 0.52f, 0.15f, 0.4f, 0.42f, 0.4f, 0.14f, 0.26f, 1f),
    };
}

namespace Wavebreak.Game.Content.Art.Rigs;

/// <summary>The bone names every character rig shares, so one set of animations fits them all.</summary>
public static class RigBones
{
    public const string Root = "root";
    public const string Hip = "hip";
    public const string Torso = "torso";
    public const string Head = "head";
    public const string ArmBack = "arm-back";
    public const string ArmFront = "arm-front";
    public const string HandBack = "hand-back";
    public const string HandFront = "hand-front";
    public const string LegBack = "leg-back";
    public const string LegFront = "leg-front";
}

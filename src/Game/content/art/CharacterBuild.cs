namespace Wavebreak.Game.Content.Art;

/// <summary>The body plan a character's rig and portrait are built on.</summary>
public enum CharacterBuild
{
    Human,
    Small,
    Stout,
    Skeleton,
    Slime,
    Bat,
    Golem,
    Brute,
}

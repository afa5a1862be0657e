using Wavebreak.Engine.Rendering;

namespace Wavebreak.Game.Content.Art;

/// <summary>
/// A character's colours and kit, shared by its rig and its portrait so the two always match.
/// <see cref="Dark"/> is the darkest tone, used for the outline.
/// </summary>
public sealed record CharacterLook(
    string Id,
    bool Hero,
    CharacterBuild Build,
    Color Skin,
    Color Primary,
    Color Secondary,
    Color Accent,
    Color Hair,
    Color Dark,
    Headgear Headgear,
    WeaponKind Weapon)
{
    /// <summary>Eyes: dark for the living heroes, glowing for the enemies that have that look.</summary>
    public Color Eyes { get; init; } = Palette.TextOutline;

    /// <summary>The weapon's or the focus's own colour (a blade, an orb).</summary>
    public Color WeaponColor { get; init; } = Palette.Steel;
}

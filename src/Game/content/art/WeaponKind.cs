/*
 * Lists the weapon choices as consecutive values from zero, None being the default.
 */
namespace Wavebreak.Game.Content.Art;

public enum WeaponKind
{
    None,
    SwordAndShield,
    Sword,
    Bow,
    Staff,
    Mace,
    Daggers,
    Lance,
    Axe,
    Club,
}

/*
 * Names the headgear a character look can carry, with None first so that it is the default value.
 */
namespace Wavebreak.Game.Content.Art;

public enum Headgear
{
    None,
    PlumedHelm,
    FeatherCap,
    WizardHat,
    Halo,
    Hood,
    CrestedHelm,
    HornedHelm,
    Bandana,
    Ears,
}

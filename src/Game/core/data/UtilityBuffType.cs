/// <summary>
/// Selects the effect of a UtilityBuffData; an unset type is 0 and means healing.
/// </summary>
public enum UtilityBuffType
{
    HealCharacters = 0,
    ResurrectCharacter = 1,
    ResurrectAllCharacters = 2,
}

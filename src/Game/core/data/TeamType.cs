/// <summary>
/// Tells the two sides of a battle apart; a new CCharacter starts as Player.
/// </summary>
public enum TeamType
{
    Player = 0,
    Enemy = 1,
}

/// <summary>
/// Chooses between two animation sets; an unset value is 0 and so means FantasyMonsters.
/// </summary>
public enum AnimationSet
{
    FantasyMonsters = 0,
    FantasyHeroes = 1,
}

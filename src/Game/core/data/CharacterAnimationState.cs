/// <summary>
/// Names the animation states of a character, Idle at first; Death and Die are separate values.
/// </summary>
public enum CharacterAnimationState
{
    Idle = 0,
    Walk = 1,
    Run = 2,
    Attack1 = 3,
    Attack2 = 4,
    Attack3 = 5,
    Death = 6,
    Victory = 7,
    Hit = 8,
    Die = 9,
}

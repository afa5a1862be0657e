/// <summary>
/// Numbers the attack animations from 0; CharacterAnimationState holds the same names three higher,
/// so never cast between them.
/// </summary>
public enum AttackAnimation
{
    Attack1 = 0,
    Attack2 = 1,
    Attack3 = 2,
}

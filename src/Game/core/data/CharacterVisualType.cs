/// <summary>
/// Tells which of two animator kinds a character's visual uses; an unset value means Animator.
/// </summary>
public enum CharacterVisualType
{
    Animator = 0,
    SkeletonAnimator = 1,
}

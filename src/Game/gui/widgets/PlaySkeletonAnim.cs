using Wavebreak.Engine.Animation;
using Wavebreak.Engine.Objects;

/// <summary>Plays one skeletal animation when an authored event calls <see cref="PlayAnim"/>.</summary>
public sealed class PlaySkeletonAnim : Behaviour
{
    [Designer] private string _animName = "Idle";
    [Designer] private int _track = 0;
    [Designer] private bool _loop = true;

    public void PlayAnim()
    {
        if (GetComponent<SkeletonAnimation>() is { IsValid: true } skeleton)
            skeleton.AnimationState.SetAnimation(_track, _animName, _loop);
    }
}

/*
 * Describes one state and collects the transitions that leave it. AnimatorController.AddState
 * creates it after checking its name and speed, and compiling reads it into a CompiledState.
 */
namespace Wavebreak.Engine.Animation;

/// <summary>A state of a controller: the clip it plays (none: an empty state one second long) at its speed.</summary>
public sealed class AnimatorState
{
    private readonly AnimatorController _owner;
    private readonly List<AnimatorTransition> _transitions = [];

    internal AnimatorState(AnimatorController owner, string name, AnimationClip? motion, float speed)
    {
        _owner = owner;
        this.name = name;
        nameHash = Animator.StringToHash(name);
        this.motion = motion;
        this.speed = speed;
    }

    public string name { get; }

    public int nameHash { get; }

    public AnimationClip? motion { get; }

    public float speed { get; }

    public IReadOnlyList<AnimatorTransition> transitions => _transitions;

    public AnimatorTransition AddTransition(AnimatorState destination)
    {
        _owner.ThrowIfFrozen();
        // Compiling looks the destination up among the controller's own states, so a foreign one
        // is refused here. The state itself passes, so it can lead back to itself.
        _owner.CheckOwned(destination);
        var t = new AnimatorTransition(_owner, this, destination);
        _transitions.Add(t);
        return t;
    }

    public override string ToString() => name;
}

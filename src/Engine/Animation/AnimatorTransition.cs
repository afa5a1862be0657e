namespace Wavebreak.Engine.Animation;

/// <summary>
/// A move to another state, taken as soon as all its conditions pass and, with an exit time, once the
/// current state has played that far (normalised: 1 is one full length of its clip). The move is instant.
/// </summary>
public sealed class AnimatorTransition
{
    private readonly AnimatorController _owner;
    private readonly List<AnimatorCondition> _conditions = [];
    private bool _canTransitionToSelf;

    internal AnimatorTransition(AnimatorController owner, AnimatorState? source, AnimatorState destination)
    {
        _owner = owner;
        this.source = source;
        destinationState = destination;
    }

    /// <summary>None for an any-state transition.</summary>
    public AnimatorState? source { get; }

    public AnimatorState destinationState { get; }

    public IReadOnlyList<AnimatorCondition> conditions => _conditions;

    public bool hasExitTime { get; private set; }

    public float exitTime { get; private set; }

    /// <summary>Whether an any-state transition may restart the state it leads to; off by default.</summary>
    public bool canTransitionToSelf
    {
        get => _canTransitionToSelf;
        set { _owner.ThrowIfFrozen(); _canTransitionToSelf = value; }
    }

    /// <summary>A bool parameter is true, or a trigger is set.</summary>
    public AnimatorTransition When(string parameter) => AddCondition(AnimatorConditionMode.If, parameter, 0);

    /// <summary>A bool parameter is false.</summary>
    public AnimatorTransition WhenNot(string parameter) => AddCondition(AnimatorConditionMode.IfNot, parameter, 0);

    public AnimatorTransition When(string parameter, AnimatorConditionMode mode, float threshold) => AddCondition(mode, parameter, threshold);

    public AnimatorTransition WithExitTime(float normalizedTime)
    {
        _owner.ThrowIfFrozen();
        if (!float.IsFinite(normalizedTime) || normalizedTime < 0)
            throw new ArgumentOutOfRangeException(nameof(normalizedTime), normalizedTime, "An exit time is finite and not negative");
        hasExitTime = true;
        exitTime = normalizedTime;
        return this;
    }

    public AnimatorTransition AddCondition(AnimatorConditionMode mode, string parameter, float threshold)
    {
        _owner.ThrowIfFrozen();
        ArgumentException.ThrowIfNullOrEmpty(parameter);
        _conditions.Add(new AnimatorCondition(mode, parameter, threshold));
        return this;
    }

    public override string ToString() => $"{source?.name ?? "Any State"} -> {destinationState.name}";
}

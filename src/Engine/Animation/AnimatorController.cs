/*
 * Builds a state machine step by step and freezes it on first use. The Add methods check and
 * append parameters, states and any-state transitions; the states and transitions they return call
 * back into ThrowIfFrozen for their own edits. Compile turns the lists into a CompiledController
 * and caches it, and the filled cache is what makes later edits throw. Conditions name their
 * parameters as text that is resolved in Compile, so a parameter may be added after the transition
 * that tests it.
 */
namespace Wavebreak.Engine.Animation;

/// <summary>
/// The description of a state machine: parameters, states and transitions. It is shared by every animator
/// that plays it and stops changing once the first one does.
/// </summary>
public sealed partial class AnimatorController
{
    private readonly List<AnimatorControllerParameter> _parameters = [];
    private readonly List<AnimatorState> _states = [];
    private readonly List<AnimatorTransition> _anyState = [];
    private AnimatorState? _defaultState;
    /// <summary>
    /// Null while the controller can still be edited. It stays null when compiling throws, so a
    /// rejected controller can be corrected and compiled again.
    /// </summary>
    private CompiledController? _compiled;

    public AnimatorController(string name)
    {
        ArgumentException.ThrowIfNullOrEmpty(name);
        this.name = name;
    }

    public string name { get; }

    public IReadOnlyList<AnimatorControllerParameter> parameters => _parameters;

    public IReadOnlyList<AnimatorState> states => _states;

    public IReadOnlyList<AnimatorTransition> anyStateTransitions => _anyState;

    /// <summary>The state an animator starts in; the first state added unless set.</summary>
    public AnimatorState? defaultState
    {
        get => _defaultState ?? (_states.Count > 0 ? _states[0] : null);
        set
        {
            ThrowIfFrozen();
            // A state of another controller would have no index among the compiled states. Null
            // skips the check and goes back to the first state added.
            if (value is not null) CheckOwned(value);
            _defaultState = value;
        }
    }

    /// <summary>The clips of the states, each once, in the order of the states.</summary>
    public IReadOnlyList<AnimationClip> animationClips => Compile().Clips;

    public AnimatorController AddFloat(string parameter, float defaultValue = 0) =>
        AddParameter(parameter, AnimatorControllerParameterType.Float, defaultValue, 0, false);

    public AnimatorController AddInteger(string parameter, int defaultValue = 0) =>
        AddParameter(parameter, AnimatorControllerParameterType.Int, 0, defaultValue, false);

    public AnimatorController AddBool(string parameter, bool defaultValue = false) =>
        AddParameter(parameter, AnimatorControllerParameterType.Bool, 0, 0, defaultValue);

    public AnimatorController AddTrigger(string parameter) =>
        AddParameter(parameter, AnimatorControllerParameterType.Trigger, 0, 0, false);

    public AnimatorState AddState(string stateName, AnimationClip? clip = null, float speed = 1f)
    {
        ThrowIfFrozen();
        ArgumentException.ThrowIfNullOrEmpty(stateName);
        // IsFinite turns away infinity and also NaN, which would slip through the comparison with
        // 0. A speed of 0 is accepted.
        if (!float.IsFinite(speed) || speed < 0) throw new ArgumentOutOfRangeException(nameof(speed), speed, $"State '{stateName}' needs a speed of 0 or more");
        if (FindState(stateName) is not null) throw new ArgumentException($"Controller '{name}' already has a state '{stateName}'");
        var state = new AnimatorState(this, stateName, clip, speed);
        _states.Add(state);
        return state;
    }

    /// <summary>A transition tested in every state, before the current state's own.</summary>
    public AnimatorTransition AddAnyStateTransition(AnimatorState destination)
    {
        ThrowIfFrozen();
        CheckOwned(destination);
        var t = new AnimatorTransition(this, null, destination);
        _anyState.Add(t);
        return t;
    }

    public AnimatorState? FindState(string stateName)
    {
        foreach (var s in _states)
        {
            if (s.name == stateName) return s;
        }
        return null;
    }

    /// <summary>
    /// Later calls return the same instance, so animators share it. Reading animationClips comes
    /// through here too, so even that query freezes the controller.
    /// </summary>
    internal CompiledController Compile() => _compiled ??= CompiledController.From(this);

    internal void ThrowIfFrozen()
    {
        if (_compiled is not null) throw new InvalidOperationException($"Controller '{name}' is in use and can no longer change");
    }

    /// <summary>
    /// Compares by reference, as AnimatorState defines no equality of its own: a state with the
    /// same name in another controller is refused.
    /// </summary>
    internal void CheckOwned(AnimatorState state)
    {
        if (!_states.Contains(state)) throw new ArgumentException($"State '{state.name}' belongs to another controller");
    }

    private AnimatorController AddParameter(string parameter, AnimatorControllerParameterType type, float f, int i, bool b)
    {
        ThrowIfFrozen();
        ArgumentException.ThrowIfNullOrEmpty(parameter);
        // Names are shared across types: AddBool("Jump") after AddTrigger("Jump") throws.
        foreach (var p in _parameters)
        {
            if (p.name == parameter) throw new ArgumentException($"Controller '{name}' already has a parameter '{parameter}'");
        }
        _parameters.Add(new AnimatorControllerParameter(parameter, type, f, i, b));
        return this;
    }

    public override string ToString() => name;
}

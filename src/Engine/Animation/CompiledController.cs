/*
 * Turns a controller's names and object references into array indices and rejects machines that
 * can't be played. From fills the parameter and state lookups first, then builds the states and
 * any-state transitions, whose conditions and destinations are resolved through those lookups. A
 * failed check throws InvalidOperationException, so no half-built instance is returned. Animators
 * afterwards find states by name hash through StateIndex and work with the indices.
 */
namespace Wavebreak.Engine.Animation;

/// <summary>A controller resolved to indices, checked once, as the animators play it.</summary>
internal sealed class CompiledController
{
    private readonly Dictionary<int, int> _parameterByHash = [];
    private readonly Dictionary<int, int> _stateByHash = [];

    private CompiledController(AnimatorController source) => Source = source;

    public AnimatorController Source { get; }

    public AnimatorControllerParameter[] Parameters { get; private set; } = [];

    public CompiledState[] States { get; private set; } = [];

    public CompiledTransition[] AnyState { get; private set; } = [];

    public AnimationClip[] Clips { get; private set; } = [];

    public int DefaultState { get; private set; }

    /// <summary>
    /// Returns -1 for an unknown hash. A hit proves just that the hash matches, which is why
    /// Condition also compares the name.
    /// </summary>
    public int ParameterIndex(int hash) => _parameterByHash.TryGetValue(hash, out var i) ? i : -1;

    public int StateIndex(int hash) => _stateByHash.TryGetValue(hash, out var i) ? i : -1;

    public static CompiledController From(AnimatorController controller)
    {
        var c = new CompiledController(controller);
        if (controller.states.Count == 0) throw new InvalidOperationException($"Controller '{controller.name}' has no states");
        c.Parameters = [.. controller.parameters];
        for (var i = 0; i < c.Parameters.Length; i++)
        {
            // The controller already refuses equal names, so a clash here means two different
            // names with the same 32-bit hash, which a lookup by hash could not tell apart.
            if (!c._parameterByHash.TryAdd(c.Parameters[i].nameHash, i))
                throw new InvalidOperationException($"Controller '{controller.name}': parameter '{c.Parameters[i].name}' has the hash of another");
        }
        var states = controller.states;
        // All states get their index before any transition is compiled, because a transition may
        // lead to a later state: with Idle at 0 and Run at 1, Idle's transition to Run needs index
        // 1 while state 0 is being built.
        for (var i = 0; i < states.Count; i++)
        {
            if (!c._stateByHash.TryAdd(states[i].nameHash, i))
                throw new InvalidOperationException($"Controller '{controller.name}': state '{states[i].name}' has the hash of another");
        }
        c.States = new CompiledState[states.Count];
        var clips = new List<AnimationClip>();
        for (var i = 0; i < states.Count; i++)
        {
            var s = states[i];
            // States may share a clip; it is listed once, at the place of the first state that
            // uses it.
            if (s.motion is { } clip && !clips.Contains(clip)) clips.Add(clip);
            c.States[i] = new CompiledState(s, c.Transitions(s.transitions));
        }
        c.AnyState = c.Transitions(controller.anyStateTransitions);
        c.Clips = [.. clips];
        // The default can't be null here, as the check for no states has passed and defaultState
        // falls back to the first one.
        c.DefaultState = c._stateByHash[controller.defaultState!.nameHash];
        return c;
    }

    private CompiledTransition[] Transitions(IReadOnlyList<AnimatorTransition> transitions)
    {
        var result = new CompiledTransition[transitions.Count];
        for (var i = 0; i < result.Length; i++)
        {
            var t = transitions[i];
            // With no conditions and no exit time nothing would hold the transition back, and its
            // source state would be left as soon as it was tested.
            if (t.conditions.Count == 0 && !t.hasExitTime)
                throw new InvalidOperationException($"Controller '{Source.name}': transition {t} has neither a condition nor an exit time");
            var conditions = new CompiledCondition[t.conditions.Count];
            for (var j = 0; j < conditions.Length; j++) conditions[j] = Condition(t, t.conditions[j]);
            // The lookup can't miss: the controller checks that a destination is its own when the
            // transition is added, and it has no method that removes states.
            result[i] = new CompiledTransition(_stateByHash[t.destinationState.nameHash], t.hasExitTime, t.exitTime, t.canTransitionToSelf, conditions);
        }
        return result;
    }

    private CompiledCondition Condition(AnimatorTransition t, AnimatorCondition condition)
    {
        var index = ParameterIndex(Animator.StringToHash(condition.parameter));
        // Comparing the name catches a misspelt parameter whose hash happens to equal that of a
        // real one.
        if (index < 0 || Parameters[index].name != condition.parameter)
            throw new InvalidOperationException($"Controller '{Source.name}': transition {t} tests '{condition.parameter}', which is no parameter");
        var type = Parameters[index].type;
        // Decides which tests make sense for the type. A trigger can be tested just for being set,
        // a bool for either value, an int by order or equality. Floats fall to the last arm and
        // get Greater and Less but no equality, so a float tested with Equals throws below.
        var fits = type switch
        {
            AnimatorControllerParameterType.Trigger => condition.mode == AnimatorConditionMode.If,
            AnimatorControllerParameterType.Bool => condition.mode is AnimatorConditionMode.If or AnimatorConditionMode.IfNot,
            AnimatorControllerParameterType.Int => condition.mode is AnimatorConditionMode.Greater or AnimatorConditionMode.Less
                or AnimatorConditionMode.Equals or AnimatorConditionMode.NotEqual,
            _ => condition.mode is AnimatorConditionMode.Greater or AnimatorConditionMode.Less,
        };
        if (!fits)
            throw new InvalidOperationException($"Controller '{Source.name}': transition {t} tests the {type} '{condition.parameter}' with {condition.mode}");
        return new CompiledCondition(index, type, condition.mode, condition.threshold);
    }
}

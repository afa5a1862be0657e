/*
 * Runs the animator's state machine. Step alternates between taking a transition that is ready and
 * moving time to the next point where one becomes ready, so time left over at an exit carries into
 * the next state. Playhead.Walk reports the events passed in each move, and ApplyCurves poses the
 * objects once at the end. Listeners may change the state during a walk, which the step detects by
 * comparing _walkSerial with _playSerial.
 */
using Wavebreak.Engine.Logging;
using Wavebreak.Engine.Objects;

namespace Wavebreak.Engine.Animation;

public sealed partial class Animator : IPlayheadListener
{
    // Bounds a step whose transitions keep firing without time passing (an authoring loop).
    private const int MaxPassesPerStep = 16;

    /// <summary>
    /// -1 means no state is playing, and Step does nothing.
    /// </summary>
    private int _state = -1;
    /// <summary>
    /// Seconds in the current state, not wrapped when it loops, so exit times beyond the first loop
    /// can be reached.
    /// </summary>
    private double _time;
    private bool _justEntered;
    /// <summary>
    /// Goes up on each Enter, so even re-entering the same state during a walk is noticed.
    /// </summary>
    private int _playSerial;
    private int _walkSerial;

    internal void Step(float deltaTime)
    {
        if (_compiled is null || _state < 0) return;
        var remaining = (double)deltaTime * Math.Max(speed, 0f);
        var moved = false;
        for (var pass = 0; pass < MaxPassesPerStep; pass++)
        {
            // Tested before the time check, so transitions fire even at speed 0, and an exit
            // reached exactly at the end of the step fires in that step.
            if (TryTransition())
            {
                moved = true;
                continue;
            }
            if (remaining <= 0) break;
            var state = _compiled.States[_state];
            var rate = (double)state.Speed;
            // A stopped state can't use up the remaining time; only a transition gets out of it.
            if (rate <= 0) break;
            var target = _time + remaining * rate;
            var exit = NextExitPoint(target);
            var stop = Math.Min(exit, target);
            // Keeps the time not needed to reach the exit: from 0.8 at rate 2 with 0.3 s left,
            // target is 1.4, and an exit at 1.0 uses 0.1 s and leaves 0.2 s.
            remaining = stop < target ? remaining - (stop - _time) / rate : 0;
            var from = _time;
            var includeStart = _justEntered;
            // Stored before the walk, because a listener that enters a state resets the time and
            // must not be overwritten.
            _time = stop;
            _justEntered = false;
            moved = true;
            _walkSerial = _playSerial;
            Playhead.Walk(this, state.Events, state.Length, state.Loop, from, stop, includeStart);
            // A listener changed the state or disabled the animator, so the rest of this step's
            // time is dropped.
            if (_walkSerial != _playSerial || !isActiveAndEnabled) remaining = 0;
        }
        if (moved && _state >= 0 && isActiveAndEnabled) ApplyCurves();
    }

    private void Enter(int state)
    {
        _state = state;
        _time = 0;
        _justEntered = true;
        _playSerial++;
        if (_bound?[state] is { } curves)
        {
            for (var i = 0; i < curves.Length; i++) curves[i].Invalidate();
        }
    }

    /// <summary>
    /// Takes the first ready transition in array order, those from any state before the current
    /// state's own.
    /// </summary>
    private bool TryTransition()
    {
        var any = _compiled!.AnyState;
        for (var i = 0; i < any.Length; i++)
        {
            var t = any[i];
            if (t.Destination == _state && !t.CanTransitionToSelf) continue;
            if (ExitReached(t) && ConditionsHold(t)) return Fire(t);
        }
        var own = _compiled.States[_state].Transitions;
        for (var i = 0; i < own.Length; i++)
        {
            if (ExitReached(own[i]) && ConditionsHold(own[i])) return Fire(own[i]);
        }
        return false;
    }

    private bool Fire(CompiledTransition t)
    {
        // Uses up only the triggers this transition tests; others stay set for later transitions.
        foreach (var c in t.Conditions)
        {
            if (c.Type == AnimatorControllerParameterType.Trigger) _values[c.Parameter].Bool = false;
        }
        Enter(t.Destination);
        return true;
    }

    /// <summary>
    /// The exit time is a multiple of the state's length: 0.75 of a 2 s state is 1.5 s, and 2.5 is
    /// 5 s, in the third loop.
    /// </summary>
    private double ExitPoint(CompiledTransition t) => t.ExitTime * _compiled!.States[_state].Length;

    private bool ExitReached(CompiledTransition t) => !t.HasExitTime || _time >= ExitPoint(t);

    /// <summary>The earliest time up to <paramref name="limit"/> at which a transition whose conditions hold reaches its exit time.</summary>
    private double NextExitPoint(double limit)
    {
        var best = double.PositiveInfinity;
        Consider(_compiled!.AnyState, limit, ref best);
        Consider(_compiled.States[_state].Transitions, limit, ref best);
        return best;
    }

    private void Consider(CompiledTransition[] transitions, double limit, ref double best)
    {
        for (var i = 0; i < transitions.Length; i++)
        {
            var t = transitions[i];
            if (!t.HasExitTime || (t.Destination == _state && ReferenceEquals(transitions, _compiled!.AnyState) && !t.CanTransitionToSelf)) continue;
            var at = ExitPoint(t);
            // Exit points at or before the current time are left to TryTransition, and one whose
            // conditions fail now doesn't interrupt the move.
            if (at > _time && at <= limit && at < best && ConditionsHold(t)) best = at;
        }
    }

    /// <summary>
    /// A transition without conditions passes, leaving only its exit time to hold it back.
    /// </summary>
    private bool ConditionsHold(CompiledTransition t)
    {
        var conditions = t.Conditions;
        for (var i = 0; i < conditions.Length; i++)
        {
            var c = conditions[i];
            var v = _values[c.Parameter];
            // Equality tests cut the threshold to a whole number, so 2.9 compares as 2; the last
            // arm is the not-equal test.
            var holds = c.Mode switch
            {
                AnimatorConditionMode.If => v.Bool,
                AnimatorConditionMode.IfNot => !v.Bool,
                AnimatorConditionMode.Greater => c.Type == AnimatorControllerParameterType.Int ? v.Int > c.Threshold : v.Float > c.Threshold,
                AnimatorConditionMode.Less => c.Type == AnimatorControllerParameterType.Int ? v.Int < c.Threshold : v.Float < c.Threshold,
                AnimatorConditionMode.Equals => v.Int == (int)c.Threshold,
                _ => v.Int != (int)c.Threshold,
            };
            if (!holds) return false;
        }
        return true;
    }

    bool IPlayheadListener.OnPlayheadEvent(AnimationEvent e)
    {
        var components = gameObject.Components;
        // Indexing with a fresh Count tolerates a listener that adds or removes components, where
        // an enumerator could throw.
        for (var i = 0; i < components.Count; i++)
        {
            if (components[i] is not IAnimationEventListener listener) continue;
            if (components[i] is Behaviour { isActiveAndEnabled: false }) continue;
            try { listener.OnAnimationEvent(e.Name); }
            catch (Exception ex) { Log.Exception(ex); }
        }
        _events?.OnNext(e);
        // False ends the walk, so a state that was left reports no further events.
        return _walkSerial == _playSerial && isActiveAndEnabled;
    }

    /// <summary>
    /// Completion changes nothing here, since transitions compare the time with their exit points
    /// instead.
    /// </summary>
    bool IPlayheadListener.OnPlayheadComplete() => true;
}

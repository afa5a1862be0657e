/*
 * Runs a coroutine body as a stack of enumerators, so a yielded enumerator runs to its end before
 * its parent goes on. RoutineRunner calls Step, then stores in the wait fields what the yielded
 * value asks for and reads them back to decide when to step again. Finishing, throwing and being
 * stopped all end in Stop, after which IsDone stays true and the runner drops the routine.
 */
using System.Collections;
using Wavebreak.Engine.Objects;

namespace Wavebreak.Engine.Async;

/// <summary>A routine running across frames for its behaviour; it ends when its object is deactivated.</summary>
public sealed class Routine
{
    private readonly Stack<IEnumerator> _stack = new(2);

    internal Routine(Behaviour owner, IEnumerator body)
    {
        Owner = owner;
        _stack.Push(body);
    }

    public Behaviour Owner { get; }

    public bool IsDone { get; private set; }

    internal RoutineWait Wait;
    /// <summary>
    /// Measured on game time or unscaled time, depending on Wait; stale for other waits.
    /// </summary>
    internal double WaitUntilTime;
    internal int ResumeFrame;
    internal object? WaitTarget;

    internal void Stop()
    {
        if (IsDone) return;
        IsDone = true;
        _stack.Clear();
        Owner.ForgetRoutine(this);
    }

    /// <summary>Runs to the next yield; false when finished.</summary>
    internal bool Step(out object? yielded)
    {
        yielded = null;
        while (_stack.Count > 0 && !IsDone)
        {
            var top = _stack.Peek();
            bool moved;
            try
            {
                moved = top.MoveNext();
            }
            catch (Exception e)
            {
                Logging.Log.Exception(e);
                Stop();
                return false;
            }
            // The body may have stopped its own routine during MoveNext; the stack is then empty
            // and Pop would throw.
            if (IsDone) return false;
            if (!moved)
            {
                _stack.Pop();
                continue;
            }
            if (top.Current is IEnumerator nested)
            {
                // Entering a nested enumerator costs no frame: the loop steps it at once, and
                // likewise its parent once it ends.
                _stack.Push(nested);
                continue;
            }
            yielded = top.Current;
            return true;
        }
        Stop();
        return false;
    }
}

internal enum RoutineWait
{
    NextFrame,
    GameSeconds,
    RealSeconds,
    EndOfFrame,
    FixedStep,
    Custom,
    Routine,
    Operation,
    Task,
}

/*
 * Keeps the waiting routines and steps each one when its wait is over. Start runs a body at once
 * up to its first yield; Advance turns the yielded value into a wait and lists the routine. The
 * three Resume methods then go through the list at their own point of the frame, with Ready
 * deciding who moves. Two lists swap roles on each pass, so routines may start others while being
 * resumed.
 */
using Wavebreak.Engine.Loop;
using Wavebreak.Engine.Scenes;

namespace Wavebreak.Engine.Async;

/// <summary>Resumes routines at the points of the frame their yields ask for.</summary>
internal sealed class RoutineRunner(EngineHost host)
{
    private List<Routine> _running = [];
    private List<Routine> _next = [];

    /// <summary>
    /// A stopped routine still counts until the next pass drops it.
    /// </summary>
    public int Count => _running.Count;

    public void Start(Routine routine) => Advance(routine);

    public void ResumeFrame() => Resume(RoutineWait.NextFrame);

    public void ResumeEndOfFrame() => Resume(RoutineWait.EndOfFrame);

    public void ResumeFixedStep() => Resume(RoutineWait.FixedStep);

    private void Resume(RoutineWait phase)
    {
        if (_running.Count == 0) return;
        var current = _running;
        // The spare list is empty here, as each pass clears the one it walked. Whatever starts or
        // yields during the pass lands in it, so the loop's list never changes and nothing is
        // stepped twice in a pass.
        _running = _next;
        var t = host.Time;
        for (var i = 0; i < current.Count; i++)
        {
            var r = current[i];
            if (r.IsDone) continue;
            if (Ready(r, phase, t)) Advance(r);
            else _running.Add(r);
        }
        current.Clear();
        _next = current;
    }

    private static bool Ready(Routine r, RoutineWait phase, TimeState t)
    {
        var framePhase = phase == RoutineWait.NextFrame;
        switch (r.Wait)
        {
            case RoutineWait.NextFrame: return framePhase && t.frameCount >= r.ResumeFrame;
            // No frame check: a routine that yields this during the frame phase resumes at the end
            // of the same frame.
            case RoutineWait.EndOfFrame: return phase == RoutineWait.EndOfFrame;
            case RoutineWait.FixedStep: return phase == RoutineWait.FixedStep;
            // The timeScale test holds back even a zero-second wait while time is stopped.
            // Yielding 2 seconds at game time 5 in frame 10 resumes at game time 7 or later, and
            // not before frame 11.
            case RoutineWait.GameSeconds: return framePhase && t.frameCount >= r.ResumeFrame && t.GameTime >= r.WaitUntilTime && t.timeScale > 0;
            case RoutineWait.RealSeconds: return framePhase && t.frameCount >= r.ResumeFrame && t.UnscaledTime >= r.WaitUntilTime;
            case RoutineWait.Custom: return framePhase && !((CustomYieldInstruction)r.WaitTarget!).keepWaiting;
            // If the awaited routine stands earlier in the list and ends in this pass, the waiter
            // resumes in the same pass. Being stopped or throwing counts as done too.
            case RoutineWait.Routine: return framePhase && ((Routine)r.WaitTarget!).IsDone;
            case RoutineWait.Operation: return framePhase && ((AsyncOperation)r.WaitTarget!).isDone;
            // True for failed and cancelled tasks as well; the routine resumes without the
            // exception and must inspect the task itself.
            case RoutineWait.Task: return framePhase && ((Task)r.WaitTarget!).IsCompleted;
            default: return false;
        }
    }

    private void Advance(Routine r)
    {
        if (!r.Step(out var yielded)) return;
        var t = host.Time;
        r.WaitTarget = null;
        r.ResumeFrame = t.frameCount + 1;
        switch (yielded)
        {
            case null: r.Wait = RoutineWait.NextFrame; break;
            case WaitForSeconds w: r.Wait = RoutineWait.GameSeconds; r.WaitUntilTime = t.GameTime + w.Seconds; break;
            case WaitForSecondsRealtime w: r.Wait = RoutineWait.RealSeconds; r.WaitUntilTime = t.UnscaledTime + w.Seconds; break;
            case WaitForEndOfFrame: r.Wait = RoutineWait.EndOfFrame; break;
            case WaitForFixedUpdate: r.Wait = RoutineWait.FixedStep; break;
            case CustomYieldInstruction c: r.Wait = RoutineWait.Custom; r.WaitTarget = c; break;
            case Routine other: r.Wait = RoutineWait.Routine; r.WaitTarget = other; break;
            case AsyncOperation op: r.Wait = RoutineWait.Operation; r.WaitTarget = op; break;
            case Task task: r.Wait = RoutineWait.Task; r.WaitTarget = task; break;
            // An unknown value waits one frame, as null does.
            default: r.Wait = RoutineWait.NextFrame; break;
        }
        _running.Add(r);
    }
}

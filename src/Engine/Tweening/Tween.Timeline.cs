/*
 * Keeps a tween's clock and turns each change of it into Render calls. Advance leads to MoveTo,
 * which clamps the new time, runs Begin on the first step past the delay, maps old and new time to
 * passes through Locate, renders the stretch between and calls Finish at the end. Render gets
 * times within one pass, already mirrored for backward passes. BackToStart keeps the start values
 * for another play, while RestartClock makes Begin run again.
 */
namespace Wavebreak.Engine.Tweening;

public abstract partial class Tween
{
    // Frame times are single precision; an end this close counts as reached, so a whole number of frames lands on it.
    private const double EndSlack = 1e-5;

    private double _elapsed;
    private bool _started;
    private bool _complete;

    /// <summary>Whole length: delay plus every pass; infinite for an endless loop.</summary>
    internal double Span
    {
        get
        {
            double pass = Duration;
            // Tested before the loop count, so even an endless tween of no duration has a finite
            // end.
            if (pass <= 0) return DelaySeconds;
            return LoopCount < 0 ? double.PositiveInfinity : DelaySeconds + pass * LoopCount;
        }
    }

    internal bool HasBegun => _started;

    internal void Advance(float delta) => MoveTo(_elapsed + delta);

    /// <summary>Puts the tween's clock at <paramref name="time"/> and shows what lies between.</summary>
    internal void MoveTo(double time)
    {
        var span = Span;
        if (time >= span - EndSlack) time = span;
        if (time < 0) time = 0;
        var previous = _elapsed;
        // A tween at its end but not complete falls through, so one shown by ApplyAtOnce still
        // reaches Finish on its next step.
        if (_started && time == previous && (_complete || time < span)) return;
        _elapsed = time;
        if (TargetGone) return;

        if (time < DelaySeconds)
        {
            _complete = false;
            if (_started && previous >= DelaySeconds) Render(Local(previous), 0, false, false);
            return;
        }

        var first = !_started;
        if (first)
        {
            _started = true;
            Begin();
            // Time past the delay counts: with a delay of 1, a first step to 1.25 renders 0 to
            // 0.25.
            previous = DelaySeconds;
        }
        var from = Locate(Math.Max(previous - DelaySeconds, 0));
        var to = Locate(time - DelaySeconds);
        if (time >= previous) Forward(from, to, first);
        else Render(Effective(from), Effective(to), false, from.Pass == to.Pass);

        if (time < span) _complete = false;
        else if (!_complete) Finish();
    }

    /// <summary>Shows the end at once: a tween of no duration is seen in the very call that made it.</summary>
    internal void ApplyAtOnce()
    {
        if (_started || DelaySeconds > 0 || TargetGone) return;
        // Neither _elapsed nor _complete changes here, so completion waits for the next step and
        // callbacks chained on after creation still run.
        _started = true;
        Begin();
        Render(0, Duration, true, false);
    }

    private void Forward(Position from, Position to, bool first)
    {
        if (from.Pass == to.Pass)
        {
            Render(Effective(from), Effective(to), first, true);
            return;
        }
        double pass = Duration;
        // Closes the old pass before the new one opens; passes skipped whole between them are not
        // rendered.
        Render(Effective(from), from.Forward ? pass : 0, first, true);
        if (Looping == LoopMode.Restart)
        {
            Render(pass, 0, false, false);
            Render(0, Effective(to), true, true);
        }
        else
        {
            Render(to.Forward ? 0 : pass, Effective(to), false, true);
        }
    }

    private void CompleteNow()
    {
        if (Span < double.PositiveInfinity)
        {
            MoveTo(Span);
            return;
        }
        // An endless loop has no last pass: finish the one under way.
        if (!_started)
        {
            _started = true;
            Begin();
        }
        var at = Locate(Math.Max(_elapsed - DelaySeconds, 0));
        if (!TargetGone) Render(Effective(at), at.Forward ? Duration : 0, false, true);
        Finish();
    }

    private void Finish()
    {
        _complete = true;
        Completed();
        OnComplete?.Invoke();
        // A completion callback may have replayed the tween, which clears _complete; then it must
        // live on.
        if (Parent is null && !StaysAlive && _complete) StopNow();
    }

    private void BackToStart()
    {
        _complete = false;
        // Local reads _elapsed, so this comes before the reset.
        if (_started && !TargetGone) Render(Local(_elapsed), 0, false, false);
        _elapsed = 0;
    }

    private void RestartClock()
    {
        _elapsed = 0;
        _started = false;
        _complete = false;
    }

    private double Local(double time) => Effective(Locate(Math.Max(time - DelaySeconds, 0)));

    private Position Locate(double position)
    {
        double pass = Duration;
        var loops = Math.Max(LoopCount, 1);
        // The exact end belongs to the last pass: three passes of 2 at position 6 give pass 2,
        // local 2, not pass 3, local 0.
        if (pass <= 0 || (LoopCount > 0 && position >= pass * loops))
            return new Position(loops - 1, pass > 0 ? pass : 0, IsForward(loops - 1));
        var index = (long)Math.Floor(position / pass);
        return new Position(index, position - index * pass, IsForward(index));
    }

    private bool IsForward(long pass) => Looping == LoopMode.Restart || pass % 2 == 0;

    /// <summary>
    /// On a backward pass of 2, local 0.5 becomes 1.5.
    /// </summary>
    private double Effective(Position p) => p.Forward ? p.Local : Duration - p.Local;

    private readonly record struct Position(long Pass, double Local, bool Forward);
}

namespace Wavebreak.Engine.Tweening;

/// <summary>
/// Tweens and callbacks laid out on one timeline and played as a whole. The nested tweens follow the
/// sequence's clock (their own delays and loops still apply inside it); their time scale is the sequence's.
/// </summary>
public sealed class Sequence : Tween
{
    private readonly List<SequenceItem> _items = [];
    private double _length;
    private double _lastStart;

    internal Sequence() { }

    public override float Duration => (float)_length;

    /// <summary>Adds a tween after everything laid out so far.</summary>
    public Sequence Then(Tween tween) => Place(_length, tween, moveCursor: true);

    /// <summary>Adds a tween that starts together with the tween added last by <see cref="Then"/> or <see cref="At"/>.</summary>
    public Sequence With(Tween tween) => Place(_lastStart, tween, moveCursor: false);

    /// <summary>Adds a tween at a time of its own, in seconds from the sequence's start.</summary>
    public Sequence At(float seconds, Tween tween) => Place(CheckTime(seconds), tween, moveCursor: true);

    /// <summary>Adds a pause after everything laid out so far.</summary>
    public Sequence ThenWait(float seconds)
    {
        CheckOpen();
        _length += CheckTime(seconds);
        return this;
    }

    /// <summary>Adds a callback after everything laid out so far.</summary>
    public Sequence ThenCall(Action callback) => CallAt((float)_length, callback);

    /// <summary>Adds a callback at a time of its own.</summary>
    public Sequence CallAt(float seconds, Action callback)
    {
        ArgumentNullException.ThrowIfNull(callback);
        CheckOpen();
        Insert(new SequenceItem(CheckTime(seconds), null, callback));
        return this;
    }

    protected override void Render(double from, double to, bool includeFrom, bool fireEvents)
    {
        // Forward in start order, so a later tween of the same value reads its start after the earlier one
        // ended; backward in reverse, so a jump to the start leaves the earliest start values showing.
        var forward = to > from || (to == from && fireEvents);
        var count = _items.Count;
        for (var k = 0; k < count; k++)
        {
            var item = _items[forward ? k : count - 1 - k];
            if (item.Child is { } child)
            {
                var local = to - item.Start;
                if (local < 0 && !child.HasBegun) continue;
                child.MoveTo(Math.Clamp(local, 0, child.Span));
            }
            else if (fireEvents && Crosses(item.Start, from, to, includeFrom))
            {
                item.Callback!();
            }
        }
    }

    protected override void Stopped()
    {
        foreach (var item in _items) item.Child?.StopNow();
    }

    private static bool Crosses(double at, double from, double to, bool includeFrom)
    {
        if (to >= from) return (includeFrom ? at >= from : at > from) && at <= to;
        return (includeFrom ? at <= from : at < from) && at >= to;
    }

    private Sequence Place(double start, Tween tween, bool moveCursor)
    {
        ArgumentNullException.ThrowIfNull(tween);
        CheckOpen();
        if (ReferenceEquals(tween, this) || tween.Parent is not null || !tween.IsAlive)
            throw new InvalidOperationException("A sequence takes a live tween that belongs to no other sequence");
        var span = tween.Span;
        if (double.IsPositiveInfinity(span)) throw new InvalidOperationException("An endless tween cannot be part of a sequence");
        tween.Parent = this;
        Insert(new SequenceItem(start, tween, null));
        if (moveCursor) _lastStart = start;
        _length = Math.Max(_length, start + span);
        return this;
    }

    private void Insert(SequenceItem item)
    {
        var i = _items.Count;
        while (i > 0 && _items[i - 1].Start > item.Start) i--;
        _items.Insert(i, item);
        _length = Math.Max(_length, item.Start);
    }

    private void CheckOpen()
    {
        if (HasBegun || !IsAlive) throw new InvalidOperationException("A sequence is laid out before it starts playing");
    }

    private static double CheckTime(float seconds)
    {
        if (!(seconds >= 0) || float.IsInfinity(seconds)) throw new ArgumentOutOfRangeException(nameof(seconds), seconds, "Seconds of a sequence are finite and not negative");
        return seconds;
    }
}

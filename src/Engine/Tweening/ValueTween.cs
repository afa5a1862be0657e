namespace Wavebreak.Engine.Tweening;

/// <summary>
/// Drives one value through a getter and a setter: from where it stands when the tween begins to an end,
/// or, as a punch, in a decaying swing about where it stood when the punch was made.
/// </summary>
public sealed class ValueTween<T> : Tween
{
    private readonly Func<T> _getter;
    private readonly Action<T> _setter;
    private readonly TweenMath<T> _math;
    private readonly float _duration;
    private readonly T _end;
    private readonly bool _punch;
    private readonly int _vibrato;
    private readonly float _elasticity;
    private Ease _ease = DefaultEase;
    private bool _relative;
    private bool _captured;
    private T _from = default!;
    private T _to = default!;

    internal ValueTween(Func<T> getter, Action<T> setter, T end, float duration, TweenMath<T> math)
    {
        _getter = getter;
        _setter = setter;
        _end = end;
        _duration = duration;
        _math = math;
    }

    internal ValueTween(Func<T> getter, Action<T> setter, T strength, float duration, int vibrato, float elasticity, TweenMath<T> math)
        : this(getter, setter, strength, duration, math)
    {
        _punch = true;
        _vibrato = vibrato;
        _elasticity = elasticity;
        _ease = Ease.Linear;
        _from = getter();
        _captured = true;
    }

    public override float Duration => _duration;

    public Ease Ease => _ease;

    public ValueTween<T> WithEase(Ease ease)
    {
        ThrowIfNested();
        _ease = ease;
        return this;
    }

    /// <summary>Reads the end as an offset from the start value.</summary>
    public ValueTween<T> Relative(bool relative = true)
    {
        ThrowIfNested();
        if (_punch) return this;
        _relative = relative;
        // A tween of no duration already showed its end in the call that made it: aim again and show it.
        if (_captured && _duration <= 0)
        {
            _to = Resolve();
            Show(1f);
        }
        return this;
    }

    protected override void Begin()
    {
        if (_captured) return;
        _from = _getter();
        _to = Resolve();
        _captured = true;
    }

    protected override void Restarted()
    {
        // A punch swings about where it stood when it was made, as before.
        if (!_punch) _captured = false;
        if (_duration <= 0) ApplyAtOnce();
    }

    protected override void Render(double from, double to, bool includeFrom, bool fireEvents) =>
        Show(_duration > 0 ? (float)Math.Clamp(to / _duration, 0, 1) : 1f);

    private T Resolve() => _relative ? _math.Add(_from, _end) : _math.Toward(_from, _end);

    private void Show(float progress)
    {
        // The end is set exactly, whatever rounding the blend would leave.
        if (progress >= 1f)
        {
            _setter(_punch ? _from : _to);
            return;
        }
        var eased = Easing.Evaluate(_ease, progress);
        _setter(_punch ? _math.Add(_from, _math.Scale(_end, Easing.Punch(eased, _vibrato, _elasticity))) : _math.Lerp(_from, _to, eased));
    }
}

namespace Wavebreak.Engine.Tweening;

/// <summary>An action run once a number of seconds has passed; stopping it first cancels the action.</summary>
public sealed class TimedCall : Tween
{
    private readonly float _seconds;
    private readonly Action _action;

    internal TimedCall(float seconds, Action action)
    {
        _seconds = seconds;
        _action = action;
    }

    public override float Duration => _seconds;

    protected override void Render(double from, double to, bool includeFrom, bool fireEvents) { }

    protected override void Completed() => _action();
}

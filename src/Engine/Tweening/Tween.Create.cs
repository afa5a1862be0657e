using System.Numerics;
using Wavebreak.Engine.Rendering;

namespace Wavebreak.Engine.Tweening;

public abstract partial class Tween
{
    /// <summary>Tweens a float from its value when the tween begins to <paramref name="to"/>.</summary>
    public static ValueTween<float> To(Func<float> getter, Action<float> setter, float to, float duration) =>
        Start(new ValueTween<float>(getter, setter, to, CheckDuration(duration), FloatMath.Instance));

    public static ValueTween<Vector2> To(Func<Vector2> getter, Action<Vector2> setter, Vector2 to, float duration) =>
        Start(new ValueTween<Vector2>(getter, setter, to, CheckDuration(duration), Vector2Math.Instance));

    public static ValueTween<Vector3> To(Func<Vector3> getter, Action<Vector3> setter, Vector3 to, float duration) =>
        Start(new ValueTween<Vector3>(getter, setter, to, CheckDuration(duration), Vector3Math.Instance));

    public static ValueTween<Color> To(Func<Color> getter, Action<Color> setter, Color to, float duration) =>
        Start(new ValueTween<Color>(getter, setter, to, CheckDuration(duration), ColorMath.Instance));

    /// <summary>Tweens Euler angles in degrees; an absolute end is reached the short way round.</summary>
    public static ValueTween<Vector3> ToAngles(Func<Vector3> getter, Action<Vector3> setter, Vector3 to, float duration) =>
        Start(new ValueTween<Vector3>(getter, setter, to, CheckDuration(duration), EulerMath.Instance));

    /// <summary>
    /// Swings a value out by <paramref name="strength"/> and back about the value it has now, 1 + vibrato
    /// half-swings each <paramref name="elasticity"/> times the last, ending exactly where it started.
    /// </summary>
    public static ValueTween<Vector3> Punch(Func<Vector3> getter, Action<Vector3> setter, Vector3 strength, float duration, int vibrato = 1, float elasticity = 0.75f) =>
        Start(new ValueTween<Vector3>(getter, setter, strength, CheckDuration(duration), vibrato, elasticity, Vector3Math.Instance));

    public static ValueTween<float> Punch(Func<float> getter, Action<float> setter, float strength, float duration, int vibrato = 1, float elasticity = 0.75f) =>
        Start(new ValueTween<float>(getter, setter, strength, CheckDuration(duration), vibrato, elasticity, FloatMath.Instance));

    /// <summary>An empty sequence, playing from the next tween phase on; lay it out in the same call.</summary>
    public static Sequence Sequence() => Register(new Sequence());

    /// <summary>Runs <paramref name="action"/> once <paramref name="seconds"/> of game time have passed.</summary>
    public static TimedCall DelayedCall(float seconds, Action action)
    {
        ArgumentNullException.ThrowIfNull(action);
        return Register(new TimedCall(CheckDuration(seconds), action));
    }

    /// <summary>Stops every tween whose target is <paramref name="target"/>; says how many.</summary>
    public static int StopAll(object target, bool complete = false) => TweenManager.Current.StopAll(target, complete);

    private static ValueTween<T> Start<T>(ValueTween<T> tween)
    {
        Register(tween);
        if (tween.Duration <= 0) tween.ApplyAtOnce();
        return tween;
    }

    private static T Register<T>(T tween) where T : Tween
    {
        TweenManager.Current.Add(tween);
        return tween;
    }

    private static float CheckDuration(float seconds)
    {
        if (!(seconds >= 0) || float.IsInfinity(seconds)) throw new ArgumentOutOfRangeException(nameof(seconds), seconds, "A duration is finite and not negative");
        return seconds;
    }
}

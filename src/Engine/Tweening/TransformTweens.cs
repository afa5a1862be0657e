using System.Numerics;
using Wavebreak.Engine.Objects;

namespace Wavebreak.Engine.Tweening;

/// <summary>Tweens of a transform; each is targeted at the transform, so it stops with it.</summary>
public static class TransformTweens
{
    public static ValueTween<Vector3> TweenScale(this Transform transform, Vector3 to, float duration) =>
        Tween.To(() => transform.localScale, v => transform.localScale = v, to, duration).WithTarget(transform);

    public static ValueTween<Vector3> TweenScale(this Transform transform, float to, float duration) =>
        transform.TweenScale(new Vector3(to), duration);

    /// <summary>Moves in world space.</summary>
    public static ValueTween<Vector3> TweenPosition(this Transform transform, Vector3 to, float duration) =>
        Tween.To(() => transform.position, v => transform.position = v, to, duration).WithTarget(transform);

    public static ValueTween<Vector3> TweenLocalPosition(this Transform transform, Vector3 to, float duration) =>
        Tween.To(() => transform.localPosition, v => transform.localPosition = v, to, duration).WithTarget(transform);

    public static ValueTween<Vector3> TweenLocalRotation(this Transform transform, Vector3 degrees, float duration) =>
        Tween.ToAngles(() => transform.localEulerAngles, v => transform.localEulerAngles = v, degrees, duration).WithTarget(transform);

    /// <summary>Swings the local scale out by <paramref name="strength"/> and back to the scale it has now.</summary>
    public static ValueTween<Vector3> TweenPunchScale(this Transform transform, Vector3 strength, float duration, int vibrato = 1, float elasticity = 0.75f) =>
        Tween.Punch(() => transform.localScale, v => transform.localScale = v, strength, duration, vibrato, elasticity).WithTarget(transform);

    /// <summary>Swings the local position out by <paramref name="strength"/> and back to where it is now.</summary>
    public static ValueTween<Vector3> TweenPunchPosition(this Transform transform, Vector3 strength, float duration, int vibrato = 1, float elasticity = 0.75f) =>
        Tween.Punch(() => transform.localPosition, v => transform.localPosition = v, strength, duration, vibrato, elasticity).WithTarget(transform);
}

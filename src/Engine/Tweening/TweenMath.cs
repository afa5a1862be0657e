namespace Wavebreak.Engine.Tweening;

/// <summary>The arithmetic a value tween needs of its value type.</summary>
internal abstract class TweenMath<T>
{
    public abstract T Lerp(T from, T to, float t);

    public abstract T Add(T a, T b);

    public abstract T Scale(T value, float factor);

    /// <summary>The end actually aimed at from <paramref name="from"/>; angles take the short way round.</summary>
    public virtual T Toward(T from, T to) => to;
}

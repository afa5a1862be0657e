namespace Wavebreak.Engine.Tweening;

/// <summary>The chained settings every kind of tween shares; each returns the tween itself.</summary>
public static class TweenSettings
{
    /// <summary>Seconds to wait before the first pass; start values are read when it ends.</summary>
    public static T WithDelay<T>(this T tween, float seconds) where T : Tween
    {
        tween.ThrowIfNested();
        if (!(seconds >= 0) || float.IsInfinity(seconds)) throw new ArgumentOutOfRangeException(nameof(seconds), seconds, "A delay is finite and not negative");
        tween.DelaySeconds = seconds;
        return tween;
    }

    /// <summary>Plays <paramref name="count"/> passes (<see cref="Tween.Endless"/> for ever).</summary>
    public static T WithLoops<T>(this T tween, int count, LoopMode mode = LoopMode.Restart) where T : Tween
    {
        tween.ThrowIfNested();
        if (count == 0 || count < Tween.Endless) throw new ArgumentOutOfRangeException(nameof(count), count, "Loops are a positive count or Endless");
        tween.LoopCount = count;
        tween.Looping = mode;
        return tween;
    }

    /// <summary>Runs on unscaled frame time, so it goes on at the same pace at any time scale, 0 included.</summary>
    public static T Unscaled<T>(this T tween, bool unscaled = true) where T : Tween
    {
        tween.UsesUnscaledTime = unscaled;
        return tween;
    }

    /// <summary>Runs when the tween reaches its end, or is stopped with completing.</summary>
    public static T WhenComplete<T>(this T tween, Action callback) where T : Tween
    {
        tween.OnComplete = callback;
        return tween;
    }

    /// <summary>Runs once when the tween ends its life: stopped, completed (unless kept alive), or its target destroyed.</summary>
    public static T WhenStopped<T>(this T tween, Action callback) where T : Tween
    {
        tween.OnStopped = callback;
        return tween;
    }

    /// <summary>
    /// Ties the tween to a target for <see cref="Tween.StopAll"/>; when the target is an engine object, the
    /// tween also stops quietly once that object is destroyed.
    /// </summary>
    public static T WithTarget<T>(this T tween, object? target) where T : Tween
    {
        tween.Target = target;
        return tween;
    }

    /// <summary>Keeps the tween after its end (complete, waiting) so its handle can replay it.</summary>
    public static T KeepAlive<T>(this T tween, bool keep = true) where T : Tween
    {
        tween.StaysAlive = keep;
        return tween;
    }
}

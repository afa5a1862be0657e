namespace Wavebreak.Engine.Animation;

/// <summary>
/// One animation on a track, playing or queued. Entries are reused once they end (replaced, cleared, or
/// followed by the next): hold one no longer than the frame it was handed out in.
/// </summary>
public sealed class TrackEntry
{
    internal double Time;
    internal bool Started;
    internal TrackEntry? MixingFrom;
    internal float MixDuration;
    internal int BornInUpdate;

    public SkeletalAnimation Animation { get; internal set; } = SkeletalAnimation.Empty;

    public int TrackIndex { get; internal set; }

    public bool Loop { get; internal set; }

    /// <summary>Speed of this entry, on top of the state's <see cref="AnimationState.TimeScale"/>.</summary>
    public float TimeScale { get; set; } = 1f;

    /// <summary>Seconds played; below 0 while a delay still holds it back.</summary>
    public float TrackTime => (float)Time;

    /// <summary>Where in the animation the entry stands: within a loop, or held at the end.</summary>
    public float AnimationTime => (float)ClipTime;

    /// <summary>Has reached the end at least once.</summary>
    public bool IsComplete { get; internal set; }

    /// <summary>The entry queued to follow this one.</summary>
    public TrackEntry? Next { get; internal set; }

    /// <summary>For a queued entry: the previous entry's <see cref="TrackTime"/> at which it starts.</summary>
    public float Delay { get; internal set; }

    internal double ClipTime
    {
        get
        {
            var d = (double)Animation.Duration;
            var t = Math.Max(Time, 0);
            if (d <= 0) return 0;
            return Loop ? t % d : Math.Min(t, d);
        }
    }

    /// <summary>When this entry next completes, in its own play time.</summary>
    internal double NextCompletion()
    {
        if (MixingFrom is not null || ReferenceEquals(Animation, SkeletalAnimation.Empty)) return MixDuration;
        var d = (double)Animation.Duration;
        if (!Loop) return d;
        return Math.Max(1, Math.Ceiling(Math.Max(Time, 0) / d)) * d;
    }

    internal void Reset()
    {
        Time = 0;
        Started = false;
        MixingFrom = null;
        MixDuration = 0;
        BornInUpdate = 0;
        Animation = SkeletalAnimation.Empty;
        TrackIndex = 0;
        Loop = false;
        TimeScale = 1f;
        IsComplete = false;
        Next = null;
        Delay = 0;
    }

    public override string ToString() => $"{TrackIndex}: {Animation.Name}{(Loop ? " (loop)" : "")}";
}

namespace Wavebreak.Engine.Animation;

/// <summary>A named moment of a clip or a skeletal animation, in seconds from its start.</summary>
public sealed class AnimationEvent
{
    public AnimationEvent(float time, string name)
    {
        if (!float.IsFinite(time) || time < 0) throw new ArgumentOutOfRangeException(nameof(time), time, "An event's time is finite and not negative");
        ArgumentException.ThrowIfNullOrEmpty(name);
        Time = time;
        Name = name;
    }

    public float Time { get; }

    public string Name { get; }

    public override string ToString() => $"{Name}@{Time}";

    /// <summary>The events sorted by time, ties kept in the order they were added.</summary>
    internal static AnimationEvent[] Sorted(List<AnimationEvent> events)
    {
        var result = events.ToArray();
        var keys = new (float, int)[result.Length];
        for (var i = 0; i < result.Length; i++) keys[i] = (result[i].Time, i);
        Array.Sort(keys, result);
        return result;
    }
}

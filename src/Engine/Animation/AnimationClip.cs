using Wavebreak.Engine.Objects;
using Wavebreak.Engine.Rendering;

namespace Wavebreak.Engine.Animation;

/// <summary>A named clip of an animator state: its length, whether it loops, the curves it plays and its events.</summary>
public sealed class AnimationClip
{
    private readonly List<CurveBinding> _curves = [];
    private readonly List<AnimationEvent> _events = [];
    private AnimationEvent[]? _sortedEvents;

    public AnimationClip(string name, float length, bool loop = false)
    {
        ArgumentException.ThrowIfNullOrEmpty(name);
        if (!float.IsFinite(length) || length <= 0) throw new ArgumentOutOfRangeException(nameof(length), length, $"Clip '{name}' needs a positive length");
        this.name = name;
        this.length = length;
        isLooping = loop;
    }

    public string name { get; }

    /// <summary>Seconds at speed 1.</summary>
    public float length { get; }

    public bool isLooping { get; }

    public IReadOnlyList<CurveBinding> curves => _curves;

    public IReadOnlyList<AnimationEvent> events => _events;

    internal bool Frozen => _sortedEvents is not null;

    /// <summary>Drives a transform value of the object at <paramref name="path"/>.</summary>
    public AnimationClip AddCurve(string path, AnimatedProperty property, AnimationCurve curve)
    {
        if (property is AnimatedProperty.Float or AnimatedProperty.Color)
            throw new ArgumentException($"Clip '{name}': a {property} curve needs a setter", nameof(property));
        return Add(new CurveBinding(path, property, curve, null, null, null));
    }

    /// <summary>Drives a float through a setter made once from the target's transform.</summary>
    public AnimationClip AddCurve(string path, Func<Transform, Action<float>> setter, AnimationCurve curve) =>
        Add(new CurveBinding(path, AnimatedProperty.Float, curve, null, setter, null));

    /// <summary>Drives a colour through a setter made once from the target's transform.</summary>
    public AnimationClip AddCurve(string path, Func<Transform, Action<Color>> setter, ColorCurve curve) =>
        Add(new CurveBinding(path, AnimatedProperty.Color, null, curve, null, setter));

    public AnimationClip AddEvent(float time, string eventName)
    {
        ThrowIfFrozen();
        if (time > length) throw new ArgumentOutOfRangeException(nameof(time), time, $"Clip '{name}' is {length} s long");
        _events.Add(new AnimationEvent(time, eventName));
        return this;
    }

    /// <summary>The events in time order; the clip stops changing once an animator plays it.</summary>
    internal AnimationEvent[] Freeze() => _sortedEvents ??= AnimationEvent.Sorted(_events);

    private AnimationClip Add(CurveBinding binding)
    {
        ThrowIfFrozen();
        ArgumentNullException.ThrowIfNull(binding.Path);
        _curves.Add(binding);
        return this;
    }

    private void ThrowIfFrozen()
    {
        if (Frozen) throw new InvalidOperationException($"Clip '{name}' is in use and can no longer change");
    }

    public override string ToString() => $"{name} ({length} s{(isLooping ? ", loop" : "")})";
}

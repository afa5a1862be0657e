namespace Wavebreak.Engine.Animation;

/// <summary>
/// A named animation of a rig: timelines of bone rotation, position and scale and of slot colour and
/// visibility, and named events. It stops changing once the rig is in play.
/// </summary>
public sealed class SkeletalAnimation
{
    private readonly SkeletonData? _owner;
    private readonly List<SkeletonTimeline> _timelines = [];
    private readonly List<AnimationEvent> _events = [];

    internal SkeletalAnimation(SkeletonData? owner, string name, float duration)
    {
        _owner = owner;
        Name = name;
        Duration = duration;
    }

    /// <summary>What a track plays while it fades out to nothing.</summary>
    public static SkeletalAnimation Empty { get; } = new(null, "<empty>", 0);

    public string Name { get; }

    public float Duration { get; }

    public IReadOnlyList<AnimationEvent> Events => _events;

    internal SkeletonTimeline[] Timelines { get; private set; } = [];

    internal AnimationEvent[] SortedEvents { get; private set; } = [];

    /// <summary>Degrees added to the bone's setup rotation.</summary>
    public SkeletalAnimation Rotate(string bone, params Keyframe[] keys) => Key(bone, BoneProperty.Rotation, keys);

    public SkeletalAnimation MoveX(string bone, params Keyframe[] keys) => Key(bone, BoneProperty.X, keys);

    public SkeletalAnimation MoveY(string bone, params Keyframe[] keys) => Key(bone, BoneProperty.Y, keys);

    /// <summary>Factors of the bone's setup scale, both axes.</summary>
    public SkeletalAnimation Scale(string bone, params Keyframe[] keys) => Key(bone, BoneProperty.Scale, keys);

    public SkeletalAnimation Key(string bone, BoneProperty property, params Keyframe[] keys)
    {
        var data = Owner.FindBone(bone) ?? throw new ArgumentException($"Rig '{Owner.Name}' has no bone '{bone}'", nameof(bone));
        return Add(new BoneTimeline(data.Index, property, new AnimationCurve(keys)));
    }

    /// <summary>The slot's colour, which tints its shape.</summary>
    public SkeletalAnimation Tint(string slot, params ColorKeyframe[] keys) => Add(new SlotColorTimeline(Slot(slot).Index, new ColorCurve(keys)));

    public SkeletalAnimation Visibility(string slot, params VisibilityKey[] keys)
    {
        var times = new float[keys.Length];
        for (var i = 0; i < keys.Length; i++) times[i] = keys[i].Time;
        CurveSegments.CheckOrder(times, "visibility timeline");
        return Add(new SlotVisibilityTimeline(Slot(slot).Index, (VisibilityKey[])keys.Clone()));
    }

    public SkeletalAnimation AddEvent(float time, string name)
    {
        Owner.ThrowIfFrozen();
        if (time > Duration) throw new ArgumentOutOfRangeException(nameof(time), time, $"Animation '{Name}' is {Duration} s long");
        _events.Add(new AnimationEvent(time, name));
        return this;
    }

    internal void Freeze()
    {
        Timelines = [.. _timelines];
        SortedEvents = AnimationEvent.Sorted(_events);
    }

    internal SkeletonData? Rig => _owner;

    private SkeletonData Owner => _owner ?? throw new InvalidOperationException("The empty animation has no keys");

    private SlotData Slot(string slot) => Owner.FindSlot(slot) ?? throw new ArgumentException($"Rig '{Owner.Name}' has no slot '{slot}'", nameof(slot));

    private SkeletalAnimation Add(SkeletonTimeline timeline)
    {
        Owner.ThrowIfFrozen();
        _timelines.Add(timeline);
        return this;
    }

    public override string ToString() => $"{Name} ({Duration} s)";
}

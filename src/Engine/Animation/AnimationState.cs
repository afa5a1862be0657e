using R3;

namespace Wavebreak.Engine.Animation;

/// <summary>
/// Plays a rig's animations on numbered tracks; higher tracks pose over lower ones. A finished animation
/// that doesn't loop stays current, held at its end, until something replaces it.
/// </summary>
public sealed partial class AnimationState : IDisposable
{
    private const int MaxTracks = 16;

    private readonly List<TrackEntry?> _tracks = [];
    private readonly Stack<TrackEntry> _pool = new();
    private readonly List<TrackEntry> _retired = [];
    private bool _updating;
    private int _updateNumber;
    private Subject<TrackEntry>? _completes;
    private Subject<(TrackEntry Entry, AnimationEvent Event)>? _events;

    public AnimationState(SkeletonData data)
    {
        data.Freeze();
        Data = data;
    }

    public SkeletonData Data { get; }

    /// <summary>Speed of every track; 0 stands still.</summary>
    public float TimeScale { get; set; } = 1f;

    public IReadOnlyList<TrackEntry?> Tracks => _tracks;

    /// <summary>An animation reached its end (each loop of a looping one).</summary>
    public event Action<TrackEntry>? Complete;

    /// <summary>A named event of an animation was passed.</summary>
    public event Action<TrackEntry, AnimationEvent>? Event;

    public Observable<TrackEntry> OnComplete => _completes ??= new Subject<TrackEntry>();

    public Observable<(TrackEntry Entry, AnimationEvent Event)> OnEvent => _events ??= new Subject<(TrackEntry, AnimationEvent)>();

    public TrackEntry? GetCurrent(int trackIndex) => trackIndex >= 0 && trackIndex < _tracks.Count ? _tracks[trackIndex] : null;

    /// <summary>Plays the animation now, dropping what the track played and had queued.</summary>
    public TrackEntry SetAnimation(int trackIndex, string animationName, bool loop) => SetAnimation(trackIndex, Find(animationName), loop);

    public TrackEntry SetAnimation(int trackIndex, SkeletalAnimation animation, bool loop)
    {
        Track(trackIndex);
        CheckOwned(animation);
        ClearTrack(trackIndex);
        var entry = NewEntry(trackIndex, animation, loop);
        _tracks[trackIndex] = entry;
        return entry;
    }

    /// <summary>
    /// Queues the animation after the last one of the track: it starts <paramref name="delay"/> seconds
    /// after that one completes (its end, or the end of its current loop). On an empty track it starts
    /// after the delay.
    /// </summary>
    public TrackEntry AddAnimation(int trackIndex, string animationName, bool loop, float delay) =>
        AddAnimation(trackIndex, Find(animationName), loop, delay);

    public TrackEntry AddAnimation(int trackIndex, SkeletalAnimation animation, bool loop, float delay)
    {
        Track(trackIndex);
        CheckOwned(animation);
        var entry = NewEntry(trackIndex, animation, loop);
        var last = _tracks[trackIndex];
        if (last is null)
        {
            entry.Time = -Math.Max(delay, 0f);
            _tracks[trackIndex] = entry;
            return entry;
        }
        while (last.Next is not null) last = last.Next;
        entry.Delay = (float)Math.Max(0, last.NextCompletion() + delay);
        last.Next = entry;
        return entry;
    }

    /// <summary>Fades the track's pose out over <paramref name="mixDuration"/> seconds; then the track is empty.</summary>
    public TrackEntry SetEmptyAnimation(int trackIndex, float mixDuration)
    {
        Track(trackIndex);
        var current = _tracks[trackIndex];
        TrackEntry? from = null;
        if (current is not null)
        {
            _tracks[trackIndex] = null;
            Release(current.Next);
            current.Next = null;
            // Already fading out: go on fading what it faded.
            from = current.MixingFrom ?? current;
            if (from != current)
            {
                current.MixingFrom = null;
                Release(current);
            }
        }
        var entry = NewEntry(trackIndex, SkeletalAnimation.Empty, false);
        entry.MixingFrom = from;
        entry.MixDuration = Math.Max(mixDuration, 0f);
        _tracks[trackIndex] = entry;
        return entry;
    }

    public void ClearTrack(int trackIndex)
    {
        if (trackIndex < 0 || trackIndex >= _tracks.Count || _tracks[trackIndex] is not { } entry) return;
        _tracks[trackIndex] = null;
        Release(entry);
    }

    public void ClearTracks()
    {
        for (var i = 0; i < _tracks.Count; i++) ClearTrack(i);
    }

    public void Dispose()
    {
        _completes?.Dispose();
        _events?.Dispose();
    }

    private SkeletalAnimation Find(string name) =>
        Data.FindAnimation(name) ?? throw new ArgumentException($"Rig '{Data.Name}' has no animation '{name}'", nameof(name));

    private void CheckOwned(SkeletalAnimation animation)
    {
        if (!ReferenceEquals(animation.Rig, Data))
            throw new ArgumentException($"Animation '{animation.Name}' is not of rig '{Data.Name}'", nameof(animation));
    }

    private void Track(int index)
    {
        if (index < 0 || index >= MaxTracks) throw new ArgumentOutOfRangeException(nameof(index), index, $"Tracks run from 0 to {MaxTracks - 1}");
        while (_tracks.Count <= index) _tracks.Add(null);
    }

    private TrackEntry NewEntry(int track, SkeletalAnimation animation, bool loop)
    {
        var entry = _pool.Count > 0 ? _pool.Pop() : new TrackEntry();
        entry.Animation = animation;
        entry.TrackIndex = track;
        entry.Loop = loop;
        entry.BornInUpdate = _updating ? _updateNumber : 0;
        return entry;
    }

    private void Release(TrackEntry? entry)
    {
        while (entry is not null)
        {
            var next = entry.Next;
            Release(entry.MixingFrom);
            // Handlers of an update may still read an entry they replaced; it is reused after the update.
            if (_updating) _retired.Add(entry);
            else Recycle(entry);
            entry = next;
        }
    }

    private void Recycle(TrackEntry entry)
    {
        entry.Reset();
        _pool.Push(entry);
    }
}

/*
 * Update moves each track's current entry, hands over to the queued one when its delay is reached,
 * and has Playhead.Walk report the events and completions passed on the way; Apply then reads the
 * resulting times to pose a skeleton. Handlers run in the middle of a track's update and may
 * replace its entry. Entries released meanwhile therefore wait in _retired until the update ends,
 * and a walk stops once its entry is no longer current.
 */
using Wavebreak.Engine.Logging;

namespace Wavebreak.Engine.Animation;

public sealed partial class AnimationState : IPlayheadListener
{
    // Bounds the hand-overs of one update when queued animations are very short.
    private const int MaxPassesPerUpdate = 16;

    /// <summary>
    /// The track and entry being walked, kept so the playhead callbacks know whose event they
    /// report.
    /// </summary>
    private int _walkTrack;
    private TrackEntry? _walkEntry;

    /// <summary>
    /// Moves every track on by <paramref name="delta"/> seconds, starting queued animations and reporting
    /// completions and events. An animation set by a handler starts moving at the next update.
    /// </summary>
    public void Update(float delta)
    {
        var d = (double)delta * Math.Max(TimeScale, 0f);
        // The negated test also rejects NaN, which would otherwise spoil the entry times for good.
        if (!(d > 0)) return;
        _updating = true;
        // Raised before use, so it differs from the 0 that NewEntry stamps on entries made outside
        // an update.
        _updateNumber++;
        try
        {
            for (var i = 0; i < _tracks.Count; i++) UpdateTrack(i, d);
        }
        finally
        {
            _updating = false;
            _walkEntry = null;
            foreach (var e in _retired) Recycle(e);
            _retired.Clear();
        }
    }

    /// <summary>Poses the skeleton: the setup pose, then each track's animation over the ones below it.</summary>
    public void Apply(Skeleton skeleton)
    {
        if (!ReferenceEquals(skeleton.Data, Data)) throw new ArgumentException($"Skeleton '{skeleton.Data.Name}' is not of rig '{Data.Name}'", nameof(skeleton));
        skeleton.SetToSetupPose();
        for (var i = 0; i < _tracks.Count; i++)
        {
            var entry = _tracks[i];
            if (entry is null) continue;
            if (entry.MixingFrom is { } from)
            {
                // The faded entry's weight falls from 1 to 0: 0.1 s into a 0.4 s mix it is 0.75.
                // Its own time no longer advances, so a held pose fades.
                var alpha = entry.MixDuration > 0 ? 1f - (float)(entry.Time / entry.MixDuration) : 0f;
                if (alpha > 0) Pose(skeleton, from, alpha);
            }
            else if (entry.Time >= 0)
            {
                Pose(skeleton, entry, 1f);
            }
        }
    }

    private static void Pose(Skeleton skeleton, TrackEntry entry, float alpha)
    {
        var timelines = entry.Animation.Timelines;
        var time = (float)entry.ClipTime;
        for (var i = 0; i < timelines.Length; i++) timelines[i].Apply(skeleton, time, alpha);
    }

    private void UpdateTrack(int index, double delta)
    {
        for (var pass = 0; pass < MaxPassesPerUpdate && delta > 0; pass++)
        {
            var entry = _tracks[index];
            if (entry is null || entry.BornInUpdate == _updateNumber) return;
            var rate = (double)Math.Max(entry.TimeScale, 0f);
            var from = entry.Time;
            var full = from + delta * rate;
            var next = entry.Next;
            var handOver = next is not null && full >= next.Delay;
            // The delay is a time on the current entry's clock; Max keeps that clock from going
            // back when the delay has already passed.
            var to = handOver ? Math.Max(from, next!.Delay) : full;
            entry.Time = to;
            // A false walk means a handler replaced or cleared the entry, so the queue read above
            // is no longer valid.
            if (entry.MixingFrom is null && !ReferenceEquals(entry.Animation, SkeletalAnimation.Empty) && !Walk(index, entry, from, to)) return;
            if (handOver)
            {
                // Converts the overshoot back to unscaled seconds for the next entry: from 0.9 at
                // rate 2 with delta 0.2 and a delay of 1.0, full is 1.3 and 0.15 s are left. A
                // stopped entry used no time, so delta passes on whole.
                delta = rate > 0 ? (full - to) / rate : delta;
                _tracks[index] = next;
                entry.Next = null;
                Release(entry);
                continue;
            }
            // Only a fade-out or an empty animation clears its track; other finished animations
            // stay and hold their end.
            if (next is null && entry.Time >= entry.MixDuration && (entry.MixingFrom is not null || ReferenceEquals(entry.Animation, SkeletalAnimation.Empty)))
                ClearTrack(index);
            return;
        }
    }

    private bool Walk(int index, TrackEntry entry, double from, double to)
    {
        var start = Math.Max(from, 0);
        if (!(to > start)) return true;
        // The first walk includes its start, so an event at time 0 is reported, and just once.
        var includeStart = !entry.Started;
        entry.Started = true;
        _walkTrack = index;
        _walkEntry = entry;
        var animation = entry.Animation;
        return Playhead.Walk(this, animation.SortedEvents, animation.Duration, entry.Loop, start, to, includeStart);
    }

    // Entries are not reused before the update ends, so identity tells whether a handler replaced one.
    private bool StillCurrent() => _walkEntry is { } e && _tracks[_walkTrack] == e;

    bool IPlayheadListener.OnPlayheadEvent(AnimationEvent e)
    {
        var entry = _walkEntry!;
        try { Event?.Invoke(entry, e); }
        catch (Exception ex) { Log.Exception(ex); }
        _events?.OnNext((entry, e));
        return StillCurrent();
    }

    bool IPlayheadListener.OnPlayheadComplete()
    {
        var entry = _walkEntry!;
        // Set before the handlers run so that they already see it.
        entry.IsComplete = true;
        try { Complete?.Invoke(entry); }
        catch (Exception ex) { Log.Exception(ex); }
        _completes?.OnNext(entry);
        return StillCurrent();
    }
}

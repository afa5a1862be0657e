/*
 * Sorts behaviours into lists by their callback flags and runs those lists as the host steps a
 * frame. The host calls FlushStarts ahead of the fixed, update and late walks, so queued Starts
 * run before that phase's callbacks. Quit, pause and focus share one list, walked over a snapshot
 * and filtered by flag.
 */
using Wavebreak.Engine.Objects;

namespace Wavebreak.Engine.Loop;

/// <summary>The live behaviours the frame loop calls, by callback.</summary>
internal sealed class BehaviourRegistry
{
    private readonly BehaviourList _update = new(BehaviourSlot.Update);
    private readonly BehaviourList _fixed = new(BehaviourSlot.FixedUpdate);
    private readonly BehaviourList _late = new(BehaviourSlot.LateUpdate);
    private readonly BehaviourList _application = new(BehaviourSlot.Application);
    private readonly List<Behaviour> _startQueue = [];

    public int UpdateCount => _update.Count;

    public void Register(Behaviour b)
    {
        var c = b.Callbacks;
        if ((c & BehaviourCallbacks.Update) != 0) _update.Add(b);
        if ((c & BehaviourCallbacks.FixedUpdate) != 0) _fixed.Add(b);
        if ((c & BehaviourCallbacks.LateUpdate) != 0) _late.Add(b);
        if ((c & (BehaviourCallbacks.ApplicationQuit | BehaviourCallbacks.ApplicationPause | BehaviourCallbacks.ApplicationFocus)) != 0)
            _application.Add(b);
    }

    /// <summary>
    /// Needs no look at the flags: removal from a list the behaviour is not in does nothing, its
    /// slot there being -1.
    /// </summary>
    public void Unregister(Behaviour b)
    {
        _update.Remove(b);
        _fixed.Remove(b);
        _late.Remove(b);
        _application.Remove(b);
    }

    public void QueueStart(Behaviour b)
    {
        if (b.StartQueued) return;
        b.StartQueued = true;
        _startQueue.Add(b);
    }

    /// <summary>Calls Start on every behaviour that went live since the last flush.</summary>
    public void FlushStarts()
    {
        if (_startQueue.Count == 0) return;
        // Count is read afresh on each pass because a Start may queue further behaviours, which
        // then start in this same flush; a foreach would throw on that change.
        for (var i = 0; i < _startQueue.Count; i++)
        {
            var b = _startQueue[i];
            b.StartQueued = false;
            // A behaviour may have gone dead since it was queued; it is dropped here and must be
            // queued again to get its Start.
            if (b.Live && !b.Started && !b.IsDestroyed) b.RunStart();
        }
        _startQueue.Clear();
    }

    public void RunUpdate() => _update.Walk();

    public void RunFixedUpdate() => _fixed.Walk();

    public void RunLateUpdate() => _late.Walk();

    public void RunQuit()
    {
        foreach (var b in _application.Snapshot())
        {
            // Live is tested at the call because an earlier callback may have disabled a behaviour
            // that is still in the snapshot.
            if (b.Live && (b.Callbacks & BehaviourCallbacks.ApplicationQuit) != 0) b.RunApplicationQuit();
        }
    }

    public void RunPause(bool paused)
    {
        foreach (var b in _application.Snapshot())
        {
            if (b.Live && (b.Callbacks & BehaviourCallbacks.ApplicationPause) != 0) b.RunApplicationPause(paused);
        }
    }

    public void RunFocus(bool focused)
    {
        foreach (var b in _application.Snapshot())
        {
            if (b.Live && (b.Callbacks & BehaviourCallbacks.ApplicationFocus) != 0) b.RunApplicationFocus(focused);
        }
    }
}

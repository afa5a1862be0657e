/*
 * Turns changes in an object's active state and a behaviour's enabled flag into lifecycle
 * callbacks. Both routes meet in GoLive and GoDormant, which use Live to pair registration with
 * OnEnable, and unregistration with OnDisable. Start is only queued here and comes later through
 * RunStart. Exceptions from callbacks are logged rather than passed on, so the state flags are set
 * before the callback runs.
 */
using System.Collections;
using Wavebreak.Engine.Async;
using Wavebreak.Engine.Loop;

namespace Wavebreak.Engine.Objects;

/// <summary>
/// A component with a lifecycle. Override only the callbacks you need: the engine visits a behaviour per
/// frame only for the per-frame callbacks its class overrides.
/// </summary>
public abstract partial class Behaviour : Component
{
    private bool _enabled = true;
    private List<Routine>? _routines;

    internal readonly BehaviourSlots Slots = new();
    internal BehaviourCallbacks Callbacks;
    internal bool Awoken;
    internal bool Live;
    internal bool Started;
    internal bool StartQueued;

    public bool enabled
    {
        get => _enabled;
        set
        {
            if (_enabled == value) return;
            _enabled = value;
            // On an inactive object only the flag changes; OnObjectActivated reads it when the
            // object turns active.
            if (IsDestroyed || !gameObject.activeInHierarchy) return;
            if (value) GoLive(); else GoDormant();
        }
    }

    public bool isActiveAndEnabled => Live;

    protected virtual void Awake() { }

    protected virtual void OnEnable() { }

    protected virtual void Start() { }

    protected virtual void Update() { }

    protected virtual void FixedUpdate() { }

    protected virtual void LateUpdate() { }

    protected virtual void OnDisable() { }

    protected virtual void OnDestroy() { }

    protected virtual void OnApplicationQuit() { }

    protected virtual void OnApplicationPause(bool paused) { }

    protected virtual void OnApplicationFocus(bool focused) { }

    /// <summary>Runs a routine across frames; it runs to its first yield at once.</summary>
    public Routine StartRoutine(IEnumerator routine)
    {
        if (!gameObject.activeInHierarchy)
            throw new InvalidOperationException($"Routine can't be started: {gameObject.name} is inactive");
        // Listed before it starts, because it runs to its first yield at once, and a
        // StopAllRoutines call made in that stretch must already find it.
        var r = new Routine(this, routine);
        (_routines ??= []).Add(r);
        EngineHost.Require().Routines.Start(r);
        return r;
    }

    public void StopRoutine(Routine? routine)
    {
        // A routine of another behaviour is ignored, not stopped.
        if (routine is null || routine.Owner != this) return;
        routine.Stop();
    }

    public void StopAllRoutines()
    {
        if (_routines is null) return;
        // Goes backwards so that a ForgetRoutine call during Stop can remove the current entry
        // without shifting those still to visit.
        for (var i = _routines.Count - 1; i >= 0; i--) _routines[i].Stop();
        _routines.Clear();
    }

    internal void ForgetRoutine(Routine routine) => _routines?.Remove(routine);

    internal override void OnAttached() => Callbacks = BehaviourCallbackCache.Of(GetType());

    internal override void OnObjectActivated()
    {
        if (!Awoken)
        {
            // Set before the call, so neither an exception nor a second activation from inside
            // Awake makes it run again.
            Awoken = true;
            try { Awake(); }
            catch (Exception e) { Logging.Log.Exception(e); }
            // Awake may have destroyed or deactivated its own object, in which case OnEnable must
            // not follow.
            if (IsDestroyed || !gameObject.activeInHierarchy) return;
        }
        // A disabled behaviour has still had its Awake by now; only OnEnable and Start wait for
        // enabled.
        if (_enabled) GoLive();
    }

    internal override void OnObjectDeactivated()
    {
        // Routines stop even when the behaviour is already disabled. Setting enabled to false does
        // not stop them; deactivating the object does.
        StopAllRoutines();
        if (Live) GoDormant();
    }

    internal override void OnRemoved()
    {
        StopAllRoutines();
        if (Live) GoDormant();
        // OnDestroy pairs with Awake: a behaviour whose object never became active gets neither.
        // OnDisable, if due, has already run above.
        if (!Awoken) return;
        try { OnDestroy(); }
        catch (Exception e) { Logging.Log.Exception(e); }
    }

    private void GoLive()
    {
        if (Live) return;
        // Set before OnEnable, so a nested call returns at the guard and isActiveAndEnabled
        // already reads true in the callback.
        Live = true;
        var host = EngineHost.Require();
        host.Behaviours.Register(this);
        try { OnEnable(); }
        catch (Exception e) { Logging.Log.Exception(e); }
        // Live is tested again because OnEnable may have disabled the behaviour; the next GoLive
        // then queues Start, as Started is still false.
        if (!Started && Live) host.Behaviours.QueueStart(this);
    }

    private void GoDormant()
    {
        if (!Live) return;
        Live = false;
        EngineHost.Require().Behaviours.Unregister(this);
        try { OnDisable(); }
        catch (Exception e) { Logging.Log.Exception(e); }
    }

    internal void RunStart()
    {
        // Set first, so a Start that throws counts as done and is not queued again on the next
        // enable.
        Started = true;
        try { Start(); }
        catch (Exception e) { Logging.Log.Exception(e); }
    }

    // Callbacks are called without a delegate: pooled objects turn on and off every frame of a battle.
    internal void RunUpdate()
    {
        // The catch keeps one failing behaviour from ending the caller's pass over the others.
        try { Update(); }
        catch (Exception e) { Logging.Log.Exception(e); }
    }

    internal void RunFixedUpdate()
    {
        try { FixedUpdate(); }
        catch (Exception e) { Logging.Log.Exception(e); }
    }

    internal void RunLateUpdate()
    {
        try { LateUpdate(); }
        catch (Exception e) { Logging.Log.Exception(e); }
    }

    internal void RunApplicationQuit()
    {
        try { OnApplicationQuit(); }
        catch (Exception e) { Logging.Log.Exception(e); }
    }

    internal void RunApplicationPause(bool paused)
    {
        try { OnApplicationPause(paused); }
        catch (Exception e) { Logging.Log.Exception(e); }
    }

    internal void RunApplicationFocus(bool focused)
    {
        try { OnApplicationFocus(focused); }
        catch (Exception e) { Logging.Log.Exception(e); }
    }
}

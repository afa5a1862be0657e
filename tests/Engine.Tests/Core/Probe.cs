/*
 * Supplies small behaviours that let tests see which callbacks the engine delivers. A test adds
 * one to a GameObject, runs frames, then reads the journal or the counters; Probes sharing one
 * list also reveal the order between objects.
 */
using Wavebreak.Engine.Objects;

namespace Wavebreak.Engine.Tests.Core;

/// <summary>Writes each lifecycle callback it receives into a shared journal.</summary>
public sealed class Probe : Behaviour
{
    public List<string>? Journal { get; set; }

    public string Tag => gameObject.name;

    /// <summary>
    /// Callbacks that arrive while Journal is still null are dropped silently, so assign it before
    /// the callbacks a test wants to see.
    /// </summary>
    private void Note(string what) => Journal?.Add($"{Tag}.{what}");

    protected override void Awake() => Note("Awake");

    protected override void OnEnable() => Note("OnEnable");

    protected override void Start() => Note("Start");

    protected override void Update() => Note("Update");

    protected override void LateUpdate() => Note("LateUpdate");

    protected override void OnDisable() => Note("OnDisable");

    protected override void OnDestroy() => Note("OnDestroy");
}

/// <summary>Overrides no callback at all.</summary>
public sealed class Idle : Behaviour;

/// <summary>Counts its Update and FixedUpdate calls.</summary>
public sealed class Counter : Behaviour
{
    public int Updates { get; private set; }

    public int FixedUpdates { get; private set; }

    protected override void Update() => Updates++;

    protected override void FixedUpdate() => FixedUpdates++;
}

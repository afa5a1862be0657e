namespace Wavebreak.Engine.Loop;

/// <summary>The lists of live behaviours the frame loop keeps, one per kind of callback it walks.</summary>
internal enum BehaviourSlot
{
    Update,
    FixedUpdate,
    LateUpdate,
    /// <summary>Quit, pause and focus: rare, and walked over a copy.</summary>
    Application,
}

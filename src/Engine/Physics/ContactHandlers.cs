/*
 * Caches, per object, which components implement each contact interface. Of fetches the cache
 * stored on the object, creating it if needed, and refills it when the object's ComponentsVersion
 * differs from the one last seen. For then picks the list matching a trigger flag and phase.
 */
using Wavebreak.Engine.Objects;

namespace Wavebreak.Engine.Physics;

/// <summary>
/// An object's components that hear contact events, sorted by event, rebuilt only when its components
/// change: a touching pair costs nothing per step for objects that have no handler of that event.
/// </summary>
internal sealed class ContactHandlers
{
    /// <summary>
    /// Component versions count up from 0, so -1 makes a new instance fill itself on first use.
    /// </summary>
    private int _version = -1;

    public readonly List<Component> CollisionEnter = [];
    public readonly List<Component> CollisionStay = [];
    public readonly List<Component> CollisionExit = [];
    public readonly List<Component> TriggerEnter = [];
    public readonly List<Component> TriggerStay = [];
    public readonly List<Component> TriggerExit = [];

    public static ContactHandlers Of(GameObject go)
    {
        if (go.ContactHandlers is not ContactHandlers handlers) go.ContactHandlers = handlers = new ContactHandlers();
        if (handlers._version != go.ComponentsVersion) handlers.Refresh(go);
        return handlers;
    }

    /// <summary>
    /// Hands out the cached list itself, which a later Refresh clears and refills in place. Phases
    /// other than Enter and Stay count as exit.
    /// </summary>
    public List<Component> For(bool trigger, ContactPhase phase) => (trigger, phase) switch
    {
        (true, ContactPhase.Enter) => TriggerEnter,
        (true, ContactPhase.Stay) => TriggerStay,
        (true, _) => TriggerExit,
        (false, ContactPhase.Enter) => CollisionEnter,
        (false, ContactPhase.Stay) => CollisionStay,
        _ => CollisionExit,
    };

    private void Refresh(GameObject go)
    {
        _version = go.ComponentsVersion;
        CollisionEnter.Clear();
        CollisionStay.Clear();
        CollisionExit.Clear();
        TriggerEnter.Clear();
        TriggerStay.Clear();
        TriggerExit.Clear();
        foreach (var c in go.Components)
        {
            // Separate tests, not a chain: a component that implements several interfaces lands in
            // each matching list, in component order.
            if (c is ICollisionEnterHandler) CollisionEnter.Add(c);
            if (c is ICollisionStayHandler) CollisionStay.Add(c);
            if (c is ICollisionExitHandler) CollisionExit.Add(c);
            if (c is ITriggerEnterHandler) TriggerEnter.Add(c);
            if (c is ITriggerStayHandler) TriggerStay.Add(c);
            if (c is ITriggerExitHandler) TriggerExit.Add(c);
        }
    }
}

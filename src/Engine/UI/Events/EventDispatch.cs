/*
 * Delivers pointer events to components. HandlerOf climbs from an object to the nearest one that
 * can take the event, Execute calls the handlers on a single object, and ExecuteHierarchy does one
 * after the other. Search and call share the Live and TypeOf tests, so they agree on what counts
 * as a handler. Nothing is remembered between calls, so a handler disabled between press and
 * release is passed over.
 */
using Wavebreak.Engine.Logging;
using Wavebreak.Engine.Objects;

namespace Wavebreak.Engine.UI;

/// <summary>Finds and calls pointer handlers: live behaviours implementing the event's interface.</summary>
internal static class EventDispatch
{
    /// <summary>
    /// The handler interface in each delegate's type fixes T where it is passed to Execute, so
    /// choosing the delegate also chooses which components are looked for.
    /// </summary>
    public static readonly Action<IPointerDownHandler, PointerEventData> Down = static (h, d) => h.OnPointerDown(d);
    public static readonly Action<IPointerUpHandler, PointerEventData> Up = static (h, d) => h.OnPointerUp(d);
    public static readonly Action<IPointerClickHandler, PointerEventData> Click = static (h, d) => h.OnPointerClick(d);
    public static readonly Action<IInitializePotentialDragHandler, PointerEventData> InitDrag = static (h, d) => h.OnInitializePotentialDrag(d);
    public static readonly Action<IBeginDragHandler, PointerEventData> BeginDrag = static (h, d) => h.OnBeginDrag(d);
    public static readonly Action<IDragHandler, PointerEventData> Drag = static (h, d) => h.OnDrag(d);
    public static readonly Action<IEndDragHandler, PointerEventData> EndDrag = static (h, d) => h.OnEndDrag(d);
    public static readonly Action<IScrollHandler, PointerEventData> Scroll = static (h, d) => h.OnScroll(d);

    /// <summary>The object, from <paramref name="start"/> up, nearest that has a handler of this kind.</summary>
    public static GameObject? HandlerOf<T>(GameObject? start) where T : class, IEventSystemHandler
    {
        for (var t = start?.transform; t is not null; t = t.parent)
        {
            if (HasHandler<T>(t.gameObject)) return t.gameObject;
        }
        return null;
    }

    /// <summary>Calls every handler of this kind on the object; says whether there was one.</summary>
    public static bool Execute<T>(GameObject? target, PointerEventData data, Action<T, PointerEventData> call)
        where T : class, IEventSystemHandler
    {
        // The event system holds on to the pressed and dragged objects between events, so a target
        // may be gone by the time it is called.
        if (target is null || target.IsDestroyed) return false;
        var found = false;
        var comps = target.Components;
        for (var i = 0; i < comps.Count; i++)
        {
            if (comps[i] is not T handler || !Live(comps[i], TypeOf<T>())) continue;
            found = true;
            // An exception is logged and the remaining handlers still run; the throwing one counts
            // as found.
            try { call(handler, data); }
            catch (Exception e) { Log.Exception(e); }
        }
        return found;
    }

    /// <summary>Runs the nearest handler up from <paramref name="start"/>; returns the object that handled it.</summary>
    public static GameObject? ExecuteHierarchy<T>(GameObject? start, PointerEventData data, Action<T, PointerEventData> call)
        where T : class, IEventSystemHandler
    {
        // The event stops at this object and does not climb on to handlers further up. With none
        // found, Execute gets null and does nothing.
        var target = HandlerOf<T>(start);
        Execute(target, data, call);
        return target;
    }

    private static bool HasHandler<T>(GameObject go) where T : class, IEventSystemHandler
    {
        if (!go.activeInHierarchy) return false;
        var comps = go.Components;
        for (var i = 0; i < comps.Count; i++)
        {
            if (comps[i] is T && Live(comps[i], TypeOf<T>())) return true;
        }
        return false;
    }

    /// <summary>
    /// An EventTrigger counts only if it handles this event type; otherwise it would stop the climb
    /// for every handler interface it implements. When the type is null, this check is skipped.
    /// </summary>
    private static bool Live(Component c, EventTriggerType? type) =>
        c is Behaviour { isActiveAndEnabled: true } && !c.IsDestroying &&
        (c is not EventTrigger trigger || type is not { } t || trigger.Handles(t));

    /// <summary>
    /// Matches the exact interface. A handler interface missing from this list gives null, so
    /// triggers would pass Live unfiltered for it.
    /// </summary>
    private static EventTriggerType? TypeOf<T>() =>
        typeof(T) == typeof(IPointerDownHandler) ? EventTriggerType.PointerDown :
        typeof(T) == typeof(IPointerUpHandler) ? EventTriggerType.PointerUp :
        typeof(T) == typeof(IPointerClickHandler) ? EventTriggerType.PointerClick :
        typeof(T) == typeof(IInitializePotentialDragHandler) ? EventTriggerType.InitializePotentialDrag :
        typeof(T) == typeof(IBeginDragHandler) ? EventTriggerType.BeginDrag :
        typeof(T) == typeof(IDragHandler) ? EventTriggerType.Drag :
        typeof(T) == typeof(IEndDragHandler) ? EventTriggerType.EndDrag :
        typeof(T) == typeof(IScrollHandler) ? EventTriggerType.Scroll : null;
}

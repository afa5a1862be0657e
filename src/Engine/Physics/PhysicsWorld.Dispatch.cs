/*
 * Hands the contact events held in _events to the handler components on both sides of each pair.
 * OnFixedStep calls DispatchContactEvents right after FindContactEvents; each event goes through
 * Deliver, which picks the receiving objects for one side, then Send, which calls the handlers by
 * way of SendTrigger or SendCollision. Ended pairs return to the spare stack only after both
 * passes, since the events still read them.
 */
using Wavebreak.Engine.Logging;
using Wavebreak.Engine.Objects;

namespace Wavebreak.Engine.Physics;

public sealed partial class PhysicsWorld
{
    /// <summary>
    /// Trigger events first, then collision events, each to both sides. A side whose collider left the world
    /// or whose object went inactive earlier in this dispatch hears nothing more.
    /// </summary>
    private void DispatchContactEvents()
    {
        var events = _events;
        var count = events.Count;
        // Pass 0 takes triggers and pass 1 collisions; within a pass the list order is kept.
        for (var pass = 0; pass < 2; pass++)
        {
            var triggers = pass == 0;
            for (var i = 0; i < count; i++)
            {
                var e = events[i];
                if (e.Pair.IsTrigger != triggers) continue;
                Deliver(e.Pair, e.Phase, sideA: true);
                Deliver(e.Pair, e.Phase, sideA: false);
            }
        }
        for (var i = 0; i < _ended.Count; i++)
        {
            _ended[i].Release();
            _sparePairs.Push(_ended[i]);
        }
        _ended.Clear();
        events.Clear();
    }

    private static void Deliver(ContactPair pair, ContactPhase phase, bool sideA)
    {
        var self = sideA ? pair.A : pair.B;
        // An Id that differs from the one the pair recorded means this side is no longer the same
        // live collider.
        if (self.Id != (sideA ? pair.IdA : pair.IdB)) return;
        // Both are read before the first Send, because a handler may detach the collider and
        // change who the second receiver would be.
        var go = self.gameObject;
        var rb = self.Attached;
        Send(go, pair, phase, sideA);
        // A collider below its body reports to the body's object too; the comparison prevents
        // double delivery when they share one object.
        if (rb is not null && rb.gameObject != go) Send(rb.gameObject, pair, phase, sideA);
    }

    private static void Send(GameObject go, ContactPair pair, ContactPhase phase, bool sideA)
    {
        var handlers = ContactHandlers.Of(go).For(pair.IsTrigger, phase);
        for (var i = 0; i < handlers.Count; i++)
        {
            // Checked before each handler, since the previous one may have deactivated the object.
            if (!go.activeInHierarchy) return;
            var c = handlers[i];
            if (c.IsDestroyed) continue;
            // A throwing handler is logged and the remaining handlers still run.
            try
            {
                if (pair.IsTrigger) SendTrigger(c, phase, sideA ? pair.B : pair.A);
                else SendCollision(c, phase, sideA ? pair.ForA : pair.ForB);
            }
            catch (Exception e)
            {
                Log.Exception(e);
            }
        }
    }

    private static void SendTrigger(Component c, ContactPhase phase, Collider other)
    {
        switch (phase)
        {
            case ContactPhase.Enter when c is ITriggerEnterHandler h: h.OnTriggerEnter(other); break;
            case ContactPhase.Stay when c is ITriggerStayHandler h: h.OnTriggerStay(other); break;
            case ContactPhase.Exit when c is ITriggerExitHandler h: h.OnTriggerExit(other); break;
        }
    }

    private static void SendCollision(Component c, ContactPhase phase, Collision collision)
    {
        switch (phase)
        {
            case ContactPhase.Enter when c is ICollisionEnterHandler h: h.OnCollisionEnter(collision); break;
            case ContactPhase.Stay when c is ICollisionStayHandler h: h.OnCollisionStay(collision); break;
            case ContactPhase.Exit when c is ICollisionExitHandler h: h.OnCollisionExit(collision); break;
        }
    }
}

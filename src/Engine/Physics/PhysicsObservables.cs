/*
 * Gives a component its object's physics events as streams. Each extension method goes through
 * Relay, which finds or adds the PhysicsEventRelay on the object, and returns one of that relay's
 * streams.
 */
using R3;
using Wavebreak.Engine.Objects;

namespace Wavebreak.Engine.Physics;

/// <summary>Trigger and collision events of a component's object as streams; they complete when it is destroyed.</summary>
public static class PhysicsObservables
{
    public static Observable<Collision> OnCollisionEnterAsObservable(this Component component) => Relay(component).CollisionEnter;

    public static Observable<Collision> OnCollisionStayAsObservable(this Component component) => Relay(component).CollisionStay;

    public static Observable<Collision> OnCollisionExitAsObservable(this Component component) => Relay(component).CollisionExit;

    public static Observable<Collider> OnTriggerEnterAsObservable(this Component component) => Relay(component).TriggerEnter;

    public static Observable<Collider> OnTriggerStayAsObservable(this Component component) => Relay(component).TriggerStay;

    public static Observable<Collider> OnTriggerExitAsObservable(this Component component) => Relay(component).TriggerExit;

    private static PhysicsEventRelay Relay(Component component)
    {
        var go = component.gameObject;
        // An existing relay is looked for first, so components on the same object share one set of
        // subjects. The relay is added as soon as an extension method is called, before anything
        // subscribes.
        return go.GetComponent<PhysicsEventRelay>() ?? go.AddComponent<PhysicsEventRelay>();
    }
}

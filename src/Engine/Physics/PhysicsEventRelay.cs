/*
 * Forwards the physics callbacks of one object into R3 subjects, one per event kind. A subject
 * exists only once its property has been read; until then the matching handler finds null and
 * drops the event. Destruction completes and disposes whichever subjects were made.
 */
using R3;
using Wavebreak.Engine.Objects;

namespace Wavebreak.Engine.Physics;

/// <summary>Turns an object's trigger and collision events into streams; added on first use, ends with the object.</summary>
public sealed class PhysicsEventRelay : Behaviour,
    ICollisionEnterHandler, ICollisionStayHandler, ICollisionExitHandler,
    ITriggerEnterHandler, ITriggerStayHandler, ITriggerExitHandler
{
    private Subject<Collision>? _collisionEnter;
    private Subject<Collision>? _collisionStay;
    private Subject<Collision>? _collisionExit;
    private Subject<Collider>? _triggerEnter;
    private Subject<Collider>? _triggerStay;
    private Subject<Collider>? _triggerExit;

    /// <summary>
    /// The first read makes the subject and later reads return the same one, so subscribers share
    /// it; touches from before that read are not replayed.
    /// </summary>
    public Observable<Collision> CollisionEnter => _collisionEnter ??= new Subject<Collision>();

    public Observable<Collision> CollisionStay => _collisionStay ??= new Subject<Collision>();

    public Observable<Collision> CollisionExit => _collisionExit ??= new Subject<Collision>();

    public Observable<Collider> TriggerEnter => _triggerEnter ??= new Subject<Collider>();

    public Observable<Collider> TriggerStay => _triggerStay ??= new Subject<Collider>();

    public Observable<Collider> TriggerExit => _triggerExit ??= new Subject<Collider>();

    /// <summary>
    /// Passes on the same Collision instance it was given, without copying it.
    /// </summary>
    void ICollisionEnterHandler.OnCollisionEnter(Collision collision) => _collisionEnter?.OnNext(collision);

    void ICollisionStayHandler.OnCollisionStay(Collision collision) => _collisionStay?.OnNext(collision);

    void ICollisionExitHandler.OnCollisionExit(Collision collision) => _collisionExit?.OnNext(collision);

    void ITriggerEnterHandler.OnTriggerEnter(Collider other) => _triggerEnter?.OnNext(other);

    void ITriggerStayHandler.OnTriggerStay(Collider other) => _triggerStay?.OnNext(other);

    void ITriggerExitHandler.OnTriggerExit(Collider other) => _triggerExit?.OnNext(other);

    protected override void OnDestroy()
    {
        End(_collisionEnter);
        End(_collisionStay);
        End(_collisionExit);
        End(_triggerEnter);
        End(_triggerStay);
        End(_triggerExit);
    }

    private static void End<T>(Subject<T>? subject)
    {
        // A stream that was never read has no subject to end.
        if (subject is null) return;
        // Completion goes out before disposal, so subscribers still attached see the stream end.
        subject.OnCompleted();
        subject.Dispose();
    }
}

/*
 * Records contact events so that tests can check their order and timing. The six handler methods
 * all pass through Add, which stamps the entry with the current frame, stores it and only then
 * calls OnEntry. Entries from different logs can be compared by frame number.
 */
using Wavebreak.Engine.Loop;
using Wavebreak.Engine.Objects;
using Wavebreak.Engine.Physics;

namespace Wavebreak.Engine.Tests.Physics;

/// <summary>Writes every trigger and collision event its object receives as "frame kind other".</summary>
public sealed class ContactLog : Behaviour,
    ICollisionEnterHandler, ICollisionStayHandler, ICollisionExitHandler,
    ITriggerEnterHandler, ITriggerStayHandler, ITriggerExitHandler
{
    public List<(int Frame, string Kind, string Other)> Entries { get; } = [];

    /// <summary>Runs after each entry is written, e.g. to deactivate the object mid-dispatch.</summary>
    public Action<ContactLog>? OnEntry { get; set; }

    /// <summary>
    /// Builds a new list on each call, in the order received, so a result kept by a test does not
    /// grow with later events.
    /// </summary>
    public List<string> With(string other) => Entries.Where(e => e.Other == other).Select(e => e.Kind).ToList();

    public void OnCollisionEnter(Collision collision) => Add("CollisionEnter", collision.gameObject.name);

    public void OnCollisionStay(Collision collision) => Add("CollisionStay", collision.gameObject.name);

    public void OnCollisionExit(Collision collision) => Add("CollisionExit", collision.gameObject.name);

    public void OnTriggerEnter(Collider other) => Add("TriggerEnter", other.gameObject.name);

    public void OnTriggerStay(Collider other) => Add("TriggerStay", other.gameObject.name);

    public void OnTriggerExit(Collider other) => Add("TriggerExit", other.gameObject.name);

    private void Add(string kind, string other)
    {
        Entries.Add((Time.frameCount, kind, other));
        // The entry is stored first, so a callback that deactivates the object still leaves the
        // triggering event in the log.
        OnEntry?.Invoke(this);
    }
}

using R3;

namespace Utils.Common.ServiceCore;

/// <summary>
/// One enabled period of a service: the group its subscriptions go into. An initialisation still running
/// when its period ends keeps reaching that period's group, which by then takes nothing.
/// </summary>
internal sealed class ServiceCycle(Service owner)
{
    private static readonly AsyncLocal<ServiceCycle?> Running = new();

    public Service Owner { get; } = owner;

    public CompositeDisposable Group { get; } = new();

    public bool Ended => Group.IsDisposed;

    /// <summary>The period whose initialisation the calling code runs in, when it is one of this service's.</summary>
    public static ServiceCycle? Of(Service service) => Running.Value is { } cycle && cycle.Owner == service ? cycle : null;

    /// <summary>Marks the code run until the scope ends, and every continuation of it, as this period's.</summary>
    public Scope Enter()
    {
        var previous = Running.Value;
        Running.Value = this;
        return new Scope(previous);
    }

    /// <summary>Ends every member; anything added later is disposed at once.</summary>
    public void End() => Group.Dispose();

    public readonly struct Scope(ServiceCycle? previous) : IDisposable
    {
        public void Dispose() => Running.Value = previous;
    }
}

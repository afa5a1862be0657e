namespace Utils.Common.ServiceCore;

/// <summary>Stands for a registration that waits for an initialisation; disposing it drops the registration.</summary>
internal sealed class PendingRegistration : IDisposable
{
    public bool Dropped { get; private set; }

    public void Dispose() => Dropped = true;
}

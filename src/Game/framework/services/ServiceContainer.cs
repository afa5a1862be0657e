using Nivaro.Utilities;
using Wavebreak.Engine.Logging;

namespace Utils.Common.ServiceCore;

/// <summary>
/// The registry behind <see cref="Services"/>: the catalogue of service classes in creation order, and the
/// registered service of each class.
/// </summary>
public sealed partial class ServiceContainer : Singleton<ServiceContainer>
{
    public const float DEFAULT_TIMEOUT = 30f;

    private readonly Dictionary<Type, Service> _registeredServices = [];

    // The service announced last; never cleared.
    private Service? _newRegisteredService;

    private readonly List<Type> _catalogedServicesTypes = [];

    internal IReadOnlyList<Type> CatalogedServicesTypes => _catalogedServicesTypes;

    public void RegisterService<T>(T service) where T : Service
    {
        ArgumentNullException.ThrowIfNull(service);
        if (_registeredServices.ContainsKey(typeof(T)))
        {
            Log.Error("[ServicesContainer]: Couldn't register Service " + $"{typeof(T).FullName} -> {service.gameObject.name}! " +
                      "Another instance of this Service is already registered.");
            return;
        }

        _registeredServices.Add(typeof(T), service);
        Announce(service);
    }

    /// <summary>Removes the entry of class <typeparamref name="T"/>, whichever instance holds it.</summary>
    public void UnregisterService<T>(T service) where T : Service
    {
        ArgumentNullException.ThrowIfNull(service);
        _registeredServices.Remove(typeof(T));
    }

    /// <summary>The registered service of class <typeparamref name="T"/>, or null; never waits.</summary>
    public T? Resolve<T>() where T : Service => _registeredServices.TryGetValue(typeof(T), out var service) ? (T)service : null;

    /// <summary>
    /// The registered service of class <typeparamref name="T"/> at once, or the first of exactly that class to
    /// register within <paramref name="timeOut"/> seconds of wall-clock time; null after the time-out.
    /// </summary>
    public async Task<T?> ResolveAsync<T>(float timeOut = DEFAULT_TIMEOUT) where T : Service =>
        (T?)await ResolveAsync(typeof(T), timeOut);

    public void AddServiceToCatalog(Type type)
    {
        if (_catalogedServicesTypes.Contains(type))
        {
            Log.Error("[ServiceContainer]: Couldn't add " + type.FullName + " Service to catalog " +
                      "Another instance of this service is already added.");
            return;
        }

        _catalogedServicesTypes.Add(type);
    }

    public void RemoveServiceFromCatalog(Type type) => _catalogedServicesTypes.Remove(type);

    /// <summary>Resolves every catalogued class in catalogue order, one after the other, each with the default time-out.</summary>
    public async Task AllServicesRegistrationAwaiter()
    {
        // By index over the live list, so a service made or destroyed during the walk can't break it.
        for (var i = 0; i < _catalogedServicesTypes.Count; i++) await ResolveAsync(_catalogedServicesTypes[i], DEFAULT_TIMEOUT);
    }
}

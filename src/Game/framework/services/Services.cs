namespace Utils.Common.ServiceCore;

/// <summary>How code obtains services: by exact class, at once or by waiting for the registration.</summary>
public static class Services
{
    /// <summary>The registered service, or null when it is not registered yet.</summary>
    public static T? Resolve<T>() where T : Service => ServiceContainer.Instance?.Resolve<T>();

    /// <summary>The registered service, or the next one of that class to register within 30 s; null after that.</summary>
    public static Task<T?> ResolveAsync<T>() where T : Service =>
        ServiceContainer.Instance?.ResolveAsync<T>(ServiceContainer.DEFAULT_TIMEOUT) ?? Task.FromResult<T?>(null);

    /// <summary>Completes once every catalogued service class has registered or timed out.</summary>
    public static Task AllServicesRegistration() => ServiceContainer.Instance?.AllServicesRegistrationAwaiter() ?? Task.CompletedTask;
}

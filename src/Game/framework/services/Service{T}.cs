using Nivaro.Utilities;
using R3;
using Wavebreak.Engine.Logging;
using Wavebreak.Engine.Objects;

namespace Utils.Common.ServiceCore;

/// <summary>
/// Base of every application service, <typeparamref name="T"/> being the service's own class. It catalogues
/// its class when created, initialises itself each time it is enabled and registers when that is done, and
/// unregisters and drops its subscriptions when disabled.
/// </summary>
public abstract class Service<T> : Service where T : Service<T>
{
    private ServiceCycle _cycle;
    private bool _skipRegistrationOnEnable;

    protected Service()
    {
        _cycle = new ServiceCycle(this);
        CheckForIncorrectMethods();
    }

    /// <summary>
    /// The pending registration and every subscription of the current enabled period; ended when the service
    /// is disabled or aborts its registration.
    /// </summary>
    protected CompositeDisposable LifetimeDisposables => (ServiceCycle.Of(this) ?? _cycle).Group;

    protected sealed override void Awake() => ServiceContainer.Instance?.AddServiceToCatalog(GetType());

    protected sealed override void OnEnable()
    {
        _skipRegistrationOnEnable = false;
        var cycle = _cycle;
        Task initialization;
        using (cycle.Enter()) initialization = StartInitialization();
        var registration = new PendingRegistration();
        cycle.Group.Add(registration);
        _ = RegisterWhenInitialized(initialization, registration);
    }

    protected sealed override void OnDisable()
    {
        ServiceContainer.Instance?.UnregisterService((T)this);
        var ended = _cycle;
        _cycle = new ServiceCycle(this);
        ended.End();
        OnServiceDisable();
    }

    protected sealed override void OnDestroy() => ServiceContainer.Instance?.RemoveServiceFromCatalog(GetType());

    /// <summary>The service's own set-up: resolve what it depends on, bind its values, subscribe. It registers once this completes.</summary>
    protected virtual Task ServiceInitialization() => Task.CompletedTask;

    /// <summary>Runs last when the service is disabled.</summary>
    protected virtual void OnServiceDisable() { }

    /// <summary>Cancels the registration of this enabled period and unregisters the service if it is registered.</summary>
    protected void AbortRegistration()
    {
        // An initialisation outlived by its period has nothing left to abort, and must not touch the next one.
        if ((ServiceCycle.Of(this) ?? _cycle) != _cycle) return;
        _skipRegistrationOnEnable = true;
        _cycle.Group.Clear();
        ServiceContainer.Instance?.UnregisterService((T)this);
    }

    /// <summary>Registers the service at once, outside its initialisation.</summary>
    protected void ForceRegistration()
    {
        _skipRegistrationOnEnable = true;
        if (IsAlive(Services.Resolve<T>()))
        {
            Log.Info($"[Service]: Service {typeof(T).FullName} is already registered.");
            return;
        }

        ServiceContainer.Instance?.RegisterService((T)this);
    }

    private Task StartInitialization()
    {
        try
        {
            return ServiceInitialization();
        }
        catch (Exception e)
        {
            return Task.FromException(e);
        }
    }

    private async Task RegisterWhenInitialized(Task initialization, PendingRegistration registration)
    {
        try
        {
            await initialization;
        }
        catch (Exception e)
        {
            Log.Exception(e);
            return;
        }

        if (registration.Dropped || _skipRegistrationOnEnable) return;
        ServiceContainer.Instance?.RegisterService((T)this);
    }

    private static void CheckForIncorrectMethods()
    {
        foreach (var name in CallbackInspection.Declared(typeof(T), CallbackInspection.Lifecycle))
            Log.Error($"[Service]: Prohibited method declared! Service = {typeof(T).FullName}; methodName = {name}");
    }
}

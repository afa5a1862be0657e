using System.Reflection;
using Nivaro.Utilities;
using R3;
using Wavebreak.Engine.Logging;
using Wavebreak.Engine.Objects;

namespace Nivaro.Core;

/// <summary>
/// Base of every entity system. It initialises itself asynchronously each time it is enabled and runs its
/// frame hooks only once that is done.
/// </summary>
public abstract partial class BaseSystem : Behaviour
{
    private readonly List<string> _tags = [];
    protected readonly ReactiveProperty<bool> _initialized = new(false);
    private CancellationTokenSource? _initializationCT;

    protected BaseSystem()
    {
        foreach (var name in CallbackInspection.Declared(GetType(), CallbackInspection.LifecycleAndFrame))
            Log.Error($"Prohibited method declared! System = {GetType().FullName}; methodName = {name}");
    }

    /// <summary>The system's subscriptions for one enabled period; ended when it is disabled.</summary>
    protected CompositeDisposable LifetimeDisposables { get; } = new();

    /// <summary>True once the current initialisation has finished; kept through a disable until the next enable.</summary>
    public ReadOnlyReactiveProperty<bool> Initialized => _initialized;

    public IReadOnlyList<string> Tags => _tags;

    protected sealed override void Awake() => HandleCreation();

    protected sealed override void Start() => CheckRequiredSystems();

    protected sealed override void OnEnable() => HandleEnable();

    protected sealed override void OnDisable() => HandleDisable();

    protected sealed override void OnDestroy() => SystemsContainer.Instance?.RemoveSystemFromCatalog(GetType());

    protected sealed override void Update()
    {
        if (_initialized.Value) OnSystemUpdate();
    }

    protected sealed override void FixedUpdate()
    {
        if (_initialized.Value) OnSystemFixedUpdate();
    }

    protected sealed override void LateUpdate()
    {
        if (_initialized.Value) OnSystemLateUpdate();
    }

    /// <summary>The asynchronous set-up of the system: resolve its services, subscribe into <see cref="LifetimeDisposables"/>.</summary>
    protected virtual Task OnSystemEnable() => Task.CompletedTask;

    protected virtual void OnSystemDisable() { }

    protected virtual void OnSystemUpdate() { }

    protected virtual void OnSystemFixedUpdate() { }

    protected virtual void OnSystemLateUpdate() { }

    protected virtual async Task Initialization(CancellationToken ct)
    {
        _initialized.Value = false;
        await OnSystemEnable();
        ct.ThrowIfCancellationRequested();
        _initialized.Value = true;
    }

    private protected virtual void HandleCreation()
    {
        _initialized.Value = false;
        foreach (var attribute in GetType().GetCustomAttributes<SystemTagsAttribute>(true))
        {
            foreach (var tag in attribute.Tags)
            {
                if (!_tags.Contains(tag)) _tags.Add(tag);
            }
        }

        SystemsContainer.Instance?.AddSystemToCatalog(this, GetType());
    }

    private protected virtual void HandleEnable() => _ = RunInitialization();

    private protected virtual void HandleDisable()
    {
        _initializationCT?.Cancel();
        _initializationCT?.Dispose();
        _initializationCT = null;
        LifetimeDisposables.Clear();
        OnSystemDisable();
    }

    private async Task RunInitialization()
    {
        _initializationCT = new CancellationTokenSource();
        try
        {
            await Initialization(_initializationCT.Token);
            CheckRequiredSystems();
        }
        catch (Exception e)
        {
            // A disable during the set-up ends up here too, as a cancellation.
            Log.Exception(e);
        }
    }
}

using System.Diagnostics;
using Wavebreak.Engine.Async;
using Wavebreak.Engine.Logging;
using Wavebreak.Engine.Loop;

namespace Utils.Common.ServiceCore;

public sealed partial class ServiceContainer
{
    // Resolves waiting for a registration, in the order they began to wait.
    private readonly List<ResolveWaiter> _waiters = [];

    private Task<Service?> ResolveAsync(Type type, float timeOut)
    {
        if (_registeredServices.TryGetValue(type, out var registered)) return Task.FromResult<Service?>(registered);
        if (Accepts(type, _newRegisteredService)) return Task.FromResult(_newRegisteredService);
        var waiter = new ResolveWaiter(type, new StackTrace(1, false).ToString());
        _waiters.Add(waiter);
        _ = WatchTimeOut(waiter, timeOut);
        return waiter.Task;
    }

    /// <summary>
    /// Hands a new registration to the waiting resolves of its class, oldest first; each awaiting caller resumes
    /// inside this call and runs up to its next wait before the next resolve is looked at.
    /// </summary>
    private void Announce(Service service)
    {
        _newRegisteredService = service;
        if (_waiters.Count == 0) return;
        foreach (var waiter in _waiters.ToArray())
        {
            if (waiter.IsCompleted || !Accepts(waiter.Type, service)) continue;
            _waiters.Remove(waiter);
            waiter.Complete(service);
        }
    }

    // Only a service registered now: one disabled since it was announced must not answer.
    private bool Accepts(Type type, Service? service) =>
        service is not null && !service.IsDestroyed && service.GetType() == type && _registeredServices.ContainsValue(service);

    // The time-out runs on the wall clock, independent of frames and time scale, but is checked on the main thread.
    private async Task WatchTimeOut(ResolveWaiter waiter, float timeOut)
    {
        var clock = EngineHost.Require().WallClock;
        var start = clock.GetTimestamp();
        var limit = TimeSpan.FromSeconds(timeOut);
        try
        {
            await Awaitable.WaitUntil(() => waiter.IsCompleted || clock.GetElapsedTime(start) >= limit);
        }
        catch (Exception e)
        {
            _waiters.Remove(waiter);
            waiter.Fail(e);
            return;
        }

        if (waiter.IsCompleted) return;
        _waiters.Remove(waiter);
        Log.Error($"[ServiceContainer]: Awaiting for {waiter.Type.FullName} Service timed out!");
        Log.Error("StackTrace: " + waiter.StackTrace);
        waiter.Complete(null);
    }

    private sealed class ResolveWaiter(Type type, string stackTrace)
    {
        // Completed on the main thread without forcing continuations away, so the awaiting code resumes inline.
        private readonly TaskCompletionSource<Service?> _source = new();

        public Type Type { get; } = type;

        public string StackTrace { get; } = stackTrace;

        public Task<Service?> Task => _source.Task;

        public bool IsCompleted => _source.Task.IsCompleted;

        public void Complete(Service? service) => _source.TrySetResult(service);

        public void Fail(Exception error) => _source.TrySetException(error);
    }
}

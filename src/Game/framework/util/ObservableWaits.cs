using R3;

namespace Nivaro.Utilities;

internal static class ObservableWaits
{
    /// <summary>Completes when the flag is true: at once when it already is, otherwise inside the assignment that sets it.</summary>
    public static Task WhenTrue(this ReadOnlyReactiveProperty<bool> flag)
    {
        if (flag.CurrentValue) return Task.CompletedTask;
        var waiter = new TrueWaiter();
        waiter.Subscription = flag.Subscribe(waiter.OnValue);
        return waiter.Task;
    }

    private sealed class TrueWaiter
    {
        private readonly TaskCompletionSource _source = new();

        public IDisposable? Subscription;

        public Task Task => _source.Task;

        public void OnValue(bool value)
        {
            if (!value || _source.Task.IsCompleted) return;
            Subscription?.Dispose();
            _source.TrySetResult();
        }
    }
}

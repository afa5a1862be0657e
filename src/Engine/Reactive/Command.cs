using R3;

namespace Wavebreak.Engine.Reactive;

/// <summary>
/// A command: executing it notifies every subscriber synchronously, in subscription order, inside the call.
/// </summary>
public class Command<T> : Observable<T>, IDisposable
{
    private readonly Subject<T> _subject = new();

    public void Execute(T value) => _subject.OnNext(value);

    public bool IsDisposed => _subject.IsDisposed;

    // The subject gets an observer of its own: R3 assigns the outer observer's subscription itself.
    protected override IDisposable SubscribeCore(Observer<T> observer) =>
        _subject.Subscribe(observer.OnNext, observer.OnErrorResume, observer.OnCompleted);

    public void Dispose()
    {
        _subject.Dispose();
        GC.SuppressFinalize(this);
    }
}

/// <summary>A command without a value.</summary>
public sealed class Command : Command<Unit>
{
    public void Execute() => Execute(Unit.Default);
}

using Wavebreak.Engine.Loop;

namespace Wavebreak.Game.Tests.Framework;

/// <summary>
/// Awaits a task the way game code does, on the main thread, and records when the awaiting code resumed,
/// so a test sees whether it resumed inline, in which frame, and in which order.
/// </summary>
internal sealed class Awaited<T>
{
    public bool Done { get; private set; }

    public T? Value { get; private set; }

    public int Frame { get; private set; } = -1;

    public Exception? Error { get; private set; }

    public static Awaited<T> Start(Func<Task<T?>> start, Action? onResume = null)
    {
        var awaited = new Awaited<T>();
        _ = awaited.Run(start, onResume);
        return awaited;
    }

    private async Task Run(Func<Task<T?>> start, Action? onResume)
    {
        try
        {
            Value = await start();
        }
        catch (Exception e)
        {
            Error = e;
        }

        Frame = Time.frameCount;
        Done = true;
        onResume?.Invoke();
    }
}

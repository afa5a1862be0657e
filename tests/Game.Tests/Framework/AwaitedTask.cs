/*
 * Start runs the delegate inline up to its first unfinished await; Run then stores any exception
 * instead of letting it escape, so the test reads the outcome from the properties.
 */
using Wavebreak.Engine.Loop;

namespace Wavebreak.Game.Tests.Framework;

/// <summary>Like <see cref="Awaited{T}"/>, for a task without a result.</summary>
internal sealed class AwaitedTask
{
    public bool Done { get; private set; }

    public int Frame { get; private set; } = -1;

    public Exception? Error { get; private set; }

    public static AwaitedTask Start(Func<Task> start)
    {
        var awaited = new AwaitedTask();
        _ = awaited.Run(start);
        return awaited;
    }

    private async Task Run(Func<Task> start)
    {
        try
        {
            await start();
        }
        catch (Exception e)
        {
            Error = e;
        }

        // Reached after a failure too, so Done means finished, not succeeded.
        Frame = Time.frameCount;
        Done = true;
    }
}

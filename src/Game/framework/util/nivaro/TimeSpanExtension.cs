using System.Runtime.CompilerServices;
using Wavebreak.Engine.Async;

namespace Nivaro.Extensions;

public static class TimeSpanExtension
{
    /// <summary>
    /// Awaiting a time span waits that long in game time: it stands still while time is stopped, and even the
    /// shortest span resumes on a later frame, never in the one it was made in.
    /// </summary>
    public static TaskAwaiter GetAwaiter(this TimeSpan span) => Awaitable.Delay(span).GetAwaiter();
}

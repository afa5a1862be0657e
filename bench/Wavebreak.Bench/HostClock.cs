using System.Diagnostics;

namespace Wavebreak.Bench;

/// <summary>Wall time for measurements; benchmarks are the one place outside the engine's clock that reads it.</summary>
public static class HostClock
{
#pragma warning disable RS0030
    public static long Now() => Stopwatch.GetTimestamp();

    public static double SecondsSince(long start) => (Stopwatch.GetTimestamp() - start) / (double)Stopwatch.Frequency;
#pragma warning restore RS0030
}

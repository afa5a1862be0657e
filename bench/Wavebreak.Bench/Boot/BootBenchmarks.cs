using BenchmarkDotNet.Attributes;
using Wavebreak.Testing;

namespace Wavebreak.Bench.Boot;

// BenchmarkDotNet derives its runner from the class, so it stays open.
[MemoryDiagnoser]
public class BootBenchmarks
{
    // Long frames, so the loading screen's minimum time costs a few frames, not wall time.
    private static readonly GameHostOptions Options = new() { FrameSeconds = 0.25 };

    [Benchmark]
    public void Boot() => GameHost.Boot(Options).Dispose();
}

using BenchmarkDotNet.Attributes;
using Wavebreak.Engine.Loop;

namespace Wavebreak.Bench.Core;

// BenchmarkDotNet derives its runner from the class, so it stays open.
[MemoryDiagnoser]
public class FrameLoopBenchmarks
{
    private EngineHost _host = null!;

    [GlobalSetup]
    public void Setup()
    {
        _host = FrameLoopFigures.Scene();
        _host.RunFrames(120);
    }

    [GlobalCleanup]
    public void Cleanup() => _host.Dispose();

    [Benchmark]
    public void Frame1000Idle100Updating() => _host.RunFrame();
}

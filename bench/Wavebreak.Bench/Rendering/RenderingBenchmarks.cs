/*
 * Measures the battle-sized scene in two ways, building the draw list alone and running a whole
 * host frame, on one scene that Setup creates and warms with 60 frames before the measured method
 * runs.
 */
using BenchmarkDotNet.Attributes;
using Wavebreak.Engine.Loop;
using Wavebreak.Engine.Rendering;

namespace Wavebreak.Bench.Rendering;

// BenchmarkDotNet derives its runner from the class, so it stays open.
[MemoryDiagnoser]
public class RenderingBenchmarks
{
    private EngineHost _host = null!;
    private RenderModule _render = null!;

    [GlobalSetup]
    public void Setup()
    {
        _host = RenderingFigures.Scene();
        _render = _host.Module<RenderModule>();
        _host.RunFrames(60);
    }

    [GlobalCleanup]
    public void Cleanup() => _host.Dispose();

    [Benchmark]
    public void BattleBuild() => _render.BuildFrame();

    [Benchmark]
    public void BattleFrame() => _host.RunFrame();
}

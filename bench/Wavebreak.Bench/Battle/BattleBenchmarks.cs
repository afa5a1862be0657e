using BenchmarkDotNet.Attributes;

namespace Wavebreak.Bench.Battle;

// BenchmarkDotNet derives its runner from the class, so it stays open.
[MemoryDiagnoser]
public class BattleBenchmarks
{
    private BattleArena _arena = null!;

    [Params(5, 50)]
    public int PerSide { get; set; }

    [Params(false, true)]
    public bool Hud { get; set; }

    [GlobalSetup]
    public void Setup()
    {
        _arena = BattleArena.Open(PerSide, Hud);
        // As the quick figures warm up: both sides met, piled up and cast their first ultimates.
        _arena.Host.RunFor(15f);
    }

    [GlobalCleanup]
    public void Cleanup() => _arena.Dispose();

    [Benchmark]
    public void Frame() => _arena.Host.RunFrames(1);
}

using BenchmarkDotNet.Attributes;
using Wavebreak.Engine.Loop;

namespace Wavebreak.Bench.Physics;

// BenchmarkDotNet derives its runner from the class, so it stays open.
[MemoryDiagnoser]
public class PhysicsBenchmarks
{
    private EngineHost _host = null!;

    [Params("20_fights_5v5", "1_fight_5v5", "pile_50v50")]
    public string Scene { get; set; } = "";

    [GlobalSetup]
    public void Setup()
    {
        _host = Scene switch
        {
            "20_fights_5v5" => PhysicsFigures.Arena(fights: 20, perSide: 5),
            "1_fight_5v5" => PhysicsFigures.Arena(fights: 1, perSide: 5),
            _ => PhysicsFigures.Arena(fights: 1, perSide: 50),
        };
        _host.RunFrames(600);
    }

    [GlobalCleanup]
    public void Cleanup() => _host.Dispose();

    /// <summary>One frame of 0.02 s: one fixed step.</summary>
    [Benchmark]
    public void Step() => _host.RunFrame();
}

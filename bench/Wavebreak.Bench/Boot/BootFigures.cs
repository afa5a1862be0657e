using Wavebreak.Testing;

namespace Wavebreak.Bench.Boot;

/// <summary>Boot to an initialised application, headless, once the process has booted the game before.</summary>
public static class BootFigures
{
    // Long frames, so the loading screen's minimum time (game time) costs a few frames, not wall time.
    private static readonly GameHostOptions Options = new() { FrameSeconds = 0.25 };

    public static IEnumerable<(string Name, double Value, string Unit)> Measure()
    {
        using (GameHost.Boot(Options)) { }

        const int boots = 5;
        var best = double.MaxValue;
        var total = 0.0;
        for (var i = 0; i < boots; i++)
        {
            var start = HostClock.Now();
            using (GameHost.Boot(Options))
            {
                var seconds = HostClock.SecondsSince(start);
                best = Math.Min(best, seconds);
                total += seconds;
            }
        }

        yield return ("boot_ms", total / boots * 1e3, "ms");
        yield return ("boot_best_ms", best * 1e3, "ms");
    }
}

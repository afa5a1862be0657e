using Wavebreak.Engine.Audio;

namespace Wavebreak.Bench.Battle;

/// <summary>
/// Frames of a steady battle at 60 fps (logic and physics, headless), what they allocate once warm, with and
/// without the battle HUD, and a whole stage played headless against the wall clock.
/// </summary>
public static class BattleFigures
{
    // Long enough for both sides to meet, pile up and cast their first ultimates.
    private const float WarmSeconds = 40f;

    public static IEnumerable<(string Name, double Value, string Unit)> Measure()
    {
        var (small, smallBytes) = Frame(perSide: 5, hud: false, frames: 1200);
        yield return ("battle_5v5_frame_us", small * 1e6, "us");
        var (large, largeBytes) = Frame(perSide: 50, hud: false, frames: 300);
        yield return ("battle_50v50_frame_ms", large * 1e3, "ms");
        var (_, smallHudBytes) = Frame(perSide: 5, hud: true, frames: 600);
        var (largeHud, largeHudBytes) = Frame(perSide: 50, hud: true, frames: 300);

        yield return ("battle_alloc_bytes_per_frame", Math.Max(Math.Max(smallBytes, largeBytes), Math.Max(smallHudBytes, largeHudBytes)), "B");
        yield return ("battle_alloc_bytes_per_frame_5v5", smallBytes, "B");
        yield return ("battle_alloc_bytes_per_frame_50v50", largeBytes, "B");
        yield return ("battle_alloc_bytes_per_frame_5v5_hud", smallHudBytes, "B");
        yield return ("battle_alloc_bytes_per_frame_50v50_hud", largeHudBytes, "B");
        yield return ("battle_50v50_hud_frame_ms", largeHud * 1e3, "ms");

        foreach (var f in StageRun.Measure()) yield return f;
    }

    /// <summary>Wall seconds per frame (the best of a few runs, on a shared machine) and bytes allocated per frame, once warm.</summary>
    private static (double Seconds, double Bytes) Frame(int perSide, bool hud, int frames)
    {
        const int runs = 5;
        using var arena = BattleArena.Open(perSide, hud);
        var host = arena.Host;
        host.RunFor(WarmSeconds);
        // The harness keeps every sound and log line for tests to read; those records are not the game's.
        host.Engine.Module<AudioModule>().ClearPlayed();
        host.Log.Clear();

        var before = GC.GetAllocatedBytesForCurrentThread();
        host.RunFrames(frames);
        var bytes = (double)(GC.GetAllocatedBytesForCurrentThread() - before) / frames;

        var best = double.MaxValue;
        for (var i = 0; i < runs; i++)
        {
            var start = HostClock.Now();
            host.RunFrames(frames / runs);
            best = Math.Min(best, HostClock.SecondsSince(start) / (frames / runs));
        }
        return (best, bytes);
    }
}

using Wavebreak.Engine.Audio;

namespace Wavebreak.Bench.Battle;

/// <summary>
/// Frames of a steady battle at 60 fps (logic and physics, headless), what they allocate once warm, with and
/// without the battle HUD, and a whole stage played headless against the wall clock.
/// </summary>
public static class BattleFigures
{
    // Long enough for both sides to meet, pile up, cast their ultimates a few times and grow their pools.
    private const float WarmSeconds = 60f;
    private const int AllocationFrames = 3000;

    public static IEnumerable<(string Name, double Value, string Unit)> Measure()
    {
        var small = Frame(perSide: 5, hud: false, frames: 1200);
        yield return ("battle_5v5_frame_us", small.Seconds * 1e6, "us");
        var large = Frame(perSide: 50, hud: false, frames: 300);
        yield return ("battle_50v50_frame_ms", large.Seconds * 1e3, "ms");
        var smallHud = Frame(perSide: 5, hud: true, frames: 600);
        var largeHud = Frame(perSide: 50, hud: true, frames: 300);

        Figure[] all = [small, large, smallHud, largeHud];
        yield return ("battle_alloc_bytes_per_frame", all.Max(f => f.Bytes), "B");
        yield return ("battle_alloc_bytes_per_frame_5v5", small.Bytes, "B");
        yield return ("battle_alloc_bytes_per_frame_50v50", large.Bytes, "B");
        yield return ("battle_alloc_bytes_per_frame_5v5_hud", smallHud.Bytes, "B");
        yield return ("battle_alloc_bytes_per_frame_50v50_hud", largeHud.Bytes, "B");
        // What is left is a pool or a list growing past its largest size yet, now and then: most frames make nothing.
        yield return ("battle_alloc_frames_allocating_pct", all.Max(f => f.AllocatingShare) * 100, "%");
        yield return ("battle_50v50_hud_frame_ms", largeHud.Seconds * 1e3, "ms");

        foreach (var f in StageRun.Measure()) yield return f;
    }

    /// <summary>
    /// Wall seconds per frame (the best of a few runs, on a shared machine), then bytes allocated per frame once
    /// warm and the share of frames that allocate at all.
    /// </summary>
    private static Figure Frame(int perSide, bool hud, int frames)
    {
        const int runs = 5;
        using var arena = BattleArena.Open(perSide, hud);
        var host = arena.Host;
        host.RunFor(WarmSeconds);

        var best = double.MaxValue;
        for (var i = 0; i < runs; i++)
        {
            var start = HostClock.Now();
            host.RunFrames(frames / runs);
            best = Math.Min(best, HostClock.SecondsSince(start) / (frames / runs));
        }

        // The harness keeps every sound and log line for tests to read; those records are not the game's.
        host.Engine.Module<AudioModule>().ClearPlayed();
        host.Log.Clear();
        var total = 0L;
        var allocating = 0;
        for (var i = 0; i < AllocationFrames; i++)
        {
            var before = GC.GetAllocatedBytesForCurrentThread();
            host.RunFrames(1);
            var bytes = GC.GetAllocatedBytesForCurrentThread() - before;
            total += bytes;
            if (bytes > 0) allocating++;
        }
        return new Figure(best, (double)total / AllocationFrames, (double)allocating / AllocationFrames);
    }

    private readonly record struct Figure(double Seconds, double Bytes, double AllocatingShare);
}

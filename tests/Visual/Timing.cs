/*
 * Builds the battle scene in a fresh host, warms it up, then times a loop of RunFrame and Paint
 * and yields per-frame figures. As an iterator, Battle does nothing until enumerated, and disposes
 * the host when enumeration ends.
 */
using Wavebreak.Engine.Loop;
using Wavebreak.Engine.Raylib;
using Wavebreak.Engine.Rendering;
using Rl = Raylib_cs.Raylib;

namespace Wavebreak.Visual;

/// <summary>Times a battle-sized frame on this machine's renderer, unthrottled, and the draw list's allocations.</summary>
internal static class Timing
{
    public static IEnumerable<(string Name, double Value, string Unit)> Battle(FramePainter painter, Func<EngineHost> newHost, int frames)
    {
        using var host = newHost();
        BattleScene.Build(host);
        // Thirty unmeasured frames keep first-use costs, such as JIT compilation, out of the
        // figures.
        for (var i = 0; i < 30; i++)
        {
            host.RunFrame();
            painter.Paint(host);
        }
        var render = host.Module<RenderModule>();
        var start = Rl.GetTime();
        var bytes = GC.GetAllocatedBytesForCurrentThread();
        double build = 0;
        for (var i = 0; i < frames; i++)
        {
            var t0 = Rl.GetTime();
            host.RunFrame();
            // Only RunFrame counts towards build; Paint enters the total alone.
            build += Rl.GetTime() - t0;
            painter.Paint(host);
        }
        // Read before the yields, so the consumer's own allocations stay out; covers this thread
        // only.
        var allocated = GC.GetAllocatedBytesForCurrentThread() - bytes;
        var seconds = Rl.GetTime() - start;
        yield return ("render.battle.fps", frames / seconds, "fps");
        yield return ("render.battle.frame", seconds / frames * 1000.0, "ms");
        yield return ("render.battle.build", build / frames * 1000.0, "ms");
        yield return ("render.battle.commands", render.Frame.Count, "commands");
        yield return ("render.battle.allocated", allocated / (double)frames, "B/frame");
    }
}

/*
 * Builds a scene of 1000 behaviours without an Update and 100 that sum the frame time, runs 120
 * untimed frames, then measures 2000 more and divides elapsed time and allocated bytes by that
 * count. FrameLoopBenchmarks measures the same Scene, whose caller owns the returned host and must
 * dispose it.
 */
using Wavebreak.Engine.Loop;
using Wavebreak.Engine.Objects;

namespace Wavebreak.Bench.Core;

/// <summary>The bare frame loop: many idle behaviours and a few that update.</summary>
public static class FrameLoopFigures
{
    public static IEnumerable<(string Name, double Value, string Unit)> Measure()
    {
        using var host = Scene();
        host.RunFrames(120);

        const int frames = 2000;
        var before = GC.GetAllocatedBytesForCurrentThread();
        var start = HostClock.Now();
        host.RunFrames(frames);
        var seconds = HostClock.SecondsSince(start);
        var bytes = GC.GetAllocatedBytesForCurrentThread() - before;

        // Seconds over 2000 frames, times 1e6: 0.02 s in all is 10 us a frame.
        yield return ("loop_frame_1000_idle_100_updating", seconds / frames * 1e6, "us");
        yield return ("loop_frame_1000_idle_100_updating_alloc", (double)bytes / frames, "B");
    }

    public static EngineHost Scene()
    {
        var host = EngineHost.CreateHeadless();
        for (var i = 0; i < 1000; i++) new GameObject("idle").AddComponent<IdleBehaviour>();
        for (var i = 0; i < 100; i++) new GameObject("busy").AddComponent<BusyBehaviour>();
        return host;
    }

    private sealed class IdleBehaviour : Behaviour;

    private sealed class BusyBehaviour : Behaviour
    {
        private float _sum;

        protected override void Update() => _sum += Time.deltaTime;
    }
}

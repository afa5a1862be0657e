/*
 * Guards the rule that running tweens put nothing on the managed heap from frame to frame. It sets
 * up single tweens and nested sequences that loop forever, lets them settle, then compares the
 * thread's allocation counter before and after a long run.
 */
using System.Numerics;
using Wavebreak.Engine.Loop;
using Wavebreak.Engine.Objects;
using Wavebreak.Engine.Rendering;
using Wavebreak.Engine.Tweening;

namespace Wavebreak.Engine.Tests.Tweening;

[Collection(AllocationChecks.Name)]
public sealed class TweenAllocationTests
{
    [Fact]
    public void Running_tweens_allocate_nothing_per_frame()
    {
        using var host = EngineHost.CreateHeadless();
        var tint = Color.white;
        for (var i = 0; i < 10; i++)
        {
            var t = new GameObject("node").transform;
            t.TweenLocalRotation(new Vector3(0, 0, 360), 6f).Relative().WithLoops(Tween.Endless);
            t.TweenScale(2f, 1f).WithEase(Ease.OutBack).WithLoops(Tween.Endless, LoopMode.Yoyo);
            Tween.Sequence()
                .Then(t.TweenLocalPosition(new Vector3(0, 250, 0), 0.5f))
                .With(Tween.To(() => tint, c => tint = c, Color.clear, 0.5f))
                .ThenCall(() => { })
                .Then(t.TweenPunchScale(new Vector3(0.35f), 0.5f))
                .WithLoops(Tween.Endless, LoopMode.Yoyo)
                .Unscaled();
        }
        // One-time costs such as compiling methods and growing lists fall in these two seconds,
        // outside the measurement.
        host.RunFrames(120);

        var before = GC.GetAllocatedBytesForCurrentThread();
        // Ten seconds take in many loop turns, including the one of the six-second rotation, so
        // starting a new pass must not allocate either.
        host.RunFrames(600);
        var allocated = GC.GetAllocatedBytesForCurrentThread() - before;

        Assert.Equal(0, allocated);
    }
}

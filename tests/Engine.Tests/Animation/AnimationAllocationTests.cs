/*
 * Measures that a playing animator, a fading panel and a two-track skeleton allocate no managed
 * memory once warmed up. The objects are built and run for two seconds first, so that one-time
 * costs fall before the first reading of the thread's allocation count; 600 frames then run
 * between the two readings. It belongs to the allocation collection, which keeps other tests from
 * running beside it and disturbing the count.
 */
using R3;
using Wavebreak.Engine.Animation;
using Wavebreak.Engine.Loop;
using Wavebreak.Engine.Objects;

namespace Wavebreak.Engine.Tests.Animation;

[Collection(AllocationChecks.Name)]
public sealed class AnimationAllocationTests
{
    [Fact]
    public void Playing_animators_and_skeletons_allocate_nothing_per_frame()
    {
        using var host = EngineHost.CreateHeadless();
        var runner = AnimatorTestKit.Spawn(CharacterAnimator.Build());
        // Disabled because its list would grow with each event heard and be counted as an
        // allocation.
        runner.gameObject.AddComponent<EventLog>().enabled = false;
        runner.SetInteger("State", 2);
        var panel = new GameObject("Panel");
        panel.AddComponent<Fader>();
        new GameObject("Frame").transform.SetParent(panel.transform, false);
        var fading = panel.AddComponent<Animator>();
        fading.runtimeAnimatorController = PanelAnimator.Build();
        var events = 0;
        using var streamed = runner.Events.Subscribe(_ => events++);

        var hero = SkeletonTestKit.Spawn(HumanoidRig.Build());
        var strikes = 0;
        hero.AnimationState.Event += (_, _) => strikes++;
        using var completes = hero.AnimationState.OnComplete.Subscribe(_ => strikes++);
        hero.AnimationState.SetAnimation(0, "Attack1", true);
        hero.AnimationState.SetAnimation(1, "Run", true);
        // The rig has seven slots, so a capacity of 16 keeps the list from growing while it is
        // measured.
        var poses = new List<SlotPose>(16);

        // Warm up through every state and curve once, then flip the panel back and forth.
        fading.SetTrigger("open");
        host.RunFor(1f);
        fading.SetTrigger("close");
        host.RunFor(1f);
        var before = GC.GetAllocatedBytesForCurrentThread();
        for (var i = 0; i < 600; i++)
        {
            // Triggers alternate once a second: open at frame 0, close at 60, open at 120.
            if (i % 60 == 0) fading.SetTrigger(i % 120 == 0 ? "open" : "close");
            host.RunFrame();
            poses.Clear();
            hero.GetDrawPoses(poses);
        }
        var allocated = GC.GetAllocatedBytesForCurrentThread() - before;

        // Guards against a hollow pass: zero allocations prove nothing if no events or completions
        // came through.
        Assert.True(events > 10 && strikes > 20);
        Assert.Equal(0, allocated);
    }
}

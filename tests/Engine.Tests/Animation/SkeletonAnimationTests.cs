/*
 * Drives a skeleton's animation state through a headless host and checks how its tracks keep time,
 * queue, mix and raise events. A test spawns a humanoid rig, subscribes before it sets an
 * animation, then runs frames and reads the track entry or the bone rotations. The default frame
 * is 1/60 s, so frame counts in the tests translate directly into seconds on a track.
 */
using R3;
using Wavebreak.Engine.Animation;
using Wavebreak.Engine.Loop;

namespace Wavebreak.Engine.Tests.Animation;

public sealed class SkeletonAnimationTests
{
    [Fact]
    public void An_animation_that_does_not_loop_completes_once_and_stays_current_at_its_end()
    {
        using var host = EngineHost.CreateHeadless();
        var hero = SkeletonTestKit.Spawn(HumanoidRig.Build());
        var completed = new List<string>();
        hero.AnimationState.Complete += e => completed.Add(e.Animation.Name);
        var streamed = 0;
        // The same completion is observed twice, as a C# event and as an observable stream, and
        // both must report it once.
        using var subscription = hero.AnimationState.OnComplete.Subscribe(_ => streamed++);

        hero.AnimationState.SetAnimation(0, "Attack1", false);
        host.RunFor(2f);

        Assert.Equal(["Attack1"], completed);
        Assert.Equal(1, streamed);
        var entry = hero.AnimationState.GetCurrent(0)!;
        Assert.Equal("Attack1", entry.Animation.Name);
        Assert.True(entry.IsComplete);
        // After 2 s on a 0.5 s animation the pose time is held at the animation's length, while
        // the entry stays current instead of leaving the track empty.
        Assert.Equal(HumanoidRig.AttackLength, entry.AnimationTime);
        Assert.Equal(0f, hero.Rotation("armR"), 3);
    }

    /// <summary>
    /// The frame lengths cover many frames per loop, loops that end in the middle of a frame, and
    /// one 2 s frame that crosses four loops at once. At 0.3 s the run stops after seven frames at
    /// 2.1 s, still short of a fifth strike at 2.25 s.
    /// </summary>
    [Theory]
    [InlineData(1.0 / 60)]
    [InlineData(0.3)]
    [InlineData(2.0)]
    public void The_Attack_event_fires_once_a_loop_however_the_frames_fall(double frame)
    {
        using var host = EngineHost.CreateHeadless(new EngineHostOptions { FrameSeconds = frame });
        var hero = SkeletonTestKit.Spawn(HumanoidRig.Build());
        var heard = new List<(string Name, float Time)>();
        // The event carries the time of its key within the loop, not the later time at which the
        // frame noticed it, which is why the heard values can be compared exactly.
        hero.AnimationState.Event += (entry, e) => heard.Add((e.Name, e.Time));
        var loops = 0;
        hero.AnimationState.Complete += _ => loops++;

        hero.AnimationState.SetAnimation(0, "Attack1", true);
        host.RunUntil(() => hero.AnimationState.GetCurrent(0)!.TrackTime >= 2f, maxSeconds: 3f);

        // 2 s or a little more of a 0.5 s loop with the strike at 0.25: four strikes, four loops.
        Assert.Equal(Enumerable.Repeat(("Attack", HumanoidRig.StrikeTime), 4), heard);
        Assert.Equal(4, loops);
    }

    /// <summary>
    /// The delay counts from the end of the current animation or loop, not from the call. The call
    /// comes at 0.1 s, yet a delay of 0.2 after a 0.5 s attack starts at 0.7 s, and -0.1 on the
    /// running loop starts at 0.4 s, before that loop ends.
    /// </summary>
    [Theory]
    [InlineData("Attack1", false, 0f, 0.5f)]
    [InlineData("Attack1", false, 0.2f, 0.7f)]
    [InlineData("Run", true, 0f, 0.5f)]       // a looping one hands over at the end of its current loop
    [InlineData("Run", true, -0.1f, 0.4f)]
    public void AddAnimation_queues_after_the_current_one(string first, bool loop, float delay, float expectedStart)
    {
        using var host = EngineHost.CreateHeadless();
        var hero = SkeletonTestKit.Spawn(HumanoidRig.Build());
        hero.AnimationState.SetAnimation(0, first, loop);
        host.RunFrames(6);
        hero.AnimationState.AddAnimation(0, "Die", false, delay);

        host.RunUntil(() => hero.Current() == "Die", maxSeconds: 2f);

        var die = hero.AnimationState.GetCurrent(0)!;
        var elapsed = Time.frameCount / 60f;
        // Die's track time must equal the time since its due start, so whatever part of a frame
        // lies past the handover counts towards the new animation.
        Assert.Equal(elapsed - expectedStart, die.TrackTime, 3);
        Assert.Null(die.Next);
    }

    [Fact]
    public void AddAnimation_on_an_empty_track_waits_its_delay()
    {
        using var host = EngineHost.CreateHeadless();
        var hero = SkeletonTestKit.Spawn(HumanoidRig.Build());
        hero.AnimationState.AddAnimation(0, "Run", true, 0.25f);
        // Twelve frames are 0.2 s, short of the 0.25 s delay; the six that follow reach 0.3 s,
        // when the run has begun to move the leg.
        host.RunFrames(12);
        Assert.Equal(0f, hero.Rotation("legL"));

        host.RunFrames(6);
        Assert.NotEqual(0f, hero.Rotation("legL"));
    }

    [Fact]
    public void SetToSetupPose_puts_bones_and_slots_back_at_once()
    {
        using var host = EngineHost.CreateHeadless();
        var hero = SkeletonTestKit.Spawn(HumanoidRig.Build());
        hero.AnimationState.SetAnimation(0, "Die", false);
        host.RunFor(1f);
        var skeleton = hero.Skeleton;
        // These two checks prove that the animation really changed both a bone and a slot, without
        // which the reset below would prove nothing.
        Assert.Equal(-90f, hero.Rotation("root"), 3);
        Assert.Equal(0f, skeleton.FindSlot("head")!.Color.a);

        skeleton.SetToSetupPose();
        // Resetting the pose does not stop playback, so the tracks are cleared as well; otherwise
        // the next frame would pose Die again. The three frames run further down check that
        // nothing does.
        hero.AnimationState.ClearTracks();

        Assert.Equal(0f, hero.Rotation("root"));
        Assert.Equal(1f, skeleton.FindSlot("head")!.Color.a);
        // This slot's setup colour is not plain white, so the reset has to restore the rig's own
        // values.
        Assert.Equal(0.8f, skeleton.FindSlot("armL")!.Color.r);
        host.RunFrames(3);
        Assert.Null(hero.Current());
        Assert.Equal(0f, hero.Rotation("root"));
    }

    [Fact]
    public void At_time_scale_0_the_tracks_stand_still()
    {
        using var host = EngineHost.CreateHeadless();
        var hero = SkeletonTestKit.Spawn(HumanoidRig.Build());
        var events = 0;
        hero.AnimationState.Event += (_, _) => events++;
        hero.AnimationState.SetAnimation(0, "Attack1", true);
        // Three frames stop at 0.05 s, well before the strike at 0.25 s. Two unfrozen seconds
        // would pass it several times, so zero events shows that the track time really stood
        // still.
        host.RunFrames(3);
        var pose = hero.Rotation("armR");

        hero.AnimationState.TimeScale = 0;
        host.RunFor(2f);

        Assert.Equal(3 / 60f, hero.AnimationState.GetCurrent(0)!.TrackTime, 5);
        Assert.Equal(pose, hero.Rotation("armR"));
        Assert.Equal(0, events);
    }

    [Fact]
    public void A_handler_that_changes_the_animation_at_the_Attack_event_stops_the_old_one_there()
    {
        using var host = EngineHost.CreateHeadless();
        var hero = SkeletonTestKit.Spawn(HumanoidRig.Build());
        var state = hero.AnimationState;
        var strikes = 0;
        state.Event += (entry, e) =>
        {
            strikes++;
            // The handler replaces the entry while the state is still advancing it, so the update
            // has to notice the change before it goes on to the old animation's completion.
            state.SetAnimation(0, "Idle", true);
        };
        var completes = 0;
        state.Complete += _ => completes++;
        state.SetAnimation(0, "Attack1", false);

        // One 3 s step passes both the strike and the end of the attack. The switch at the strike
        // must suppress the completion, and Idle starts at 0 without inheriting the rest of the
        // step.
        host.Step(3.0);
        Assert.Equal((1, 0), (strikes, completes));
        Assert.Equal(("Idle", 0f), (hero.Current(), state.GetCurrent(0)!.TrackTime));

        host.RunFrame();
        Assert.Equal(1 / 60f, state.GetCurrent(0)!.TrackTime, 5);
    }

    [Fact]
    public void An_empty_animation_fades_the_pose_out_and_then_the_track_is_empty()
    {
        using var host = EngineHost.CreateHeadless();
        var hero = SkeletonTestKit.Spawn(HumanoidRig.Build());
        hero.AnimationState.SetAnimation(0, "Die", false);
        host.RunFor(1f);

        hero.AnimationState.SetEmptyAnimation(0, 0.2f);
        // Six frames are 0.1 s, half of the 0.2 s fade: the root is halfway from -90 to 0 degrees
        // and the head's alpha halfway from 0 to 1. Six more finish the fade and empty the track.
        host.RunFrames(6);
        Assert.Equal(-45f, hero.Rotation("root"), 2);
        Assert.Equal(0.5f, hero.Skeleton.FindSlot("head")!.Color.a, 3);

        host.RunFrames(6);
        Assert.Null(hero.Current());
        Assert.Equal(0f, hero.Rotation("root"));
    }

    [Fact]
    public void ClearTrack_leaves_other_tracks_playing()
    {
        using var host = EngineHost.CreateHeadless();
        var hero = SkeletonTestKit.Spawn(HumanoidRig.Build());
        hero.AnimationState.SetAnimation(0, "Run", true);
        hero.AnimationState.SetAnimation(1, "Attack1", false);
        host.RunFrames(9);
        Assert.Equal(120f, hero.Rotation("armR"), 3);   // the upper track poses over the lower one

        hero.AnimationState.ClearTrack(1);
        // Clearing a track takes effect on the pose at the next update, when the run on track 0
        // poses the arm again within its smaller swing.
        host.RunFrame();

        Assert.Null(hero.Current(1));
        Assert.Equal("Run", hero.Current(0));
        Assert.InRange(hero.Rotation("armR"), -25f, 25f);
    }

    [Fact]
    public void A_rig_refuses_unknown_animations_and_changes_once_in_play()
    {
        using var host = EngineHost.CreateHeadless();
        var rig = HumanoidRig.Build();
        var hero = SkeletonTestKit.Spawn(rig);

        Assert.Throws<ArgumentException>(() => hero.AnimationState.SetAnimation(0, "Hi", true));
        Assert.Null(rig.FindAnimation("Hi"));
        Assert.NotNull(rig.FindAnimation("Idle"));
        // The rig accepted additions until a skeleton was spawned from it; from then on it is
        // locked, so animations have to be added before Spawn.
        Assert.Throws<InvalidOperationException>(() => rig.AddAnimation("Hi", 1f));
        // A second build has a Run of the same name, but it belongs to another rig instance, and
        // ownership is what counts here, not the name.
        Assert.Throws<ArgumentException>(() => hero.AnimationState.SetAnimation(0, HumanoidRig.Build().FindAnimation("Run")!, true));
    }
}

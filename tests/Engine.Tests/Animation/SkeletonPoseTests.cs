/*
 * Checks the draw poses a skeleton hands to rendering: where each visible slot lands, its colours,
 * its order and its visibility. The tests use a small two-bone arm whose numbers can be followed
 * by hand, and the humanoid rig for draw order and allocation. Tests spawn a skeleton, optionally
 * change its transform or animation, then let GetDrawPoses fill a list that they inspect.
 */
using System.Numerics;
using Wavebreak.Engine.Animation;
using Wavebreak.Engine.Loop;
using Wavebreak.Engine.Rendering;

namespace Wavebreak.Engine.Tests.Animation;

/// <summary>
/// Tests in the same xUnit collection do not run in parallel with each other.
/// </summary>
[Collection(AllocationChecks.Name)]
public sealed class SkeletonPoseTests
{
    // An arm: a shoulder turned 90° with a forearm one unit along it, bent a further 90°.
    private static SkeletonData Arm()
    {
        var rig = new SkeletonData("arm");
        rig.AddBone("shoulder", x: 1, rotation: 90);
        // Position and rotation are relative to the parent, so x: 1 means one unit along the
        // turned shoulder. The uneven scale shows whether the elbow's own x axis is the one
        // stretched.
        rig.AddBone("elbow", "shoulder", x: 1, rotation: 90, scaleX: 2);
        rig.AddSlot("upper", "shoulder", ShapeAttachment.Rectangle(1, 0.2f), new Color(1, 0.5f, 1));
        // The upper slot takes its tint from the slot colour and this one from the shape's fill,
        // so both sources of colour are exercised.
        rig.AddSlot("lower", "elbow", ShapeAttachment.Rectangle(1, 0.2f) with { Fill = new Color(0.5f, 1, 1), Outline = Color.white });
        rig.AddSlot("hidden", "elbow", ShapeAttachment.Circle(1), visible: false);
        return rig;
    }

    [Fact]
    public void Bones_compose_their_parents_transforms()
    {
        using var host = EngineHost.CreateHeadless();
        var arm = SkeletonTestKit.Spawn(Arm());
        var poses = new List<SlotPose>();

        // Two poses come back for three slots because the hidden one is left out. No frame has run
        // yet, so the poses are already valid straight after Spawn.
        Assert.Equal(2, arm.GetDrawPoses(poses));

        Assert.Equal(["upper", "lower"], poses.Select(p => p.Slot.Name));
        AssertNear(new Vector2(1, 0), poses[0].Position);
        Assert.Equal(90f, poses[0].Rotation, 3);
        // The shoulder sits at (1, 0) and its x axis points up after the 90 degree turn, so one
        // unit along it gives (1, 1).
        AssertNear(new Vector2(1, 1), poses[1].Position);
        // A half turn may come back as 180 or -180, which are the same rotation, hence the
        // absolute value.
        Assert.Equal(180f, MathF.Abs(poses[1].Rotation), 3);
        AssertNear(new Vector2(2, 1), poses[1].Scale);
        // The forearm's far end: two units along its own x, which now points to -x.
        AssertNear(new Vector2(-1, 1), Vector2.Transform(Vector2.UnitX, poses[1].World));
    }

    [Fact]
    public void Flip_tint_and_the_object_transform_reach_the_poses()
    {
        using var host = EngineHost.CreateHeadless();
        var arm = SkeletonTestKit.Spawn(Arm());
        arm.transform.localPosition = new Vector3(10, 5, 3);
        arm.transform.localScale = new Vector3(2);
        arm.Skeleton.ScaleX = -1;
        arm.Skeleton.Color = new Color(1, 1, 1, 0.5f);
        var poses = new List<SlotPose>();

        arm.GetDrawPoses(poses);

        // The flip applies inside the object's transform: the shoulder's (1, 0) is mirrored to
        // (-1, 0), doubled to (-2, 0) and moved by (10, 5) to (8, 5). The elbow goes from (1, 1)
        // through (-2, 2) to (8, 7).
        AssertNear(new Vector2(8, 5), poses[0].Position);
        AssertNear(new Vector2(8, 7), poses[1].Position);
        // A negative determinant means the matrix mirrors; a flip that merely rotated the skeleton
        // would leave it positive.
        Assert.True(poses[1].World.GetDeterminant() < 0);
        // The skeleton's colour multiplies the slot, fill and outline colours, so its alpha of 0.5
        // reaches them all while their red, green and blue stay as they were.
        Assert.Equal(new Color(1, 0.5f, 1, 0.5f), poses[0].Color);
        Assert.Equal(new Color(0.5f, 1, 1, 0.5f), poses[1].Color);
        Assert.Equal(new Color(1, 1, 1, 0.5f), poses[1].OutlineColor);
    }

    [Fact]
    public void The_humanoid_draws_back_to_front_and_a_visibility_key_hides_a_slot()
    {
        using var host = EngineHost.CreateHeadless();
        var rig = HumanoidRig.Build();
        // The animation is added before Spawn, since a rig in play refuses changes.
        rig.AddAnimation("Sheathe", 0.2f).Visibility("weapon", new VisibilityKey(0.1f, false));
        var hero = SkeletonTestKit.Spawn(rig);
        var poses = new List<SlotPose>();
        hero.GetDrawPoses(poses);
        Assert.Equal(HumanoidRig.DrawOrder, poses.Select(p => p.Slot.Name));
        Assert.Equal(1.47f, poses.Single(p => p.Slot.Name == "head").ShapeWorld.Translation.Y, 3);

        hero.AnimationState.SetAnimation(0, "Sheathe", false);
        // Three frames are 0.05 s, before the key at 0.1 s; six more reach 0.15 s, after it.
        host.RunFrames(3);
        poses.Clear();
        hero.GetDrawPoses(poses);
        Assert.Contains(poses, p => p.Slot.Name == "weapon");
        host.RunFrames(6);
        poses.Clear();
        hero.GetDrawPoses(poses);
        Assert.DoesNotContain(poses, p => p.Slot.Name == "weapon");
    }

    [Fact]
    public void Filling_the_draw_list_allocates_nothing_once_it_has_room()
    {
        using var host = EngineHost.CreateHeadless();
        var hero = SkeletonTestKit.Spawn(HumanoidRig.Build());
        hero.AnimationState.SetAnimation(0, "Run", true);
        host.RunFrames(5);
        var poses = new List<SlotPose>(16);
        // One fill before counting lets one-time work happen outside the measured part. The list
        // also starts with room for 16 poses, so its growth is not what gets measured.
        hero.GetDrawPoses(poses);

        // This counter covers the calling thread alone, and a hundred repeats make even a small
        // allocation per call show up in the difference.
        var before = GC.GetAllocatedBytesForCurrentThread();
        for (var i = 0; i < 100; i++)
        {
            poses.Clear();
            hero.GetDrawPoses(poses);
        }

        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
    }

    /// <summary>
    /// Sines and cosines of right angles are not exact in floating point, so points are compared by
    /// distance and not for equality.
    /// </summary>
    private static void AssertNear(Vector2 expected, Vector2 actual) =>
        Assert.True(Vector2.Distance(expected, actual) < 1e-4f, $"expected {expected}, got {actual}");
}

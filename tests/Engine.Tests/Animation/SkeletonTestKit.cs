/*
 * Puts a rig on a new game object and reads back a track's animation or a bone's rotation for the
 * skeleton tests.
 */
using Wavebreak.Engine.Animation;
using Wavebreak.Engine.Objects;

namespace Wavebreak.Engine.Tests.Animation;

internal static class SkeletonTestKit
{
    public static SkeletonAnimation Spawn(SkeletonData rig, string name = "Hero")
    {
        var skeleton = new GameObject(name).AddComponent<SkeletonAnimation>();
        skeleton.Initialize(rig);
        return skeleton;
    }

    /// <summary>
    /// Null means that the track is empty.
    /// </summary>
    public static string? Current(this SkeletonAnimation s, int track = 0) => s.AnimationState.GetCurrent(track)?.Animation.Name;

    /// <summary>
    /// The bone must exist in the rig; an unknown name fails here with a null reference.
    /// </summary>
    public static float Rotation(this SkeletonAnimation s, string bone) => s.Skeleton.FindBone(bone)!.Rotation;
}

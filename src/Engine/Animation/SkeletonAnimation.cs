using System.Numerics;
using Wavebreak.Engine.Objects;

namespace Wavebreak.Engine.Animation;

/// <summary>
/// A rig of shapes on an object, posed each frame (after Update, in game time) by its animation state.
/// The skeleton's space is the object's local x–y plane.
/// </summary>
public sealed class SkeletonAnimation : Behaviour, IAnimated
{
    private Skeleton? _skeleton;
    private AnimationState? _state;
    private AnimationModule? _module;

    public SkeletonData? SkeletonData => _skeleton?.Data;

    public bool IsValid => _skeleton is not null;

    public Skeleton Skeleton => _skeleton ?? throw NotInitialized();

    public AnimationState AnimationState => _state ?? throw NotInitialized();

    int IAnimated.AnimationSlot { get; set; } = -1;

    /// <summary>Makes the skeleton and its animation state from the rig, in its setup pose, with no animation.</summary>
    public void Initialize(SkeletonData data)
    {
        _state?.Dispose();
        _skeleton = new Skeleton(data);
        _state = new AnimationState(data);
    }

    /// <summary>
    /// Appends to <paramref name="into"/> the visible slots in draw order, posed in world space, and says how
    /// many it appended. Nothing is allocated once the list has room.
    /// </summary>
    public int GetDrawPoses(List<SlotPose> into)
    {
        if (_skeleton is null) return 0;
        _skeleton.UpdateWorldTransform();
        var objectToWorld = ObjectToWorld(transform);
        var tint = _skeleton.Color;
        var slots = _skeleton.Slots;
        var added = 0;
        for (var i = 0; i < slots.Count; i++)
        {
            var slot = slots[i];
            if (slot.Attachment is not { } shape) continue;
            var colour = tint * slot.Color;
            into.Add(new SlotPose(slot, shape, slot.Bone.World * objectToWorld, colour * shape.Fill, colour * shape.Outline));
            added++;
        }
        return added;
    }

    protected override void OnEnable()
    {
        _module = gameObject.Host.Module<AnimationModule>();
        _module.Add(this);
    }

    protected override void OnDisable()
    {
        _module?.Remove(this);
        _module = null;
    }

    protected override void OnDestroy() => _state?.Dispose();

    void IAnimated.Advance(float scaledDelta, float unscaledDelta)
    {
        if (_state is null) return;
        _state.Update(scaledDelta);
        // A handler may have given the object another rig meanwhile.
        if (_skeleton is not null && ReferenceEquals(_skeleton.Data, _state.Data)) _state.Apply(_skeleton);
    }

    // The object's transform flattened onto the x–y plane, where the rig is drawn.
    private static Matrix3x2 ObjectToWorld(Transform t)
    {
        var origin = t.TransformPoint(Vector3.Zero);
        var x = t.TransformPoint(Vector3.UnitX) - origin;
        var y = t.TransformPoint(Vector3.UnitY) - origin;
        return new Matrix3x2(x.X, x.Y, y.X, y.Y, origin.X, origin.Y);
    }

    private InvalidOperationException NotInitialized() => new($"The skeleton animation on '{gameObject.name}' has no rig");
}

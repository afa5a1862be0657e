/*
 * Builds a rig step by step under unique names, then locks it. Each Add method refuses a frozen
 * rig, an empty name or a name already taken in its own list, and then appends. Bones come first,
 * since slots, child bones and animation keys look them up by name. Creating a Skeleton calls
 * Freeze, which prepares the animations and makes later additions throw.
 */
using Wavebreak.Engine.Rendering;

namespace Wavebreak.Engine.Animation;

/// <summary>
/// A rig: bones (each after its parent), slots in draw order with their shapes, and named animations.
/// Shared by every skeleton made from it; it stops changing once the first one is made.
/// </summary>
public sealed class SkeletonData
{
    private readonly List<BoneData> _bones = [];
    private readonly List<SlotData> _slots = [];
    private readonly List<SkeletalAnimation> _animations = [];

    public SkeletonData(string name)
    {
        ArgumentException.ThrowIfNullOrEmpty(name);
        Name = name;
    }

    public string Name { get; }

    public IReadOnlyList<BoneData> Bones => _bones;

    /// <summary>In draw order, back to front.</summary>
    public IReadOnlyList<SlotData> Slots => _slots;

    public IReadOnlyList<SkeletalAnimation> Animations => _animations;

    internal bool Frozen { get; private set; }

    /// <summary>
    /// The parent has to exist already, so its index is lower than the child's. Skeleton relies on
    /// this: with a root at 0 and an arm at 1, its constructor finds bone 0 built when it reaches
    /// bone 1, and world transforms can be worked out in one forward pass.
    /// </summary>
    public BoneData AddBone(string name, string? parent = null, float x = 0, float y = 0, float rotation = 0, float scaleX = 1, float scaleY = 1)
    {
        ThrowIfFrozen();
        ArgumentException.ThrowIfNullOrEmpty(name);
        if (FindBone(name) is not null) throw new ArgumentException($"Rig '{Name}' already has a bone '{name}'", nameof(name));
        BoneData? parentData = null;
        if (parent is not null)
            parentData = FindBone(parent) ?? throw new ArgumentException($"Rig '{Name}' has no bone '{parent}' to hang '{name}' on", nameof(parent));
        // The count before the append is the position the bone is about to take, so Index matches
        // its place in the list.
        var bone = new BoneData(_bones.Count, name, parentData, x, y, rotation, scaleX, scaleY);
        _bones.Add(bone);
        return bone;
    }

    /// <summary>Adds a slot in front of those before it; its colour (white unless given) tints its shape.</summary>
    public SlotData AddSlot(string name, string bone, ShapeAttachment? attachment, Color? color = null, bool visible = true)
    {
        ThrowIfFrozen();
        ArgumentException.ThrowIfNullOrEmpty(name);
        if (FindSlot(name) is not null) throw new ArgumentException($"Rig '{Name}' already has a slot '{name}'", nameof(name));
        var boneData = FindBone(bone) ?? throw new ArgumentException($"Rig '{Name}' has no bone '{bone}' for slot '{name}'", nameof(bone));
        var slot = new SlotData(_slots.Count, name, boneData, attachment, color ?? Color.white, visible);
        _slots.Add(slot);
        return slot;
    }

    public SkeletalAnimation AddAnimation(string name, float duration)
    {
        ThrowIfFrozen();
        ArgumentException.ThrowIfNullOrEmpty(name);
        // NaN and infinity fail IsFinite. Zero is refused too, so looping playback can divide by
        // the duration.
        if (!float.IsFinite(duration) || duration <= 0) throw new ArgumentOutOfRangeException(nameof(duration), duration, $"Animation '{name}' needs a positive duration");
        if (FindAnimation(name) is not null) throw new ArgumentException($"Rig '{Name}' already has an animation '{name}'", nameof(name));
        var animation = new SkeletalAnimation(this, name, duration);
        _animations.Add(animation);
        return animation;
    }

    /// <summary>
    /// Scans in order for an exact, case-sensitive match; null means no such bone.
    /// </summary>
    public BoneData? FindBone(string name)
    {
        foreach (var b in _bones)
        {
            if (b.Name == name) return b;
        }
        return null;
    }

    public SlotData? FindSlot(string name)
    {
        foreach (var s in _slots)
        {
            if (s.Name == name) return s;
        }
        return null;
    }

    public SkeletalAnimation? FindAnimation(string name)
    {
        foreach (var a in _animations)
        {
            if (a.Name == name) return a;
        }
        return null;
    }

    internal void Freeze()
    {
        if (Frozen) return;
        // Skeleton.RootBone reads index 0, so a rig needs at least one bone.
        if (_bones.Count == 0) throw new InvalidOperationException($"Rig '{Name}' has no bones");
        // Copies each animation's timelines and sorted events into the arrays kept for playback;
        // the flag is set only once all have succeeded.
        foreach (var a in _animations) a.Freeze();
        Frozen = true;
    }

    /// <summary>
    /// SkeletalAnimation calls this as well, so keys and events lock together with the rig.
    /// </summary>
    internal void ThrowIfFrozen()
    {
        if (Frozen) throw new InvalidOperationException($"Rig '{Name}' is in play and can no longer change");
    }

    public override string ToString() => Name;
}

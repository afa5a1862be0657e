using System.Numerics;
using Wavebreak.Engine.Rendering;

namespace Wavebreak.Engine.Animation;

/// <summary>
/// A rig in play: its bones and slots, where it stands in its object's space, its flip (a negative
/// <see cref="ScaleX"/>) and a tint over every slot.
/// </summary>
public sealed class Skeleton
{
    private readonly Bone[] _bones;
    private readonly Slot[] _slots;

    public Skeleton(SkeletonData data)
    {
        data.Freeze();
        Data = data;
        _bones = new Bone[data.Bones.Count];
        for (var i = 0; i < _bones.Length; i++)
        {
            var b = data.Bones[i];
            _bones[i] = new Bone(b, b.Parent is null ? null : _bones[b.Parent.Index]);
        }
        _slots = new Slot[data.Slots.Count];
        for (var i = 0; i < _slots.Length; i++) _slots[i] = new Slot(data.Slots[i], _bones[data.Slots[i].Bone.Index]);
        UpdateWorldTransform();
    }

    public SkeletonData Data { get; }

    public IReadOnlyList<Bone> Bones => _bones;

    /// <summary>In draw order, back to front.</summary>
    public IReadOnlyList<Slot> Slots => _slots;

    public Bone RootBone => _bones[0];

    public float X { get; set; }

    public float Y { get; set; }

    /// <summary>-1 mirrors the rig left to right about its origin.</summary>
    public float ScaleX { get; set; } = 1f;

    public float ScaleY { get; set; } = 1f;

    /// <summary>Multiplies every slot's colour.</summary>
    public Color Color { get; set; } = Color.white;

    public Bone? FindBone(string name)
    {
        foreach (var b in _bones)
        {
            if (b.Data.Name == name) return b;
        }
        return null;
    }

    public Slot? FindSlot(string name)
    {
        foreach (var s in _slots)
        {
            if (s.Data.Name == name) return s;
        }
        return null;
    }

    /// <summary>Bones and slots back to how the rig was built.</summary>
    public void SetToSetupPose()
    {
        SetBonesToSetupPose();
        SetSlotsToSetupPose();
    }

    public void SetBonesToSetupPose()
    {
        foreach (var b in _bones) b.SetToSetupPose();
    }

    public void SetSlotsToSetupPose()
    {
        foreach (var s in _slots) s.SetToSetupPose();
    }

    /// <summary>Works out every bone's <see cref="Bone.World"/> from the current pose.</summary>
    public void UpdateWorldTransform()
    {
        var root = Matrix3x2.CreateScale(ScaleX, ScaleY) * Matrix3x2.CreateTranslation(X, Y);
        foreach (var b in _bones)
        {
            if (b.Parent is null) b.UpdateWorld(root);
            else b.UpdateWorld(b.Parent.World);
        }
    }

    public override string ToString() => Data.Name;
}

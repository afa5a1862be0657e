using System.Numerics;
using Wavebreak.Engine.Rendering;

namespace Wavebreak.Engine.Animation;

/// <summary>What the backend needs to draw one slot: its shape, its bone's world transform and its final colours.</summary>
public readonly struct SlotPose
{
    internal SlotPose(Slot slot, ShapeAttachment attachment, in Matrix3x2 world, Color color, Color outlineColor)
    {
        Slot = slot;
        Attachment = attachment;
        World = world;
        Color = color;
        OutlineColor = outlineColor;
    }

    public Slot Slot { get; }

    public ShapeAttachment Attachment { get; }

    /// <summary>From the bone's space to world space (x–y plane).</summary>
    public Matrix3x2 World { get; }

    /// <summary>The shape's fill times the slot's colour times the skeleton's tint.</summary>
    public Color Color { get; }

    public Color OutlineColor { get; }

    /// <summary>From the shape's own space to world space.</summary>
    public Matrix3x2 ShapeWorld => Attachment.LocalTransform * World;

    public Vector2 Position => World.Translation;

    /// <summary>Degrees, counter-clockwise.</summary>
    public float Rotation => MathF.Atan2(World.M12, World.M11) * (180f / MathF.PI);

    /// <summary>Lengths of the bone's axes in world space; y is negative when the transform mirrors.</summary>
    public Vector2 Scale
    {
        get
        {
            var sx = MathF.Sqrt(World.M11 * World.M11 + World.M12 * World.M12);
            var sy = MathF.Sqrt(World.M21 * World.M21 + World.M22 * World.M22);
            return new Vector2(sx, World.GetDeterminant() < 0 ? -sy : sy);
        }
    }
}

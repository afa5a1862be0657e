using Wavebreak.Engine.Rendering;

namespace Wavebreak.Engine.Animation;

/// <summary>A place in the draw order that shows one shape on a bone, with its setup colour and visibility.</summary>
public sealed class SlotData
{
    internal SlotData(int index, string name, BoneData bone, ShapeAttachment? attachment, Color color, bool visible)
    {
        Index = index;
        Name = name;
        Bone = bone;
        Attachment = attachment;
        Color = color;
        Visible = visible;
    }

    public int Index { get; }

    public string Name { get; }

    public BoneData Bone { get; }

    public ShapeAttachment? Attachment { get; }

    public Color Color { get; }

    public bool Visible { get; }

    public override string ToString() => Name;
}

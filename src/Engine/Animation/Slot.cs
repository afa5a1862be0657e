using Wavebreak.Engine.Rendering;

namespace Wavebreak.Engine.Animation;

/// <summary>A slot of a skeleton in play: the shape it shows now (none when hidden) and its colour.</summary>
public sealed class Slot
{
    internal Slot(SlotData data, Bone bone)
    {
        Data = data;
        Bone = bone;
        SetToSetupPose();
    }

    public SlotData Data { get; }

    public Bone Bone { get; }

    public string Name => Data.Name;

    public Color Color { get; set; }

    public ShapeAttachment? Attachment { get; set; }

    public void SetToSetupPose()
    {
        Color = Data.Color;
        Attachment = Data.Visible ? Data.Attachment : null;
    }

    public override string ToString() => Name;
}

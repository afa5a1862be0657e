namespace Wavebreak.Engine.Animation;

/// <summary>Steps a slot's shape on or off; before its first key the slot keeps what it has.</summary>
internal sealed class SlotVisibilityTimeline(int slot, VisibilityKey[] keys) : SkeletonTimeline
{
    public override void Apply(Skeleton skeleton, float time, float alpha)
    {
        if (alpha < 0.5f || time < keys[0].Time) return;
        var i = 0;
        while (i + 1 < keys.Length && keys[i + 1].Time <= time) i++;
        var s = skeleton.Slots[slot];
        s.Attachment = keys[i].Visible ? s.Data.Attachment : null;
    }
}

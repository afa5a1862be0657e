namespace Wavebreak.Engine.UI;

/// <summary>Clips everything below it to its rect, for drawing and for the pointer (a scroll view's viewport).</summary>
public sealed class RectMask : UIBehaviour
{
    protected override void OnEnable() => SetDirty();

    protected override void OnDisable() => SetDirty();
}

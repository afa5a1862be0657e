namespace Wavebreak.Engine.UI;

/// <summary>Lets the pointer hit the graphics of the canvas on the same object.</summary>
public sealed class GraphicRaycaster : UIBehaviour
{
    protected override void OnEnable() => SetDirty();

    protected override void OnDisable() => SetDirty();
}

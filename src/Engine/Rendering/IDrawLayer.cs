namespace Wavebreak.Engine.Rendering;

/// <summary>Something drawn over the world each frame, in screen pixels (the canvases).</summary>
public interface IDrawLayer
{
    /// <summary>Adds this frame's drawing; pushes of clips and colour transforms are popped before returning.</summary>
    void Build(DrawList into);
}

namespace Wavebreak.Engine.Rendering;

public sealed partial class DrawList
{
    private int _layerDepth;
    private int _cutoutDepth;

    /// <summary>
    /// Draws what follows, within the bounds, apart from the frame and lays it over the frame at the matching
    /// pop: what is drawn between a <see cref="PushCutout"/> and its pop in between takes its shape out of it
    /// (a dimmer's holes, the hidden part of a radial fill).
    /// </summary>
    public void PushLayer(RectF bounds)
    {
        ref var c = ref Add(DrawCommandKind.PushLayer);
        c.Rect = bounds;
        _layerDepth++;
    }

    public void PopLayer()
    {
        if (_layerDepth == 0) throw new InvalidOperationException("No layer to pop");
        if (_cutoutDepth > 0) throw new InvalidOperationException("A cut-out is still open in the layer");
        _layerDepth--;
        Add(DrawCommandKind.PopLayer);
    }

    /// <summary>What follows, until the matching pop, erases the layer where it would draw, by its opacity.</summary>
    public void PushCutout()
    {
        if (_layerDepth == 0) throw new InvalidOperationException("A cut-out needs a layer to cut from");
        Add(DrawCommandKind.PushCutout);
        _cutoutDepth++;
    }

    public void PopCutout()
    {
        if (_cutoutDepth == 0) throw new InvalidOperationException("No cut-out to pop");
        _cutoutDepth--;
        Add(DrawCommandKind.PopCutout);
    }
}

using Raylib_cs;
using Wavebreak.Engine.Rendering;
using Rl = Raylib_cs.Raylib;

namespace Wavebreak.Engine.Raylib;

/// <summary>
/// Layers: drawn into a screen-sized texture with premultiplied colour, so that cut-outs can erase them by
/// their opacity before the layer is laid over the frame.
/// </summary>
public sealed partial class DrawListPainter : IDisposable
{
    private RenderTexture2D _layer;
    private bool _hasLayer;
    private int _layerDepth;
    private int _layerClips;
    private RectF _layerBounds;
    private int _cutoutDepth;

    /// <summary>Inside a cut-out with no layer to cut from, nothing is drawn.</summary>
    private bool Discarding => _cutoutDepth > 0 && _layerDepth == 0;

    private void PushLayer(RectF bounds)
    {
        if (_layerDepth++ > 0) return;
        EnsureLayer();
        _layerClips = _clips.Count;
        _layerBounds = bounds;
        Rl.BeginTextureMode(_layer);
        PushClip(bounds);
        // The clear is not cut like shapes: only the scissor keeps it to the layer's bounds.
        RequireScissor();
        Rl.ClearBackground(new Raylib_cs.Color(0, 0, 0, 0));
        Blends.Accumulate();
    }

    private void PopLayer()
    {
        if (_layerDepth == 0) return;
        if (--_layerDepth > 0) return;
        _cutoutDepth = 0;
        // The clip of the layer's bounds stays until the layer is laid down, then the outer clips come back.
        var clip = _clips.Count > 0 ? _clips[^1] : FlipRect(_layerBounds);
        Rl.EndTextureMode();
        EnterFrame();
        while (_clips.Count > _layerClips) PopClip();
        var x = MathF.Max(0f, MathF.Floor(clip.x));
        var y = MathF.Max(0f, MathF.Floor(clip.y));
        var w = MathF.Min(_layer.Texture.Width, MathF.Ceiling(clip.xMax)) - x;
        var h = MathF.Min(_layer.Texture.Height, MathF.Ceiling(clip.yMax)) - y;
        if (w <= 0 || h <= 0) return;
        RequireScissor();
        // Texture rows run bottom up: the source is read upside down to come out upright.
        var source = new Rectangle(x, _layer.Texture.Height - y - h, w, -h);
        Rl.DrawTexturePro(_layer.Texture, source, new Rectangle(x, y, w, h), System.Numerics.Vector2.Zero, 0f, Raylib_cs.Color.White);
    }

    private void PushCutout()
    {
        if (_cutoutDepth++ > 0 || _layerDepth == 0) return;
        Blends.Erase();
    }

    private void PopCutout()
    {
        if (_cutoutDepth == 0) return;
        if (--_cutoutDepth > 0 || _layerDepth == 0) return;
        Blends.Accumulate();
    }

    private void CloseLayers()
    {
        while (_layerDepth > 0) PopLayer();
        _cutoutDepth = 0;
    }

    private void EnsureLayer()
    {
        var width = Math.Max(1, Rl.GetScreenWidth());
        var height = Math.Max(1, (int)MathF.Ceiling(_height));
        if (_hasLayer && _layer.Texture.Width == width && _layer.Texture.Height == height) return;
        if (_hasLayer) Rl.UnloadRenderTexture(_layer);
        _layer = Rl.LoadRenderTexture(width, height);
        _hasLayer = true;
    }

    public void Dispose()
    {
        _atlas.Dispose();
        if (_hasScratch) Rl.UnloadRenderTexture(_scratch);
        _hasScratch = false;
        if (!_hasLayer) return;
        Rl.UnloadRenderTexture(_layer);
        _hasLayer = false;
    }
}

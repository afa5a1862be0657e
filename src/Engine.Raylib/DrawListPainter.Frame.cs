using Raylib_cs;
using Rl = Raylib_cs.Raylib;

namespace Wavebreak.Engine.Raylib;

/// <summary>
/// The game's frame inside a wider window: a viewport over the frame alone, so the list's pixels land there
/// and nothing spills into the bars. Raylib resets the viewport whenever a texture target ends.
/// </summary>
public sealed partial class DrawListPainter
{
    private int _frameX;
    private int _frameWidth;

    /// <summary>Where the frame starts in the window and how wide it is; the width 0 means the whole window.</summary>
    public void SetFrame(int x, int width)
    {
        _frameX = x;
        _frameWidth = width;
    }

    private bool Framed => _frameWidth > 0 && (_frameX != 0 || _frameWidth != Rl.GetScreenWidth());

    /// <summary>Scissors are in window pixels, except inside a layer's texture.</summary>
    private int ScissorX => _layerDepth > 0 || !Framed ? 0 : _frameX;

    private void EnterFrame()
    {
        if (!Framed) return;
        Rlgl.DrawRenderBatchActive();
        Look(_frameX, _frameWidth);
    }

    private void LeaveFrame()
    {
        if (!Framed) return;
        Rlgl.DrawRenderBatchActive();
        Look(0, Rl.GetScreenWidth());
    }

    private void Look(int x, int width)
    {
        var height = Rl.GetScreenHeight();
        Rlgl.Viewport(x, 0, width, height);
        Rlgl.MatrixMode(MatrixMode.Projection);
        Rlgl.LoadIdentity();
        Rlgl.Ortho(0, width, height, 0, 0, 1);
        Rlgl.MatrixMode(MatrixMode.ModelView);
        Rlgl.LoadIdentity();
    }
}

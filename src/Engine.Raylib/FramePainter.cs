using Raylib_cs;
using Wavebreak.Engine.Loop;
using Wavebreak.Engine.Rendering;
using Rl = Raylib_cs.Raylib;

namespace Wavebreak.Engine.Raylib;

/// <summary>Draws a host's frame: its draw list (the world, then the layers over it) onto the window.</summary>
public sealed class FramePainter : IDisposable
{
    private readonly FontSet _fonts;

    public FramePainter()
    {
        _fonts = new FontSet();
        Painter = new DrawListPainter(_fonts);
    }

    public DrawListPainter Painter { get; }

    public FontSet Fonts => _fonts;

    public void Paint(EngineHost host)
    {
        Rl.BeginDrawing();
        Draw(host);
        Rl.EndDrawing();
    }

    /// <summary>Paints the frame and reads it back before it is shown, for picture checks.</summary>
    public Image PaintAndCapture(EngineHost host)
    {
        Rl.BeginDrawing();
        Draw(host);
        Rlgl.DrawRenderBatchActive();
        var image = Rl.LoadImageFromScreen();
        Rl.EndDrawing();
        return image;
    }

    private void Draw(EngineHost host)
    {
        var render = host.Module<RenderModule>();
        Painter.Art = render.Art;
        Rl.ClearBackground(render.Frame.Background.ToRaylib());
        Painter.Paint(render.Frame, host.Screen.height);
    }

    public void Dispose()
    {
        Painter.Dispose();
        _fonts.Dispose();
    }
}

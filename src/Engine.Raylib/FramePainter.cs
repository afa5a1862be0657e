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
        var render = host.Module<RenderModule>();
        Painter.Art = render.Art;
        Rl.BeginDrawing();
        Rl.ClearBackground(render.Frame.Background.ToRaylib());
        Painter.Paint(render.Frame, host.Screen.height);
        Rl.EndDrawing();
    }

    public void Dispose() => _fonts.Dispose();
}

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

    // The host's screen is the game's frame; a wider window shows it centred between bars.
    private void Draw(EngineHost host)
    {
        var render = host.Module<RenderModule>();
        Painter.Art = render.Art;
        var frame = GameWindow.FrameOf(Rl.GetScreenWidth(), Rl.GetScreenHeight());
        var background = render.Frame.Background.ToRaylib();
        if (frame.X > 0)
        {
            Rl.ClearBackground(Raylib_cs.Color.Black);
            Rl.DrawRectangle(frame.X, 0, frame.Width, Rl.GetScreenHeight(), background);
        }
        else
        {
            Rl.ClearBackground(background);
        }

        Painter.SetFrame(frame.X, frame.Width);
        Painter.Paint(render.Frame, host.Screen.height);
    }

    public void Dispose()
    {
        Painter.Dispose();
        _fonts.Dispose();
    }
}

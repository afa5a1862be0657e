using System.Numerics;
using Raylib_cs;
using Wavebreak.Engine.Input;
using Wavebreak.Engine.Loop;
using Rl = Raylib_cs.Raylib;

namespace Wavebreak.Engine.Raylib;

/// <summary>The desktop window: opens it, and each frame hands the host its size, focus, minimising and input.</summary>
public sealed class GameWindow : IDisposable
{
    private int _fps;
    private bool _open;

    public GameWindow(DesktopOptions options)
    {
        Rl.SetTraceLogLevel(TraceLogLevel.Warning);
        Rl.SetConfigFlags(ConfigFlags.ResizableWindow);
        Rl.InitWindow(options.Width, options.Height, options.Title);
        _open = true;
        Rl.SetWindowMinSize(180, 320);
        // Escape is the game's back key, not a way out.
        Rl.SetExitKey(KeyboardKey.Null);
        // Edges are feathered by the painter: multisampling costs a software renderer too much.
        // Shapes come in either winding; nothing here needs back faces culled.
        Rlgl.DisableBackfaceCulling();
        SetFps(options.TargetFps);
    }

    /// <summary>The game is portrait: a window wider than this keeps a frame of this shape, centred.</summary>
    public const float FrameAspect = 9f / 16f;

    public int Width => Rl.GetScreenWidth();

    public int Height => Rl.GetScreenHeight();

    public bool CloseRequested => Rl.WindowShouldClose();

    public void SetFps(int fps)
    {
        if (fps == _fps) return;
        _fps = fps;
        Rl.SetTargetFPS(fps);
    }

    /// <summary>The game's frame in a window of the given size: its left edge and width; it always spans the height.</summary>
    public static (int X, int Width) FrameOf(int windowWidth, int windowHeight)
    {
        var width = Math.Clamp((int)MathF.Round(windowHeight * FrameAspect), 1, Math.Max(1, windowWidth));
        return ((windowWidth - width) / 2, width);
    }

    /// <summary>Feeds the host what the window saw since the last frame; the host's screen is the game's frame.</summary>
    public void Poll(EngineHost host)
    {
        var height = Height;
        var frame = FrameOf(Width, height);
        host.Screen.Resize(frame.Width, height);
        host.Focus(Rl.IsWindowFocused());
        host.Pause(Rl.IsWindowMinimized());
        var mouse = Rl.GetMousePosition();
        host.Input.SetPointer(new Vector2(mouse.X - frame.X, height - mouse.Y), Rl.IsMouseButtonDown(MouseButton.Left));
        var wheel = Rl.GetMouseWheelMoveV();
        if (wheel != Vector2.Zero) host.Input.Scroll(wheel);
        host.Input.SetKey(KeyCode.Escape, Rl.IsKeyDown(KeyboardKey.Escape));
        var target = host.Application.targetFrameRate;
        SetFps(target > 0 ? target : 60);
    }

    public void Dispose()
    {
        if (!_open) return;
        _open = false;
        Rl.CloseWindow();
    }
}

using System.Diagnostics;
using System.Globalization;
using Wavebreak.Engine.Analytics;
using Wavebreak.Engine.Logging;
using Wavebreak.Engine.Loop;
using Wavebreak.Engine.Rendering;
using Wavebreak.Engine.Storage;
using Wavebreak.Engine.UI;

namespace Wavebreak.Engine.Raylib;

/// <summary>
/// Runs a game in a desktop window on the real clock: the boot action sets up the host's first scene, then
/// frames run until the window closes, the game asks to quit, or the process is interrupted.
/// </summary>
public static class DesktopApp
{
    /// <summary>How long after the process started the first frame was on screen.</summary>
    private static void LogFirstFrame(EngineHost host)
    {
        var started = Process.GetCurrentProcess().StartTime.ToUniversalTime();
        var elapsed = host.WallClock.GetUtcNow().UtcDateTime - started;
        Log.Info(string.Create(CultureInfo.InvariantCulture, $"first_frame_ms {elapsed.TotalMilliseconds:0}"));
    }

    public static int Run(Action<EngineHost> boot, DesktopOptions? options = null)
    {
        options ??= new DesktopOptions();
        if (!DisplayCheck.HasDisplay(out var reason))
        {
            Console.Error.WriteLine("no display: " + reason);
            return 2;
        }

        using var signals = new QuitSignals();
        using var window = new GameWindow(options);
        var dataFolder = options.DataFolder ?? DataFolder.ForCurrentUser().Path;
        using var host = new EngineHost(new RealClock(), new EngineHostOptions
        {
            DataFolder = dataFolder,
            LogSink = options.LogSink ?? new ConsoleLogSink(),
            Analytics = new JsonLinesAnalytics(dataFolder),
            ScreenWidth = GameWindow.FrameOf(window.Width, window.Height).Width,
            ScreenHeight = window.Height,
        });
        host.DrawEnabled = true;
        using var painter = new FramePainter();
        var ui = host.Module<UISystem>();
        ui.TextMeasurer = new RaylibTextMeasurer(painter.Fonts);
        host.Module<RenderModule>().Layers.Add(new UiDrawLayer(ui));

        boot(host);
        RaylibAudio? audio = null;
        try
        {
            while (!window.CloseRequested && !signals.Requested && !host.Application.QuitRequested)
            {
                window.Poll(host);
                host.RunFrame();
                audio?.Update();
                painter.Paint(host);
                if (audio is not null) continue;
                LogFirstFrame(host);
                // The first frame is on screen: the slow set-up (synthesising the sound bank, rasterising
                // every text size) happens behind it.
                audio = new RaylibAudio(host);
                painter.Fonts.LoadAll();
            }
            host.Quit();
        }
        finally
        {
            audio?.Dispose();
        }
        return 0;
    }
}

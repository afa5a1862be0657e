/*
 * Runs the whole visual check in one window: the gallery in portrait and landscape, the played
 * game, then two timings. Main opens the window and painter that everything shares; Windowless
 * makes the hosts for the gallery and the first timing, and Shoot steps a host and sends chosen
 * frames to Snapshot. Failures gather in one list, so a bad picture does not stop those after it.
 * The exit code is 2 without a display, 1 for a wrong window size or any failure, and 0 otherwise.
 */
using System.Globalization;
using Wavebreak.Engine.Loop;
using Wavebreak.Engine.Raylib;
using Wavebreak.Engine.Rendering;
using Wavebreak.Engine.UI;
using Wavebreak.Game.Content.Art;
using Rl = Raylib_cs.Raylib;

namespace Wavebreak.Visual;

/// <summary>
/// Opens the real window, draws the gallery on the manual clock, saves each picture to out/ and holds it
/// against reference/; --update rewrites the references. Exits non-zero on any failed picture.
/// </summary>
public static class Program
{
    private const int Width = 540;
    private const int Height = 960;
    private const int WideWidth = 960;
    private const int WideHeight = 540;

    public static int Main(string[] args)
    {
        var update = args.Contains("--update");
        var folder = VisualFolder();
        if (!DisplayCheck.HasDisplay(out var reason))
        {
            Console.Error.WriteLine("no display: " + reason);
            return 2;
        }

        using var window = new GameWindow(new DesktopOptions { Width = Width, Height = Height, Title = "Wavebreak visual check", TargetFps = 0 });
        // References are compared pixel by pixel at a fixed size, so a window opened at another
        // size ends the run before any picture is taken.
        if (Rl.GetScreenWidth() != Width || Rl.GetScreenHeight() != Height)
        {
            Console.Error.WriteLine($"the window opened at {Rl.GetScreenWidth()}x{Rl.GetScreenHeight()}, not {Width}x{Height}");
            return 1;
        }
        // Declared after the window and therefore disposed before it, while the window is still
        // open.
        using var painter = new FramePainter();
        Console.WriteLine("visual.font " + (painter.Fonts.Path ?? "built-in"));
        var tolerances = Tolerance.Read(Path.Combine(folder, "reference", "tolerances.txt"));
        var failures = new List<string>();

        // The two frames lie on either side of frame 30, where Shoot turns the offer on, so one
        // picture lacks it and the other has it.
        Shoot(painter, Windowless(painter, Width, Height), [(20, "gallery"), (45, "gallery-late")], folder, tolerances, update, failures);

        // A landscape window: the portrait frame centred between bars, its clips and layers inside it.
        Rl.SetWindowSize(WideWidth, WideHeight);
        // The host gets the width of the frame inside the window, not the window's 960, so the UI
        // is laid out and its art scaled for the narrower frame.
        var frame = GameWindow.FrameOf(WideWidth, WideHeight);
        Shoot(painter, Windowless(painter, frame.Width, WideHeight), [(45, "gallery-wide")], folder, tolerances, update, failures);
        // The game's pictures and both timings below expect the portrait size again.
        Rl.SetWindowSize(Width, Height);

        var outFolder = Path.Combine(folder, "out");
        var referenceFolder = Path.Combine(folder, "reference");
        failures.AddRange(new GameShots(painter, Width, Height, (image, name) => Snapshot.Check(image, name, outFolder, referenceFolder, tolerances, update)).Run());

        foreach (var (name, value, unit) in Timing.Battle(painter, () => Windowless(painter), frames: 300))
        {
            // The invariant culture keeps a point as the decimal sign on any machine: 8.3333
            // prints as 8.333.
            Console.WriteLine(string.Create(CultureInfo.InvariantCulture, $"{name} {value:0.###} {unit}"));
        }

        foreach (var (name, value, unit) in HudTiming.Battle(painter, Width, Height, frames: 300))
        {
            Console.WriteLine(string.Create(CultureInfo.InvariantCulture, $"{name} {value:0.###} {unit}"));
        }

        foreach (var f in failures) Console.Error.WriteLine("FAIL " + f);
        Console.WriteLine(failures.Count == 0 ? (update ? "visual: references updated" : "visual: all pictures match") : $"visual: {failures.Count} picture(s) failed");
        return failures.Count == 0 ? 0 : 1;
    }

    /// <summary>
    /// A host on the manual clock drawn by the window's painter: the game's art for sprites, at the canvas's
    /// scale, and the window's fonts measuring the canvases' text.
    /// </summary>
    private static void Shoot(FramePainter painter, EngineHost host, (int Frame, string Name)[] shots, string folder,
        IReadOnlyDictionary<string, Tolerance> tolerances, bool update, List<string> failures)
    {
        // Takes over the host and disposes it at the end, so each call needs a fresh one.
        using (host)
        {
            var offer = Gallery.Build(host);
            // The last entry sets how far to run, so the shots must be non-empty and in rising
            // frame order. With 20 and 45, 45 frames run, two are captured and the other 43 only
            // painted.
            for (var frame = 1; frame <= shots[^1].Frame; frame++)
            {
                // The blessing offer comes up between the two pictures.
                if (frame == 30) offer.SetActive(true);
                host.RunFrame();
                var shot = Array.FindIndex(shots, s => s.Frame == frame);
                if (shot < 0)
                {
                    painter.Paint(host);
                    continue;
                }
                var image = painter.PaintAndCapture(host);
                var failure = Snapshot.Check(image, shots[shot].Name, Path.Combine(folder, "out"), Path.Combine(folder, "reference"), tolerances, update);
                // The captured image is unmanaged memory; it is released once the check has read
                // it.
                Rl.UnloadImage(image);
                if (failure.Length > 0) failures.Add(failure);
            }
        }
    }

    private static EngineHost Windowless(FramePainter painter) => Windowless(painter, Width, Height);

    private static EngineHost Windowless(FramePainter painter, int width, int height)
    {
        var host = EngineHost.CreateHeadless(new EngineHostOptions { ScreenWidth = width, ScreenHeight = height });
        host.DrawEnabled = true;
        var ui = host.Module<UISystem>();
        // Text is measured with the fonts the painter draws with, so the laid-out lines fit what
        // appears in the picture.
        ui.TextMeasurer = new RaylibTextMeasurer(painter.Fonts);
        var render = host.Module<RenderModule>();
        render.Layers.Add(new UiDrawLayer(ui));
        // Art is scaled against the 1080-wide design: a width of 540 gives 0.5.
        render.Art = new ArtCatalogue { ReferenceScale = width / 1080f };
        return host;
    }

    /// <summary>tests/Visual of the checkout this program was built from.</summary>
    private static string VisualFolder()
    {
        // Climbs from the program's own directory to the first one holding the solution file, so
        // the working directory matters only when none is found.
        for (var dir = new DirectoryInfo(AppContext.BaseDirectory); dir is not null; dir = dir.Parent)
        {
            if (File.Exists(Path.Combine(dir.FullName, "Wavebreak.sln"))) return Path.Combine(dir.FullName, "tests", "Visual");
        }
        return Path.Combine(Directory.GetCurrentDirectory(), "tests", "Visual");
    }
}

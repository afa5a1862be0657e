/*
 * Runs the gallery from start to finish: it reads the arguments, opens the window, then paints,
 * captures and checks one page at a time. One draw list is cleared and reused for each page, while
 * the drawn set grows across all of them and is compared with the catalogue at the end. Failures
 * are collected rather than thrown, so one bad page does not hide the others.
 */
using Raylib_cs;
using Wavebreak.Engine.Raylib;
using Wavebreak.Engine.Rendering;
using Wavebreak.Game.Content.Art;
using Wavebreak.Visual;
using Rl = Raylib_cs.Raylib;

namespace Wavebreak.ArtGallery;

/// <summary>
/// Opens a window, draws each gallery page of the art catalogue, saves it as a PNG and holds it against its
/// reference in reference/; --update rewrites the references. Exits non-zero on a failed page or a sprite on none.
/// </summary>
public static class Program
{
    private const int Width = 1800;
    private const int Height = 1200;

    public static int Main(string[] args)
    {
        // The folder counts only as the first argument: "shots --update" writes to shots, while
        // "--update" alone writes to out under the current directory.
        var folder = args.Length > 0 && !args[0].StartsWith("--", StringComparison.Ordinal) ? args[0] : Path.Combine(Directory.GetCurrentDirectory(), "out");
        var update = args.Contains("--update");
        var references = Path.Combine(GalleryFolder(), "reference");
        Directory.CreateDirectory(folder);
        if (!DisplayCheck.HasDisplay(out var reason))
        {
            Console.Error.WriteLine("no display: " + reason);
            // Its own exit code, so a caller can tell a machine without a display from a failed
            // gallery, which returns 1.
            return 2;
        }
        using var window = new GameWindow(new DesktopOptions { Width = Width, Height = Height, Title = "Wavebreak art gallery", TargetFps = 0 });
        // Declared after the window and therefore disposed before it, while the window is still
        // open.
        using var painter = new FramePainter();
        var art = new ArtCatalogue();
        painter.Painter.Art = art;
        var list = new DrawList();
        var drawn = new HashSet<string>(StringComparer.Ordinal);
        var tolerances = update ? new Dictionary<string, Tolerance>() : Tolerance.Read(Path.Combine(references, "tolerances.txt"));
        var failures = new List<string>();
        foreach (var (name, build) in Pages.All)
        {
            list.Clear();
            list.Background = Palette.Hex("#0B1020");
            // Set anew for each page, because the catalogue object is shared and the mock's half
            // scale would otherwise carry over.
            art.ReferenceScale = name == "gallery-mock" ? Mock.Scale : 1f;
            build(list, Width, Height, drawn);
            Rl.BeginDrawing();
            Rl.ClearBackground(new Raylib_cs.Color(11, 16, 32, 255));
            painter.Painter.Paint(list, Height);
            // Raylib gathers draw calls in a batch. Flushing it here puts the whole page in the
            // frame buffer before the screen is read, and the read comes before EndDrawing swaps
            // the buffers.
            Rlgl.DrawRenderBatchActive();
            var image = Rl.LoadImageFromScreen();
            Rl.EndDrawing();
            var failure = Snapshot.Check(image, name, folder, references, tolerances, update);
            // The pixels are unmanaged memory, so each page's image is released once the check is
            // done with it.
            Rl.UnloadImage(image);
            if (failure.Length > 0) failures.Add(failure);
            Console.WriteLine("gallery " + Path.Combine(folder, name + ".png"));
        }
        // Only Pages.Grid adds to drawn. The last page takes the leftovers, so removing it or
        // narrowing its filter makes names appear here and the exit code 1, even with --update.
        var missing = ArtCatalogue.Names.Where(n => !drawn.Contains(n)).Order(StringComparer.Ordinal).ToList();
        foreach (var n in missing) Console.Error.WriteLine("not on any page: " + n);
        foreach (var f in failures) Console.Error.WriteLine("FAIL " + f);
        Console.WriteLine(failures.Count == 0 ? (update ? "gallery: references updated" : "gallery: all pages match") : $"gallery: {failures.Count} page(s) failed");
        return missing.Count == 0 && failures.Count == 0 ? 0 : 1;
    }

    /// <summary>tests/ArtGallery of the checkout this program was built from.</summary>
    private static string GalleryFolder()
    {
        // Climbs from the program's own folder to the one with the solution file, so the
        // references are found from any working directory.
        for (var dir = new DirectoryInfo(AppContext.BaseDirectory); dir is not null; dir = dir.Parent)
        {
            if (File.Exists(Path.Combine(dir.FullName, "Wavebreak.sln"))) return Path.Combine(dir.FullName, "tests", "ArtGallery");
        }
        return Path.Combine(Directory.GetCurrentDirectory(), "tests", "ArtGallery");
    }
}

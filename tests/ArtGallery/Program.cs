using Raylib_cs;
using Wavebreak.Engine.Raylib;
using Wavebreak.Engine.Rendering;
using Wavebreak.Game.Content.Art;
using Rl = Raylib_cs.Raylib;

namespace Wavebreak.ArtGallery;

/// <summary>Opens a window, draws each gallery page of the art catalogue and saves it as a PNG.</summary>
public static class Program
{
    private const int Width = 1800;
    private const int Height = 1200;

    public static int Main(string[] args)
    {
        var folder = args.Length > 0 ? args[0] : Path.Combine(Directory.GetCurrentDirectory(), "out");
        Directory.CreateDirectory(folder);
        if (!DisplayCheck.HasDisplay(out var reason))
        {
            Console.Error.WriteLine("no display: " + reason);
            return 2;
        }
        using var window = new GameWindow(new DesktopOptions { Width = Width, Height = Height, Title = "Wavebreak art gallery", TargetFps = 0 });
        using var painter = new FramePainter();
        var art = new ArtCatalogue();
        painter.Painter.Art = art;
        var list = new DrawList();
        var drawn = new HashSet<string>(StringComparer.Ordinal);
        foreach (var (name, build) in Pages.All)
        {
            list.Clear();
            list.Background = Palette.Hex("#0B1020");
            art.ReferenceScale = name == "gallery-mock" ? Mock.Scale : 1f;
            build(list, Width, Height, drawn);
            Rl.BeginDrawing();
            Rl.ClearBackground(new Raylib_cs.Color(11, 16, 32, 255));
            painter.Painter.Paint(list, Height);
            Rlgl.DrawRenderBatchActive();
            var image = Rl.LoadImageFromScreen();
            Rl.EndDrawing();
            var path = Path.Combine(folder, name + ".png");
            Rl.ExportImage(image, path);
            Rl.UnloadImage(image);
            Console.WriteLine("gallery " + path);
        }
        var missing = ArtCatalogue.Names.Where(n => !drawn.Contains(n)).Order(StringComparer.Ordinal).ToList();
        foreach (var n in missing) Console.Error.WriteLine("not on any page: " + n);
        return missing.Count == 0 ? 0 : 1;
    }
}

/*
 * Searches the system and user font folders in a fixed order and returns the paths of a regular
 * and a bold face. DejaVu Sans in any folder beats other fonts, so the search goes on after
 * another font has turned up.
 */
namespace Wavebreak.Engine.Raylib;

/// <summary>Finds a TrueType font in the usual system folders: DejaVu Sans when present, else the first one.</summary>
public static class FontFinder
{
    /// <summary>
    /// Both paths are null when no font is found. A missing bold file is replaced by the regular
    /// one, so the two are null only together.
    /// </summary>
    public static (string? Regular, string? Bold) Find()
    {
        string? first = null;
        foreach (var folder in Folders())
        {
            if (!Directory.Exists(folder)) continue;
            var regular = Path.Combine(folder, "truetype", "dejavu", "DejaVuSans.ttf");
            if (File.Exists(regular))
            {
                var bold = Path.Combine(folder, "truetype", "dejavu", "DejaVuSans-Bold.ttf");
                return (regular, File.Exists(bold) ? bold : regular);
            }
            // The full walk of a folder runs only when the direct path above misses.
            foreach (var file in SafeFiles(folder))
            {
                if (Path.GetFileName(file) == "DejaVuSans.ttf")
                {
                    var bold = Path.Combine(Path.GetDirectoryName(file)!, "DejaVuSans-Bold.ttf");
                    return (file, File.Exists(bold) ? bold : file);
                }
                // Kept only as a fallback while later folders are still searched for DejaVu Sans.
                first ??= file;
            }
        }
        return (first, first);
    }

    private static IEnumerable<string> Folders()
    {
        var home = Environment.GetFolderPath(Environment.SpecialFolder.UserProfile);
        yield return "/usr/share/fonts";
        yield return "/usr/local/share/fonts";
        // Without a home folder these paths would be relative to the working directory.
        if (!string.IsNullOrEmpty(home))
        {
            yield return Path.Combine(home, ".local", "share", "fonts");
            yield return Path.Combine(home, ".fonts");
            yield return Path.Combine(home, "Library", "Fonts");
        }
        yield return "/Library/Fonts";
        yield return "/System/Library/Fonts";
        var windows = Environment.GetFolderPath(Environment.SpecialFolder.Fonts);
        if (!string.IsNullOrEmpty(windows)) yield return windows;
    }

    private static IEnumerable<string> SafeFiles(string folder)
    {
        try
        {
            var options = new EnumerationOptions { RecurseSubdirectories = true, IgnoreInaccessible = true, MatchCasing = MatchCasing.CaseInsensitive };
            // Sorting makes the fallback font the same on each run, and ToList forces the walk to
            // happen inside this try, where its exceptions are caught; a folder that fails counts
            // as empty.
            return Directory.EnumerateFiles(folder, "*.ttf", options).Order(StringComparer.Ordinal).ToList();
        }
        catch (IOException)
        {
            return [];
        }
        catch (UnauthorizedAccessException)
        {
            return [];
        }
    }
}

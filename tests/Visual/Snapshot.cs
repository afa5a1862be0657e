/*
 * Decides whether a captured frame passes. Check writes the frame to the output folder, rejects
 * one that is nearly uniform by the figures from Variety, then either stores it as the new
 * reference or measures it against the old one with Difference. The first reason to fail is
 * returned as text. Pixel buffers and the loaded reference are unmanaged, so each is released in a
 * finally block on every way out; the captured image itself stays the caller's to unload.
 */
using Raylib_cs;
using Rl = Raylib_cs.Raylib;

namespace Wavebreak.Visual;

/// <summary>Saves a captured frame and holds it against its reference picture.</summary>
internal static unsafe class Snapshot
{
    /// <summary>An empty string when the picture passes, else why it fails.</summary>
    public static string Check(Image image, string name, string outFolder, string referenceFolder, IReadOnlyDictionary<string, Tolerance> tolerances, bool update)
    {
        Directory.CreateDirectory(outFolder);
        var outPath = Path.Combine(outFolder, name + ".png");
        // Saved before any test, so a failing picture can still be looked at, and an update has a
        // file to copy.
        Rl.ExportImage(image, outPath);
        var pixels = Pixels(image, out var count);
        try
        {
            var (distinct, spread) = Variety(pixels, count);
            // Comes before the update branch, so a blank frame cannot become a reference. A single
            // flat colour gives 1 distinct and spread 0.
            if (distinct < 16 || spread < 4f) return $"{name}: the picture is blank or uniform ({distinct} colours, spread {spread:0.0})";

            var referencePath = Path.Combine(referenceFolder, name + ".png");
            if (update)
            {
                Directory.CreateDirectory(referenceFolder);
                File.Copy(outPath, referencePath, overwrite: true);
                return string.Empty;
            }
            if (!File.Exists(referencePath)) return $"{name}: no reference picture at {referencePath}; run with --update";
            if (!tolerances.TryGetValue(name, out var tolerance)) return $"{name}: no line in the tolerances of {referenceFolder}";
            var reference = Rl.LoadImage(referencePath);
            try
            {
                // Difference walks both buffers with one count, so unequal sizes must stop here or
                // it would read past the smaller buffer.
                if (reference.Width != image.Width || reference.Height != image.Height)
                    return $"{name}: {image.Width}x{image.Height} against a reference of {reference.Width}x{reference.Height}";
                var theirs = Pixels(reference, out _);
                try
                {
                    var (mean, worst, at) = Difference(pixels, theirs, count);
                    Console.WriteLine($"visual.{name}.difference {mean:0.000} mean-channel");
                    Console.WriteLine($"visual.{name}.worst {worst} channel");
                    // The average is judged first, so a picture over both limits reports only the
                    // average. A value equal to its limit passes.
                    if (mean > tolerance.Mean) return $"{name}: differs from its reference by {mean:0.000} on average (at most {tolerance.Mean})";
                    // The index becomes a position by row: at width 540, index 1085 is the pixel
                    // (5, 2).
                    return worst > tolerance.Worst
                        ? $"{name}: the pixel at ({at % image.Width}, {at / image.Width}) differs by {worst} (at most {tolerance.Worst})"
                        : string.Empty;
                }
                finally
                {
                    Rl.UnloadImageColors(theirs);
                }
            }
            finally
            {
                Rl.UnloadImage(reference);
            }
        }
        finally
        {
            Rl.UnloadImageColors(pixels);
        }
    }

    /// <summary>
    /// The returned buffer belongs to the caller, who must release it with UnloadImageColors.
    /// </summary>
    private static Color* Pixels(Image image, out int count)
    {
        count = image.Width * image.Height;
        return Rl.LoadImageColors(image);
    }

    /// <summary>
    /// Counts distinct colours and takes the standard deviation of brightness from running sums, in
    /// one pass.
    /// </summary>
    private static (int Distinct, float Spread) Variety(Color* p, int count)
    {
        var seen = new HashSet<int>();
        double sum = 0, sumSq = 0;
        for (var i = 0; i < count; i++)
        {
            var c = p[i];
            // Packs a colour into one integer, so (1, 2, 3) becomes 66051. The set stops growing
            // at 1024, far above the 16 the check asks for, which bounds its memory.
            if (seen.Count < 1024) seen.Add(c.R << 16 | c.G << 8 | c.B);
            var y = 0.299 * c.R + 0.587 * c.G + 0.114 * c.B;
            sum += y;
            sumSq += y * y;
        }
        var mean = sum / count;
        // On a flat picture rounding can push the variance just below zero; the clamp keeps the
        // root from being NaN.
        return (seen.Count, (float)Math.Sqrt(Math.Max(0, sumSq / count - mean * mean)));
    }

    /// <summary>
    /// Alpha is ignored. If one of ten pixels is off by 30 in red alone, the mean is 30 / (3 * 10)
    /// = 1 and the worst is 30.
    /// </summary>
    private static (double Mean, int Worst, int At) Difference(Color* a, Color* b, int count)
    {
        long total = 0;
        var worst = 0;
        var at = 0;
        for (var i = 0; i < count; i++)
        {
            var r = Math.Abs(a[i].R - b[i].R);
            var g = Math.Abs(a[i].G - b[i].G);
            var bl = Math.Abs(a[i].B - b[i].B);
            total += r + g + bl;
            var most = Math.Max(r, Math.Max(g, bl));
            // The strict comparison keeps the first of equally bad pixels.
            if (most > worst)
            {
                worst = most;
                at = i;
            }
        }
        return (total / (3.0 * count), worst, at);
    }
}

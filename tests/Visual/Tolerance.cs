using System.Globalization;

namespace Wavebreak.Visual;

/// <summary>
/// How far a picture may drift from its reference: the mean over every channel of every pixel, and the largest
/// difference of any one channel of any one pixel, so a small broken region fails though the mean hardly moves.
/// </summary>
internal readonly record struct Tolerance(float Mean, int Worst)
{
    /// <summary>Reads "name mean worst" lines ('#' starts a comment); every picture needs its line.</summary>
    public static IReadOnlyDictionary<string, Tolerance> Read(string path)
    {
        var table = new Dictionary<string, Tolerance>(StringComparer.Ordinal);
        foreach (var raw in File.ReadAllLines(path))
        {
            var line = raw.Split('#')[0].Trim();
            if (line.Length == 0) continue;
            var parts = line.Split(' ', StringSplitOptions.RemoveEmptyEntries);
            if (parts.Length != 3) throw new FormatException($"{path}: \"{raw}\" is not \"name mean worst\"");
            table[parts[0]] = new Tolerance(float.Parse(parts[1], CultureInfo.InvariantCulture), int.Parse(parts[2], CultureInfo.InvariantCulture));
        }
        return table;
    }
}

using System.Collections.Concurrent;
using System.Globalization;

/// <summary>
/// The texts of floating numbers, made once per amount: a battle shows the same few hundred amounts over and
/// over, and a fresh string per hit would be garbage every frame.
/// </summary>
internal static class NumberTexts
{
    private static readonly ConcurrentDictionary<int, string> Plain = new();
    private static readonly ConcurrentDictionary<int, string> Critical = new();

    public static string Of(int amount, bool critical) => critical
        ? Critical.GetOrAdd(amount, static a => string.Format(CultureInfo.InvariantCulture, "{0}{1}", a, "!"))
        : Plain.GetOrAdd(amount, static a => string.Format(CultureInfo.InvariantCulture, "{0}{1}", a, string.Empty));
}

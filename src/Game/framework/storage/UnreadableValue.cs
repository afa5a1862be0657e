using Wavebreak.Engine.Logging;

namespace Utils.Common.Modules.Data;

/// <summary>What the storage bases say about a stored value they could not use, and where the file as found is kept.</summary>
internal static class UnreadableValue
{
    public static void Report(string key, string? problem, string? keptCopy) =>
        Log.Error($"[DataService]: couldn't read the stored value of key \"{key}\" ({problem}); using its default{Kept(keptCopy)}");

    public static void ReportRepaired(string key, string repair, string? keptCopy) =>
        Log.Error($"[DataService]: the stored value of key \"{key}\" {repair}{Kept(keptCopy)}");

    private static string Kept(string? keptCopy) =>
        keptCopy is null ? string.Empty : $", the file as found is kept as \"{keptCopy}\"";
}

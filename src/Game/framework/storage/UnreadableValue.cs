using Wavebreak.Engine.Logging;

namespace Utils.Common.Modules.Data;

/// <summary>What the storage bases do about a stored value that can't be read: say so, and keep the file as it was.</summary>
internal static class UnreadableValue
{
    /// <summary>Copies the file to the first free "name.corrupt-n"; answers the copy's path, or null when it can't.</summary>
    public static string? KeepCopy(string filePath)
    {
        try
        {
            var n = 1;
            while (File.Exists($"{filePath}.corrupt-{n}")) n++;
            var copy = $"{filePath}.corrupt-{n}";
            File.Copy(filePath, copy, overwrite: false);
            return copy;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            Log.Error($"[DataService]: couldn't keep a copy of \"{filePath}\" ({e.Message})");
            return null;
        }
    }

    public static void Report(string key, string? keptCopy) =>
        Log.Error(keptCopy is null
            ? $"[DataService]: couldn't read the stored value of key \"{key}\"; using its default"
            : $"[DataService]: couldn't read the stored value of key \"{key}\"; using its default, the file as it was is kept as \"{keptCopy}\"");
}

namespace Wavebreak.Engine.Storage;

/// <summary>The folder that holds the player's save file, preferences and analytics log.</summary>
public sealed class DataFolder
{
    public const string AppFolderName = "wavebreak";

    public DataFolder(string path)
    {
        ArgumentException.ThrowIfNullOrWhiteSpace(path);
        Path = System.IO.Path.GetFullPath(path);
    }

    public string Path { get; }

    /// <summary>The current user's folder: <c>$XDG_DATA_HOME/wavebreak</c>, else <c>~/.local/share/wavebreak</c>, or the platform's own place.</summary>
    public static DataFolder ForCurrentUser() => new(UserPath());

    /// <summary>Creates the folder when it is missing and answers its path.</summary>
    public string Create()
    {
        Directory.CreateDirectory(Path);
        return Path;
    }

    internal static string UnixPath(string? xdgDataHome, string? home)
    {
        // A relative XDG_DATA_HOME is invalid and is to be ignored.
        if (!string.IsNullOrEmpty(xdgDataHome) && System.IO.Path.IsPathFullyQualified(xdgDataHome))
        {
            return System.IO.Path.Combine(xdgDataHome, AppFolderName);
        }

        return System.IO.Path.Combine(Required(home, "HOME"), ".local", "share", AppFolderName);
    }

    private static string UserPath()
    {
        if (OperatingSystem.IsWindows())
        {
            var appData = Environment.GetFolderPath(Environment.SpecialFolder.ApplicationData);
            return System.IO.Path.Combine(Required(appData, "APPDATA"), AppFolderName);
        }

        var home = Environment.GetFolderPath(Environment.SpecialFolder.UserProfile);
        if (OperatingSystem.IsMacOS())
        {
            return System.IO.Path.Combine(Required(home, "HOME"), "Library", "Application Support", AppFolderName);
        }

        return UnixPath(Environment.GetEnvironmentVariable("XDG_DATA_HOME"), home);
    }

    private static string Required(string? folder, string variable) =>
        string.IsNullOrEmpty(folder)
            ? throw new InvalidOperationException($"Can't find the user's folder for the game's data: {variable} is not set")
            : folder;
}

namespace Wavebreak.Game.Content.Data;

/// <summary>
/// Loads the design data: one JSON file per asset under a root folder, named by the path other assets
/// use to refer to it. Every error is collected; any error fails the whole load.
/// </summary>
public static class DesignDataLoader
{
    /// <summary>Where the game's content is copied beside the binaries.</summary>
    public static string DefaultRoot => Path.Combine(AppContext.BaseDirectory, "content", "data");

    /// <exception cref="DesignDataException">The data has unknown fields, wrong types, dangling references or unknown kinds.</exception>
    public static DesignData Load(string root, IDesignDataResolver resolver)
    {
        var session = new LoadSession(resolver);
        session.ReadFiles(root);
        session.FillAll();
        return session.Finish();
    }
}

using Wavebreak.Engine.Storage;

namespace Wavebreak.Engine.Loop;

public sealed partial class EngineHost
{
    private SaveFile? _saveFile;
    private PreferencesStore? _preferences;

    /// <summary>The player's save file in the host's data folder, opened on first use.</summary>
    public SaveFile SaveFile => _saveFile ??= new SaveFile(RequireDataFolder());

    /// <summary>The player's settings in the host's data folder, opened on first use.</summary>
    public PreferencesStore Preferences => _preferences ??= new PreferencesStore(RequireDataFolder());

    private string RequireDataFolder() =>
        string.IsNullOrWhiteSpace(DataFolder)
            ? throw new InvalidOperationException("This host has no data folder for the save file and preferences")
            : DataFolder;
}

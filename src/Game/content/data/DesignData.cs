using Client.Base.Configs;

namespace Wavebreak.Game.Content.Data;

/// <summary>Every loaded asset, one shared instance each, with the two roots the game starts from.</summary>
public sealed class DesignData(CoreConfig core, LevelsConfig levels, IReadOnlyDictionary<string, ConfigAsset> assets)
{
    public CoreConfig Core { get; } = core;

    public LevelsConfig Levels { get; } = levels;

    /// <summary>By path, for example "heroes/knight".</summary>
    public IReadOnlyDictionary<string, ConfigAsset> Assets { get; } = assets;

    public T Get<T>(string path) where T : ConfigAsset =>
        Assets.TryGetValue(path, out var asset) && asset is T typed
            ? typed
            : throw new KeyNotFoundException($"No {typeof(T).Name} at '{path}'");
}

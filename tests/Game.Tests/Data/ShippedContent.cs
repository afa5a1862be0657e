using Wavebreak.Game.Content.Data;

namespace Wavebreak.Game.Tests.Data;

/// <summary>The game's own design data, as copied beside the binaries, and the stage scenes it is built for.</summary>
internal static class ShippedContent
{
    /// <summary>Every stage scene has one player set of five points and five enemy points.</summary>
    public static readonly IReadOnlyDictionary<string, StageLayout> Layouts =
        new[] { "Stages/Meadow", "Stages/Forest", "Stages/Desert", "Stages/Snow", "Stages/Cavern", "Stages/DuskCitadel" }
            .ToDictionary(path => path, _ => new StageLayout(EnemySpawnPoints: 5, PlayerSpawnPointSets: [5]));

    public static DesignData Load() => DesignDataLoader.Load(DesignDataLoader.DefaultRoot, new PlaceholderResolver());
}

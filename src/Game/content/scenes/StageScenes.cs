using Wavebreak.Engine.Scenes;
using Wavebreak.Game.Content.Data;

namespace Wavebreak.Game.Content.Scenes;

/// <summary>The stage scenes as authored, one per background theme, all laid out alike.</summary>
public static class StageScenes
{
    /// <summary>Each stage scene's path and the theme of its background.</summary>
    public static readonly IReadOnlyList<(string Path, string Theme)> All =
    [
        ("Stages/Meadow", "meadow"),
        ("Stages/Forest", "forest"),
        ("Stages/Desert", "desert"),
        ("Stages/Snow", "snow"),
        ("Stages/Cavern", "cavern"),
        ("Stages/DuskCitadel", "citadel"),
    ];

    /// <summary>What each scene offers for spawning, for the design data's checks.</summary>
    public static IReadOnlyDictionary<string, StageLayout> Layouts =>
        All.ToDictionary(s => s.Path, _ => new StageLayout(StageLayoutBuilder.EnemyPoints, [StageLayoutBuilder.PartyPoints]));

    public static void Register(SceneRegistry registry)
    {
        foreach (var (path, theme) in All)
        {
            var t = theme;
            registry.Register(path, _ => StageLayoutBuilder.Build(t));
        }
    }
}

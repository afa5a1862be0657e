using Client.Base.Configs;
using Wavebreak.Engine.Objects;

namespace Wavebreak.Game.Tests.AppServices;

/// <summary>Small design data: heroes "h0", "h1", …, stages "s0", "s1", …, and the switches a test names.</summary>
internal static class TestAssets
{
    public static CoreConfig Core(
        bool skipTutorial = false,
        bool unlockLevels = false,
        bool unlockCharacters = false,
        int heroes = 10,
        int partySize = 3,
        int upgrades = 4,
        int tutorialSteps = 3,
        float[]? gameSpeeds = null) =>
        new CoreConfig()
            .Set("_skipTutorial", skipTutorial)
            .Set("_unlockLevels", unlockLevels)
            .Set("_unlockCharacters", unlockCharacters)
            .Set("_partySize", partySize)
            .Set("_coins", 123)
            .Set("_gems", 45)
            .Set("_gameSpeeds", gameSpeeds ?? [1f, 1.5f, 2f])
            .Set("_tutorialSteps", Many(tutorialSteps, _ => new TutorialStepConfig()))
            .Set("_playerCharacters", Many(heroes, i => new CharacterConfig().Set("_id", $"h{i}")))
            .Set("_upgradeConfigs", Many(upgrades, _ => new PlayerUpgradeConfig()));

    public static LevelsConfig Levels(int stages = 5)
    {
        var levels = new LevelsConfig();
        levels.Stages.AddRange(Many(stages, i => new StageConfig().Set("_id", $"s{i}")));
        return levels;
    }

    public static string[] HeroIds(int count) => Many(count, i => $"h{i}");

    private static T[] Many<T>(int count, Func<int, T> make) => Enumerable.Range(0, count).Select(make).ToArray();
}

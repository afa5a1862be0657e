/*
 * Builds configuration objects in code, so the service tests need no asset files. Values go into
 * the configs by field name through Set, and list lengths come from the parameters. The fixed 123
 * coins and 45 gems, as well as the default counts, are repeated as expected values in the save
 * tests and must change together with them.
 */
using Client.Base.Configs;
using Wavebreak.Engine.Objects;

namespace Wavebreak.Game.Tests.AppServices;

/// <summary>Small design data: heroes "h0", "h1", …, stages "s0", "s1", …, and the switches a test names.</summary>
internal static class TestAssets
{
    /// <summary>
    /// The defaults give heroes without a level table; a test that needs one passes levels, and
    /// ranks if it wants rank entries.
    /// </summary>
    public static CoreConfig Core(
        bool skipTutorial = false,
        bool unlockLevels = false,
        bool unlockCharacters = false,
        int heroes = 10,
        int partySize = 3,
        int upgrades = 4,
        int tutorialSteps = 3,
        float[]? gameSpeeds = null,
        int levels = 0,
        int ranks = 0) =>
        new CoreConfig()
            .Set("_skipTutorial", skipTutorial)
            .Set("_unlockLevels", unlockLevels)
            .Set("_unlockCharacters", unlockCharacters)
            .Set("_partySize", partySize)
            .Set("_coins", 123)
            .Set("_gems", 45)
            .Set("_gameSpeeds", gameSpeeds ?? [1f, 1.5f, 2f])
            .Set("_tutorialSteps", Many(tutorialSteps, _ => new TutorialStepConfig()))
            .Set("_playerCharacters", Many(heroes, i => Hero($"h{i}", levels, ranks)))
            .Set("_upgradeConfigs", Many(upgrades, _ => new PlayerUpgradeConfig()));

    /// <summary>A hero with a level table of the given length and rank entries, or none when there are no levels.</summary>
    private static CharacterConfig Hero(string id, int levels, int ranks)
    {
        var hero = new CharacterConfig().Set("_id", id);
        if (levels == 0) return hero;
        // The cap leaves room for one level per rank after the first: 10 levels and 3 ranks give
        // 10 - 3 + 1 = 8.
        var table = new CharacterProgressionConfig()
            .Set("_rankLevelCap", levels - ranks + 1)
            .Set("_rankProgressionXP", Many(ranks, _ => 1))
            .Set("_progressionData", Many(levels, _ => new CharacterProgressionData()));
        return hero.Set("_progressionConfig", table);
    }

    public static LevelsConfig Levels(int stages = 5)
    {
        var levels = new LevelsConfig();
        levels.Stages.AddRange(Many(stages, i => new StageConfig().Set("_id", $"s{i}")));
        return levels;
    }

    /// <summary>
    /// Must build the same IDs as Core does for its heroes: a count of 3 gives h0, h1 and h2.
    /// </summary>
    public static string[] HeroIds(int count) => Many(count, i => $"h{i}");

    /// <summary>
    /// The index starts at 0, and ToArray calls make at once, so each element is a separate object.
    /// A count of 0 gives an empty array.
    /// </summary>
    private static T[] Many<T>(int count, Func<int, T> make) => Enumerable.Range(0, count).Select(make).ToArray();
}

using Client.Base.Configs;

namespace Wavebreak.Game.Content.Data;

/// <summary>
/// Checks the relations between assets that the game relies on without checking them itself: counts,
/// tables, caps, waves that fit their scenes, and a tutorial that can be completed with these numbers.
/// </summary>
public static partial class DesignDataValidator
{
    /// <summary>The screens read the tutorial steps up to this position.</summary>
    public const int TutorialStepsRead = 18;

    public const int MaxPartySize = 5;

    /// <summary>The summon results have this many cards for a multiple summon.</summary>
    public const int MaxMultiDraw = 10;

    /// <summary>The hero detail tops the coins up to this for the first level-up lesson.</summary>
    public const int TutorialLevelUpCoins = 300;

    /// <summary>Every character starts a battle with this much ultimate charge.</summary>
    public const float StartCharge = 8f;

    /// <summary>
    /// The problems found, empty when the data is sound. Without layouts the checks that need a stage
    /// scene's spawn points are left out.
    /// </summary>
    public static IReadOnlyList<string> Validate(DesignData data, IReadOnlyDictionary<string, StageLayout>? layouts = null)
    {
        var report = new ValidationReport();
        CheckCore(data.Core, report);
        var heroes = data.Core.PlayerCharacters;
        var waves = data.Assets.Values.OfType<TeamConfig>().SelectMany(t => t.CharacterConfigs);
        foreach (var hero in heroes.Distinct()) CheckCharacter(hero, isHero: true, report);
        foreach (var enemy in data.Core.EnemyCharacters.Concat(waves).Distinct().Except(heroes))
            CheckCharacter(enemy, isHero: false, report);
        CheckLevels(data, layouts, report);
        CheckBuffs(data.Assets.Values.OfType<WaveBuffConfig>(), report);
        CheckTutorial(data, report);
        CheckLimits(data, report);
        return report.Problems;
    }

    /// <summary>Hero stats at level 1: the level table's first entry supplies health and attack.</summary>
    internal static (int Health, int Damage) LevelOne(CharacterConfig hero)
    {
        var table = hero.ProgressionConfig?.ProgressionData;
        return table is { Count: > 0 }
            ? (table[0].Health, table[0].Damage)
            : (hero.CharacterData.Health, hero.CharacterData.AttackDamage);
    }
}

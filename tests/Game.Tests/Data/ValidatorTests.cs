/*
 * Proves that DesignDataValidator reports broken design data in a form that leads a maintainer to
 * the asset and field. A table pairs a mutation of the loaded content with the start of the
 * message it must cause, and one theory runs the table name by name: load, break, validate, search
 * the reported problems. A separate fact validates with no layouts and expects no report for a
 * wave that overfills its scene. The mutations write to the loaded objects in place, so a test has
 * to load its data before it breaks anything.
 */
using System.Numerics;
using Client.Base;
using Client.Base.Configs;
using Utils.Common;
using Wavebreak.Engine.Objects;
using Wavebreak.Game.Content.Data;

namespace Wavebreak.Game.Tests.Data;

/// <summary>Each case breaks one relation in an otherwise sound copy of the shipped data.</summary>
public sealed class ValidatorTests
{
    /// <summary>
    /// Problem is the start of a message: asset path, field path, then the reason. The asset named
    /// is where the relation is checked, which need not be the one changed: altering the mage's
    /// _health is reported under progression/mage, and renaming rally's id under buffs/vigor. Table
    /// indexes count from 0, so ProgressionData[29] is level 30. Numbers in the reasons follow from
    /// the shipped values, such as 21 rank entries = 30 - 10 + 1, or two summons at 20 gems needing
    /// 40 when the player has 20. Retuning that content means updating these texts too.
    /// </summary>
    private static readonly Dictionary<string, (Action<DesignData> Break, string Problem)> Cases = new()
    {
        ["wave larger than its spawn points"] = (d => Set(d, "waves/meadow-1", "_characterConfigs", Enumerable.Repeat(d.Get<CharacterConfig>("enemies/goblin"), 6).ToArray()),
            "waves/meadow-1: _characterConfigs: 6 enemies, but Stages/Meadow has 5 enemy spawn points"),
        ["fewer than three buffs"] = (d => Set(d, "buff-collections/meadow", "_waveBuffConfigs", new List<WaveBuffConfig> { d.Get<WaveBuffConfig>("buffs/vigor"), d.Get<WaveBuffConfig>("buffs/rally") }),
            "buff-collections/meadow: _waveBuffConfigs: has 2 buffs; the offers need at least 3"),
        ["wave without buffs"] = (d => Set(d, "waves/desert-4", "_waveBuffCollection", null),
            "waves/desert-4: _waveBuffCollection: every wave needs a buff collection"),
        ["waves of a stage with two collections"] = (d => Set(d, "waves/forest-2", "_waveBuffCollection", d.Get<WaveBuffCollectionConfig>("buff-collections/meadow")),
            "stages/forest: _enemyTeams: its waves use 2 buff collections"),
        ["wave enemy missing from the enemy list"] = (d => Set(d, "waves/snow-1", "_characterConfigs", new[] { d.Get<CharacterConfig>("heroes/knight") }),
            "waves/snow-1: _characterConfigs: 'heroes/knight' is not in the enemy list"),
        ["no game speeds"] = (d => Set(d, "core", "_gameSpeeds", Array.Empty<float>()), "core: _gameSpeeds: needs at least one speed"),
        ["a game speed of 0"] = (d => Set(d, "core", "_gameSpeeds", new[] { 1f, 0f }), "core: _gameSpeeds[1]: must be above 0"),
        ["party of six"] = (d => Set(d, "core", "_partySize", 6), "core: _partySize: must be 1 to 5"),
        ["too few tutorial steps"] = (d => Set(d, "core", "_tutorialSteps", d.Core.TutorialSteps.Take(17).ToArray()),
            "core: _tutorialSteps: the screens read 18 steps, there are 17"),
        ["two entries for one rarity"] = (d => Set(d, "rarities/epic", "_type", RarityType.Rare), "core: _rarityConfigs: needs exactly one entry for Rare, has 2"),
        ["two characters with one id"] = (d => Set(d, "heroes/archer", "_id", "knight"), "heroes/archer: _id: 'knight' is used by another character"),
        ["single summon drawing two"] = (d => Set(d, "summons/single", "_drawAmount", 2), "summons/single: _drawAmount: the single summon draws exactly one hero"),
        ["multi summon past the cards"] = (d => Set(d, "summons/multi", "_drawAmount", 11), "summons/multi: _drawAmount: must be 1 to 10"),
        ["empty hit sounds"] = (d => Set(d, "enemies/bat", "_hitSounds", Array.Empty<SoundTypes>()), "enemies/bat: _hitSounds: needs at least one sound"),
        ["enemy with a level table"] = (d => Set(d, "enemies/goblin", "_progressionConfig", d.Get<CharacterProgressionConfig>("progression/knight")),
            "enemies/goblin: _progressionConfig: an enemy has no level table"),
        ["ranged hero without projectile"] = (d => Set(d, "heroes/archer", "_projectilePrefab", null), "heroes/archer: _projectilePrefab: a ranged character needs a projectile"),
        ["enemy shooting behind itself"] = (d => Set(d, "enemies/skeleton", "_projectileSpawnOffset", new Vector3(0.5f, 0.9f, 0f)),
            "enemies/skeleton: _projectileSpawnOffset: an enemy's projectile must start ahead, at x below 0"),
        ["weightless character"] = (d => Designer.Set(d.Get<CharacterConfig>("enemies/bat").CharacterData, "_weight", 0f), "enemies/bat: _characterData._weight: the body's mass must be above 0"),
        ["level 1 apart from the base stats"] = (d => Designer.Set(d.Get<CharacterConfig>("heroes/mage").CharacterData, "_health", 99),
            "progression/mage: _progressionData[0]: level 1 must match heroes/mage's base health 99 and attack 48"),
        ["rank table too short"] = (d => Set(d, "progression/rogue", "_rankProgressionXP", new[] { 1, 2, 3 }),
            "progression/rogue: _rankProgressionXP: needs 21 entries for 30 levels from cap 10"),
        ["ultimate shorter than the attack range"] = (d => Set(d, "ultimates/crushing-blow", "_data", Ultimate<OneStrikeUltimateData>(("_damageMultiplier", 2f), ("_range", 0.5f))),
            "ultimates/crushing-blow: _data._range: must reach enemies/brute's attack range 1.2"),
        ["ultimate without data"] = (d => Set(d, "ultimates/tremor", "_data", null), "ultimates/tremor: _data: an ultimate needs its kind and parameters"),
        ["party heal for nobody"] = (d => Designer.Set(d.Get<WaveBuffConfig>("buffs/second-wind").UtilityData[0], "_healAllParty", false),
            "buffs/second-wind: _utilityData[0]._healAllParty: a party heal heals nobody unless this is set"),
        ["two buffs with one id"] = (d => Set(d, "buffs/rally", "_id", "vigor"), "buffs/vigor: _id: 'vigor' is used by another buff"),
        ["upgrade without modifier"] = (d => Set(d, "upgrades/focus", "_modifier", null), "upgrades/focus: _modifier: an upgrade needs a modifier"),
        ["no player level table"] = (d => Set(d, "core", "_playerLevelXPRequirements", Array.Empty<int>()), "core: _playerLevelXPRequirements: needs at least one level"),
        ["interval past the stages"] = (d => d.Levels.interval = new Int2(2, 9), "levels: interval: [2, 9] must lie inside the 6 stages"),
        ["two stages with one id"] = (d => Set(d, "stages/snow", "_id", "forest"), "stages/snow: _id: 'forest' is used by another stage"),
        ["scene outside the content"] = (d => Set(d, "stages/cavern", "_stageScene", "../Cavern"), "stages/cavern: _stageScene: '../Cavern' must stay inside the content"),
        ["unknown scene"] = (d => Set(d, "stages/cavern", "_stageScene", "Stages/Moon"), "stages/cavern: _stageScene: no stage scene 'Stages/Moon'"),
        ["party spawn set too small"] = (d => Set(d, "stages/desert", "_spawnPointIndex", 1), "stages/desert: _spawnPointIndex: must name a player spawn-point set"),
        ["first ultimate after the first wave"] = (d => Designer.Set(d.Get<CharacterConfig>("heroes/knight").CharacterData, "_ultimateRechargeRate", 1f),
            "waves/tutorial-1: _characterConfigs: the party's first ultimate charges in 92.0 s"),
        // The knight strikes on contact, as often as a goblin's invincibility allows, not at his attack rate.
        ["first wave falls before the first ultimate"] = (d => Set(d, "waves/tutorial-1", "_characterConfigs", new[] { d.Get<CharacterConfig>("enemies/goblin") }),
            "waves/tutorial-1: _characterConfigs: the party's first ultimate charges in 7.7 s, but this wave falls in 4.0 s"),
        ["first buff unaffordable"] = (d =>
            {
                // The rule compares the cheapest buff with the points dropped by the first wave,
                // so raising one price would prove nothing while another buff stayed affordable.
                // With the whole collection at 55 the minimum is 55, which is above 45.
                foreach (var buff in d.Get<WaveBuffCollectionConfig>("buff-collections/tutorial").WaveBuffConfigs) Designer.Set(buff, "_cost", 55);
            },
            "buff-collections/tutorial: _waveBuffConfigs: the first wave drops 45 battle points, but the cheapest buff costs 55"),
        ["one-wave first battle"] = (d => Set(d, "stages/tutorial", "_enemyTeams", new[] { d.Get<TeamConfig>("waves/tutorial-1") }),
            "stages/tutorial: _enemyTeams: the first battle needs two waves"),
        ["first battle pays too few gems"] = (d => Set(d, "stages/tutorial", "_gemsReward", 5), "stages/tutorial: _gemsReward: the summon lesson needs 10 gems; the first battle pays 5"),
        ["first level-up too dear"] = (d => Designer.Set(d.Get<CharacterProgressionConfig>("progression/berserker").ProgressionData[0], "_cost", 301),
            "progression/berserker: _progressionData[0]._cost: the level-up lesson gives 300 coins, the first level-up costs 301"),
        ["no gems for the heroes that open upgrades"] = (d => Set(d, "summons/single", "_cost", 20),
            "stages/tutorial: _gemsReward: after the first two battles the player has 20 gems, not enough for the 2 summons"),
        ["crit chance past certain"] = (d => Designer.Set(d.Get<CharacterConfig>("heroes/rogue").CharacterData, "_critChance", 150f),
            "heroes/rogue: _characterData._critChance: a percentage, 0 to 100"),
        ["potion chance set on a body that never drops one"] = (d => Set(d, "enemies/bat", "_healthPotionDropChance", -5f),
            "enemies/bat: _healthPotionDropChance: a percentage, 0 to 100"),
        ["an hour between two attacks"] = (d => Designer.Set(d.Get<CharacterConfig>("enemies/golem").CharacterData, "_attackRate", 3600f),
            "enemies/golem: _characterData._attackRate: 3600 s is longer than the 60 s"),
        ["results after ten minutes"] = (d => Set(d, "core", "_winScreenDelay", 600f), "core: _winScreenDelay: 600 s is longer than the 60 s"),
        ["a reward that overflows the coins"] = (d => Set(d, "stages/snow", "_coinsReward", int.MaxValue),
            "stages/snow: _coinsReward: 2147483647 is above 1000000000"),
        ["a level-up price past any purse"] = (d => Designer.Set(d.Get<CharacterProgressionConfig>("progression/knight").ProgressionData[29], "_cost", 1_500_000_000),
            "progression/knight: _progressionData[29]._cost: 1500000000 is above 1000000000"),
        ["a level whose power overflows a team"] = (d => Designer.Set(d.Get<CharacterProgressionConfig>("progression/cleric").ProgressionData[29], "_health", 2_000_000_000),
            "heroes/cleric: _progressionConfig: at level 30 its power must stay at or below 100000000"),
    };

    /// <summary>
    /// Only the keys go to xUnit: a string can be serialized and shown as the test's name, while
    /// the delegate in the value cannot. A new entry in Cases becomes a test without further
    /// wiring.
    /// </summary>
    public static TheoryData<string> Names => [.. Cases.Keys];

    /// <summary>
    /// Runs once per name and looks the case up again inside the test, so a failure points at a
    /// single broken relation.
    /// </summary>
    [Theory]
    [MemberData(nameof(Names))]
    public void Reports_each_broken_relation_by_asset_field_and_reason(string name)
    {
        // Loaded anew for each case, because the break is written into this object and must not be
        // looked for in data another case has changed.
        var data = ShippedContent.Load();
        var (breakIt, problem) = Cases[name];
        breakIt(data);

        // The layouts supply what the design data alone lacks, such as the 5 enemy spawn points of
        // Stages/Meadow, so the scene cases depend on this argument.
        var problems = DesignDataValidator.Validate(data, ShippedContent.Layouts);

        // A prefix match leaves the tail of a message free to change, and Contains tolerates
        // further problems. Both matter: one break can upset several relations, as when the epic
        // rarity turns into a second Rare and leaves its own type without that entry. The
        // comparison is ordinal, so case and punctuation must match exactly.
        Assert.Contains(problems, p => p.StartsWith(problem, StringComparison.Ordinal));
    }

    /// <summary>
    /// Uses the same break as the first case in the table, but calls Validate without layouts.
    /// There is then no spawn-point count to hold the six goblins against, so the wave must pass.
    /// </summary>
    [Fact]
    public void Without_layouts_leaves_out_only_the_scene_checks()
    {
        var data = ShippedContent.Load();
        Set(data, "waves/meadow-1", "_characterConfigs", Enumerable.Repeat(data.Get<CharacterConfig>("enemies/goblin"), 6).ToArray());

        // An empty list also requires the rest of the shipped content to pass, so a fault in the
        // real data fails this test as well.
        Assert.Empty(DesignDataValidator.Validate(data));
    }

    /// <summary>
    /// Finds the asset by its content path and writes the field by name. The name is a plain
    /// string, so renaming a config field breaks these cases at run time, not at compile time.
    /// Values nested inside an asset, such as CharacterData, are not reached by a path; those cases
    /// call Designer.Set on the inner object.
    /// </summary>
    private static void Set(DesignData data, string path, string field, object? value) => Designer.Set(data.Assets[path], field, value);

    /// <summary>
    /// Builds ultimate parameters for a case that replaces them whole. Fields not listed keep what
    /// the constructor gave them, so a case names each value its relation depends on: a _range of
    /// 0.5 falls short of the brute's attack range of 1.2.
    /// </summary>
    private static T Ultimate<T>(params (string Field, object Value)[] fields) where T : UltimateData, new()
    {
        var data = new T();
        foreach (var (field, value) in fields) Designer.Set(data, field, value);
        return data;
    }
}

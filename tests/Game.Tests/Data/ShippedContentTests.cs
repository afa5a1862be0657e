/*
 * Checks the design data that ships with the game, not made-up samples: that it loads, validates,
 * shares its assets, and stays within the intended balance. ShippedContent.Load reads the files
 * beside the test binaries and the tests walk the resulting object graph. The ranges below are
 * limits on authored content, so a failure may call for a change in a JSON file and not in code.
 */
using Client.Base.Configs;
using Wavebreak.Game.Content.Data;

namespace Wavebreak.Game.Tests.Data;

public sealed class ShippedContentTests
{
    /// <summary>
    /// xUnit creates a new instance of the class for each test, so the data is loaded afresh every
    /// time. This keeps the summary test, which modifies assets, from affecting the others.
    /// </summary>
    private readonly DesignData _data = ShippedContent.Load();

    [Fact]
    public void Loads_and_passes_every_check()
    {
        // The layouts supply the spawn points of the stage scenes, which the JSON files alone do
        // not hold.
        var problems = DesignDataValidator.Validate(_data, ShippedContent.Layouts);

        Assert.Empty(problems);
    }

    [Fact]
    public void Every_reference_to_an_asset_is_the_one_shared_instance()
    {
        var knight = _data.Get<CharacterConfig>("heroes/knight");
        var goblin = _data.Get<CharacterConfig>("enemies/goblin");
        var meadow = _data.Get<StageConfig>("stages/meadow");

        // These checks follow different routes to one asset: a direct Get, the hero list, summon
        // tables and enemy teams. Assert.Same compares references, so an equal copy would fail.
        Assert.Same(knight, _data.Core.PlayerCharacters[0]);
        Assert.Same(knight, _data.Core.__1SummonConfig!.SummonData[0].Config);
        Assert.Same(knight, _data.Core.__10summonConfig!.SummonData[0].Config);
        Assert.Same(goblin, _data.Levels.TutorialStage!.EnemyTeams[0].CharacterConfigs[0]);
        Assert.Same(goblin, meadow.EnemyTeams[2].CharacterConfigs[2]);
        Assert.Same(meadow, _data.Levels.Stages[0]);
        Assert.Same(meadow.EnemyTeams[0].WaveBuffCollection, meadow.EnemyTeams[2].WaveBuffCollection);
        Assert.Same(_data.Get<WaveBuffConfig>("buffs/rally"), _data.Levels.TutorialStage.EnemyTeams[0].WaveBuffCollection!.WaveBuffConfigs[2]);
        // The shared prefab depends on PlaceholderResolver returning one cached template per name.
        Assert.Same(knight.Prefab, goblin.Prefab);
    }

    [Fact]
    public void The_editor_summaries_are_current()
    {
        foreach (var character in _data.Assets.Values.OfType<CharacterConfig>())
        {
            // The stored value is saved first because UpdatePower overwrites it. A mismatch means
            // the stats were edited without refreshing the summary in the file.
            var authored = character.RawPower;
            character.UpdatePower();
            // The name is the same on both sides and cannot cause a failure; it is there so the
            // message tells which asset is out of date.
            Assert.Equal((character.name, character.RawPower), (character.name, authored));
        }
        foreach (var wave in _data.Assets.Values.OfType<TeamConfig>())
        {
            var authored = (wave.RawTeamPower, wave.TotalTeamBattlePoints);
            wave.OnValidate();
            Assert.Equal((wave.name, wave.RawTeamPower, wave.TotalTeamBattlePoints), (wave.name, authored.RawTeamPower, authored.TotalTeamBattlePoints));
        }
        // Stages come after waves because a stage adds up the battle points of its waves, which
        // have just been recalculated.
        foreach (var stage in _data.Assets.Values.OfType<StageConfig>())
        {
            var authored = (stage.RawTeamPower, stage.TotalTeamBattlePoints);
            stage.OnValidate();
            Assert.Equal((stage.name, stage.RawTeamPower, stage.TotalTeamBattlePoints), (stage.name, authored.RawTeamPower, authored.TotalTeamBattlePoints));
        }
    }

    [Fact]
    public void Ships_with_cheats_and_every_unlock_switched_off()
    {
        var core = _data.Core;

        Assert.Equal((false, false, false, false), (core.Cheats, core.UnlockLevels, core.UnlockCharacters, core.SkipTutorial));
    }

    [Fact]
    public void Covers_every_rarity_style_ultimate_and_buff_kind()
    {
        var heroes = _data.Core.PlayerCharacters;
        var enemies = _data.Core.EnemyCharacters;
        var buffs = _data.Assets.Values.OfType<WaveBuffConfig>().ToList();

        foreach (var side in new[] { heroes, enemies })
        {
            Assert.True(side.Count >= 8);
            // Comparing with the full list of enum values means that a new enum member fails here
            // until both heroes and enemies have a character that uses it.
            Assert.Equal(Enum.GetValues<RarityType>(), side.Select(c => c.RarityType).Distinct().Order());
            Assert.Equal(Enum.GetValues<AttackType>(), side.Select(c => c.AttackType).Distinct().Order());
            Assert.Equal(Enum.GetValues<DamageType>(), side.Select(c => c.DamageType).Distinct().Order());
        }
        // Five is the number of ultimate kinds the loader accepts. OfType drops the nulls from
        // characters without an ultimate, and heroes and enemies are counted together, so neither
        // side needs all five.
        Assert.Equal(5, heroes.Concat(enemies).Select(c => c.UltimateConfig?.Data?.GetType()).OfType<Type>().Distinct().Count());
        Assert.Contains(heroes, h => h.UltimateConfig?.Data is RayOfLightUltimateData);
        Assert.Equal(Enum.GetValues<BuffType>(), buffs.Select(b => b.BuffType).Distinct().Order());
        Assert.Equal(Enum.GetValues<UtilityBuffType>(), buffs.SelectMany(b => b.UtilityData).Select(u => u.UtilityBuffType).Distinct().Order());
        Assert.True(_data.Levels.Stages.Count >= 6);
        Assert.All(_data.Levels.Stages, s => Assert.InRange(s.EnemyTeams.Count, 3, 5));
    }

    [Fact]
    public void Hero_levels_cost_more_and_give_more_the_higher_they_go()
    {
        foreach (var hero in _data.Core.PlayerCharacters)
        {
            var table = hero.ProgressionConfig!.ProgressionData;
            Assert.InRange(table.Count, 25, 35);
            // Starts at 1 so that row i can be compared with the row before it. Rows are
            // zero-based and levels one-based: i = 1 compares level 2 with level 1.
            for (var i = 1; i < table.Count; i++)
            {
                Assert.True(table[i].Cost > table[i - 1].Cost, $"{hero.name} level {i + 1} costs no more than level {i}");
                // Health must rise at every level, but damage may stay level as long as it does
                // not fall.
                Assert.True(table[i].Health > table[i - 1].Health && table[i].Damage >= table[i - 1].Damage, $"{hero.name} level {i + 1} is no stronger");
            }
        }
        var ladder = _data.Core.UpgradeConfigs;
        Assert.True(ladder.Count >= 8);
        // Sorting a copy and comparing it with the original proves that the ladder is already
        // ordered by unlock level, then by cost.
        Assert.Equal(ladder.OrderBy(u => u.UnlockLevel).ThenBy(u => u.Cost), ladder);
    }

    [Fact]
    public void Characters_walk_shoot_and_charge_at_a_battle_pace()
    {
        const float step = 0.02f;
        foreach (var c in _data.Core.PlayerCharacters.Concat(_data.Core.EnemyCharacters))
        {
            var d = c.CharacterData;
            // The ratio of speed to weight is what is bounded, so the two must be tuned together.
            // The constructor defaults give 1.1 / 100 = 0.011, far below 3, so shipped characters
            // cannot rely on them.
            Assert.InRange(d.MovementSpeed / d.Weight, 3f, 12f);
            Assert.InRange(d.MovementSpeedLimit, 0.6f, 2.5f);
            Assert.InRange(_data.Core.KnockBackForce / d.Weight, 0.3f, 6f);
            if (c.UltimateConfig is not null) Assert.InRange(DesignDataValidator.ChargeSeconds(d), 5f, 25f);
            // The rest of the loop simulates a projectile, which concerns only ranged characters.
            if (c.AttackType != AttackType.Ranged) continue;

            // A shot gains its speed every physics step up to its cap, and must cross its range in about a second.
            var (speed, travelled, seconds) = (0f, 0f, 0f);
            // The five-second limit ends the loop for a shot that never moves, for example with
            // speed 0; the range check below then fails instead of the test hanging.
            while (travelled < d.AttackRange && seconds < 5f)
            {
                // ProjectileSpeed is added on every step, so it acts as an acceleration. With 2
                // per step, a cap of 10 and a range of 3.9, the first five steps cover 0.6 and 17
                // more at 0.2 finish it: 22 steps, or 0.44 seconds.
                speed = MathF.Min(speed + c.ProjectileSpeed, c.ProjectileMaxSpeed);
                travelled += speed * step;
                seconds += step;
            }
            Assert.InRange(seconds, 0.2f, 1.2f);
        }
    }
}

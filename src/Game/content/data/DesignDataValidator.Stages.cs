/*
 * Checks stages, their waves and the buffs, adding each problem to one shared ValidationReport
 * instead of stopping at the first. Validate calls CheckLevels, which takes the tutorial stage and
 * the listed stages through CheckStage, and that takes each wave through CheckWave. CheckBuffs
 * runs separately over the loaded buff assets, so a buff is checked even when no wave offers it.
 * The result of report.Check is used as a guard where a later step depends on the condition. Many
 * rules exist because a saved stage is restored by looking up ids, enemies and buffs.
 */
using Client.Base.Configs;

namespace Wavebreak.Game.Content.Data;

public static partial class DesignDataValidator
{
    /// <summary>Fewer offers than this and the roll offers nothing.</summary>
    public const int MinBuffsPerWave = 3;

    private static void CheckLevels(DesignData data, IReadOnlyDictionary<string, StageLayout>? layouts, ValidationReport report)
    {
        var levels = data.Levels;
        // Without stages the interval has nothing to be measured against, so it is left unchecked.
        if (report.Check(levels.Stages.Count > 0, levels, "Stages", "needs at least one stage"))
        {
            var (x, y) = (levels.interval.x, levels.interval.y);
            // Both ends are zero-based stage indexes and both count as inside: with 5 stages [2,
            // 4] passes and [2, 5] fails.
            report.Check(x >= 0 && x <= y && y < levels.Stages.Count, levels, "interval", $"[{x}, {y}] must lie inside the {levels.Stages.Count} stages, x ≤ y");
        }
        report.Check(levels.TutorialStage is not null, levels, "TutorialStage", "the first battle needs its stage");

        var ids = new HashSet<string>(StringComparer.Ordinal);
        // OfType drops a missing tutorial stage, which was reported above. Distinct matters when
        // the tutorial stage is also in the list: visited twice, it would clash with its own id.
        var stages = levels.Stages.Prepend(levels.TutorialStage).OfType<StageConfig>().Distinct();
        foreach (var stage in stages)
        {
            // Snapshots find their stage by id.
            if (report.Check(!string.IsNullOrEmpty(stage.ID), stage, "_id", "a stage needs an id"))
                report.Check(ids.Add(stage.ID!), stage, "_id", $"'{stage.ID}' is used by another stage");
            CheckStage(data.Core, stage, layouts, report);
        }
    }

    private static void CheckStage(CoreConfig core, StageConfig stage, IReadOnlyDictionary<string, StageLayout>? layouts, ValidationReport report)
    {
        var scene = stage.StageScene;
        // Only a whole ".." segment is refused: "a/../b" fails although it ends inside the
        // content, while "a..b" passes. An empty scene stops here and gives one problem, not two.
        if (report.Check(!string.IsNullOrEmpty(scene), stage, "_stageScene", "a stage needs its scene"))
            report.Check(!Path.IsPathRooted(scene) && !scene!.Split('/', '\\').Contains(".."), stage, "_stageScene", $"'{scene}' must stay inside the content");
        report.Check(stage.XpReward >= 0 && stage.CoinsReward >= 0 && stage.GemsReward >= 0, stage, "_xpReward", "rewards must not be negative");
        // Both 0 and 100 pass; NaN fails the range pattern.
        report.Check(stage.DefeatRewardPenalty is >= 0f and <= 100f, stage, "_defeatRewardPenalty", "a percentage, 0 to 100");
        report.Check(stage.EnemyTeams.Count > 0, stage, "_enemyTeams", "a stage needs at least one wave");

        // Stays null when no layouts were given, the scene is empty or the lookup fails. CheckWave
        // then skips its spawn-point count, so an unknown scene isn't reported again for each
        // wave.
        StageLayout? layout = null;
        if (layouts is not null && !string.IsNullOrEmpty(scene))
        {
            if (report.Check(layouts.TryGetValue(scene, out layout), stage, "_stageScene", $"no stage scene '{scene}'"))
            {
                var sets = layout!.PlayerSpawnPointSets;
                // Each entry of sets is the number of points in that set. The bounds are tested
                // before the indexer, so a bad index becomes a problem and not an exception. With
                // sets of 3 and 5 points, index 1 passes and index 0 fails, because the room is
                // measured against MaxPartySize and not against the configured party size.
                report.Check(stage.SpawnPointIndex >= 0 && stage.SpawnPointIndex < sets.Count && sets[stage.SpawnPointIndex] >= MaxPartySize,
                    stage, "_spawnPointIndex", $"must name a player spawn-point set of {scene} with room for {MaxPartySize} heroes");
                report.Check(layout.EnemySpawnPoints > 0, stage, "_stageScene", $"{scene} has no enemy spawn points");
            }
        }

        // A saved stage looks its chosen buffs up in the current wave's collection alone.
        var collections = stage.EnemyTeams.Select(t => t.WaveBuffCollection).OfType<WaveBuffCollectionConfig>().Distinct().Count();
        // Waves without a collection were dropped by OfType; CheckWave reports those. Several
        // waves sharing one collection count as 1.
        report.Check(collections <= 1, stage, "_enemyTeams", $"its waves use {collections} buff collections; a resumed stage finds only the current wave's");

        foreach (var wave in stage.EnemyTeams) CheckWave(core, stage, wave, layout, report);
    }

    private static void CheckWave(CoreConfig core, StageConfig stage, TeamConfig wave, StageLayout? layout, ValidationReport report)
    {
        var count = wave.CharacterConfigs.Count;
        report.Check(count > 0, wave, "_characterConfigs", "a wave needs at least one enemy");
        if (layout is not null)
        {
            report.Check(count <= layout.EnemySpawnPoints, wave, "_characterConfigs",
                $"{count} enemies, but {stage.StageScene} has {layout.EnemySpawnPoints} enemy spawn points");
        }
        // The search is in the core enemy list alone, so an enemy that is only named by a wave
        // fails here even though its asset was loaded.
        foreach (var enemy in wave.CharacterConfigs)
            report.Check(core.EnemyCharacters.Contains(enemy), wave, "_characterConfigs", $"'{enemy.name}' is not in the enemy list, so a resumed stage cannot find it");

        // Every wave is read for offers: after a cleared wave, after the first battle's wipe, and on restore.
        if (!report.Check(wave.WaveBuffCollection is not null, wave, "_waveBuffCollection", "every wave needs a buff collection")) return;
        var buffs = wave.WaveBuffCollection!;
        // A collection shared by several waves is tested again for each of them. With the minimum
        // at 3, a collection of 2 fails.
        report.Check(buffs.WaveBuffConfigs.Count >= MinBuffsPerWave, buffs, "_waveBuffConfigs",
            $"has {buffs.WaveBuffConfigs.Count} buffs; the offers need at least {MinBuffsPerWave}");
    }

    private static void CheckBuffs(IEnumerable<WaveBuffConfig> buffs, ValidationReport report)
    {
        // Snapshots store buffs by id.
        var ids = new HashSet<string>(StringComparer.Ordinal);
        // Sorting by name makes the outcome independent of the order in which the assets come: of
        // two buffs with the same id, the one whose name sorts later is reported.
        foreach (var buff in buffs.OrderBy(b => b.name, StringComparer.Ordinal))
        {
            // Empty ids are left to CheckBuff; added here, two of them would also be reported as
            // duplicates.
            if (!string.IsNullOrEmpty(buff.ID)) report.Check(ids.Add(buff.ID), buff, "_id", $"'{buff.ID}' is used by another buff");
            CheckBuff(buff, report);
        }
    }

    private static void CheckBuff(WaveBuffConfig buff, ValidationReport report)
    {
        report.Check(!string.IsNullOrEmpty(buff.ID), buff, "_id", "a buff needs an id");
        report.Check(!string.IsNullOrEmpty(buff.Name), buff, "_name", "a buff needs a name");
        report.Check(buff.Cost >= 0, buff, "_cost", "must not be negative");
        // The flag decides which list must be filled. A buff that is not a utility ends here, so
        // any utility data it carries is not looked at.
        if (!buff.IsUtility)
        {
            report.Check(buff.ModifiersData.Count > 0, buff, "_modifiersData", "a buff that is not a utility needs modifiers");
            return;
        }
        report.Check(buff.UtilityData.Count > 0, buff, "_utilityData", "a utility buff needs utility data");
        for (var i = 0; i < buff.UtilityData.Count; i++)
        {
            var effect = buff.UtilityData[i];
            if (effect.UtilityBuffType == UtilityBuffType.HealCharacters)
                report.Check(effect.HealAllParty, buff, $"_utilityData[{i}]._healAllParty", "a party heal heals nobody unless this is set");
            // This holds for each effect whatever its type, not for heals alone. A value of 0
            // fails, as does NaN.
            report.Check(effect.HealthModifierData is { Value: > 0f }, buff, $"_utilityData[{i}]._healthModifierData", "needs a percentage above 0");
        }
    }
}

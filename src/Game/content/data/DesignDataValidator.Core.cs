/*
 * Checks the core config, the root that holds the roster, the summon offers and the player's
 * starting values. CheckCore tests its own lists and numbers, then calls CheckRoster for the two
 * character lists and CheckSummon once for each offer. The offers are compared with the same hero
 * list, so a summon can name just heroes the roster holds. Errors are gathered in the shared
 * report, and a failed check ends a method early only where later lines need the value.
 */
using Client.Base.Configs;

namespace Wavebreak.Game.Content.Data;

public static partial class DesignDataValidator
{
    private static void CheckCore(CoreConfig core, ValidationReport report)
    {
        // An empty list gives one error for the whole field; otherwise each bad speed is reported
        // with its own index.
        if (report.Check(core.GameSpeeds.Count > 0, core, "_gameSpeeds", "needs at least one speed"))
        {
            for (var i = 0; i < core.GameSpeeds.Count; i++)
                report.Check(core.GameSpeeds[i] > 0f, core, $"_gameSpeeds[{i}]", "must be above 0, or game-time waits never end");
        }
        report.Check(core.PartySize is >= 1 and <= MaxPartySize, core, "_partySize", $"must be 1 to {MaxPartySize}");
        report.Check(core.Gems >= 0 && core.Coins >= 0, core, "_gems", "starting gems and coins must not be negative");
        report.Check(core.WinScreenDelay >= 0f && core.LooseScreenDelay >= 0f, core, "_winScreenDelay", "result delays must not be negative");
        report.Check(core.NoFriction is not null && core.IdleFriction is not null, core, "_noFriction", "both friction materials are needed");
        report.Check(core.AirSpeedLimit > 0f, core, "_airSpeedLimit", "must be above 0, or airborne bodies stop dead");
        report.Check(core.AutoCastDelay >= 0f, core, "_autoCastDelay", "must not be negative");

        foreach (var rarity in Enum.GetValues<RarityType>())
        {
            // Walks the enum rather than the list, so a count of 0 reveals a rarity without an
            // entry and a count of 2 a repeated one.
            var count = core.RarityConfigs.Count(r => r.Type == rarity);
            report.Check(count == 1, core, "_rarityConfigs", $"needs exactly one entry for {rarity}, has {count}");
        }

        CheckRoster(core, report);
        // Both offers follow the same table rules; the flag changes just the rule for the number
        // of draws.
        CheckSummon(core, core.__1SummonConfig, "_1summonConfig", single: true, report);
        CheckSummon(core, core.__10summonConfig, "_10summonConfig", single: false, report);

        if (report.Check(core.PlayerLevelXpRequirements.Count > 0, core, "_playerLevelXPRequirements", "needs at least one level"))
        {
            for (var i = 0; i < core.PlayerLevelXpRequirements.Count; i++)
                report.Check(core.PlayerLevelXpRequirements[i] > 0, core, $"_playerLevelXPRequirements[{i}]", "must be above 0");
        }

        report.Check(core.UpgradeConfigs.Count > 0, core, "_upgradeConfigs", "needs at least one upgrade");
        foreach (var upgrade in core.UpgradeConfigs)
        {
            report.Check(upgrade.Modifier is not null, upgrade, "_modifier", "an upgrade needs a modifier");
            report.Check(upgrade.Cost >= 0 && upgrade.UnlockLevel >= 0, upgrade, "_cost", "cost and unlock level must not be negative");
        }

        // A minimum, not an exact count: extra steps are accepted, and the loop below checks them
        // too.
        report.Check(core.TutorialSteps.Count >= TutorialStepsRead, core, "_tutorialSteps",
            $"the screens read {TutorialStepsRead} steps, there are {core.TutorialSteps.Count}");
        foreach (var step in core.TutorialSteps)
        {
            // Null fails but an empty string passes, because empty text has a meaning of its own.
            report.Check(step.Text is not null, step, "_text", "every step needs a text (empty hides the hint window)");
            report.Check(step.ShowDelay >= 0f, step, "_showDelay", "must not be negative");
        }
    }

    private static void CheckRoster(CoreConfig core, ValidationReport report)
    {
        // The single summon hands out the heroes at positions 1 to 4, and the last lesson needs five.
        report.Check(core.PlayerCharacters.Count >= 5, core, "_playerCharacters", "needs at least five heroes");
        report.Check(core.EnemyCharacters.Count > 0, core, "_enemyCharacters", "needs at least one enemy");
        // One set serves heroes and enemies, so an id must be unique across both lists. Ordinal
        // comparison treats "Knight" and "knight" as different ids.
        var ids = new HashSet<string>(StringComparer.Ordinal);
        foreach (var character in core.PlayerCharacters.Concat(core.EnemyCharacters))
        {
            // Empty ids are left out, as CheckCharacter reports those; otherwise the second empty
            // one would also count as a duplicate. Add returns false for an id already present, so
            // the later holder gets the error.
            if (!string.IsNullOrEmpty(character.ID))
                report.Check(ids.Add(character.ID), character, "_id", $"'{character.ID}' is used by another character");
        }
        // Compares the characters themselves, so it also catches one listed on both sides that has
        // no id.
        foreach (var hero in core.PlayerCharacters)
            report.Check(!core.EnemyCharacters.Contains(hero), hero, "_id", "is listed as a hero and as an enemy");
    }

    private static void CheckSummon(CoreConfig core, SummonConfig? summon, string field, bool single, ValidationReport report)
    {
        // Everything below reads the offer, so a missing one is reported once and the method
        // returns.
        if (!report.Check(summon is not null, core, field, "a summon offer is needed")) return;
        report.Check(summon!.Cost >= 0, summon, "_cost", "must not be negative");
        if (single) report.Check(summon.DrawAmount == 1, summon, "_drawAmount", "the single summon draws exactly one hero");
        else report.Check(summon.DrawAmount is >= 1 and <= MaxMultiDraw, summon, "_drawAmount", $"must be 1 to {MaxMultiDraw}, the cards of the results");

        // An empty table has to stop here, because the next check reads row 0.
        if (!report.Check(summon.SummonData.Count > 0, summon, "_summonData", "the table needs at least one row")) return;
        // A draw of exactly 0 takes row 0 whatever its weight.
        report.Check(summon.SummonData[0].Weight > 0f, summon, "_summonData[0]._weight", "the first row must have a weight above 0");
        var total = 0f;
        for (var i = 0; i < summon.SummonData.Count; i++)
        {
            var row = summon.SummonData[i];
            report.Check(row.Weight >= 0f, summon, $"_summonData[{i}]._weight", "must not be negative");
            // Negative weights are added as they are. Weights of 1 and -2 total -1, so the second
            // row and the sum are both reported; with a first row above 0 and no negative row, the
            // sum cannot fail.
            total += row.Weight;
            // The roster test is nested because its message reads the hero's name, which a row
            // without a hero cannot give.
            if (report.Check(row.Config is not null, summon, $"_summonData[{i}]._config", "a row needs a hero"))
                report.Check(core.PlayerCharacters.Contains(row.Config!), summon, $"_summonData[{i}]._config", $"'{row.Config!.name}' is not a hero of the roster");
        }
        report.Check(total > 0f, summon, "_summonData", "the weights must add up to more than 0");
    }
}

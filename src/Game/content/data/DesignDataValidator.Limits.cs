/*
 * Sets upper limits on waits, amounts and character power across the loaded data. CheckLimits
 * tests the core config first, then goes through the assets and picks the checks by class; Delay
 * and Amount each hold one limit, and Power feeds the third. Delay and Amount look at the upper
 * side alone, so a negative value passes them and needs a lower bound of its own, such as those in
 * CheckCore and CheckCharacter.
 */
using Client.Base.AppServices;
using Client.Base.Configs;

namespace Wavebreak.Game.Content.Data;

public static partial class DesignDataValidator
{
    /// <summary>No wait of the game runs longer than this; a longer one reads as a hang.</summary>
    public const float MaxDelaySeconds = 60f;

    /// <summary>Costs and rewards stay at or below the largest saved count, so a count plus one of them fits in 32 bits.</summary>
    public const int MaxAmount = SData.MaxCount;

    /// <summary>One character's power; a party or a wave of ten sums inside 32 bits with room for buffs.</summary>
    public const int MaxCharacterPower = 100_000_000;

    // Sizes that break a battle or overflow a sum, whichever asset holds them.
    private static void CheckLimits(DesignData data, ValidationReport report)
    {
        // The core's own fields are handled here because the switch below has no case for its
        // class.
        var core = data.Core;
        Delay(core.WinScreenDelay, core, "_winScreenDelay", report);
        Delay(core.LooseScreenDelay, core, "_looseScreenDelay", report);
        Delay(core.AutoCastDelay, core, "_autoCastDelay", report);
        Delay(core.WaveBuffWindowDelay, core, "_waveBuffWindowDelay", report);
        Amount(core.Coins, core, "_coins", report);
        Amount(core.Gems, core, "_gems", report);
        Amount(core.CheatsAddCoins, core, "_cheatsAddCoins", report);
        Amount(core.CheatsAddGems, core, "_cheatsAddGems", report);
        for (var i = 0; i < core.PlayerLevelXpRequirements.Count; i++)
            Amount(core.PlayerLevelXpRequirements[i], core, $"_playerLevelXPRequirements[{i}]", report);

        // Sorting by name with ordinal comparison keeps the order of errors independent of the
        // dictionary's order and the machine's language.
        foreach (var asset in data.Assets.Values.OrderBy(a => a.name, StringComparer.Ordinal))
        {
            // A class without a case passes unchecked, so a new kind of asset with a cost or a
            // wait needs its own line here.
            switch (asset)
            {
                case CharacterConfig c: CheckCharacterLimits(c, report); break;
                case CharacterProgressionConfig p: CheckProgressionLimits(p, report); break;
                case StageConfig s:
                    Amount(s.XpReward, s, "_xpReward", report);
                    Amount(s.CoinsReward, s, "_coinsReward", report);
                    Amount(s.GemsReward, s, "_gemsReward", report);
                    break;
                case SummonConfig s: Amount(s.Cost, s, "_cost", report); break;
                case WaveBuffConfig b: Amount(b.Cost, b, "_cost", report); break;
                case PlayerUpgradeConfig u: Amount(u.Cost, u, "_cost", report); break;
                case TutorialStepConfig t: Delay(t.ShowDelay, t, "_showDelay", report); break;
            }
        }
    }

    private static void CheckCharacterLimits(CharacterConfig c, ValidationReport report)
    {
        var d = c.CharacterData;
        report.Check(d.CritChance is >= 0f and <= 100f, c, "_characterData._critChance", "a percentage, 0 to 100");
        // Tested for every character, whether or not it drops potions.
        report.Check(c.HealthPotionDropChance is >= 0f and <= 100f, c, "_healthPotionDropChance", "a percentage, 0 to 100");
        Delay(d.AttackRate, c, "_characterData._attackRate", report);
        Delay(c.InvincibleTime, c, "_invincibleTime", report);
        Delay(c.DisappearTime, c, "_disappearTime", report);
        Amount(c.BattlePointsDrop, c, "_battlePointsDrop", report);
        // Health and attack count half each: 200 health and 50 attack with the other stats at 0
        // give 125. With those at 0 and no attack, 200,000,000 health lands exactly on the limit
        // and still passes.
        report.Check(Power(d, d.Health, d.AttackDamage) <= MaxCharacterPower, c, "_characterData",
            $"its power must stay at or below {MaxCharacterPower}");
        // A character without a level table gets an empty one, so just its base power is tested.
        var table = c.ProgressionConfig?.ProgressionData ?? [];
        for (var i = 0; i < table.Count; i++)
        {
            // A level replaces health and damage, while defences, crits, healing and recharge stay
            // those of the character. That is why the error is filed against the character: the
            // same table can pass for one and fail for another. Index 0 is shown as level 1.
            report.Check(Power(d, table[i].Health, table[i].Damage) <= MaxCharacterPower, c, "_progressionConfig",
                $"at level {i + 1} its power must stay at or below {MaxCharacterPower}");
        }
    }

    /// <summary>
    /// Runs once for each table among the assets, however many characters use it, because costs do
    /// not depend on who levels up.
    /// </summary>
    private static void CheckProgressionLimits(CharacterProgressionConfig p, ValidationReport report)
    {
        for (var i = 0; i < p.ProgressionData.Count; i++) Amount(p.ProgressionData[i].Cost, p, $"_progressionData[{i}]._cost", report);
        for (var i = 0; i < p.RankProgressionXp1.Count; i++) Amount(p.RankProgressionXp1[i], p, $"_rankProgressionXP[{i}]", report);
    }

    // The summed power in double precision: the game's own sum in single precision rounds, never overflows less.
    private static double Power(CharacterData d, int health, int damage) =>
        health * 0.5 + damage * 0.5 + Math.Abs(d.PhysDefence) * 0.3 + Math.Abs(d.MagicDefence) * 0.3 + Math.Abs(d.CritChance) * 1.5
        + Math.Abs(d.CritDamageMultiplier) * 0.05 + Math.Abs(d.HealAmount) * 0.4 + Math.Abs(d.UltimateRechargeRate) * 3;

    /// <summary>
    /// Exactly 60 s passes. NaN fails, since its comparison is false.
    /// </summary>
    private static void Delay(float seconds, ConfigAsset asset, string field, ValidationReport report) =>
        report.Check(seconds <= MaxDelaySeconds, asset, field, $"{seconds} s is longer than the {MaxDelaySeconds} s any wait of the game may last");

    /// <summary>
    /// The limit itself is allowed; one above it is not.
    /// </summary>
    private static void Amount(int amount, ConfigAsset asset, string field, ValidationReport report) =>
        report.Check(amount <= MaxAmount, asset, field, $"{amount} is above {MaxAmount}, the most a count may hold");
}

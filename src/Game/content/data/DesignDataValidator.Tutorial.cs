using Client.Base.Configs;

namespace Wavebreak.Game.Content.Data;

public static partial class DesignDataValidator
{
    /// <summary>The upgrades lesson opens once the player owns more than this many heroes.</summary>
    private const int HeroesBeforeUpgrades = 3;

    /// <summary>Checks that the lessons can be done, in order, with the numbers as authored.</summary>
    private static void CheckTutorial(DesignData data, ValidationReport report)
    {
        var core = data.Core;
        var stage = data.Levels.TutorialStage;
        if (stage is null || stage.EnemyTeams.Count == 0) return;
        report.Check(stage.EnemyTeams.Count >= 2, stage, "_enemyTeams", "the first battle needs two waves, so that a buff is offered between them");

        var party = core.PlayerCharacters.Take(core.PartySize).ToList();
        var first = stage.EnemyTeams[0];
        var charge = party.Where(h => h.UltimateConfig?.Data is not null)
            .Select(h => ChargeSeconds(h.CharacterData))
            .DefaultIfEmpty(float.PositiveInfinity)
            .Min();
        var pace = WaveSeconds(party, first, strikesOnContact: !core.AttackOnAnimationEvent);
        report.Check(charge <= pace, first, "_characterConfigs",
            $"the party's first ultimate charges in {charge:0.0} s, but this wave falls in {pace:0.0} s at full pace: the ultimate lesson would come after the buff lesson");

        if (first.WaveBuffCollection is { WaveBuffConfigs.Count: > 0 } offers)
        {
            var points = first.CharacterConfigs.Sum(e => e.BattlePointsDrop);
            var cheapest = offers.WaveBuffConfigs.Min(b => b.Cost);
            report.Check(cheapest <= points, offers, "_waveBuffConfigs",
                $"the first wave drops {points} battle points, but the cheapest buff costs {cheapest}: the buff lesson cannot be done");
        }

        foreach (var hero in core.PlayerCharacters)
        {
            if (hero.ProgressionConfig is { ProgressionData.Count: > 0 } p)
                report.Check(p.ProgressionData[0].Cost <= TutorialLevelUpCoins, p, "_progressionData[0]._cost",
                    $"the level-up lesson gives {TutorialLevelUpCoins} coins, the first level-up costs {p.ProgressionData[0].Cost}");
        }

        if (core.__1SummonConfig is not { } single) return;
        report.Check(stage.GemsReward >= single.Cost, stage, "_gemsReward",
            $"the summon lesson needs {single.Cost} gems; the first battle pays {stage.GemsReward}");

        // More heroes come only from single summons paid with the first battles' gems, or from two defeats.
        var owned = Math.Min(core.PartySize + 1, core.PlayerCharacters.Count);
        var needed = Math.Max(0, HeroesBeforeUpgrades + 1 - owned);
        var nextStage = data.Levels.Stages.Count > 0 ? data.Levels.Stages[0].GemsReward : 0;
        var gems = core.Gems + stage.GemsReward - single.Cost + nextStage;
        report.Check(single.Cost == 0 || gems / single.Cost >= needed, stage, "_gemsReward",
            $"after the first two battles the player has {gems} gems, not enough for the {needed} summons that open the upgrades lesson");
    }

    /// <summary>Seconds of battle until the ultimate is charged, from the charge every spawn starts with.</summary>
    internal static float ChargeSeconds(CharacterData d) =>
        d.UltimateRechargeRate > 0f ? (d.UltimateChargeCap - StartCharge) / d.UltimateRechargeRate : float.PositiveInfinity;

    /// <summary>
    /// How long the party needs to fell a wave when every hero hits as often as its attack rate and the
    /// enemy's invincibility allow, with critical hits at their average. Walking and knock-back only lengthen it.
    /// Melee heroes striking on contact wait for no cooldown: only the enemy's invincibility spaces their hits.
    /// </summary>
    internal static float WaveSeconds(IReadOnlyList<CharacterConfig> party, TeamConfig wave, bool strikesOnContact)
    {
        var seconds = 0f;
        foreach (var enemy in wave.CharacterConfigs)
        {
            var perSecond = 0f;
            foreach (var hero in party)
            {
                var cooldown = strikesOnContact && hero.AttackType == AttackType.Melee ? 0f : hero.CharacterData.AttackRate;
                perSecond += AverageHit(hero, enemy) / MathF.Max(cooldown, enemy.InvincibleTime);
            }
            seconds += perSecond > 0f ? enemy.CharacterData.Health / perSecond : float.PositiveInfinity;
        }
        return seconds;
    }

    private static float AverageHit(CharacterConfig hero, CharacterConfig enemy)
    {
        var d = hero.CharacterData;
        var chance = Math.Clamp(d.CritChance, 0f, 100f) * 0.01f;
        var damage = LevelOne(hero).Damage * (1f + chance * (d.CritDamageMultiplier * 0.01f - 1f));
        var defence = hero.DamageType == DamageType.Physical ? enemy.CharacterData.PhysDefence : enemy.CharacterData.MagicDefence;
        return damage * 100f / (defence + 100f);
    }
}

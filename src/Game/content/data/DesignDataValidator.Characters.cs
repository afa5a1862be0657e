/*
 * Checks one character together with what hangs on it: base stats, projectile, potion drop, level
 * table and ultimate. CheckCharacter is the entry; it hands heroes to CheckProgression and a
 * character with an ultimate to CheckUltimate, which passes the two projectile kinds on to
 * CheckShot and CheckAhead. Findings go to the shared report and checking carries on, so one pass
 * can list several errors. Check also returns whether its condition held, and the early returns
 * use that to stop before a missing value is read.
 */
using System.Numerics;
using Client.Base.Configs;

namespace Wavebreak.Game.Content.Data;

public static partial class DesignDataValidator
{
    /// <summary>
    /// The isHero flag decides three things: which side projectiles must start on, whether a level
    /// table is required or forbidden, and how the ultimate's spawn offset is judged.
    /// </summary>
    private static void CheckCharacter(CharacterConfig c, bool isHero, ValidationReport report)
    {
        report.Check(!string.IsNullOrEmpty(c.ID), c, "_id", "a character needs an id");
        report.Check(c.Prefab is not null, c, "_prefab", "a character needs its body template");
        report.Check(c.VisualPrefab is not null, c, "_visualPrefab", "a character needs its visual template");
        report.Check(c.HitSounds.Count > 0, c, "_hitSounds", "needs at least one sound, or a hit finds none to play");

        var d = c.CharacterData;
        // Bounds written as "above" also reject NaN in the float fields below, since a comparison
        // with NaN is false.
        report.Check(d.Health > 0, c, "_characterData._health", "must be above 0");
        report.Check(d.AttackDamage >= 0, c, "_characterData._attackDamage", "must not be negative");
        report.Check(d.AttackRate > 0f, c, "_characterData._attackRate", "must be above 0");
        report.Check(d.AttackRange > 0f, c, "_characterData._attackRange", "must be above 0");
        // One check covers both defences, so a magic defence of -100 is reported under this field
        // too. Exactly -100 fails; -99 passes.
        report.Check(d.PhysDefence > -100f && d.MagicDefence > -100f, c, "_characterData._physDefence", "defences must stay above -100");
        report.Check(d.Weight > 0f, c, "_characterData._weight", "the body's mass must be above 0");
        report.Check(d.MovementSpeedLimit > 0f, c, "_characterData._movementSpeedLimit", "must be above 0");
        report.Check(d.UltimateChargeCap > 0f, c, "_characterData._ultimateChargeCap", "must be above 0");
        report.Check(c.InvincibleTime >= 0f, c, "_invincibleTime", "must not be negative");

        // The projectile fields are examined just for ranged attackers; other characters may leave
        // them empty or zero.
        if (c.AttackType == AttackType.Ranged)
        {
            report.Check(c.ProjectilePrefab is not null, c, "_projectilePrefab", "a ranged character needs a projectile");
            report.Check(c.ProjectileSpeed > 0f && c.ProjectileMaxSpeed > 0f, c, "_projectileSpeed", "a projectile needs a speed and a speed cap above 0");
            // An offset of exactly 0 on x fails for both sides: a hero passes with 0.5, an enemy
            // with -0.5.
            CheckAhead(c.ProjectileSpawnOffset, isHero, c, "_projectileSpawnOffset", report);
        }
        if (c.CanDropHealthPotion)
        {
            report.Check(c.HealthPotionPrefab is not null, c, "_healthPotionPrefab", "a character that drops potions needs the potion template");
            report.Check(c.HealthPotionDropChance is >= 0f and <= 100f, c, "_healthPotionDropChance", "a percentage, 0 to 100");
        }

        if (isHero) CheckProgression(c, report);
        else report.Check(c.ProgressionConfig is null, c, "_progressionConfig", "an enemy has no level table (a reused body may still carry a hero's save)");

        // An ultimate is optional, so a character without one passes with no error.
        if (c.UltimateConfig is { } ultimate) CheckUltimate(c, ultimate, isHero, report);
    }

    /// <summary>Spawn offsets are in world axes: heroes face +x, enemies −x.</summary>
    private static void CheckAhead(Vector3 offset, bool isHero, ConfigAsset asset, string field, ValidationReport report) =>
        report.Check(isHero ? offset.X > 0f : offset.X < 0f, asset, field,
            isHero ? "a hero's projectile must start ahead, at x above 0" : "an enemy's projectile must start ahead, at x below 0");

    private static void CheckProgression(CharacterConfig hero, ValidationReport report)
    {
        // Nothing below can be read without the table, so a missing one gives this single error
        // and ends the check.
        if (!report.Check(hero.ProgressionConfig is not null, hero, "_progressionConfig", "a hero needs a level table")) return;
        var p = hero.ProgressionConfig!;
        var levels = p.ProgressionData.Count;
        // An empty table stops here as well: no cap could lie between 1 and 0, and the level 1
        // comparison at the end reads entry 0.
        if (!report.Check(levels > 0, p, "_progressionData", "needs at least one level")) return;
        // A cap out of range does not end the method. With 10 levels and a cap of 12 the rank
        // count below becomes -1, which a list of any length meets, so the cap alone is reported.
        report.Check(p.RankLevelCap is >= 1 && p.RankLevelCap <= levels, p, "_rankLevelCap", $"must be 1 to the number of levels ({levels})");

        // From the cap on, every level-up consumes a rank entry, and the top level still shows one.
        var ranks = levels - p.RankLevelCap + 1;
        // For example, 50 levels with a cap of 40 need 50 - 40 + 1 = 11 entries. A longer list is
        // accepted, but its surplus entries must still be above 0.
        report.Check(p.RankProgressionXp1.Count >= ranks, p, "_rankProgressionXP", $"needs {ranks} entries for {levels} levels from cap {p.RankLevelCap}");
        for (var i = 0; i < p.RankProgressionXp1.Count; i++)
            report.Check(p.RankProgressionXp1[i] > 0, p, $"_rankProgressionXP[{i}]", "must be above 0");

        for (var i = 0; i < levels; i++)
        {
            var level = p.ProgressionData[i];
            report.Check(level.Health > 0 && level.Damage >= 0, p, $"_progressionData[{i}]", "health must be above 0 and damage not negative");
            report.Check(level.Cost >= 0, p, $"_progressionData[{i}]._cost", "must not be negative");
        }
        // The battle takes level 1 from the table, the hero screens from the base stats.
        var first = p.ProgressionData[0];
        // Health and damage must both equal the base stats exactly, so changing either side of the
        // pair means changing the other. Two heroes can share one table only if their base health
        // and attack are the same.
        report.Check(first.Health == hero.CharacterData.Health && first.Damage == hero.CharacterData.AttackDamage, p, "_progressionData[0]",
            $"level 1 must match {hero.name}'s base health {hero.CharacterData.Health} and attack {hero.CharacterData.AttackDamage}");
    }

    /// <summary>
    /// Takes the caster because the same ultimate can be right for one character and too short for
    /// another. A caster with attack range 3 needs an earthquake or a strike of range 3 or more;
    /// equal is enough.
    /// </summary>
    private static void CheckUltimate(CharacterConfig caster, UltimateConfig u, bool isHero, ValidationReport report)
    {
        // Without data there is no kind to switch on, so the method ends after this error.
        if (!report.Check(u.Data is not null, u, "_data", "an ultimate needs its kind and parameters")) return;
        var range = caster.CharacterData.AttackRange;
        // Enemies cast as soon as they are in attack range, so a shorter reach hits nothing.
        switch (u.Data)
        {
            case EarthquakeUltimateData quake:
                report.Check(quake.Range >= range, u, "_data._range", $"must reach {caster.name}'s attack range {range}");
                report.Check(quake.DamageDivider > 0f, u, "_data._damageDivider", "must be above 0");
                break;
            case OneStrikeUltimateData strike:
                report.Check(strike.Range >= range, u, "_data._range", $"must reach {caster.name}'s attack range {range}");
                report.Check(strike.DamageMultiplier > 0f, u, "_data._damageMultiplier", "must be above 0");
                break;
            case PiercingArrowUltimateData arrow:
                // The two projectile kinds are separate classes, so their values are passed one by
                // one to share the same rules. The prefab goes in as a yes or no, since its
                // presence is all that is tested.
                CheckShot(arrow.ProjectilePrefab is not null, arrow.ProjectileSpeed, arrow.ProjectileMaxSpeed, arrow.ScaleFactor, arrow.DamageMultiplier, u, report);
                CheckAhead(arrow.ProjectileSpawnOffset, isHero, u, "_data._projectileSpawnOffset", report);
                break;
            case PyroblastUltimateData blast:
                CheckShot(blast.ProjectilePrefab is not null, blast.ProjectileSpeed, blast.ProjectileMaxSpeed, blast.ScaleFactor, blast.DamageMultiplier, u, report);
                CheckAhead(blast.ProjectileSpawnOffset, isHero, u, "_data._projectileSpawnOffset", report);
                break;
            case RayOfLightUltimateData ray:
                report.Check(ray.HealPowerDivider > 0f, u, "_data._healPowerDivider", "must be above 0");
                // The healing amount belongs to the character, not to the ultimate, so this error
                // is filed against the caster.
                report.Check(caster.CharacterData.HealAmount > 0f, caster, "_characterData._healAmount", "a healer's ray heals by this; it must be above 0");
                break;
        }
    }

    private static void CheckShot(bool hasPrefab, float speed, float maxSpeed, float scale, float multiplier, UltimateConfig u, ValidationReport report)
    {
        report.Check(hasPrefab, u, "_data._projectilePrefab", "needs a projectile");
        // Speed and cap are tested together and share one error under the speed field; the cap may
        // be lower than the speed.
        report.Check(speed > 0f && maxSpeed > 0f, u, "_data._projectileSpeed", "a projectile needs a speed and a speed cap above 0");
        report.Check(scale > 0f, u, "_data._scaleFactor", "a scale of 0 makes the projectile vanish");
        report.Check(multiplier > 0f, u, "_data._damageMultiplier", "must be above 0");
    }
}

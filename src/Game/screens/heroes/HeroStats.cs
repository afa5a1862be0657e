using Client.Base.Configs;

/// <summary>The hero screens' arithmetic of levels, ranks and power, read from a hero's asset and save entry.</summary>
public static class HeroStats
{
    /// <summary>Health at a level: level 1 and below from the base stats, above from the level table.</summary>
    public static int LevelHealth(CharacterConfig hero, int level) =>
        level <= 1 || Step(hero, level) is not { } step ? hero.CharacterData.Health : step.Health;

    public static int LevelAttack(CharacterConfig hero, int level) =>
        level <= 1 || Step(hero, level) is not { } step ? hero.CharacterData.AttackDamage : step.Damage;

    /// <summary>Coins of the level-up from this level; none past the table.</summary>
    public static int LevelCost(CharacterProgressionConfig progression, int level) =>
        level >= 1 && level <= progression.ProgressionData.Count ? progression.ProgressionData[level - 1].Cost : int.MaxValue;

    /// <summary>Rank experience needed at a rank level; 0 past the table.</summary>
    public static int RankRequirement(CharacterProgressionConfig progression, int rankLevel) =>
        rankLevel >= 1 && rankLevel <= progression.RankProgressionXp1.Count ? progression.RankProgressionXp1[rankLevel - 1] : 0;

    /// <summary>The rank bar's fill; a requirement of 0 or less counts as met, so the bar shows full.</summary>
    public static float RankFill(int rankXp, int requirement) =>
        requirement <= 0 ? 1f : Utils.Common.Misc.U.Math.Remap(rankXp, 0f, requirement, 0f, 1f);

    /// <summary>Combat power at a level, before any upgrade, summed left to right in single precision.</summary>
    public static int BaseOverallPower(CharacterConfig hero, int level)
    {
        var d = hero.CharacterData;
        var sum = (float)LevelHealth(hero, level) * 0.5f;
        sum = sum + (float)LevelAttack(hero, level) * 0.5f;
        sum = sum + d.PhysDefence * 0.3f;
        sum = sum + d.MagicDefence * 0.3f;
        sum = sum + d.CritChance * 1.5f;
        sum = sum + d.CritDamageMultiplier * 0.05f;
        sum = sum + d.HealAmount * 0.4f;
        sum = sum + d.UltimateRechargeRate * 3f;
        return (int)MathF.Round(sum, MidpointRounding.ToEven);
    }

    /// <summary>What the bought additive upgrades on one stat add to the detail's summary, each rounded half to even.</summary>
    public static int SummaryBonus(CoreConfig core, IReadOnlyList<bool> bought, ModifierDataType stat)
    {
        var bonus = 0;
        for (var i = 0; i < core.UpgradeConfigs.Count && i < bought.Count; i++)
        {
            if (!bought[i] || core.UpgradeConfigs[i].Modifier is not { Type: ModifierType.Additive } m || m.DataType != stat) continue;
            bonus += (int)MathF.Round(m.Value, MidpointRounding.ToEven);
        }
        return bonus;
    }

    /// <summary>The first save entry of the hero, the live object of the saved array.</summary>
    public static CharacterSaveData? SaveEntry(CharactersSaveData? saves, string? id) =>
        saves?.CharacterSaveData?.FirstOrDefault(s => s.ID == id);

    public static RarityConfig? Rarity(CoreConfig core, RarityType type) => core.RarityConfigs.FirstOrDefault(r => r.Type == type);

    public static string RarityText(RarityType type) => type switch
    {
        RarityType.Common => "COMMON",
        RarityType.Rare => "RARE",
        RarityType.Epic => "EPIC",
        RarityType.Legendary => "LEGENDARY",
        _ => string.Empty,
    };

    private static CharacterProgressionData? Step(CharacterConfig hero, int level) =>
        hero.ProgressionConfig is { } p && level - 1 < p.ProgressionData.Count ? p.ProgressionData[level - 1] : null;
}

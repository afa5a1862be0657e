/*
 * Fills and toggles the full stats window. OpenFullStats calls UpdateFullStatsData, which builds a
 * scratch set of stats from the hero's config and level, passes the bought upgrades through Apply
 * to the matching ApplyModifierToStat overload, and writes the results into the window's rows.
 * Nothing goes back to the hero or the save, so every opening computes from the base again.
 * RowTitles and the values array must keep the same order, since only the index joins them.
 */
using System.Globalization;
using System.Numerics;
using Client.Base.Configs;
using R3;
using Wavebreak.Engine.Tweening;

public sealed partial class CharacterScreen
{
    private static readonly string[] RowTitles =
    [
        "HEALTH", "ATK", "ATK TIME", "RANGE", "CRIT CHANCE", "CRIT MULTIPLIER",
        "PHYS DEF", "MAGIC DEF", "HEAL POWER", "SPEED", "WEIGHT", "ULT CHARGE",
    ];

    /// <summary>The twelve rows of the full stats window, from the level and every bought upgrade.</summary>
    public void UpdateFullStatsData(CharacterConfig hero, CharacterSaveData save)
    {
        var d = hero.CharacterData;
        var stats = new CharacterReactData();
        // Only health and attack depend on the level; the stats below come straight from the
        // config.
        stats.Health.Value = HeroStats.LevelHealth(hero, save.Level);
        stats.AttackDamage.Value = HeroStats.LevelAttack(hero, save.Level);
        stats.AttackRate.Value = d.AttackRate;
        stats.AttackRange.Value = d.AttackRange;
        stats.CritChance.Value = d.CritChance;
        stats.CritDamageMultiplier.Value = d.CritDamageMultiplier;
        stats.PhysDefence.Value = d.PhysDefence;
        stats.MagicDefence.Value = d.MagicDefence;
        stats.HealAmount.Value = d.HealAmount;
        stats.KnockBackHealth.Value = d.KnockBackHealth;
        stats.KnockBackDamage.Value = d.KnockBackDamage;
        stats.MovementSpeed.Value = d.MovementSpeed;
        stats.Weight.Value = d.Weight;
        stats.UltimateRechargeRate.Value = d.UltimateRechargeRate;

        var upgrades = _config.Core.UpgradeConfigs;
        // An upgrade and its unlock flag share an index, and the shorter list ends the loop.
        // Upgrades apply in list order, which changes the result: 100 with +10 and then 10 % gives
        // 121, but 10 % first gives 120.
        for (var i = 0; i < upgrades.Count && i < _data.UpgradesUnlock.Count; i++)
        {
            if (_data.UpgradesUnlock[i] && upgrades[i].Modifier is { } modifier) Apply(stats, modifier);
        }

        // Speed and weight are shown at a thousandth of the stored value, so 1500 reads 1.50.
        var values = new[]
        {
            stats.Health.Value.ToString(CultureInfo.InvariantCulture),
            stats.AttackDamage.Value.ToString(CultureInfo.InvariantCulture),
            GetFormattedNumber(stats.AttackRate.Value),
            GetFormattedNumber(stats.AttackRange.Value),
            GetFormattedNumber(stats.CritChance.Value) + " %",
            GetFormattedNumber(stats.CritDamageMultiplier.Value),
            GetFormattedNumber(stats.PhysDefence.Value),
            GetFormattedNumber(stats.MagicDefence.Value),
            GetFormattedNumber(stats.HealAmount.Value),
            GetFormattedNumber(stats.MovementSpeed.Value * 0.001f),
            GetFormattedNumber(stats.Weight.Value * 0.001f),
            GetFormattedNumber(stats.UltimateRechargeRate.Value),
        };
        var rows = _characterStats!.Elements;
        // Rows past the twelfth are left untouched.
        for (var i = 0; i < rows.Count && i < RowTitles.Length; i++)
        {
            rows[i].Title.text = RowTitles[i];
            rows[i].Value.text = values[i];
        }
    }

    public static void ApplyModifierToStat(ReactiveProperty<int> stat, float value, ModifierType type)
    {
        // An additive or multiplicative modifier adds at least 1, and a divisor never takes the
        // stat below 1. A stat of 10 with 3 % gives 0.3, which rounds to 0 and is lifted to 1, so
        // the stat becomes 11; 100 divided by 3 becomes 33.
        var s = stat.Value;
        stat.Value = type switch
        {
            ModifierType.Additive => s + Math.Max(1, Round(value)),
            ModifierType.Multiplicative => s + Math.Max(1, Round((float)s * value * 0.01f)),
            // A divisor of 0 would send the stat to the integer limit; it counts as 1.
            ModifierType.Divisive => Math.Max(1, Round((float)s / (value == 0f ? 1f : value))),
            _ => throw new ArgumentOutOfRangeException("type", type, null),
        };
    }

    public static void ApplyModifierToStat(ReactiveProperty<float> stat, float value, ModifierType type)
    {
        // The same floors without the rounding: 20 raised by 3 % becomes 21, because 0.6 counts as
        // 1, and 2 divided by 4 ends at 1.
        var s = stat.Value;
        stat.Value = type switch
        {
            ModifierType.Additive => s + MathF.Max(1f, value),
            ModifierType.Multiplicative => s + MathF.Max(1f, value * 0.01f * s),
            ModifierType.Divisive => MathF.Max(1f, s / (value == 0f ? 1f : value)),
            _ => throw new ArgumentOutOfRangeException("type", type, null),
        };
    }

    /// <summary>Two decimals, or none when both are zero: 1.5 reads 1.50, 2 reads 2.</summary>
    public static string GetFormattedNumber(float value)
    {
        var text = value.ToString("0.00", CultureInfo.InvariantCulture);
        // Both formats round, so 1.999 first reads 2.00 and then 2, and 0.001 reads 0.
        return text.EndsWith("00", StringComparison.Ordinal) ? value.ToString("0", CultureInfo.InvariantCulture) : text;
    }

    private static void Apply(CharacterReactData stats, ModifierData modifier)
    {
        var (v, t) = (modifier.Value, modifier.Type);
        // DataType picks the stat, and the stat's own type picks the int or float overload. A
        // DataType without a case changes nothing. Knock-back is modified here too, though no row
        // shows it.
        switch (modifier.DataType)
        {
            case ModifierDataType.Health: ApplyModifierToStat(stats.Health, v, t); break;
            case ModifierDataType.AttackDamage: ApplyModifierToStat(stats.AttackDamage, v, t); break;
            case ModifierDataType.AttackRange: ApplyModifierToStat(stats.AttackRange, v, t); break;
            case ModifierDataType.PhysDefence: ApplyModifierToStat(stats.PhysDefence, v, t); break;
            case ModifierDataType.MagicDefence: ApplyModifierToStat(stats.MagicDefence, v, t); break;
            case ModifierDataType.MovementSpeed: ApplyModifierToStat(stats.MovementSpeed, v, t); break;
            case ModifierDataType.Weight: ApplyModifierToStat(stats.Weight, v, t); break;
            case ModifierDataType.UltimateChargeCap: ApplyModifierToStat(stats.UltimateChargeCap, v, t); break;
            case ModifierDataType.UltimateRechargeRate: ApplyModifierToStat(stats.UltimateRechargeRate, v, t); break;
            case ModifierDataType.CritChance: ApplyModifierToStat(stats.CritChance, v, t); break;
            case ModifierDataType.CritDamageMultiplier: ApplyModifierToStat(stats.CritDamageMultiplier, v, t); break;
            case ModifierDataType.HealAmount: ApplyModifierToStat(stats.HealAmount, v, t); break;
            case ModifierDataType.KnockbackHealth: ApplyModifierToStat(stats.KnockBackHealth, v, t); break;
            case ModifierDataType.KnockbackDamage: ApplyModifierToStat(stats.KnockBackDamage, v, t); break;
        }
    }

    /// <summary>
    /// Halves go to the even neighbour: 2.5 gives 2 and 3.5 gives 4.
    /// </summary>
    private static int Round(float value) => (int)MathF.Round(value, MidpointRounding.ToEven);

    private void OpenFullStats()
    {
        var stats = _characterStats!;
        stats.CanvasGroup.interactable = true;
        stats.gameObject.SetActive(true);
        // Starts from zero so that the tween has something to grow. The rows are refilled on every
        // opening because level and upgrades may have changed since the last one.
        stats.WindowRect.localScale = Vector3.Zero;
        UpdateFullStatsData(_hero, _save);
        Keep(stats.WindowRect.TweenScale(1f, _characterStatsWindowAnimDuration));
    }

    private void CloseFullStats()
    {
        // Hides at once, without a shrink; the next opening resets the scale itself.
        _characterStats!.CanvasGroup.interactable = false;
        _characterStats.gameObject.SetActive(false);
    }
}

/*
 * Writes character stats in two stages. The one-argument ApplyModifier sets the maxima from the
 * asset and the hero's level, and the two-argument one then changes a single stat on both the
 * maxima and the current values. ApplyUpgrades feeds bought upgrades through the second, as the
 * wave buffs do. The base fill overwrites the maxima, so it has to come before any upgrade or
 * buff.
 */
using Client.Base.Components;
using Wavebreak.Engine.Logging;

namespace Client.Base.AppServices;

public sealed partial class SWorld
{
    /// <summary>Fills the maxima from the asset, with the health and attack of the hero's level where it has one.</summary>
    public void ApplyModifier(CCharacter character)
    {
        var config = character.CharacterConfig!;
        var stats = config.CharacterData;
        var health = stats.Health;
        var attack = stats.AttackDamage;
        // Without a save record, with level 0 or without a progression asset, the plain asset
        // values stay. Enemies are spawned with no record, so they take this path.
        if (character.Data is { Level: > 0 } record && config.ProgressionConfig is { } progression)
        {
            // Levels count from 1 and the table from 0: level 3 reads entry 2. A level beyond the
            // table's length throws.
            var level = progression.ProgressionData[record.Level - 1];
            health = level.Health;
            attack = level.Damage;
        }

        // Only the maxima are written here; CurrentData is left as it is.
        var m = character.ModifiedProgressData!;
        m.Health.Value = health;
        m.AttackDamage.Value = attack;
        m.AttackRate.Value = stats.AttackRate;
        m.AttackRange.Value = stats.AttackRange;
        m.CritChance.Value = stats.CritChance;
        m.PhysDefence.Value = stats.PhysDefence;
        m.MagicDefence.Value = stats.MagicDefence;
        m.CritDamageMultiplier.Value = stats.CritDamageMultiplier;
        m.HealAmount.Value = stats.HealAmount;
        m.KnockBackHealth.Value = stats.KnockBackHealth;
        m.KnockBackDamage.Value = stats.KnockBackDamage;
        m.MovementSpeed.Value = stats.MovementSpeed;
        m.MovementSpeedLimit.Value = stats.MovementSpeedLimit;
        m.Weight.Value = stats.Weight;
        m.UltimateChargeCap.Value = stats.UltimateChargeCap;
        m.UltimateRechargeRate.Value = stats.UltimateRechargeRate;
    }

    /// <summary>Applies one modifier to the stat it names, on the maxima and the values in play.</summary>
    public void ApplyModifier(CCharacter character, ModifierData modifierData)
    {
        // Both stat sets must exist. DespawnCharacter clears them, so a character back in the pool
        // cannot take a modifier.
        var m = character.ModifiedProgressData!;
        var c = character.CurrentData!;
        var (type, value) = (modifierData.Type, modifierData.Value);
        // Each case hands over the maximum and the current value of the same stat, so a new case
        // must pair them likewise. A type with no case changes nothing and logs nothing.
        switch (modifierData.DataType)
        {
            case ModifierDataType.Health: Announce(); ApplyModifierToStat(m.Health, c.Health, value, type); break;
            case ModifierDataType.AttackDamage: Announce(); ApplyModifierToStat(m.AttackDamage, c.AttackDamage, value, type); break;
            case ModifierDataType.AttackRange: Announce(); ApplyModifierToStat(m.AttackRange, c.AttackRange, value, type); break;
            case ModifierDataType.PhysDefence: Announce(); ApplyModifierToStat(m.PhysDefence, c.PhysDefence, value, type); break;
            case ModifierDataType.MagicDefence: Announce(); ApplyModifierToStat(m.MagicDefence, c.MagicDefence, value, type); break;
            case ModifierDataType.MovementSpeed: Announce(); ApplyModifierToStat(m.MovementSpeed, c.MovementSpeed, value, type); break;
            case ModifierDataType.MovementSpeedLimit: Announce(); ApplyModifierToStat(m.MovementSpeedLimit, c.MovementSpeedLimit, value, type); break;
            case ModifierDataType.Weight: Announce(); ApplyModifierToStat(m.Weight, c.Weight, value, type); break;
            case ModifierDataType.UltimateChargeCap: Announce(); ApplyModifierToStat(m.UltimateChargeCap, c.UltimateChargeCap, value, type); break;
            case ModifierDataType.UltimateRechargeRate: Announce(); ApplyModifierToStat(m.UltimateRechargeRate, c.UltimateRechargeRate, value, type); break;
            case ModifierDataType.CritChance: Announce(); ApplyModifierToStat(m.CritChance, c.CritChance, value, type); break;
            case ModifierDataType.CritDamageMultiplier: Announce(); ApplyModifierToStat(m.CritDamageMultiplier, c.CritDamageMultiplier, value, type); break;
            case ModifierDataType.HealAmount: Announce(); ApplyModifierToStat(m.HealAmount, c.HealAmount, value, type); break;
            case ModifierDataType.KnockbackHealth: Announce(); ApplyModifierToStat(m.KnockBackHealth, c.KnockBackHealth, value, type); break;
            case ModifierDataType.KnockbackDamage: Announce(); ApplyModifierToStat(m.KnockBackDamage, c.KnockBackDamage, value, type); break;
        }

        void Announce() => Log.Info($"mod data type: {modifierData.DataType}");
    }

    /// <summary>Every bought player upgrade, on every hero of the stage, dead or alive.</summary>
    public void ApplyUpgrades()
    {
        // Modifiers land on top of the present stats and nothing records that they were applied,
        // so a second call on the same heroes applies them again.
        var upgrades = _config.Core.UpgradeConfigs;
        var unlocked = _data.UpgradesUnlock;
        foreach (var character in SpawnedCharacters)
        {
            if (character.TeamType != TeamType.Player) continue;
            for (var i = 0; i < upgrades.Count; i++)
            {
                // Flags and upgrades are matched by position. With five upgrades and three saved
                // flags, the last two count as not bought, and an upgrade without a modifier is
                // passed over.
                if (i < unlocked.Count && unlocked[i] && upgrades[i].Modifier is { } modifier) ApplyModifier(character, modifier);
            }
        }
    }
}

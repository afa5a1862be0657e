/*
 * Pins the starting values of the plain data records: authored stats, live battle stats,
 * modifiers, save data and the impact struct. The tests construct a record and compare its members
 * in tuples; where a value is reached by field name, Designer.Get reads it. A last test fixes how
 * saved records compare, which decides whether a store notices a change.
 */
using System.Numerics;
using Client.Base;
using Wavebreak.Engine.Objects;

namespace Wavebreak.Game.Tests.Data;

public sealed class RecordDefaultsTests
{
    [Fact]
    public void A_new_character_data_has_the_authoring_defaults()
    {
        var d = new CharacterData();

        Assert.Equal((10, 4, 0.9f, 0.9f, 20f, 150f), (d.Health, d.AttackDamage, d.AttackRate, d.AttackRange, d.CritChance, d.CritDamageMultiplier));
        Assert.Equal((10f, 10f, 6f, 100f, 50f), (d.PhysDefence, d.MagicDefence, d.HealAmount, d.KnockBackHealth, d.KnockBackDamage));
        // Designer.Get reads _slowDownOnRangeSpeed by its string name, so renaming that field
        // breaks this test at run time, not at compile time.
        Assert.Equal((1.1f, 20f, 4f, 100f), (d.MovementSpeed, d.MovementSpeedLimit, Designer.Get(d, "_slowDownOnRangeSpeed"), d.Weight));
        Assert.Equal((100f, 8f), (d.UltimateChargeCap, d.UltimateRechargeRate));
    }

    [Fact]
    public void A_new_live_stat_set_has_defences_of_1_a_full_cooldown_and_a_charge_of_8()
    {
        var r = new CharacterReactData();

        // AttackCooldown starts at 0.9, the same as AttackRate, so a new stat set begins with a
        // full cooldown to wait out.
        Assert.Equal((10, 4, 0.9f, 0.9f, 0.9f), (r.Health.Value, r.AttackDamage.Value, r.AttackRate.Value, r.AttackRange.Value, r.AttackCooldown.Value));
        // Both defences are 1 here but 10 in a new CharacterData. The two sets of defaults are
        // separate, so a change to one must not be copied blindly to the other.
        Assert.Equal((1f, 1f, 20f, 150f, 6f), (r.PhysDefence.Value, r.MagicDefence.Value, r.CritChance.Value, r.CritDamageMultiplier.Value, r.HealAmount.Value));
        Assert.Equal((100f, 50f, 1.1f, 20f, 100f), (r.KnockBackHealth.Value, r.KnockBackDamage.Value, r.MovementSpeed.Value, r.MovementSpeedLimit.Value, r.Weight.Value));
        // The charge starts at 8 of a cap of 100, equal to one unit of the recharge rate, and not
        // at zero.
        Assert.Equal((100f, 8f, 8f), (r.UltimateChargeCap.Value, r.UltimateRechargeRate.Value, r.UltimateCharge.Value));
    }

    [Fact]
    public void A_new_modifier_adds_1_to_health_and_a_new_hero_save_stands_at_level_and_rank_1()
    {
        var m = new ModifierData();
        var s = new CharacterSaveData();

        Assert.Equal((ModifierType.Additive, ModifierDataType.Health, 1f), (m.Type, m.DataType, m.Value));
        // Levels count from 1 while experience counts from 0, and ID stays null until it is
        // assigned.
        Assert.Equal((null, 1, 1, 0, 0), (s.ID, s.Level, s.RLevel, s.XP, s.RXP));
    }

    [Fact]
    public void The_other_records_start_empty()
    {
        var level = new CharacterProgressionData();
        var row = new SummonData();
        var utility = new UtilityBuffData();
        var clip = new AudioClipParameters();
        var stage = new StageProgressData();
        var character = new StageCharacterData();

        Assert.Equal((0, 0, 0), (level.Cost, level.Health, level.Damage));
        Assert.Equal((null, 0f), (row.Config, row.Weight));
        // The modifier data and effect prefab are null on a new record, so code that reads them
        // must allow for their absence.
        Assert.Equal((UtilityBuffType.HealCharacters, false, null, null), (utility.UtilityBuffType, utility.HealAllParty, utility.HealthModifierData, utility.HitFXPrefab));
        Assert.Equal(TeamType.Player, Designer.Get(new TeamData(), "_teamType"));
        Assert.Equal((null, 0f), (clip.clip, clip.volume));
        // RolledWaveBuffs, WaveBuffIDs and CharacterData start as null, not as empty collections.
        // Looping over them on a fresh record would throw.
        Assert.Equal((null, 0, 0, false, null, null, null), (stage.StageID, stage.CurrentWave, stage.BattlePoints, stage.WaveBuffSelection, stage.RolledWaveBuffs, stage.WaveBuffIDs, stage.CharacterData));
        Assert.Equal((null, TeamType.Player, 0, 0, 0, 0, 0, 0), (character.ID, character.TeamType, character.HP, character.KnockBackHP, character.UltCharge, character.DamageDone, character.DamageTaken, character.HealingDone));
        Assert.Null(new PlayerTeamData().UnlockedCharacterIDs);
        Assert.Null(new CharactersSaveData().CharacterSaveData);
        // HealthImpactData is a struct, so default gives zeroed fields without running a
        // constructor. DamageType comes out as Physical only because that member has the value 0;
        // reordering the enum would change it.
        Assert.Equal((null, DamageType.Physical, 0, false, false, false, null, Vector3.Zero),
            (default(HealthImpactData).Sender, default(HealthImpactData).DamageType, default(HealthImpactData).Damage, default(HealthImpactData).IsCrit,
             default(HealthImpactData).CanCrit, default(HealthImpactData).IsHeal, default(HealthImpactData).HitFXPrefab, default(HealthImpactData).WorldPos));
    }

    [Fact]
    public void Saved_records_compare_by_identity()
    {
        // A store writes a record only when a different object is assigned, so equal contents must not compare equal.
        Assert.NotEqual(new CharacterSaveData(), new CharacterSaveData());
        // Assert.NotEqual goes through Equals. Turning one of these classes into a C# record would
        // make two fresh instances equal and fail here.
        Assert.NotEqual(new CharactersSaveData(), new CharactersSaveData());
        Assert.NotEqual(new PlayerTeamData(), new PlayerTeamData());
        Assert.NotEqual(new StageProgressData(), new StageProgressData());
        Assert.NotEqual(new StageCharacterData(), new StageCharacterData());
    }
}

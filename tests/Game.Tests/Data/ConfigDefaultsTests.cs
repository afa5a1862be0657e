/*
 * Pins the values that config objects hold straight after construction, before a data file or the
 * editor has touched them. The tests create a config with its parameterless constructor and
 * compare groups of properties as tuples, so a mismatch shows the whole group at once. These
 * defaults matter beyond this class because the design-data loader keeps them for fields a JSON
 * file leaves out. Changing one therefore changes each asset that relies on the omission.
 */
using System.Numerics;
using Client.Base;
using Client.Base.Configs;

namespace Wavebreak.Game.Tests.Data;

public sealed class ConfigDefaultsTests
{
    [Fact]
    public void A_new_core_asset_starts_a_modest_save_with_cheats_off_and_no_speeds()
    {
        var c = new CoreConfig();

        Assert.Equal((1, 10, 10, 10), (c.PartySize, c.Coins, c.Gems, c.UnlockEquipmentLevel));
        // Floats are compared exactly, without a tolerance. That works because these values are
        // stored rather than calculated, so 1.6f here and 1.6f in the config are the same bits.
        Assert.Equal((1f, 1.6f, 0f, 0f, true), (c.AutoCastDelay, c.WaveBuffWindowDelay, c.WinScreenDelay, c.LooseScreenDelay, c.ShowGameEndScreenBattleStats));
        Assert.Equal((false, false, false, false), (c.Cheats, c.UnlockLevels, c.UnlockCharacters, c.SkipTutorial));
        Assert.Equal((3f, 0.5f, 0.5f, 3f, 0.5f), (c.KnockUpForce, c.GroundThreshold, c.AirSpeedLimit, c.KnockBackForce, c.CharacterVisualZOffsetRange));
        Assert.Equal((0.75f, 1.75f, 1f), (c.CameraPointMovementSpeed, c.CameraBattleDistance, c.CameraBattleLeaderOffset));
        Assert.Equal((0.35f, 0.5f, 100f, 1f, 15f, 1f), (c.BattleHeadPunchScale, c.BattleHeadPunchScaleDuration, c.BattleHeadPos, c.BattleHeadPosDuration, c.BattleHeadAngle, c.BattleHeadAngleDuration));
        // The list must exist and be empty; a null list would fail here too.
        Assert.Empty(c.GameSpeeds);
    }

    [Fact]
    public void A_new_stage_pays_80_percent_after_a_defeat_and_a_new_stage_list_picks_at_random()
    {
        var levels = new LevelsConfig();

        Assert.Equal(80f, new StageConfig().DefeatRewardPenalty);
        // The interval stays at 0, 0 under RandomFromAll; LoopInterval is the choice that the
        // loader tests pair with a real interval.
        Assert.Equal((LevelsConfig.OnAllCompletedChoose.RandomFromAll, 0, 0), (levels.whenAllLevelsCompletedChoose, levels.interval.x, levels.interval.y));
    }

    [Fact]
    public void A_new_character_asset_has_its_authoring_defaults()
    {
        var c = new CharacterConfig();

        Assert.Equal(("Character", RarityType.Common, 5f, 3f, 25), (c.Name, c.RarityType, c.VisualScale, c.DisappearTime, c.BattlePointsDrop));
        // ProjectileSpeed starts at 0, so a ranged character has to author its own speed before
        // its shots can move.
        Assert.Equal((new Vector3(1f, 0f, 0f), 0f, 1.2f, 1.25f), (c.ProjectileSpawnOffset, c.ProjectileSpeed, c.ProjectileMaxSpeed, c.WavePauseSpeed));
        Assert.Equal((true, 0.3f, new Vector3(0f, 0.5f, 0f), 1f), (c.KnockBackOnAttack, c.InvincibleTime, c.HitFXSpawnOffset, c.AttackFXScale));
        Assert.Equal((AttackType.Melee, DamageType.Physical, AttackAnimation.Attack1), (c.AttackType, c.DamageType, c.AttackAnimation));
        // Sequences are compared by length and order, so adding or reordering a default sound
        // breaks this line and the matching loader test.
        Assert.Equal([SoundTypes.Hit1, SoundTypes.Hit2, SoundTypes.Hit3], c.HitSounds);
        // Reading through CharacterData also proves that a new config already owns a data object.
        Assert.Equal((10, 4), (c.CharacterData.Health, c.CharacterData.AttackDamage));
        Assert.Equal(10, new CharacterProgressionConfig().RankLevelCap);
    }

    [Fact]
    public void A_new_ultimate_turns_its_cast_effect_upright_and_has_no_clip_and_no_data()
    {
        var u = new UltimateConfig();

        Assert.Equal(new Vector3(-90f, 0f, 0f), u.CastFXRotation);
        // ActivationSound can be read on a new asset without a null check; only the clip inside it
        // is null.
        Assert.Equal((null, 0f), (u.ActivationSound.clip, u.ActivationSound.volume));
        // Data has no default because its concrete class depends on the kind of ultimate, which
        // the loader takes from "Kind".
        Assert.Null(u.Data);
    }

    [Fact]
    public void The_ultimate_kinds_start_from_their_own_defaults()
    {
        var quake = new EarthquakeUltimateData();
        var strike = new OneStrikeUltimateData();
        var arrow = new PiercingArrowUltimateData();
        var blast = new PyroblastUltimateData();

        // The loader test for Earthquake relies on the 1.5 divider surviving when a file sets only
        // the damage type and range.
        Assert.Equal((DamageType.Physical, 0f, 1.5f, 100f, 10000f), (quake.DamageType, quake.Range, quake.DamageDivider, quake.KnockBackDamage, quake.KnockBackAddForce));
        Assert.Equal((0f, 0f), (strike.DamageMultiplier, strike.Range));
        Assert.Equal((new Vector3(1f, 0f, 0f), 0f, 0f, 0f, 0f), (arrow.ProjectileSpawnOffset, arrow.ScaleFactor, arrow.ProjectileSpeed, arrow.ProjectileMaxSpeed, arrow.DamageMultiplier));
        Assert.Equal((new Vector3(1f, 0f, 0f), 0f, 0f, 0f), (blast.ProjectileSpawnOffset, blast.DamageMultiplier, blast.KnockbackDamageMultiplier, blast.KnocbackAdditiveForce));
        Assert.Equal(2f, new RayOfLightUltimateData().HealPowerDivider);
    }

    [Fact]
    public void New_buffs_and_tutorial_steps_have_their_authoring_defaults()
    {
        var buff = new WaveBuffConfig();
        var step = new TutorialStepConfig();

        Assert.Equal((SoundTypes.Buff, BuffType.Health, RarityType.Common, AttackType.Melee, false, false),
            (buff.BuffSoundType, buff.BuffType, buff.RarityType, buff.AttackType, buff.IsUtility, buff.IsAttackTypeSpecific));
        // HasTarget is the one flag that starts true, so a step without a target must switch it
        // off explicitly.
        Assert.Equal((0, false, false, true, 1.5f), (step.Sequence, step.TextTopPosition, step.ShowCursor, step.HasTarget, step.ShowDelay));
    }
}

/*
 * Fixes the arithmetic behind the stored summaries: a character's base power, the totals of a wave
 * and a stage, and the clamping of the stage interval. Inputs are written into fields by name
 * through Set, then OnValidate or BasePower does the calculation.
 */
using Client.Base.Configs;
using Utils.Common;
using Wavebreak.Engine.Objects;

namespace Wavebreak.Game.Tests.Data;

public sealed class SummaryFormulaTests
{
    [Theory]
    [InlineData(100, 10, 5f, 5f, 10f, 150f, 0f, 1f, 84)]
    // Exactly 110.5, but summed in single precision it lands above the half and rounds up.
    [InlineData(118, 11, 1f, 1f, 20f, 200f, 6f, 1f, 111)]
    public void Base_power_sums_in_single_precision_and_rounds_half_to_even(
        int health, int attack, float phys, float magic, float crit, float critMultiplier, float heal, float recharge, int expected)
    {
        var d = new CharacterData()
            .Set("_health", health).Set("_attackDamage", attack).Set("_physDefence", phys).Set("_magicDefence", magic)
            .Set("_critChance", crit).Set("_critDamageMultiplier", critMultiplier).Set("_healAmount", heal).Set("_ultimateRechargeRate", recharge);

        // Half-to-even rounding of an exact 110.5 would give 110, so summing in double could
        // change the second row.
        Assert.Equal(expected, TeamConfig.BasePower(d));
    }

    [Fact]
    public void A_wave_sums_its_characters_and_a_stage_its_waves_battle_points()
    {
        var goblin = new CharacterConfig();
        var boss = new CharacterConfig().Set("_battlePointsDrop", 100);
        var wave = new TeamConfig().Set("_characterConfigs", new[] { goblin, goblin, boss });
        var stage = new StageConfig().Set("_enemyTeams", new[] { wave, wave });

        wave.OnValidate();
        stage.OnValidate();

        // The boss differs from the goblin only in its battle points, so all three have the same
        // base power. Points are 25 + 25 + 100 = 150, counting the repeated goblin twice.
        Assert.Equal((3 * TeamConfig.BasePower(goblin.CharacterData), 150), (wave.RawTeamPower, wave.TotalTeamBattlePoints));
        // Both stage totals are 150 + 150; its RawTeamPower also comes from battle points, not
        // from the waves' power.
        Assert.Equal((300, 300), (stage.RawTeamPower, stage.TotalTeamBattlePoints));
    }

    [Theory]
    [InlineData(-3, 1, 0, 1)]
    [InlineData(5, 7, 2, 2)]
    public void The_stage_interval_is_clamped_into_the_list(int x, int y, int clampedX, int clampedY)
    {
        // Three stages make 0 to 2 the valid indexes: -3 rises to 0, 5 and 7 drop to 2, and 1 is
        // left alone.
        var levels = new LevelsConfig { interval = new Int2(x, y), Stages = [new(), new(), new()] };

        levels.OnValidate();

        Assert.Equal((clampedX, clampedY), (levels.interval.x, levels.interval.y));
    }
}

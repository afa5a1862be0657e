/*
 * Casts single ultimates through ActivateUltimate and compares the damage or healing with values
 * worked out from the caster's own stats. Duel builds the frozen scene for the attacking ones: the
 * knight at 0 with the ultimate swapped in and three goblins ahead of it. The healing test needs
 * four heroes, so it sets up a BattleRig and stops the fighting itself. Instant ultimates are
 * checked right after the call, while those with a projectile need the host to run first.
 */
using Client.Base.Components;
using Client.Base.Configs;
using Client.Base.Systems;
using R3;
using Wavebreak.Engine.Loop;
using Wavebreak.Engine.Objects;
using Wavebreak.Game.Content.Data;

namespace Wavebreak.Game.Tests.Combat;

public sealed class UltimateTests
{
    // The knight casts the ultimate under test at three goblins standing at these distances ahead of it.
    private static DuelRig Duel(string ultimate, params float[] ahead)
    {
        // The ultimate and the three-goblin wave go into the design data before the stage is
        // launched, because the fighters are created from it.
        void Edit(DesignData d)
        {
            Designer.Set(d.Core.PlayerCharacters[0], "_ultimateConfig", d.Get<UltimateConfig>(ultimate));
            var goblin = d.Core.EnemyCharacters[0];
            Designer.Set(d.Get<TeamConfig>("waves/meadow-1"), "_characterConfigs", new[] { goblin, goblin, goblin });
        }
        var rig = new DuelRig(edit: Edit);
        rig.Freeze();
        rig.Place(rig.Hero, 0f);
        // Goblins without a given distance are parked far off: with two distances the third stands
        // at 42.
        for (var i = 0; i < rig.Enemies.Length; i++) rig.Place(rig.Enemies[i], i < ahead.Length ? ahead[i] : 40f + i);
        // A large reserve keeps ordinary strikes from emptying it and throwing the goblins out of
        // place.
        foreach (var e in rig.Enemies) e.CurrentData!.KnockBackHealth.Value = 1000f;
        return rig;
    }

    private static int Taken(CCharacter c) => c.DamageTaken.Value;

    [Fact]
    public void An_earthquake_hits_every_opponent_its_sphere_sweeps_once_each_and_drains_their_knock_back()
    {
        using var rig = Duel("ultimates/shield-quake", 1f, 3f, 6f);
        var attack = rig.Hero.CurrentData!.AttackDamage.Value;
        // Rounding comes before defence, and the order matters for the exact figure. An attack of
        // 30 would give 50 before defence.
        var each = CombatMath.AfterDefence(CombatMath.Round(attack / 0.6f), rig.Enemy.CurrentData!.PhysDefence.Value);

        rig.Hero.ActivateUltimate.Execute();

        Assert.Equal([each, each, 0], rig.Enemies.Select(Taken));
        // One drain of 100 takes 1000 to 900. A goblin swept twice would show 800, and the one at
        // 6 is out of reach.
        Assert.Equal([900f, 900f, 1000f], rig.Enemies.Select(e => e.CurrentData!.KnockBackHealth.Value));
        Assert.Contains("Ult cast from: knight", rig.Battle.Host.Log.Entries.Select(e => e.Text));
    }

    /// <summary>
    /// The last value is the index of the goblin that is hit. With -1 no index matches, so all
    /// three are expected to take 0.
    /// </summary>
    [Theory]
    [InlineData("the first opponent within reach", 1f, 3f, 0)]
    [InlineData("nobody within reach spends the charge for nothing", 2.5f, 3f, -1)]
    public void A_one_strike_hits_the_first_opponent_on_its_ray_within_its_range(string why, float first, float second, int hit)
    {
        using var rig = Duel("ultimates/skewer", first, second);
        rig.Hero.CurrentData!.UltimateCharge.Value = 100f;
        // The flag is set along with the charge so that both can be seen to be cleared by the
        // cast, even when it strikes nobody.
        rig.Hero.IsUltimateCharged.Value = true;
        var damage = CombatMath.AfterDefence(CombatMath.Round(3.5f * rig.Hero.CurrentData.AttackDamage.Value), rig.Enemy.CurrentData!.PhysDefence.Value);

        rig.Hero.ActivateUltimate.Execute();

        Assert.True(rig.Enemies.Select((e, i) => Taken(e) == (i == hit ? damage : 0)).All(x => x), why);
        Assert.Equal(0f, rig.Hero.CurrentData.UltimateCharge.Value);
        Assert.False(rig.Hero.IsUltimateCharged.Value);
    }

    [Fact]
    public void A_pyroblast_flies_to_the_first_opponent_and_bursts_there_with_its_knock_back()
    {
        using var rig = Duel("ultimates/pyroblast", 4f, 6f);
        var thrown = 0;
        rig.Enemies[0].TakeKnockBack.Subscribe(_ => thrown++);
        // Replaces the 1000 given by Duel, so the burst's knock-back empties it and throws this
        // goblin.
        rig.Enemies[0].CurrentData!.KnockBackHealth.Value = 1f;
        var damage = CombatMath.AfterDefence(CombatMath.Round(2.5f * rig.Hero.CurrentData!.AttackDamage.Value), rig.Enemy.CurrentData!.PhysDefence.Value);

        rig.Hero.ActivateUltimate.Execute();
        rig.Battle.Host.RunUntil(() => Taken(rig.Enemies[0]) > 0, 3f);
        // A second burst or throw would fall in this extra second. The goblin at 6 must still be
        // unhurt after it.
        rig.Battle.Host.RunFor(1f);

        Assert.Equal([damage, 0, 0], rig.Enemies.Select(Taken));
        Assert.Equal(1, thrown);
    }

    [Fact]
    public void A_piercing_arrow_hits_each_opponent_it_passes_once_and_is_returned_after_150_units()
    {
        using var rig = Duel("ultimates/piercing-shot", 2f, 4f, 6f);
        var arrow = rig.Battle.Host.Data.Get<UltimateConfig>("ultimates/piercing-shot").Data as PiercingArrowUltimateData;
        var pool = rig.Battle.Host.Resolve<Utils.Common.Modules.Pool.SPool>()!.SpawnPool;
        var damage = CombatMath.AfterDefence(CombatMath.Round(2f * rig.Hero.CurrentData!.AttackDamage.Value), rig.Enemy.CurrentData!.PhysDefence.Value);

        rig.Hero.ActivateUltimate.Execute();
        // The arrow is out of the pool as soon as the command returns, so waiting for the count to
        // fall to 0 can't end before the flight has begun.
        Assert.Equal(1, pool.CountSpawned(arrow!.ProjectilePrefab!));
        rig.Battle.Host.RunUntil(() => pool.CountSpawned(arrow.ProjectilePrefab!) == 0, 30f);

        // Equal single amounts show that the arrow went on after a hit and did not strike the same
        // goblin twice.
        Assert.Equal([damage, damage, damage], rig.Enemies.Select(Taken));
        // At about 12.5 units a second it covers 150 units in some 12 s; none of the goblins moved it.
        Assert.InRange(Time.time, 10f, 40f);
    }

    [Fact]
    public void A_ray_of_light_heals_the_first_wounded_ally_not_the_weakest_and_counts_the_whole_heal()
    {
        using var rig = new BattleRig(party: ["cleric", "knight", "archer", "lancer"]);
        rig.Launch(0);
        rig.Host.RunFrames(2);
        rig.Game.ActiveGameplay.Value = false;
        var heroes = rig.Heroes.ToArray();
        var cleric = heroes[0];
        // Whole-number arithmetic, so it multiplies before dividing: 10 percent of 155 gives 15,
        // whereas dividing 10 by 100 first would give 0.
        void Wound(CCharacter c, int percent) => c.CurrentData!.Health.Value = c.ModifiedProgressData!.Health.Value * percent / 100;
        Wound(heroes[1], 100);
        // The archer at 30 percent comes before the lancer at 10, so a choice by lowest health
        // would pick the wrong one and fail the test.
        Wound(heroes[2], 30);
        Wound(heroes[3], 10);
        var before = heroes.Select(h => h.CurrentData!.Health.Value).ToArray();
        var heal = CombatMath.Round(cleric.CurrentData!.HealAmount.Value / 1f);

        cleric.ActivateUltimate.Execute();

        // Health stops at the maximum, while HealingDone below must still grow by the uncapped
        // heal.
        var capped = Math.Min(before[2] + heal, heroes[2].ModifiedProgressData!.Health.Value);
        Assert.Equal([before[0], before[1], capped, before[3]], heroes.Select(h => h.CurrentData!.Health.Value));
        Assert.Equal(heal, cleric.HealingDone.Value);

        // Nobody wounded: the first living ally, here the cleric itself, and the heal still counts.
        foreach (var h in heroes) Wound(h, 100);
        cleric.ActivateUltimate.Execute();
        // The second cast finds everyone at full health and restores nothing, yet the total rises
        // by the whole heal again.
        Assert.Equal(2 * heal, cleric.HealingDone.Value);
    }
}

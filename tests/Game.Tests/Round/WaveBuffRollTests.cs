/*
 * Pins down how SWorld.RollWaveBuffs fills the three offers from a wave's pool and the battle
 * points at hand. Each test creates a headless host, builds a bare world through WorldWith, rolls
 * once and reads RolledWaveBuffs. A pool below three gives an error and no offers, a pool of
 * exactly three is passed through, and a larger one is drawn from at random. The seeded tests
 * repeat the draw over several seeds, because their rules must hold whatever the random source
 * yields.
 */
using Client.Base;
using Client.Base.AppServices;
using Client.Base.Configs;
using Wavebreak.Engine.Loop;
using Wavebreak.Engine.Objects;

namespace Wavebreak.Game.Tests.Round;

public sealed class WaveBuffRollTests
{
    [Theory]
    [InlineData(0)]
    [InlineData(2)]
    public void A_pool_of_two_or_fewer_offers_nothing_and_says_so(int poolSize)
    {
        using var host = EngineHost.CreateHeadless();
        var world = WorldWith(points: 500, Buffs(poolSize));

        world.RollWaveBuffs();

        Assert.Empty(world.RolledWaveBuffs);
        Assert.Contains(host.Log.Errors, e => e == "Not enough buffs in config!");
    }

    [Fact]
    public void A_pool_of_three_is_offered_in_its_order_whatever_it_costs()
    {
        using var host = EngineHost.CreateHeadless();
        // With 10 points "a" and "c" are out of reach, yet both must be offered: when the pool
        // just fills the three places, neither cost nor chance plays a part.
        var pool = new[] { Buff("a", 900), Buff("b", 0), Buff("c", 40) };
        var world = WorldWith(points: 10, pool);

        world.RollWaveBuffs();

        Assert.Equal(pool, world.RolledWaveBuffs);
    }

    // 0.3f × 100 is 30.000002 in single precision, so the 30 is just outside the middle band.
    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    [InlineData(4)]
    [InlineData(5)]
    [InlineData(6)]
    [InlineData(7)]
    [InlineData(8)]
    public void With_100_points_the_first_offer_is_the_50_and_the_rest_are_affordable_and_of_two_types(int seed)
    {
        using var host = EngineHost.CreateHeadless(new EngineHostOptions { Seed = seed });
        // h50 must lead for all eight seeds. c150 costs more than the 100 points, so the other two
        // offers come from h20, d30 and d60. As their types must differ, h20 is always one of
        // them, paired with d30 or d60.
        var world = WorldWith(points: 100,
            Buff("h20", 20, BuffType.Health), Buff("d30", 30, BuffType.Damage), Buff("h50", 50, BuffType.Health),
            Buff("d60", 60, BuffType.Damage), Buff("c150", 150, BuffType.Critical));

        world.RollWaveBuffs();

        var offers = world.RolledWaveBuffs;
        Assert.Equal(3, offers.Count);
        Assert.Equal("h50", offers[0].ID);
        Assert.DoesNotContain(offers, b => b.ID == "c150");
        Assert.NotEqual(offers[1].BuffType, offers[2].BuffType);
        Assert.Equal(3, offers.Distinct().Count());
    }

    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    [InlineData(4)]
    public void Without_points_a_free_buff_leads_and_the_rest_come_from_the_whole_pool(int seed)
    {
        using var host = EngineHost.CreateHeadless(new EngineHostOptions { Seed = seed });
        // Only "free" can be paid for with 0 points. Three distinct offers therefore need two of
        // x, y and z, which shows that the later places ignore the cost here.
        var world = WorldWith(points: 0, Buff("free", 0), Buff("x", 10), Buff("y", 20), Buff("z", 30));

        world.RollWaveBuffs();

        var offers = world.RolledWaveBuffs;
        Assert.Equal(3, offers.Count);
        Assert.Equal("free", offers[0].ID);
        Assert.Equal(3, offers.Distinct().Count());
    }

    [Fact]
    public void A_buff_listed_twice_can_be_offered_twice()
    {
        using var host = EngineHost.CreateHeadless();
        var twice = Buff("twice", 500);
        // Four entries but only two different buffs, so three offers cannot all differ. "x" is
        // listed once and can fill one place, which leaves at least two for "twice".
        var world = WorldWith(points: 0, twice, twice, Buff("x", 500), twice);

        world.RollWaveBuffs();

        Assert.Equal(3, world.RolledWaveBuffs.Count);
        Assert.True(world.RolledWaveBuffs.Count(b => b == twice) >= 2);
    }

    // A bare world: the roll reads only the stage, the wave, the points and the host's random source.
    private static SWorld WorldWith(int points, params WaveBuffConfig[] pool)
    {
        // The configs are nested by setting their private fields by name, so renaming one of those
        // fields breaks this helper. The stage gets a single enemy team, which makes the given
        // pool that of its only wave.
        var collection = new WaveBuffCollectionConfig().Set("_waveBuffConfigs", pool.ToList());
        var wave = new TeamConfig().Set("_waveBuffCollection", collection);
        var stage = new StageConfig().Set("_enemyTeams", new[] { wave });
        var world = new GameObject("World").AddComponent<SWorld>();
        world.CurrentStageConfig.Value = stage;
        world.CurrentBattlePoints.Value = points;
        return world;
    }

    /// <summary>
    /// The buffs are all free and get the ids b0, b1 and so on. A count of 0 gives an empty pool.
    /// </summary>
    private static WaveBuffConfig[] Buffs(int count) => Enumerable.Range(0, count).Select(i => Buff("b" + i, 0)).ToArray();

    private static WaveBuffConfig Buff(string id, int cost, BuffType type = BuffType.Health) =>
        new WaveBuffConfig().Set("_id", id).Set("_cost", cost).Set("_buffType", type);
}

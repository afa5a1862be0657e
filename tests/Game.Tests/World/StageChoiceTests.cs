/*
 * Checks how SWorld.StageIndex turns a selected index into a stage index under each completion
 * rule. Levels supplies the shared setup, ten stages and the interval 5 to 9, so indices 0 to 9
 * are inside the list and 10 is the first one past it. The looping rules are compared with exact
 * results, the random ones by the set of stages they draw.
 */
using Client.Base.AppServices;
using Client.Base.Configs;
using Utils.Common;
using Wavebreak.Game.Tests.AppServices;

namespace Wavebreak.Game.Tests.World;

/// <summary>Which stage a selected index loads, past the end of a list of ten.</summary>
public sealed class StageChoiceTests
{
    /// <summary>
    /// LoopAll wraps over all ten stages, so 23 gives 3. LoopInterval stays within 5 to 9 once past
    /// the end: 10 gives 5, 14 gives 9 and 15 starts again at 5.
    /// </summary>
    [Theory]
    [InlineData(LevelsConfig.OnAllCompletedChoose.LoopAll, 3, 3)]
    [InlineData(LevelsConfig.OnAllCompletedChoose.LoopAll, 10, 0)]
    [InlineData(LevelsConfig.OnAllCompletedChoose.LoopAll, 23, 3)]
    [InlineData(LevelsConfig.OnAllCompletedChoose.LoopInterval, 9, 9)]
    [InlineData(LevelsConfig.OnAllCompletedChoose.LoopInterval, 10, 5)]
    [InlineData(LevelsConfig.OnAllCompletedChoose.LoopInterval, 14, 9)]
    [InlineData(LevelsConfig.OnAllCompletedChoose.LoopInterval, 15, 5)]
    [InlineData(LevelsConfig.OnAllCompletedChoose.RandomFromAll, 4, 4)]
    [InlineData(LevelsConfig.OnAllCompletedChoose.RandomFromInterval, 0, 0)]
    public void Looping_rules_and_indices_inside_the_list(LevelsConfig.OnAllCompletedChoose rule, int selected, int stage)
    {
        using var scene = new ServiceScene();

        Assert.Equal(stage, SWorld.StageIndex(Levels(rule), selected));
    }

    [Theory]
    [InlineData(LevelsConfig.OnAllCompletedChoose.RandomFromAll, 0, 9)]
    [InlineData(LevelsConfig.OnAllCompletedChoose.RandomFromInterval, 5, 9)]
    public void Random_rules_can_give_every_stage_of_their_range_and_no_other(LevelsConfig.OnAllCompletedChoose rule, int first, int last)
    {
        using var scene = new ServiceScene();
        var levels = Levels(rule);

        // Each index from 10 to 409 is past the end, so each call draws. The set drops repeats,
        // and 400 draws over at most ten stages make a missing stage very unlikely.
        var drawn = Enumerable.Range(0, 400).Select(i => SWorld.StageIndex(levels, 10 + i)).ToHashSet();

        Assert.Equal(Enumerable.Range(first, last - first + 1), drawn.Order());
    }

    [Fact]
    public void A_negative_index_logs_and_raises()
    {
        using var scene = new ServiceScene();

        Assert.Throws<IndexOutOfRangeException>(() => SWorld.StageIndex(Levels(LevelsConfig.OnAllCompletedChoose.LoopAll), -1));
        Assert.Equal(["[SWorld] Level index is less than 0!"], scene.Host.Log.Errors);
    }

    [Fact]
    public void A_rule_outside_the_four_raises_past_the_end_only()
    {
        using var scene = new ServiceScene();
        var levels = Levels((LevelsConfig.OnAllCompletedChoose)7);

        // Index 2 is inside the list, so the unknown rule does no harm; index 10 needs the rule
        // and raises.
        Assert.Equal(2, SWorld.StageIndex(levels, 2));
        Assert.Throws<ArgumentOutOfRangeException>(() => SWorld.StageIndex(levels, 10));
    }

    private static LevelsConfig Levels(LevelsConfig.OnAllCompletedChoose rule)
    {
        var levels = TestAssets.Levels(stages: 10);
        levels.whenAllLevelsCompletedChoose = rule;
        // Both ends count: the tests expect stage 5 and stage 9 to be reachable.
        levels.interval = new Int2(5, 9);
        return levels;
    }
}

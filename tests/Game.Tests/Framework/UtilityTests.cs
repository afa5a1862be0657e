/*
 * Checks small helpers that stand apart from the framework: range mapping, set tests, list
 * walking, the text form of Int2 and awaiting a TimeSpan. Two namespaces offer extension classes
 * with the same names, so the tests call them by class or full name to choose which one is meant.
 */
using Nivaro.Extensions;
using Utils.Common;
using Utils.Common.Extensions;
using Utils.Common.Misc;
using Wavebreak.Engine.Loop;
using Wavebreak.Engine.Objects;
using IEnumerableForEach = Nivaro.Extensions.IEnumerableExtension;

namespace Wavebreak.Game.Tests.Framework;

public sealed class UtilityTests
{
    [Theory]
    [InlineData(5f, 0f, 10f, 0f, 1f, 0.5f)]
    [InlineData(-1f, 0f, 10f, 0f, 1f, 0f)]
    [InlineData(11f, 0f, 10f, 0f, 1f, 1f)]
    [InlineData(0.5f, 0f, 1f, 1f, 0f, 1f)]
    [InlineData(0.9f, 0f, 1f, 1f, 0f, 1f)]
    [InlineData(2f, 3f, 3f, 0f, 1f, 0f)]
    [InlineData(4f, 3f, 3f, 0f, 1f, 1f)]
    [InlineData(3f, 3f, 3f, 0f, 1f, float.NaN)]
    public void Remap_maps_linearly_and_clamps_testing_the_lower_bound_first(float val, float from1, float to1, float from2, float to2, float expected)
    {
        Assert.Equal(expected, U.Math.Remap(val, from1, to1, from2, to2));
    }

    [Theory]
    [InlineData(new int[0], true, false)]
    [InlineData(new[] { 2 }, true, true)]
    [InlineData(new[] { 2, 9 }, false, true)]
    [InlineData(new[] { 8, 9 }, false, false)]
    public void Containment_tests_of_a_source_against_a_target(int[] target, bool all, bool any)
    {
        var source = new HashSet<int> { 1, 2, 3 };

        // An empty target is contained in full yet shares no item, hence true and false. For { 2,
        // 9 } the 2 matches and the 9 does not, which swaps the answers.
        Assert.Equal(all, source.ContainsAllItems(target));
        Assert.Equal(any, source.ContainsAnyItems(target));
    }

    [Fact]
    public void The_list_walk_visits_what_is_appended_meanwhile_the_sequence_walk_fails()
    {
        var list = new List<int> { 1, 2 };
        var visited = new List<int>();

        // Visiting 1 appends 3 and visiting 2 appends 4; neither of those appends more, so the
        // walk ends. The sequence walk uses the list's enumerator, which throws once the list has
        // changed under it.
        IListExtension.ForEach(list, i =>
        {
            visited.Add(i);
            if (i < 3) list.Add(i + 2);
        });

        Assert.Equal([1, 2, 3, 4], visited);
        Assert.Throws<InvalidOperationException>(() => IEnumerableForEach.ForEach(list, _ => list.Add(0)));
    }

    [Fact]
    public void Int2_writes_itself_in_rich_text()
    {
        Assert.Equal("(<color=red><b>1</b></color>:<color=#00db03><b>1</b></color>)", Int2.one.ToString());
        Assert.Equal((1, 0), (Int2.right.x, Int2.right.y));
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void An_awaited_tick_made_during_a_frame_completes_on_a_later_frame_and_never_while_time_stands(bool common)
    {
        using var host = EngineHost.CreateHeadless();
        System.Runtime.CompilerServices.TaskAwaiter? awaiter = null;
        var probe = new GameObject("Probe").AddComponent<Probe>();
        // The awaiter is created once, in the first Update, so that it begins in the middle of a
        // frame. That same frame must not complete it.
        probe.OnUpdate = () => awaiter ??= common
            ? Utils.Common.Extensions.TimeSpanExtension.GetAwaiter(TimeSpan.FromTicks(1))
            : Nivaro.Extensions.TimeSpanExtension.GetAwaiter(TimeSpan.FromTicks(1));

        host.RunFrame();
        Assert.False(awaiter!.Value.IsCompleted);

        // No game time passes in these five frames, so even a single tick has not elapsed.
        Time.timeScale = 0f;
        host.RunFrames(5);
        Assert.False(awaiter.Value.IsCompleted);

        Time.timeScale = 1f;
        host.RunFrame();
        Assert.True(awaiter.Value.IsCompleted);
    }

    private sealed class Probe : Behaviour
    {
        public Action? OnUpdate { get; set; }

        protected override void Update() => OnUpdate?.Invoke();
    }
}

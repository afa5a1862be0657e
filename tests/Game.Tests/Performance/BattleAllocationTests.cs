namespace Wavebreak.Game.Tests.Performance;

[Collection(AllocationChecks.Name)]
public sealed class BattleAllocationTests
{
    private const int Window = 300;

    // Pools still grow now and then when more effects than ever before play at once; a window between two
    // such growths shows what a frame of blows, shots, flashes, sounds and ultimates costs: nothing.
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Once_warm_a_steady_battle_has_stretches_of_frames_that_allocate_nothing(bool hud)
    {
        using var battle = new SteadyBattle(hud);
        battle.Host.RunFor(40f);

        var windows = new List<(long Bytes, long Damage, int Casts)>();
        for (var i = 0; i < 12; i++)
        {
            battle.ForgetRecords();
            var damage = battle.DamageDone;
            var before = GC.GetAllocatedBytesForCurrentThread();
            battle.Host.RunFrames(Window);
            var bytes = GC.GetAllocatedBytesForCurrentThread() - before;
            var casts = battle.Host.Log.Entries.Count(e => e.Text.StartsWith("Ult cast from: ", StringComparison.Ordinal));
            windows.Add((bytes, battle.DamageDone - damage, casts));
        }

        Assert.All(windows, w => Assert.True(w.Damage > 0, "the battle stood still"));
        Assert.True(windows.Exists(w => w.Bytes == 0 && w.Casts > 0), "bytes and casts per window: " + string.Join(", ", windows.Select(w => $"{w.Bytes} B {w.Casts}")));
    }
}

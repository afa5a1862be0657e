using Client.Base.AppServices;
using Xunit.Abstractions;

namespace Wavebreak.Game.Tests.Combat;

/// <summary>
/// Every default stage fought headless on a fixed seed by the party a player would have by then, casting
/// ultimates by itself: who wins, how long it lasts in game time, how many ultimates were cast.
/// </summary>
public sealed class BattleTable(ITestOutputHelper output)
{
    [Theory]
    [InlineData(-1)]
    [InlineData(0)]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    [InlineData(4)]
    [InlineData(5)]
    public void A_player_wins_every_stage_in_a_sensible_time(int stage)
    {
        using var probe = new BattleRig();
        var party = PlayerProgress.Before(probe.Host.Data, stage);
        probe.Dispose();
        using var rig = new BattleRig(party: [.. party.Select(p => p.Id)]);
        rig.SetLevels(party);
        rig.Host.Resolve<SPrefs>()!.AutoCast.Value = true;

        rig.Launch(stage);
        var seconds = rig.Fight(300f);

        var id = rig.World.CurrentStageConfig.Value!.ID;
        output.WriteLine($"| {id} | {string.Join(" ", party.Select(p => $"{p.Id}{p.Level}"))} | {(rig.Finished == true ? "party" : rig.Finished == false ? "enemies" : "none")} | {seconds:F1} s | {rig.UltimatesCast} |");
        foreach (var p in rig.Pauses) output.WriteLine(p);
        Assert.True(rig.Finished, $"{id}: the party should win");
        Assert.InRange(seconds, 20f, 240f);
    }
}

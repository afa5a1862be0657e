/*
 * Fights one stage with the party that PlayerProgress works out for it, once per seed, and judges
 * the results together at the end. Bad battles are collected instead of asserted at once, so one
 * failing seed does not hide the others. A summary line with the shortest, median and longest time
 * is written before the assertion.
 */
using System.Globalization;
using Client.Base.AppServices;
using Xunit.Abstractions;

namespace Wavebreak.Game.Tests.Combat;

/// <summary>
/// The party a player would have before each stage, fought on several seeds and speeds with the ultimates
/// cast by themselves: a battle is won, and lasts neither under 20 s nor over 4 minutes of game time.
/// </summary>
public sealed class PaceSweep(ITestOutputHelper output)
{
    public static TheoryData<int> Stages => [-1, 0, 1, 2, 3, 4, 5];

    [Theory]
    [MemberData(nameof(Stages))]
    public void A_player_party_wins_in_a_sensible_time_on_every_seed(int stage)
    {
        // When a variable is unset or not a number its value is 1, so a plain run fights seed 1
        // alone. A count of 5 starting at 10 fights seeds 10 to 14.
        var seeds = int.TryParse(Environment.GetEnvironmentVariable("WAVEBREAK_SWEEP_SEEDS"), out var n) ? n : 1;
        var first = int.TryParse(Environment.GetEnvironmentVariable("WAVEBREAK_SWEEP_FIRST"), out var f) ? f : 1;
        (string Id, int Level)[] party;
        // The probe rig is only needed for its design data and is disposed before the first battle
        // rig is built.
        using (var probe = new BattleRig()) party = PlayerProgress.Before(probe.Host.Data, stage);
        var faults = new List<string>();
        var times = new List<float>();
        for (var seed = first; seed < first + seeds; seed++)
        {
            using var rig = new BattleRig(party: [.. party.Select(p => p.Id)], seed: seed);
            rig.SetLevels(party);
            var prefs = rig.Host.Resolve<SPrefs>()!;
            prefs.AutoCast.Value = true;
            // The remainder keeps the index within the list and walks through the speeds: with
            // three of them, seeds 1, 2 and 3 use 1, 2 and 0.
            prefs.GameSpeed.Value = seed % rig.Host.Data.Core.GameSpeeds.Count;
            rig.Launch(stage);
            // The limit lies above the 240 s that counts as a fault, so a battle that is merely
            // too slow still gets its real time reported.
            var seconds = rig.Fight(300f);
            var line = string.Create(CultureInfo.InvariantCulture,
                $"{rig.World.CurrentStageConfig.Value!.ID} seed {seed} speed {prefs.GameSpeed.Value}: {rig.Finished switch { true => "party", false => "enemies", null => "none" }} in {seconds:F1} s, {rig.UltimatesCast} ultimates");
            output.WriteLine(line);
            times.Add(seconds);
            if (rig.Finished != true || seconds < 20f || seconds > 240f) faults.Add(line);
        }
        times.Sort();
        output.WriteLine(string.Create(CultureInfo.InvariantCulture,
            $"{string.Join(" ", party.Select(p => $"{p.Id}{p.Level}"))}: min {times[0]:F1} median {times[times.Count / 2]:F1} max {times[^1]:F1} s"));
        Assert.True(faults.Count == 0, string.Join("\n", faults));
    }
}

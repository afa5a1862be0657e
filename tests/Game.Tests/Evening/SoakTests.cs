/*
 * Plays stage after stage in one game session through Player and checks, back in the lobby after
 * each, that nothing has piled up. The error log must be empty, and the frame callbacks must
 * number what they did before the first stage. From the third stage on, the heap is also held
 * against the first reading taken there. The collection switches parallel running off because
 * GC.GetTotalMemory counts the whole process.
 */
using System.Globalization;
using Wavebreak.Engine.Objects;
using Xunit.Abstractions;

namespace Wavebreak.Game.Tests.Evening;

/// <summary>Alone, so that the memory it reads is its own.</summary>
[CollectionDefinition(nameof(SoakTests), DisableParallelization = true)]
public sealed class SoakCollection;

/// <summary>
/// Stage after stage of random but legal input. WAVEBREAK_SOAK_STAGES sets how many (CI's window check runs
/// 200); the ordinary test run plays a few.
/// </summary>
[Collection(nameof(SoakTests))]
public sealed class SoakTests(ITestOutputHelper output)
{
    private const int DefaultStages = 6;
    /// <summary>
    /// 16 &lt;&lt; 20 is 16,777,216 bytes, the growth allowed over the reading after stage 3.
    /// </summary>
    private const long MemorySlackBytes = 16L << 20;

    [Fact]
    public void Stage_after_stage_of_random_input_ends_every_round_logs_no_error_and_leaves_nothing_behind()
    {
        // Unset or unreadable text gives 6. A 0 does parse, so the loop is skipped and the summary
        // prints a heap of 0.
        var stages = int.TryParse(Environment.GetEnvironmentVariable("WAVEBREAK_SOAK_STAGES"), NumberStyles.Integer, CultureInfo.InvariantCulture, out var n) ? n : DefaultStages;
        using var player = new Player(seed: 23, edit: d => d.Core.Set("_skipTutorial", true));
        player.ToLobby();
        // Taken in the lobby, as the later counts are, so that both sides of the comparison come
        // from the same screen.
        var subscriptions = player.FrameSubscriptions;
        long? memory = null;
        var peak = 0L;
        var won = 0;

        for (var stage = 1; stage <= stages; stage++)
        {
            if (player.Roll(3) == 0) player.SummonWhileGemsAllow();
            if (player.Roll(3) == 0) player.BuyUpgradeWhenCoinsAllow();
            if (player.Roll(3) == 0) player.LevelHeroesWhileCoinsAllow();
            player.LaunchSomeOpenStage();
            bool retried;
            do
            {
                player.ShuffleParty();
                var victory = player.FightAtRandom(maxSeconds: 900f, quitOnce: player.Roll(5) == 0);
                if (victory == true) won++;
                // A null outcome is neither counted as a win nor taken to LeaveResults, and it
                // ends the loop. Only a true from LeaveResults plays another round of the same
                // stage.
                retried = victory is { } result && player.LeaveResults(result);
            }
            while (retried);

            player.ToLobby();
            Assert.Empty(player.Host.Log.Errors);
            Assert.True(subscriptions == player.FrameSubscriptions, $"after stage {stage} {player.FrameSubscriptions} frame callbacks wait, against {subscriptions} before the first");
            // The pools grow to the largest battle seen; from the third stage on the heap may only wobble.
            if (stage < 3) continue;
            var now = GC.GetTotalMemory(forceFullCollection: true);
            // Set once, at stage 3, so slow growth adds up against a fixed base. A run of fewer
            // than three stages never gets here.
            memory ??= now;
            peak = Math.Max(peak, now);
            Assert.True(now < memory + MemorySlackBytes, $"after stage {stage} the heap holds {now >> 20} MB, against {memory >> 20} MB after the third");
        }

        output.WriteLine($"{stages} stages, {player.Rounds} rounds, {won} won, {player.Restarts} restarts mid-battle, stage {player.Data.LastOpenedStage.Value} open, " +
            $"{player.Summons} summons, {player.LevelUps} level-ups, {player.Upgrades} upgrades, heap {(memory ?? 0) >> 20}-{peak >> 20} MB, {subscriptions} frame callbacks");
    }
}

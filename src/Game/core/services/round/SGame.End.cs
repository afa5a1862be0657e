/*
 * Closes a round and reports its start and finish to the log and to analytics. The round's rules
 * start EndRound through Forget, without awaiting it. It runs straight through the report, the win
 * and loss counts and the stage unlock up to the result delay, and only afterwards announces the
 * end, turns input off and shows the results.
 */
using System.Globalization;
using Wavebreak.Engine.Analytics;
using Wavebreak.Engine.Async;
using Wavebreak.Engine.Logging;

namespace Client.Base.AppServices;

public sealed partial class SGame
{
    // Everything up to the result delay runs inside the death rule that ended the round.
    private async Task EndRound(bool victory)
    {
        // Drops the round's subscriptions first, so a death, a win or lose condition or a change
        // of WavePause that follows cannot end the same round again. OnEnemiesDefeated relies on
        // this when it sets WavePause after starting the end.
        _roundDisposables.Clear();
        RoundVictoryResult.Value = victory;
        ReportGameFinished(victory);
        var data = _data!;
        if (victory)
        {
            data.LooseStreak.Value = 0;
            data.TotalWins.Value += 1;
        }
        else
        {
            data.LooseStreak.Value += 1;
            data.TotalLosses.Value += 1;
        }

        // KeepRunningStage saves only while this is true. With it off, quitting during the result
        // delay does not set HasStageProgress again after it is cleared below.
        ActiveGameplay.Value = false;
        TeamSelection.Value = false;
        data.HasStageProgress.Value = false;
        var world = _world!;
        // Only a win on the newest opened stage opens another: with LastOpenedStage at 3, winning
        // stage 3 makes it 4, and winning stage 2 again changes nothing.
        if (victory && !IsTutorialStage() && data.LastOpenedStage.Value == world.SelectedStage.Value)
            data.LastOpenedStage.Value += 1;

        await FinishGameplay(victory);
        OnRoundFinished.Execute(victory);
        _input!.IsEnabled.Value = false;
        ShowResults();
    }

    // Game time: a faster game speed shortens the wait.
    private Task FinishGameplay(bool victory)
    {
        var core = _config!.Core;
        return Awaitable.Delay(victory ? core.WinScreenDelay : core.LooseScreenDelay);
    }

    private void ReportGameStarted()
    {
        // CurrentWave counts from 0, so the first wave is reported as wave1.
        var wave = _world!.CurrentWave + 1;
        string level;
        if (IsTutorialStage())
        {
            Log.Info(string.Format(CultureInfo.InvariantCulture, "OnGameStarted: stage0, wave{0}", wave));
            level = "stage0";
        }
        else
        {
            var p = StagePosition();
            Log.Info(string.Format(CultureInfo.InvariantCulture, "OnGameStarted: stage{0}, wave{1}", p, wave));
            level = Dimension("stage", p);
        }

        AnalyticsReporter.Current.GameStarted(level, Dimension("wave", wave));
    }

    /// <summary>
    /// Called before EndRound's first await, so the points and the wave are still those of the
    /// round just fought.
    /// </summary>
    private void ReportGameFinished(bool victory)
    {
        var world = _world!;
        var points = world.CurrentBattlePoints.Value;
        var wave = world.CurrentWave;
        string level;
        if (IsTutorialStage())
        {
            Log.Info(string.Format(CultureInfo.InvariantCulture, "OnGameFinished:{0}, {1}, stage0, wave{2}", victory, points, wave));
            level = "stage0";
        }
        else
        {
            var p = StagePosition();
            Log.Info(string.Format(CultureInfo.InvariantCulture, "OnGameFinished:{0}, {1}, stage{2}, wave{3}", victory, points, p, wave));
            level = Dimension("stage", p);
        }

        AnalyticsReporter.Current.GameFinished(victory, points, level, Dimension("wave", wave));
    }

    /// <summary>
    /// Compares by reference: only the very object held by the levels asset counts, not an equal
    /// copy. With no current stage or no levels the answer is false.
    /// </summary>
    private bool IsTutorialStage()
    {
        var stage = _world!.CurrentStageConfig.Value;
        return stage is not null && ReferenceEquals(stage, _config!.Levels?.TutorialStage);
    }

    /// <summary>The stage's place in the list as analytics counts it: from 2, and 1 for a stage not in the list.</summary>
    internal int StagePosition()
    {
        var stage = _world!.CurrentStageConfig.Value;
        var stages = _config!.Levels?.Stages;
        // No current stage and no stage list give -1 as well, the same as a stage that is not
        // found, so all three end up as 1.
        var index = stage is null || stages is null ? -1 : stages.IndexOf(stage);
        return index + 2;
    }

    /// <summary>
    /// The invariant culture keeps the names the same whatever the player's locale.
    /// </summary>
    private static string Dimension(string name, int value) => name + value.ToString(CultureInfo.InvariantCulture);

    /// <summary>
    /// Logs the failure of a task that nobody awaits, which would otherwise go unnoticed. A
    /// finished task is handled at once; for a running one a continuation fires only on a fault, on
    /// the thread that completes it. Cancellation is not logged.
    /// </summary>
    private static void Forget(Task task)
    {
        if (task.IsCompleted)
        {
            if (task.IsFaulted) Log.Exception(task.Exception!);
            return;
        }

        task.ContinueWith(static t => Log.Exception(t.Exception!), CancellationToken.None,
            TaskContinuationOptions.OnlyOnFaulted | TaskContinuationOptions.ExecuteSynchronously, TaskScheduler.Default);
    }
}

/*
 * Runs the buff choice between two waves. RollWaveBuffs fills RolledWaveBuffs with offers, and
 * OnWaveItemSelected reads the player's answer as an index into that list, so a roll must come
 * before a choice. An affordable buff is recorded, reported, applied and paid for, and
 * LaunchNextWave then ends the pause and spawns the next enemy team.
 */
using System.Globalization;
using Client.Base.Configs;
using Wavebreak.Engine.Analytics;
using Wavebreak.Engine.Logging;
using Wavebreak.Engine.Loop;

namespace Client.Base.AppServices;

public sealed partial class SWorld
{
    private const int OfferCount = 3;

    /// <summary>Draws the offers of the buff choice from the current wave's collection.</summary>
    public void RollWaveBuffs()
    {
        RolledWaveBuffs.Clear();
        // A copy, because TakeOffer removes each drawn buff and the configured collection must
        // stay whole.
        var pool = new List<WaveBuffConfig>(CurrentWaveBuffPool());
        var points = CurrentBattlePoints.Value;
        if (pool.Count < OfferCount)
        {
            Log.Error("Not enough buffs in config!");
            return;
        }

        // With exactly three there is nothing to draw: all are offered in configured order,
        // whatever they cost.
        if (pool.Count == OfferCount)
        {
            RolledWaveBuffs.AddRange(pool);
            return;
        }

        // One offer priced for the points at hand, when there is one; the rest spread over buff types.
        var low = 0.3f * points;
        var high = 0.5f * points;
        // With 100 points this picks buffs costing roughly 30 to 50, so one at 40 qualifies.
        var mid = pool.FindAll(b => low <= b.Cost && b.Cost <= high);
        if (mid.Count > 0) TakeOffer(pool, mid);

        var usedTypes = new HashSet<BuffType>();
        while (RolledWaveBuffs.Count < OfferCount)
        {
            var candidates = pool.FindAll(b => b.Cost <= points && !usedTypes.Contains(b.BuffType));
            // The conditions loosen in turn: affordable with an unused type, then affordable, then
            // anything left. The pool started with at least four buffs, so the last step always
            // finds one.
            if (candidates.Count == 0) candidates = pool.FindAll(b => b.Cost <= points);
            if (candidates.Count == 0) candidates = [.. pool];
            usedTypes.Add(TakeOffer(pool, candidates).BuffType);
        }
    }

    private WaveBuffConfig TakeOffer(List<WaveBuffConfig> pool, List<WaveBuffConfig> candidates)
    {
        var offer = candidates[RandomSource.Range(0, candidates.Count)];
        RolledWaveBuffs.Add(offer);
        pool.Remove(offer);
        return offer;
    }

    private IReadOnlyList<WaveBuffConfig> CurrentWaveBuffPool() =>
        CurrentStageConfig.Value!.EnemyTeams[CurrentWave].WaveBuffCollection?.WaveBuffConfigs ?? [];

    partial void OnWaveItemSelected(int index)
    {
        if (index < 0)
        {
            LaunchNextWave();
            return;
        }

        var buff = RolledWaveBuffs[index];
        // Returns without launching, so the pause holds and another choice can follow.
        if (CurrentBattlePoints.Value < buff.Cost) return;
        SelectedWaveBuffs.Add(buff);
        var name = "ChoseBuff:" + buff.ID;
        Log.Info(name);
        // The offset makes the tutorial, at position -1, "stage1" and the first listed stage
        // "stage2".
        AnalyticsReporter.Current.PowerUpUsed(name, "stage" + Format(StageListPosition() + 2), "wave" + Format(CurrentWave));
        ApplyBuffs(buff);
        CurrentBattlePoints.Value -= buff.Cost;
        LaunchNextWave();
    }

    /// <summary>Ends the pause; spawns the next wave unless enemies of this one still stand.</summary>
    private void LaunchNextWave()
    {
        // Checked before the pause ends, since that write runs its subscribers at once.
        var alive = SpawnedCharacters.Exists(c => c.TeamType == TeamType.Enemy && !c.IsDead.Value);
        WavePause.Value = false;
        if (alive) return;

        var teams = CurrentStageConfig.Value!.EnemyTeams;
        Log.Info(string.Format(CultureInfo.InvariantCulture, "Total enemy teams: {0} currentWave: {1} ", teams.Count - 1, CurrentWave + 1));
        var enemyPoints = EnemySpawnPoints();
        // From wave 0 this moves to 1 and spawns the second team, so the stage must still have a
        // team at the new index.
        CurrentWave += 1;
        SpawnTeamCharacters([.. teams[CurrentWave].CharacterConfigs], enemyPoints, TeamType.Enemy, resetSpawnPointSelection: false);
    }

    // A stage missing from the list, the tutorial's, counts as position −1.
    private int StageListPosition()
    {
        var stage = CurrentStageConfig.Value;
        return stage is null ? -1 : _levelsConfig.Stages.IndexOf(stage);
    }

    private static string Format(int value) => value.ToString(CultureInfo.InvariantCulture);
}

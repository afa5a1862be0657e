/*
 * Plays one stage from launch to victory and checks the state after each step. The waves run in
 * order: a clear pauses the game and rolls offers, a choice (0 buys, -1 skips) starts the next
 * wave, and the third clear ends the round. The assertions build on the state left by the step
 * before, so the steps cannot be reordered. The subscriptions at the start count wave clears and
 * round ends over the whole run.
 */
using Client.Base;
using Client.Base.AppServices;
using Client.Base.Configs;
using Client.Gui;
using R3;
using Wavebreak.Engine.Analytics;
using Wavebreak.Engine.Objects;

namespace Wavebreak.Game.Tests.Round;

public sealed class RoundTimelineTests
{
    // Meadow: three waves (two goblins of 25 points, then three, then three). Vigor is the only buff of the
    // 15-25 band that 50 points open, so the first offer after wave 0 is always Vigor.
    private static void OnlyVigorInTheMiddle(Wavebreak.Game.Content.Data.DesignData d)
    {
        // At 40 these two leave the 15-25 band, with Vigor alone in it.
        d.Get<WaveBuffConfig>("buffs/swift-feet").Set("_cost", 40);
        d.Get<WaveBuffConfig>("buffs/blessing").Set("_cost", 40);
    }

    [Fact]
    public void A_stage_played_wave_by_wave_to_victory()
    {
        using var rig = RoundRig.Boot(edit: OnlyVigorInTheMiddle);
        var game = rig.Game;
        var world = rig.World;
        var cleared = 0;
        var finished = new List<bool>();
        using var _ = game.WaveDefeated.Subscribe(_ => cleared++);
        using var __ = game.OnRoundFinished.Subscribe(finished.Add);

        rig.Prefs.GameSpeed.Value = 2;
        rig.LoadAndLaunch(0);
        Assert.True(game.ActiveGameplay.Value);
        Assert.False(game.TeamSelection.Value);
        // Both sides are at full health: 1 / (1 + 1).
        Assert.Equal(0.5f, game.GameProgress.Value);
        var gui = rig.Host.Resolve<SGui>()!;
        Assert.NotNull(gui.TryGet<MainScreen>());
        Assert.Null(gui.TryGet<BotPanel>());
        Assert.Null(gui.TryGet<TopPanel>());
        Assert.True(rig.Host.Log.Contains("OnGameStarted: stage2, wave1"));
        Assert.Contains(AnalyticsEvent.GameStarted("stage2", "wave1"), rig.Host.Analytics.Events);

        var hero = rig.Living(TeamType.Player)[0];
        var maxHealth = hero.ModifiedProgressData!.Health.Value;
        rig.KillAll(TeamType.Enemy);

        Assert.Equal(1, cleared);
        Assert.True(world.WavePause.Value);
        // The enemy ratio is 0 now, so the share is 1 / (1 + 0).
        Assert.Equal(1f, game.GameProgress.Value);
        Assert.Equal(30, world.CurrentBattlePoints.Value);
        Assert.Equal(3, world.RolledWaveBuffs.Count);
        Assert.Equal("vigor", world.RolledWaveBuffs[0].ID);

        world.OnNextWaveItemSelected.Execute(0);

        Assert.Equal(["vigor"], world.SelectedWaveBuffs.Select(b => b.ID));
        Assert.Equal(0, world.CurrentBattlePoints.Value);
        Assert.True(hero.ModifiedProgressData.Health.Value > maxHealth);
        Assert.True(rig.Host.Log.Contains("ChoseBuff:vigor"));
        Assert.Contains(AnalyticsEvent.PowerUpUsed("ChoseBuff:vigor", "stage2", "wave0"), rig.Host.Analytics.Events);
        Assert.False(world.WavePause.Value);
        Assert.Equal(0.5f, game.GameProgress.Value);
        Assert.Equal(1, world.CurrentWave);
        Assert.True(rig.Host.Log.Contains("Total enemy teams: 2 currentWave: 1 "));
        Assert.Equal(3, rig.Living(TeamType.Enemy).Count);

        // The new wave's characters join the combat system a frame after spawning, so they get
        // time before being hit.
        rig.Host.RunFrames(2);
        rig.KillAll(TeamType.Enemy);
        Assert.Equal(2, cleared);
        var points = world.CurrentBattlePoints.Value;
        // A skip costs nothing and still starts the next wave.
        world.OnNextWaveItemSelected.Execute(-1);
        Assert.Equal(points, world.CurrentBattlePoints.Value);
        Assert.Equal(2, world.CurrentWave);

        rig.Host.RunFrames(2);
        rig.KillAll(TeamType.Enemy);

        // The last clear is a victory, not a buff choice, so WaveDefeated is not raised a third
        // time.
        Assert.Equal(2, cleared);
        Assert.True(game.RoundVictoryResult.Value);
        Assert.False(game.ActiveGameplay.Value);
        Assert.True(world.WavePause.Value);
        Assert.Equal(1f, game.GameProgress.Value);
        var data = rig.Data;
        Assert.Equal((1, 0, 0), (data.TotalWins.Value, data.TotalLosses.Value, data.LooseStreak.Value));
        Assert.Equal(1, data.LastOpenedStage.Value);
        Assert.False(data.HasStageProgress.Value);
        // The final kills came after the last reading, so the points are read again for the finish
        // report.
        points = world.CurrentBattlePoints.Value;
        Assert.True(rig.Host.Log.Contains($"OnGameFinished:True, {points}, stage2, wave2"));
        Assert.Contains(AnalyticsEvent.GameFinished(true, points, "stage2", "wave2"), rig.Host.Analytics.Events);

        // 1.5 s of game time at double speed.
        rig.Host.RunFor(0.6f);
        // 1.5 / 2 is 0.75 s, so at 0.6 s the round end has not been signalled and input is still
        // enabled.
        Assert.Empty(finished);
        Assert.True(rig.Input.IsEnabled.Value);
        Assert.Null(gui.TryGet<GameEndScreen>());
        // 0.6 + 0.25 = 0.85 s passes the 0.75 s mark, after which the victory is signalled, input
        // is off and the end screen is open.
        rig.Host.RunFor(0.25f);
        Assert.Equal([true], finished);
        Assert.False(rig.Input.IsEnabled.Value);
        Assert.NotNull(gui.TryGet<GameEndScreen>());
    }
}

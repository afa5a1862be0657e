/*
 * Checks how a round is decided and what the decision leaves behind: the result, the win and loss
 * counters, the opened stages, the log and the analytics events. Each test boots a RoundRig, loads
 * and launches a stage, then drives it by killing a side, choosing an offer by index (-1 skips) or
 * executing the win and lose signals directly. Counters of WaveDefeated are subscribed before the
 * decisive kills, so they catch signals raised during them.
 */
using Client.Base;
using Client.Base.AppServices;
using Client.Base.Configs;
using R3;
using Wavebreak.Engine.Analytics;
using Wavebreak.Engine.Objects;
using Wavebreak.Game.Content.Data;

namespace Wavebreak.Game.Tests.Round;

public sealed class RoundEndingTests
{
    [Fact]
    public void A_wiped_party_loses_the_round_and_the_balance_stays_a_number()
    {
        using var rig = RoundRig.Boot();
        var balance = new List<float>();
        // Subscribed before the load, so the NaN check covers the values published on the way and
        // not just the final one.
        using var _ = rig.Game.GameProgress.Subscribe(balance.Add);
        rig.LoadAndLaunch(0);
        rig.Data.LastOpenedStage.Value = 0;

        rig.Hit(rig.Living(TeamType.Enemy)[0], 50);
        rig.KillAll(TeamType.Player);

        var game = rig.Game;
        Assert.False(game.RoundVictoryResult.Value);
        Assert.False(game.ActiveGameplay.Value);
        Assert.Equal(0f, game.GameProgress.Value);
        Assert.DoesNotContain(balance, float.IsNaN);
        var data = rig.Data;
        Assert.Equal((0, 1, 1), (data.TotalWins.Value, data.TotalLosses.Value, data.LooseStreak.Value));
        Assert.Equal(0, data.LastOpenedStage.Value);
        // Stage names are the list index plus 2, so index 0 reports as stage2; the finish carries
        // the zero-based current wave, while a start says wave1.
        Assert.True(rig.Host.Log.Contains("OnGameFinished:False, 0, stage2, wave0"));
        Assert.Contains(AnalyticsEvent.GameFinished(false, 0f, "stage2", "wave0"), rig.Host.Analytics.Events);
    }

    [Fact]
    public void The_first_battle_forgives_a_wipe_once_and_a_skip_with_nobody_left_ends_it()
    {
        using var rig = RoundRig.Boot(firstBattle: true);
        var cleared = 0;
        using var _ = rig.Game.WaveDefeated.Subscribe(_ => cleared++);
        rig.LoadAndLaunch(0);

        rig.KillAll(TeamType.Player);

        Assert.True(rig.Game.ActiveGameplay.Value);
        Assert.True(rig.World.WavePause.Value);
        // The forgiven wipe raises the same signal as a cleared wave and rolls three offers.
        Assert.Equal(1, cleared);
        Assert.Equal(3, rig.World.RolledWaveBuffs.Count);
        Assert.Equal(0f, rig.Game.GameProgress.Value);
        Assert.True(rig.Data.TutorialStageComplete.Value);
        Assert.DoesNotContain(rig.Host.Analytics.Events, e => e.Kind == AnalyticsEventKind.GameFinished);

        // Skipping revives nobody, so the round is lost in wave 0 instead of moving on to wave 1.
        rig.World.OnNextWaveItemSelected.Execute(-1);

        Assert.False(rig.Game.ActiveGameplay.Value);
        Assert.False(rig.Game.RoundVictoryResult.Value);
        Assert.Equal(1, rig.Data.TotalLosses.Value);
        Assert.Equal(0, rig.World.CurrentWave);
    }

    // A share of 0.1 % of 220 health rounds to nothing; the hero still comes back with 1.
    [Fact]
    public void A_resurrection_after_the_first_wipe_brings_the_hero_back_behind_the_camera_point()
    {
        using var rig = RoundRig.Boot(firstBattle: true, edit: d =>
        {
            // No enemy has fallen when the choice opens, so the buff is made free rather than
            // relying on earned points.
            var phoenix = d.Get<WaveBuffConfig>("buffs/phoenix-call").Set("_cost", 0);
            phoenix.UtilityData[0].HealthModifierData!.Set("_value", 0.1f);
            OnlyOffers(d, phoenix, d.Get<WaveBuffConfig>("buffs/vigor"), d.Get<WaveBuffConfig>("buffs/keen-edge"));
        });
        rig.LoadAndLaunch(0);
        var hero = rig.Living(TeamType.Player)[0];
        var enemies = rig.Living(TeamType.Enemy).Count;
        rig.KillAll(TeamType.Player);

        rig.World.OnNextWaveItemSelected.Execute(0);

        Assert.False(hero.IsDead.Value);
        Assert.Equal(1, hero.CurrentData!.Health.Value);
        Assert.Equal(rig.Layer("PlayerTeam"), hero.gameObject.layer);
        var camera = rig.Host.Resolve<SCamera>()!.CameraPointPosition;
        Assert.Equal(camera.X - 5f, hero.Rigidbody.position.X, 3);
        Assert.True(rig.Game.ActiveGameplay.Value);
        Assert.False(rig.World.WavePause.Value);
        // The interrupted wave goes on: same wave number and as many enemies as before the wipe.
        Assert.Equal(0, rig.World.CurrentWave);
        Assert.Equal(enemies, rig.Living(TeamType.Enemy).Count);
    }

    [Fact]
    public void The_last_enemy_falling_after_the_party_ends_the_round_once_as_a_victory()
    {
        // With a single wave, clearing it wins the round instead of opening another buff choice.
        using var rig = RoundRig.Boot(firstBattle: true, edit: d =>
            RoundRig.Stage(d, 0).Set("_enemyTeams", new[] { d.Get<TeamConfig>("waves/meadow-1") }));
        rig.LoadAndLaunch(0);
        rig.KillAll(TeamType.Player);

        // The wipe above was forgiven, so the round is still open and these kills decide it as a
        // win without a loss being counted.
        rig.KillAll(TeamType.Enemy);

        var data = rig.Data;
        Assert.True(rig.Game.RoundVictoryResult.Value);
        Assert.Equal((1, 0, 0), (data.TotalWins.Value, data.TotalLosses.Value, data.LooseStreak.Value));
        Assert.Single(rig.Host.Analytics.Events, e => e.Kind == AnalyticsEventKind.GameFinished);
    }

    [Fact]
    public void A_hero_falling_during_the_buff_choice_does_not_reopen_the_cleared_wave()
    {
        // Two heroes, so that one falling during the choice is not a wipe.
        using var rig = RoundRig.Boot(edit: d => d.Core.Set("_partySize", 2));
        var cleared = 0;
        using var _ = rig.Game.WaveDefeated.Subscribe(_ => cleared++);
        rig.LoadAndLaunch(0);
        rig.KillAll(TeamType.Enemy);
        var offers = rig.World.RolledWaveBuffs.ToArray();

        rig.Kill(rig.Living(TeamType.Player)[0]);

        Assert.Equal(1, cleared);
        Assert.Equal(offers, rig.World.RolledWaveBuffs);
        Assert.True(rig.Game.ActiveGameplay.Value);
    }

    [Fact]
    public void Only_the_first_win_or_lose_signal_of_a_round_counts()
    {
        using var rig = RoundRig.Boot();
        rig.LoadAndLaunch(0);

        rig.Game.LoseConditionReached.Execute();
        rig.Game.LoseConditionReached.Execute();
        // The first signal closed the round, so neither the repeated loss nor this win is counted.
        rig.Game.WinConditionReached.Execute();

        Assert.Equal((0, 1), (rig.Data.TotalWins.Value, rig.Data.TotalLosses.Value));
        Assert.False(rig.Game.RoundVictoryResult.Value);
    }

    /// <summary>
    /// Winning index 3 while 3 is the last opened gives 4; winning index 2 again leaves 3 as it is.
    /// </summary>
    [Theory]
    [InlineData(3, 3, 4)]
    [InlineData(2, 3, 3)]
    public void A_victory_opens_the_next_stage_only_when_the_last_opened_one_was_won(int selected, int lastOpened, int expected)
    {
        using var rig = RoundRig.Boot();
        rig.Data.LastOpenedStage.Value = lastOpened;
        rig.LoadAndLaunch(selected);

        rig.Game.WinConditionReached.Execute();

        Assert.Equal(expected, rig.Data.LastOpenedStage.Value);
        Assert.Contains(AnalyticsEvent.GameStarted($"stage{selected + 2}", "wave1"), rig.Host.Analytics.Events);
    }

    [Fact]
    public void The_tutorial_stage_reports_as_stage0_and_never_opens_a_stage()
    {
        using var rig = RoundRig.Boot();
        // This step makes the load take the tutorial stage in place of the selected index 0.
        rig.Data.TutorialStep.Value = 1;
        // Index 0 is both selected and last opened, a win that would open stage 1 outside the
        // tutorial, so the unchanged 0 below is meaningful.
        rig.Data.LastOpenedStage.Value = 0;
        rig.LoadAndLaunch(0);

        rig.Game.WinConditionReached.Execute();

        Assert.Same(rig.Host.Data.Levels.TutorialStage, rig.World.CurrentStageConfig.Value);
        Assert.Equal(0, rig.Data.LastOpenedStage.Value);
        Assert.True(rig.Host.Log.Contains("OnGameStarted: stage0, wave1"));
        Assert.True(rig.Host.Log.Contains("OnGameFinished:True, 0, stage0, wave0"));
        Assert.Contains(AnalyticsEvent.GameFinished(true, 0f, "stage0", "wave0"), rig.Host.Analytics.Events);
    }

    [Fact]
    public void The_way_back_to_the_lobby_drops_the_round_rules_and_takes_a_second_of_game_time()
    {
        using var rig = RoundRig.Boot();
        var cleared = 0;
        using var _ = rig.Game.WaveDefeated.Subscribe(_ => cleared++);
        rig.LoadAndLaunch(0);
        rig.Prefs.GameSpeed.Value = 2;

        // Left unawaited: the kills below happen while the lobby is still on its way, and must
        // neither clear the wave nor earn points.
        var back = rig.Game.OpenLobby(false, false);
        rig.KillAll(TeamType.Enemy);

        Assert.Equal(0, cleared);
        Assert.Equal(0, rig.World.CurrentBattlePoints.Value);
        // At double speed one second of game time is 0.5 s here: not done after 0.4 s, done within
        // the next 0.2 s.
        rig.Host.RunFor(0.4f);
        Assert.False(back.IsCompleted);
        Assert.True(rig.Host.RunUntil(() => back.IsCompleted, 0.2f));
    }

    /// <summary>
    /// Replaces the whole collection, so passing three buffs fixes the three offers.
    /// </summary>
    private static void OnlyOffers(DesignData d, params WaveBuffConfig[] buffs) =>
        d.Get<WaveBuffCollectionConfig>("buff-collections/meadow").Set("_waveBuffConfigs", buffs.ToList());
}

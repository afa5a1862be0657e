/*
 * Plays tutorial steps through real clicks and taps, with the tutorial switched on in the boot
 * configuration. Progress lives in SData.TutorialStep, whose value is also the index into
 * TutorialSteps. The later lessons are reached by writing that value and restarting the host,
 * after which services must be resolved again. Each test then checks that the expected step is
 * showing, performs its action and sees the value go up.
 */
using Client.Base.AppServices;
using Wavebreak.Engine.Loop;
using Wavebreak.Engine.Objects;
using Wavebreak.Testing;

namespace Wavebreak.Game.Tests.Hud;

public sealed class HudTutorialTests
{
    [Fact]
    public void The_first_battle_begins_by_itself_and_stops_at_the_first_full_ultimate_until_it_is_pressed_through_the_dim()
    {
        using var host = BattleHost.Boot(d => d.Core.Set("_skipTutorial", false));
        var data = host.Resolve<SData>()!;
        // Speed setting 1 gives a time scale of 1.5, so the later check can tell a restored player
        // speed from a plain reset to 1.
        host.Resolve<SPrefs>()!.GameSpeed.Value = 1;
        host.RunFor(1f);

        host.Click("LobbyScreen/Play");
        Assert.True(host.RunUntil(() => host.Resolve<Client.Gui.SGui>()!.TryGet<MainScreen>() is not null, 10f));
        host.RunFrames(2);

        // Nobody pressed the begin button: its group is already hidden and the fight is running.
        Assert.False(host.Find("MainScreen/BeginGroup").gameObject.activeSelf);
        Assert.True(host.Resolve<SGame>()!.ActiveGameplay.Value);
        var hero = host.Resolve<SWorld>()!.SpawnedCharacters.First(c => c.TeamType == TeamType.Player);
        host.RunFor(1f);
        Assert.Equal(1.5f, Time.timeScale);
        // Filling the charge to its cap freezes time within the same call, before another frame
        // runs.
        hero.CurrentData!.UltimateCharge.Value = hero.CurrentData.UltimateChargeCap.Value;
        Assert.Equal(0f, Time.timeScale);
        Assert.True(hero.IsUltimateCharged.Value);
        // The host's clock goes on while the time scale is 0, which lets the lesson appear
        // although the battle is frozen.
        host.RunFor(1.5f);
        Assert.Equal(0f, Time.timeScale);
        Assert.True(host.Resolve<STutorial>()!.IsShowingStep);

        // The portrait has to take the click through the dimmed overlay; this press both fires the
        // ultimate and ends the freeze.
        host.Click("MainScreen/BattleBotPanel/Hero0/BackgroundPortrait");

        Assert.Equal(1.5f, Time.timeScale);
        Assert.Equal(2, data.TutorialStep.Value);

        // The cleared wave's offers bring the next lesson; an accepted pick completes it.
        var offers = host.Find("MainScreen/WaveItemSelectionElement");
        Assert.True(host.RunUntil(() => offers.gameObject.activeSelf, 120f), "the first wave was not cleared");
        // Leaves time for the lesson to appear after the offers have opened.
        host.RunFor(1.5f);
        Assert.Same(host.Data.Core.TutorialSteps[2], host.Resolve<STutorial>()!.CurrentStep);
        // The pick must be affordable, since a refused one would not complete the lesson.
        host.Resolve<SWorld>()!.CurrentBattlePoints.Value = 100;
        host.Click("MainScreen/WaveItemSelectionElement/BuffSelectionWindow/Item0");
        Assert.Equal(3, data.TutorialStep.Value);
    }

    [Fact]
    public void Team_selection_shows_the_card_step_and_the_begin_step_and_each_action_completes_its_own()
    {
        using var host = BattleHost.Boot(d => { d.Core.Set("_skipTutorial", false); d.Core.Set("_unlockCharacters", true); });
        var data = host.Resolve<SData>()!;
        // Stored before the restart so that the tutorial starts from step 8 instead of moving
        // there during play.
        data.TutorialStep.Value = 8;
        host.Restart();
        host.RunFor(1.5f);
        // The restart makes the earlier reference stale, so the data service is fetched again.
        data = host.Resolve<SData>()!;
        var tutorial = host.Resolve<STutorial>()!;

        host.LoadStage();
        host.RunFor(1.5f);
        Assert.Same(host.Data.Core.TutorialSteps[8], tutorial.CurrentStep);

        // Adding the archer completes step 8, and the step for the begin button follows after a
        // short delay.
        host.Click("MainScreen/BeginGroup/TeamSelectionPanel/ScrollView/Content/archer");
        Assert.Equal(9, data.TutorialStep.Value);
        host.RunFor(1f);
        Assert.Same(host.Data.Core.TutorialSteps[9], tutorial.CurrentStep);

        host.Click("MainScreen/BeginGroup/BeginBattle");
        Assert.Equal(10, data.TutorialStep.Value);
        Assert.True(host.Resolve<SGame>()!.ActiveGameplay.Value);
    }

    [Fact]
    public void The_party_slot_step_is_finished_by_tapping_the_marked_point_and_the_next_by_a_card()
    {
        using var host = BattleHost.Boot(d => { d.Core.Set("_skipTutorial", false); d.Core.Set("_unlockCharacters", true); });
        // Same approach as above: store the step, then restart so that the tutorial picks it up.
        host.Resolve<SData>()!.TutorialStep.Value = 17;
        host.Restart();
        host.RunFor(1.5f);
        var data = host.Resolve<SData>()!;
        var tutorial = host.Resolve<STutorial>()!;

        host.LoadStage();
        host.RunFor(1.5f);
        Assert.Same(host.Data.Core.TutorialSteps[17], tutorial.CurrentStep);

        var world = host.Resolve<SWorld>()!;
        // A stage can hold several spawn sets for the player's team; the stage config's index
        // chooses among those alone, not among the sets of both teams.
        var set = world.CurrentStage.Value!.TeamSpawnPoints.Where(t => t.Team == TeamType.Player).ElementAt(world.CurrentStageConfig.Value!.SpawnPointIndex);
        // The tap needs screen coordinates, so the third point's world position is projected
        // through the main camera.
        var point = host.Resolve<SCamera>()!.MainCamera.WorldToScreenPoint(set.SpawnPoints[2].transform.position);
        host.Tap(new System.Numerics.Vector2(point.X, point.Y));
        // Indices count from zero, so the third point is 2.
        Assert.Equal(2, world.SelectedSpawnPointIndex.Value);
        Assert.Equal(18, data.TutorialStep.Value);
        host.RunFor(1f);
        Assert.Same(host.Data.Core.TutorialSteps[18], tutorial.CurrentStep);

        // The step points at the third card, the only one the dim leaves open.
        var third = data.PlayerTeamData.Value.UnlockedCharacterIDs![2];
        host.Click("MainScreen/BeginGroup/TeamSelectionPanel/ScrollView/Content/" + third);
        Assert.Equal(19, data.TutorialStep.Value);
        // Slot 2 lies beyond the end of a party of one, so the pick is appended directly after the
        // knight and leaves no gap.
        Assert.Equal(["knight", third], data.PlayerTeamData.Value.TeamCharacterIDs!);
    }
}

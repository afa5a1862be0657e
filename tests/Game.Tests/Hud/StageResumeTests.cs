/*
 * Covers leaving a stage and coming back to it. One test clears a wave, restarts the host and
 * expects the saved stage to skip team selection; the other goes back to the lobby and expects the
 * old begin button to have no effect.
 */
using Client.Base.AppServices;
using Wavebreak.Testing;

namespace Wavebreak.Game.Tests.Hud;

public sealed class StageResumeTests
{
    [Fact]
    public void A_stage_saved_in_its_second_wave_resumes_straight_into_the_battle_and_shows_its_real_wave()
    {
        using var host = BattleHost.Boot();
        host.LoadStage();
        host.Click("MainScreen/BeginGroup/BeginBattle");
        var offers = host.Find("MainScreen/WaveItemSelectionElement");
        Assert.True(host.RunUntil(() => offers.gameObject.activeSelf, 120f), "the first wave was not cleared");
        host.RunFor(0.5f);
        // Skipping settles the offer, and the battle moves on to the second wave.
        host.Click("MainScreen/WaveItemSelectionElement/BuffSelectionWindow/Skip");
        host.RunFor(0.5f);
        Assert.Equal("2/3", host.Text("MainScreen/TopPanel/Wave/Label").text);

        host.Restart();
        host.RunFor(1.5f);
        // Progress has to survive the restart, as it decides whether the stage opens in battle or
        // in team selection.
        Assert.True(host.Resolve<SData>()!.HasStageProgress.Value);
        var hud = host.LoadStage();

        Assert.False(hud.SelectionPanel.gameObject.activeSelf);
        Assert.False(host.Find("MainScreen/BeginGroup").gameObject.activeSelf);
        Assert.True(host.Resolve<SGame>()!.ActiveGameplay.Value);
        // A HUD that counted from its own start would show 1/3 here.
        Assert.Equal("2/3", host.Text("MainScreen/TopPanel/Wave/Label").text);
    }

    [Fact]
    public void The_way_back_from_team_selection_unloads_the_stage_and_leaves_begin_dead()
    {
        using var host = BattleHost.Boot();
        host.LoadStage();
        // Held from before the way back, so it can still be pressed directly once the panel is
        // leaving.
        var begin = host.Find("MainScreen/BeginGroup/BeginBattle").GetComponent<Client.Base.Gui.AdvancedButton>()!;
        host.RunFor(1f);

        host.Click("MainScreen/BeginGroup/TeamSelectionPanel/Back");
        begin.Press();

        // Checked at once and again after the lobby has opened, so a begin that takes effect late
        // is caught too.
        Assert.False(host.Resolve<SGame>()!.ActiveGameplay.Value);
        Assert.True(host.RunUntil(() => host.Resolve<Client.Gui.SGui>()!.TryGet<LobbyScreen>() is not null, 10f));
        host.RunFor(2f);
        Assert.Empty(host.Resolve<SWorld>()!.SpawnedCharacters);
        Assert.Null(host.Resolve<Client.Gui.SGui>()!.TryGet<MainScreen>());
        Assert.False(host.Resolve<SGame>()!.ActiveGameplay.Value);
    }
}

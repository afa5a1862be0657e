/*
 * Checks when a loss or return of focus writes the stage snapshot kept in the save data. Each test
 * boots its own rig, brings the game to one state (a snapshot waiting, team selection, a running
 * round, the tutorial) and then drives focus through the engine host. That nothing was written is
 * proved by reference: StageProgressData must still hold the very object it held before.
 */
using Client.Base;

namespace Wavebreak.Game.Tests.Round;

public sealed class StageKeepingTests
{
    [Fact]
    public void Losing_focus_outside_a_round_keeps_a_snapshot_waiting_to_be_resumed()
    {
        using var rig = RoundRig.Boot();
        rig.LoadAndLaunch(0);
        rig.Host.Restart();
        var waiting = rig.Data.StageProgressData.Value;

        rig.Host.Engine.Focus(false);
        rig.Host.Engine.Focus(true);
        rig.Host.Restart();

        Assert.True(rig.Data.HasStageProgress.Value);
        Assert.Equal(waiting.CharacterData!.Length, rig.Data.StageProgressData.Value.CharacterData!.Length);
        rig.Load(0);
        Assert.False(rig.Game.TeamSelection.Value);
    }

    [Fact]
    public void Losing_focus_during_team_selection_writes_nothing()
    {
        using var rig = RoundRig.Boot();
        rig.Load(0);
        var record = rig.Data.StageProgressData.Value;

        rig.Host.Engine.Focus(false);

        Assert.False(rig.Data.HasStageProgress.Value);
        Assert.Same(record, rig.Data.StageProgressData.Value);
    }

    [Fact]
    public void Regaining_focus_writes_nothing()
    {
        using var rig = RoundRig.Boot();
        rig.LoadAndLaunch(0);
        rig.Host.Engine.Focus(false);
        // Taken after the focus loss, so it is the record that loss left behind. Killing the
        // enemies then changes the round, and a write on regaining focus would put another object
        // here.
        var record = rig.Data.StageProgressData.Value;
        rig.KillAll(TeamType.Enemy);

        rig.Host.Engine.Focus(true);

        Assert.Same(record, rig.Data.StageProgressData.Value);
    }

    [Fact]
    public void Nothing_is_kept_while_the_tutorial_runs()
    {
        using var rig = RoundRig.Boot();
        rig.LoadAndLaunch(0);
        // Set after the launch, so the round is already running and the tutorial step is what sets
        // this case apart.
        rig.Data.TutorialStep.Value = 5;
        var record = rig.Data.StageProgressData.Value;

        rig.Host.Engine.Focus(false);

        Assert.False(rig.Data.HasStageProgress.Value);
        Assert.Same(record, rig.Data.StageProgressData.Value);
    }
}

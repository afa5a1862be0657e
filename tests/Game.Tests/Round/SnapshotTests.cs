/*
 * Checks that a stage interrupted by a restart, a focus loss or a killed process comes back as it
 * was saved. The tests play a stage, record what matters, bring the game up again on the same
 * data, then load, launch and compare. The saved state is a snapshot plus the flag
 * HasStageProgress, and a load resumes only when the flag is set. The rig resolves its services on
 * each access, so after Restart they are fetched again instead of being kept in variables.
 */
using Client.Base;
using Client.Base.AppServices;
using Client.Base.Components;
using Client.Base.Configs;
using R3;
using Wavebreak.Engine.Objects;

namespace Wavebreak.Game.Tests.Round;

public sealed class SnapshotTests
{
    /// <summary>
    /// A record compares by value, so lists of it match when the characters have the same state in
    /// the same order.
    /// </summary>
    private sealed record Seen(string? Id, TeamType Team, int Health, bool Dead, int Max, int Taken);

    private static Seen See(CCharacter c) => new(c.CharacterConfig!.ID, c.TeamType, c.CurrentData!.Health.Value, c.IsDead.Value,
        c.ModifiedProgressData!.Health.Value, c.DamageTaken.Value);

    private static void ThreeHeroes(Wavebreak.Game.Content.Data.DesignData d)
    {
        d.Core.Set("_partySize", 3);
        d.Get<WaveBuffConfig>("buffs/swift-feet").Set("_cost", 40);
        d.Get<WaveBuffConfig>("buffs/blessing").Set("_cost", 40);
    }

    /// <summary>Vigor after wave 0, a skip after wave 1, then a fallen hero, a wounded hero and a fallen enemy in wave 2.</summary>
    private static void PlayIntoWaveTwo(RoundRig rig)
    {
        rig.LoadAndLaunch(0);
        rig.KillAll(TeamType.Enemy);
        rig.World.OnNextWaveItemSelected.Execute(0);
        rig.Host.RunFrames(2);
        rig.KillAll(TeamType.Enemy);
        rig.World.OnNextWaveItemSelected.Execute(-1);
        rig.Host.RunFrames(2);
        // Nobody in the party has fallen yet, so this holds all three heroes in the order they
        // were spawned.
        var heroes = rig.Living(TeamType.Player);
        rig.Kill(heroes[0]);
        rig.Hit(heroes[1], 30);
        rig.Kill(rig.Living(TeamType.Enemy)[0]);
    }

    [Fact]
    public void A_stage_quit_in_wave_two_resumes_with_its_wave_points_buffs_and_characters()
    {
        using var rig = RoundRig.Boot(edit: ThreeHeroes);
        PlayIntoWaveTwo(rig);
        var points = rig.World.CurrentBattlePoints.Value;
        // Fallen heroes are saved and come back dead, while fallen enemies are not restored, so
        // the expected list leaves out just the latter.
        var before = rig.World.SpawnedCharacters.Where(c => c.TeamType == TeamType.Player || !c.IsDead.Value).Select(See).ToList();

        rig.Host.Restart();
        Assert.True(rig.Data.HasStageProgress.Value);
        rig.Load(0);
        Assert.False(rig.Game.TeamSelection.Value);
        rig.Launch();

        var world = rig.World;
        Assert.Equal(2, world.CurrentWave);
        Assert.Equal(points, world.CurrentBattlePoints.Value);
        Assert.Equal(["vigor"], world.SelectedWaveBuffs.Select(b => b.ID));
        Assert.Equal(before, world.SpawnedCharacters.Select(See).ToList());
        // The hero killed in PlayIntoWaveTwo; it must come back out of play, with its layer
        // changed and its visual off.
        var fallen = world.SpawnedCharacters[0];
        Assert.Equal(rig.Layer("DeathRealm"), fallen.Rigidbody.gameObject.layer);
        Assert.False(fallen.Visual!.gameObject.activeSelf);
        Assert.True(rig.Game.ActiveGameplay.Value);
        Assert.False(world.WavePause.Value);
    }

    [Fact]
    public void An_open_buff_choice_survives_a_focus_loss_and_reopens_at_the_launch()
    {
        using var rig = RoundRig.Boot();
        rig.LoadAndLaunch(0);
        rig.KillAll(TeamType.Enemy);
        var offers = rig.World.RolledWaveBuffs.Select(b => b.ID).ToList();

        // Losing focus writes both the snapshot and the flag, before any restart.
        rig.Host.Engine.Focus(false);
        Assert.True(rig.Data.HasStageProgress.Value);
        Assert.True(rig.Data.StageProgressData.Value.WaveBuffSelection);
        rig.Host.Restart();
        var reopened = 0;
        // Subscribed on the restarted game and before the load, so the one signal counted is the
        // reopened choice.
        using var _ = rig.Game.WaveDefeated.Subscribe(_ => reopened++);
        rig.Load(0);
        rig.Launch();

        Assert.Equal(1, reopened);
        Assert.True(rig.World.WavePause.Value);
        Assert.Equal(offers, rig.World.RolledWaveBuffs.Select(b => b.ID));
        rig.World.OnNextWaveItemSelected.Execute(-1);
        Assert.Equal(1, rig.World.CurrentWave);
    }

    // The snapshot goes first and the flag second, so a process killed in between leaves the flag as it was.
    [Fact]
    public void A_process_killed_between_snapshot_and_flag_resumes_the_newest_snapshot_of_a_resumed_stage()
    {
        // Both rigs boot on this folder, so the second reads what the first left on disk; the
        // random name keeps runs apart.
        var folder = Path.Combine(Path.GetTempPath(), "wavebreak-round-" + Guid.NewGuid().ToString("N"));
        try
        {
            var first = RoundRig.Boot(edit: ThreeHeroes, dataFolder: folder);
            first.LoadAndLaunch(0);
            first.KillAll(TeamType.Enemy);
            first.World.OnNextWaveItemSelected.Execute(0);
            // The flag set by this restart stays set through the resume, and the later kill relies
            // on that.
            first.Host.Restart();
            first.Load(0);
            first.Launch();
            first.Host.RunFrames(2);
            first.KillAll(TeamType.Enemy);
            first.World.OnNextWaveItemSelected.Execute(-1);
            first.Host.RunFrames(2);
            first.Hit(first.Living(TeamType.Player)[1], 40);
            var before = first.World.SpawnedCharacters.Where(c => !c.IsDead.Value).Select(See).ToList();
            var points = first.World.CurrentBattlePoints.Value;

            // Writes the snapshot without setting the flag; disposing just the engine then stands
            // for the kill, as the host's own Dispose is bypassed.
            first.World.SaveCurrentStageState();
            first.Host.Engine.Dispose();

            using var second = RoundRig.Boot(edit: ThreeHeroes, dataFolder: folder);
            Assert.True(second.Data.HasStageProgress.Value);
            second.Load(0);
            second.Launch();
            Assert.Equal(2, second.World.CurrentWave);
            Assert.Equal(points, second.World.CurrentBattlePoints.Value);
            Assert.Equal(["vigor"], second.World.SelectedWaveBuffs.Select(b => b.ID));
            Assert.Equal(before, second.World.SpawnedCharacters.Select(See).ToList());
        }
        finally
        {
            // The second rig belongs to the try block and is disposed before this runs, so it no
            // longer uses the folder.
            if (Directory.Exists(folder)) Directory.Delete(folder, recursive: true);
        }
    }

    [Fact]
    public void A_process_killed_between_snapshot_and_flag_of_a_fresh_stage_loads_it_fresh()
    {
        var folder = Path.Combine(Path.GetTempPath(), "wavebreak-round-" + Guid.NewGuid().ToString("N"));
        try
        {
            var first = RoundRig.Boot(dataFolder: folder);
            first.LoadAndLaunch(0);
            first.KillAll(TeamType.Enemy);
            // Moves on to wave 1, so that a resume could be told apart from the fresh wave 0
            // checked below.
            first.World.OnNextWaveItemSelected.Execute(-1);
            first.World.SaveCurrentStageState();
            first.Host.Engine.Dispose();

            using var second = RoundRig.Boot(dataFolder: folder);
            // The flag was not set for this stage, so the snapshot on disk is ignored.
            Assert.False(second.Data.HasStageProgress.Value);
            second.Load(0);
            Assert.True(second.Game.TeamSelection.Value);
            Assert.Equal(0, second.World.CurrentWave);
        }
        finally
        {
            if (Directory.Exists(folder)) Directory.Delete(folder, recursive: true);
        }
    }

    /// <summary>
    /// Halves go to the even neighbour: 12.5 gives 12, but 13.5 gives 14 and 99.5 gives 100; 8.4
    /// simply rounds down to 8.
    /// </summary>
    [Theory]
    [InlineData(12.5f, 99.5f, 12, 100)]
    [InlineData(13.5f, 8.4f, 14, 8)]
    public void Knock_back_health_and_charge_are_saved_rounded_half_to_even(float knockBack, float charge, int savedKnockBack, int savedCharge)
    {
        using var rig = RoundRig.Boot();
        rig.LoadAndLaunch(0);
        var hero = rig.Living(TeamType.Player)[0];
        hero.CurrentData!.KnockBackHealth.Value = knockBack;
        hero.CurrentData.UltimateCharge.Value = charge;

        rig.World.SaveCurrentStageState();

        var record = rig.Data.StageProgressData.Value.CharacterData![0];
        Assert.Equal((savedKnockBack, savedCharge), (record.KnockBackHP, record.UltCharge));
    }
}

using System.Numerics;
using Client.Base.AppServices;
using Client.Base.Components;
using Client.Base.Systems;
using Wavebreak.Engine.Objects;

namespace Wavebreak.Game.Tests.World;

public sealed class CameraPointTests
{
    private const float Step = 0.02f;

    [Fact]
    public void The_camera_point_follows_the_fight_and_switches_the_cameras_with_the_battle()
    {
        // One physics step a frame, and nobody walks or fights: only the camera point moves.
        using var rig = new WorldRig(party: 2, frameSeconds: Step);
        rig.Load();
        EngineObject.FindObjectOfType<ESCharacter>()!.enabled = false;
        var game = rig.Host.Resolve<SGame>()!;
        var camera = rig.Host.Resolve<SCamera>()!;
        var point = EngineObject.FindObjectOfType<CCameraPoint>()!;
        var core = rig.Host.Data.Core;
        var k = Step * core.CameraPointMovementSpeed;
        var (front, back) = (rig.Heroes.First(), rig.Heroes.Last());

        // Team selection: a moment after the stage is loaded the point stands one ahead of the front hero.
        rig.Host.RunFor(0.3f);
        Assert.Equal(front.transform.position.X + 1f, point.transform.position.X, 4);
        Assert.Equal(point.transform.position, camera.CameraPointPosition);
        Assert.Equal((true, false), Live(point));

        // The battle: the point closes 1.5 % of the way to the middle of the closest hero and enemy each step.
        game.ActiveGameplay.Value = true;
        Assert.Equal((false, true), Live(point));
        var middle = (front.transform.position.X + rig.Enemies.Min(e => e.transform.position.X)) / 2f;
        var before = point.transform.position.X;
        rig.Host.RunFrames(1);
        Assert.Equal(before + (middle - before) * k, point.transform.position.X, 4);

        // A fight far off the point: it heads for the leading hero plus the leader offset instead.
        foreach (var enemy in rig.Enemies) enemy.transform.position += new Vector3(30f, 0f, 0f);
        rig.Host.RunFor(8f);
        Assert.Equal(front.transform.position.X + core.CameraBattleLeaderOffset, point.transform.position.X, 1);

        // The pause between waves: the leader again, wherever the fight is.
        rig.World.WavePause.Value = true;
        back.transform.position = new Vector3(12f, back.transform.position.Y, 0f);
        rig.Host.RunFor(10f);
        Assert.Equal(12f + core.CameraBattleLeaderOffset, point.transform.position.X, 1);
        Assert.Equal(0f, point.transform.position.Y, 3);

        // The battle is over: back to the selection camera, and the point is placed at once.
        game.ActiveGameplay.Value = false;
        Assert.Equal((true, false), Live(point));
        Assert.Equal(back.transform.position.X + core.CameraBattleLeaderOffset + 1f, point.transform.position.X, 3);
        Assert.Equal(point.transform.position, camera.CameraPointPosition);
    }

    [Fact]
    public void The_enemies_of_the_next_wave_spawn_ahead_of_a_party_that_walked_through_a_long_buff_choice()
    {
        using var rig = new WorldRig(party: 3);
        rig.Load();
        var game = rig.Host.Resolve<SGame>()!;
        game.LaunchRound();
        rig.Host.RunFrames(2);
        foreach (var enemy in rig.Enemies.ToList())
            enemy.TakeDamage.Execute(new HealthImpactData { Damage = 100000, DamageType = DamageType.Physical });
        rig.Host.RunFrames(2);
        Assert.True(rig.World.WavePause.Value, string.Join("; ", rig.Enemies.Select(e => $"{e.IsDead.Value} {e.CurrentData?.Health.Value}")));

        rig.Host.RunFor(90f);
        var lead = rig.Heroes.Max(h => h.transform.position.X);
        Assert.True(lead > 20f, $"the party walked on only to {lead}");
        rig.World.OnNextWaveItemSelected.Execute(-1);

        var wave = rig.Enemies.Where(e => !e.IsDead.Value).ToList();
        Assert.NotEmpty(wave);
        Assert.All(wave, e => Assert.True(e.transform.position.X > lead + 2.5f, $"an enemy spawned at {e.transform.position.X}, the party's lead at {lead}"));
        rig.Host.RunFor(5f);
        Assert.True(wave.Min(e => e.transform.position.X) - rig.Heroes.Max(h => h.transform.position.X) < 3f, "the two sides do not meet");
    }

    private static (bool Selection, bool Battle) Live(CCameraPoint point) =>
        (point.SelectionCamera.gameObject.activeSelf, point.BattleCamera.gameObject.activeSelf);
}

/*
 * Drives real screen taps through the main camera and checks which party spawn point ends up
 * selected. Selecting boots a WorldRig, loads the first stage and sets up a state with no point
 * selected; Tap then turns a place in that stage into screen coordinates and taps there. Results
 * are read three ways: the IsSelected flag, the visible selection object, and the points sent
 * through SelectedSpawnPoint. Selecting has to come before Tap, because the target positions are
 * read from the loaded stage.
 */
using System.Numerics;
using Client.Base.AppServices;
using Client.Gui;
using R3;
using Wavebreak.Engine.Objects;

namespace Wavebreak.Game.Tests.World;

/// <summary>Taps on the stage during team selection, through the camera and the physics plane.</summary>
public sealed class SpawnPointTapTests
{
    public enum Target { PartyPoint2, PartyPoint4, Sky, Ground, EnemyPoint }

    [Theory]
    [InlineData(Target.PartyPoint2, true, 2)]
    [InlineData(Target.PartyPoint4, true, 4)]
    [InlineData(Target.Sky, true, -1)]
    [InlineData(Target.Ground, true, -1)]
    [InlineData(Target.EnemyPoint, true, -1)]
    [InlineData(Target.PartyPoint2, false, -1)]
    public void A_tap_selects_the_party_point_it_lands_on_during_team_selection_and_nothing_else(Target target, bool teamSelection, int selected)
    {
        using var rig = Selecting(teamSelection);
        var sent = new List<CSpawnPoint>();
        using var _ = rig.World.SelectedSpawnPoint.Subscribe(sent.Add);

        Tap(rig, target);

        // One flag per party point: with team selection on and selected = 2 this is false, false,
        // true, false, false. An index of -1 matches no point, so the whole array is false.
        var expected = rig.PartyPoints.Select((_, i) => teamSelection && i == selected).ToArray();
        Assert.Equal(expected, rig.PartyPoints.Select(p => p.IsSelected.Value));
        Assert.Equal(expected, rig.PartyPoints.Select(p => p.SelectionObject!.gameObject.activeSelf));
        Assert.Equal(target is Target.PartyPoint2 or Target.PartyPoint4 && teamSelection ? [rig.PartyPoints[selected]] : [], sent);
        if (sent.Count > 0) Assert.Equal(selected, rig.World.SelectedSpawnPointIndex.Value);
    }

    [Fact]
    public void Tapping_another_point_moves_the_selection_and_tapping_it_again_sends_nothing()
    {
        using var rig = Selecting(teamSelection: true);
        Tap(rig, Target.PartyPoint2);
        // The list is subscribed after the first tap, so it holds only what the next two taps
        // send: point 4 once, although it is tapped twice.
        var sent = new List<CSpawnPoint>();
        using var _ = rig.World.SelectedSpawnPoint.Subscribe(sent.Add);

        Tap(rig, Target.PartyPoint4);
        Tap(rig, Target.PartyPoint4);

        Assert.Equal([rig.PartyPoints[4]], sent);
        Assert.Equal([false, false, false, false, true], rig.PartyPoints.Select(p => p.IsSelected.Value));
        Assert.False(rig.PartyPoints[2].SelectionObject!.gameObject.activeSelf);
    }

    [Fact]
    public void Leaving_team_selection_deselects_every_point_and_hides_the_empty_slots()
    {
        using var rig = Selecting(teamSelection: true);
        Tap(rig, Target.PartyPoint4);
        var game = rig.Host.Resolve<SGame>()!;

        game.TeamSelection.Value = false;

        Assert.All(rig.PartyPoints, p => Assert.False(p.IsSelected.Value));
        Assert.All(rig.PartyPoints, p => Assert.False(p.EmptyIcon!.gameObject.activeSelf));
        // Turning team selection back on must not bring back the selection that point 4 had
        // before.
        game.TeamSelection.Value = true;
        Assert.All(rig.PartyPoints, p => Assert.False(p.IsSelected.Value));
    }

    /// <summary>A party of one on a stage, the menus closed, the first point deselected: taps reach the stage.</summary>
    private static WorldRig Selecting(bool teamSelection)
    {
        var rig = new WorldRig(party: 1, unlocked: 5, edit: d => d.Core.Set("_skipTutorial", true));
        rig.Load();
        rig.Host.Resolve<SGui>()!.CloseAll();
        rig.Host.Resolve<SGame>()!.TeamSelection.Value = teamSelection;
        // Loading a stage leaves the first point selected; without this reset the all-false
        // expectations would fail at index 0.
        rig.PartyPoints[0].IsSelected.Value = false;
        rig.Host.RunFor(1.5f);
        return rig;
    }

    private static void Tap(WorldRig rig, Target target)
    {
        // Offsets are from the point's own position: 0.8 up hits the point, 5 up passes above it
        // and 1 down falls below it.
        var world = target switch
        {
            Target.PartyPoint2 => rig.PartyPoints[2].transform.position + new Vector3(0f, 0.8f, 0f),
            Target.PartyPoint4 => rig.PartyPoints[4].transform.position + new Vector3(0f, 0.8f, 0f),
            Target.Sky => rig.PartyPoints[2].transform.position + new Vector3(0f, 5f, 0f),
            Target.Ground => rig.PartyPoints[2].transform.position + new Vector3(0f, -1f, 0f),
            _ => rig.EnemyPoints[0].transform.position + new Vector3(0f, 0.8f, 0f),
        };
        // The rig's engine is made current before the camera is used, as WorldRig.Await does
        // before it runs the game.
        rig.Host.Engine.MakeCurrent();
        var screen = rig.Host.Resolve<SCamera>()!.MainCamera.WorldToScreenPoint(world);
        rig.Host.Tap(new Vector2(screen.X, screen.Y));
    }
}

/*
 * Covers team selection before a battle: tapping a point chooses the slot for the next hero, and
 * changing the saved team rearranges the heroes on the stage. Taps go through the
 * SelectedSpawnPoint command, team changes through Repick, which writes the new team and then
 * executes UpdatePlayerTeam. Most checks follow directly without running a frame, so the stage has
 * to be up to date when the command returns.
 */
using Client.Base.Components;

namespace Wavebreak.Game.Tests.World;

/// <summary>Placing the party on the stage's points during team selection.</summary>
public sealed class PartyPlacementTests
{
    /// <summary>
    /// With three heroes owned, slots 0 to 2 are kept as tapped. Points 3 and 4 both give slot 3,
    /// the owned count, and the tapped point loses its selection.
    /// </summary>
    [Theory]
    [InlineData(3, 1, 1, true)]
    [InlineData(3, 3, 3, false)] // a slot beyond the owned heroes: the next one after them
    [InlineData(3, 4, 3, false)]
    [InlineData(5, 4, 4, true)]
    [InlineData(1, 0, 0, true)]
    public void A_tapped_party_point_becomes_the_slot_of_the_next_picked_hero(int unlocked, int point, int slot, bool staysSelected)
    {
        using var rig = new WorldRig(party: 1, unlocked: unlocked);
        rig.Load();
        var tapped = rig.PartyPoints[point];
        tapped.IsSelected.Value = true;

        rig.World.SelectedSpawnPoint.Execute(tapped);

        Assert.Equal(slot, rig.World.SelectedSpawnPointIndex.Value);
        Assert.Equal(staysSelected, tapped.IsSelected.Value);
    }

    [Fact]
    public void A_point_outside_the_party_set_gives_the_first_slot()
    {
        using var rig = new WorldRig(party: 1);
        rig.Load();
        // Starting from 2 makes the fall to 0 visible. The tapped enemy point has index 1 in its
        // own set, so a result of 1 would mean that index had leaked in.
        rig.World.SelectedSpawnPointIndex.Value = 2;

        rig.World.SelectedSpawnPoint.Execute(rig.EnemyPoints[1]);

        Assert.Equal(0, rig.World.SelectedSpawnPointIndex.Value);
    }

    [Fact]
    public void Swapping_two_heroes_moves_both_and_spawns_nothing()
    {
        using var rig = new WorldRig(party: 3);
        rig.Load();
        // Copied to a list so that later changes to the spawned characters cannot alter what they
        // are compared with.
        var before = rig.World.SpawnedCharacters.ToList();
        var ids = rig.Data.PlayerTeamData.Value.TeamCharacterIDs!;

        Repick(rig, [ids[1], ids[0], ids[2]]);

        // The same instances in the same order: a swap may move characters but not respawn or
        // reorder them.
        Assert.Equal(before, rig.World.SpawnedCharacters);
        var heroes = rig.Heroes.ToDictionary(h => h.CharacterConfig!.ID!);
        Assert.Equal(rig.PartyPoints[0].transform.position.X, heroes[ids[1]].transform.position.X, 3);
        Assert.Equal(rig.PartyPoints[1].transform.position.X, heroes[ids[0]].transform.position.X, 3);
        Assert.Equal(rig.PartyPoints[2].transform.position.X, heroes[ids[2]].transform.position.X, 3);
    }

    [Fact]
    public void A_dropped_hero_leaves_at_once_and_its_point_shows_the_empty_slot()
    {
        using var rig = new WorldRig(party: 3);
        rig.Load();
        var ids = rig.Data.PlayerTeamData.Value.TeamCharacterIDs!;
        var dropped = rig.Heroes.Single(h => h.CharacterConfig!.ID == ids[2]);

        Repick(rig, [ids[0], ids[1]]);

        Assert.DoesNotContain(dropped, rig.World.SpawnedCharacters);
        Assert.False(dropped.gameObject.activeInHierarchy);
        Assert.Null(dropped.CurrentData);
        // The stage has five party points; the two still occupied hide their icon and the other
        // three show it.
        Assert.Equal([false, false, true, true, true], rig.PartyPoints.Select(p => p.EmptyIcon!.gameObject.activeSelf));
    }

    [Fact]
    public void An_added_hero_comes_with_its_own_levels_health_and_attack()
    {
        using var rig = new WorldRig(party: 1, unlocked: 3);
        rig.Load();
        var added = rig.Host.Data.Core.PlayerCharacters[2];
        // The level is raised before the hero is picked, since its stats are set on spawning.
        // Level 3 reads progression entry 2, as levels count from one.
        rig.Data.CharactersSaveData.Value.CharacterSaveData!.Single(r => r.ID == added.ID).Level = 3;
        var level = added.ProgressionConfig!.ProgressionData[2];

        Repick(rig, [rig.Data.PlayerTeamData.Value.TeamCharacterIDs![0], added.ID!]);

        var hero = rig.Heroes.Single(h => h.CharacterConfig == added);
        Assert.Equal((level.Health, level.Damage), (hero.CurrentData!.Health.Value, hero.CurrentData.AttackDamage.Value));
        Assert.Equal(rig.PartyPoints[1].transform.position.X, hero.transform.position.X, 3);
        Assert.True(hero.OverallPower > 0);
    }

    [Fact]
    public void No_more_heroes_stand_on_the_stage_than_it_has_party_points()
    {
        using var rig = new WorldRig(party: 1, unlocked: 8);
        rig.Load();
        var ids = rig.Host.Data.Core.PlayerCharacters.Select(h => h.ID!).Take(7).ToArray();

        // Seven heroes are picked for five points: the first five in team order are placed and the
        // last two are left out.
        Repick(rig, ids);

        Assert.Equal(ids.Take(5), rig.Heroes.Select(h => h.CharacterConfig!.ID));
        Assert.All(rig.PartyPoints, p => Assert.False(p.EmptyIcon!.gameObject.activeSelf));
    }

    private static void Repick(WorldRig rig, string[] team)
    {
        // The team is replaced before the command runs, because the command works from the saved
        // team. The unlocked heroes are carried over unchanged.
        rig.Data.PlayerTeamData.Value = new PlayerTeamData { UnlockedCharacterIDs = rig.Data.PlayerTeamData.Value.UnlockedCharacterIDs, TeamCharacterIDs = team };
        rig.World.UpdatePlayerTeam.Execute();
    }
}

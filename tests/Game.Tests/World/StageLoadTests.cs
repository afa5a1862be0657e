/*
 * Follows a stage through load, unload and reload, using WorldRig to run the game until each step
 * is done. The tests check where characters stand, which layer they are on, and that pooled
 * characters come back without traces of the previous battle. Others cover the tutorial's override
 * of the selected stage, a repeated unload, and each stage of the default content against its
 * declared layout. State to be compared across an unload is captured first, because unloading
 * empties SpawnedCharacters and clears each character's CurrentData.
 */
using System.Numerics;
using Client.Base.Components;
using Wavebreak.Engine.Physics;
using Wavebreak.Engine.Scenes;
using Wavebreak.Game.Content.Data;
using Wavebreak.Game.Content.Scenes;

namespace Wavebreak.Game.Tests.World;

public sealed class StageLoadTests
{
    [Fact]
    public void A_load_puts_the_party_on_its_points_and_wave_0_ahead_of_it()
    {
        using var rig = new WorldRig(party: 3);
        rig.Host.Log.Clear();

        rig.Load(selected: 0);

        var stage = rig.Host.Data.Levels!.Stages[0];
        Assert.Same(stage, rig.World.CurrentStageConfig.Value);
        Assert.True(rig.World.LevelLoaded.Value);
        Assert.True(rig.World.CameraPointUpdated.Value);
        var heroes = rig.Heroes.ToList();
        Assert.Equal(rig.Data.PlayerTeamData.Value.TeamCharacterIDs!, heroes.Select(h => h.CharacterConfig!.ID));
        // Heroes are matched to points by order, the first team member on point 0 and so on; X is
        // compared to two decimals.
        for (var i = 0; i < heroes.Count; i++)
            Assert.Equal(rig.PartyPoints[i].transform.position.X, heroes[i].transform.position.X, 2);
        Assert.Equal([true, false, false], rig.PartyPoints.Take(3).Select(p => p.IsSelected.Value));
        Assert.All(rig.PartyPoints.Take(3), p => Assert.False(p.EmptyIcon!.gameObject.activeSelf));
        // Three heroes fill points 0 to 2, so the empty-slot icon must show on the remaining
        // points only.
        Assert.All(rig.PartyPoints.Skip(3), p => Assert.True(p.EmptyIcon!.gameObject.activeSelf));

        var wave = stage.EnemyTeams[0].CharacterConfigs;
        Assert.Equal(wave, rig.Enemies.Select(e => e.CharacterConfig));
        // Even the nearest enemy has to stand more than 2 units to the right of the foremost hero.
        Assert.All(rig.Enemies, e => Assert.True(e.transform.position.X > heroes.Max(h => h.transform.position.X) + 2f));
        Assert.All(rig.Heroes, h => Assert.Equal(LayerMask.NameToLayer("PlayerTeam"), h.gameObject.layer));
        Assert.All(rig.Enemies, e => Assert.Equal(LayerMask.NameToLayer("EnemyTeam"), e.gameObject.layer));
        Assert.Empty(rig.Host.Log.Errors);
    }

    [Fact]
    public void An_unload_returns_every_character_and_a_second_load_reuses_them_with_fresh_records()
    {
        using var rig = new WorldRig(party: 3);
        rig.Load();
        var first = rig.World.SpawnedCharacters.ToList();
        // The records are kept here because the unload sets CurrentData to null; they are needed
        // later to prove that the reload made new ones.
        var records = first.Select(c => c.CurrentData).ToList();
        // Dirties one character in its own fields and in its data record, so that both kinds of
        // leftover would be noticed after reuse.
        first[0].DamageDone.Value = 40;
        first[0].IsDead.Value = true;
        first[0].CurrentData!.UltimateCharge.Value = 90f;
        // An archer's shot or an ultimate queued for a landing that never came.
        first[0].RangeAttackRequested.Value = true;
        first[0].UltimateRequested.Value = true;

        rig.Unload();

        Assert.Empty(rig.World.SpawnedCharacters);
        Assert.Null(SceneManager.GetSceneByPath("Stages/Meadow"));
        Assert.All(first, c => Assert.False(c.gameObject.activeInHierarchy));
        Assert.All(first, c => Assert.Null(c.CurrentData));

        rig.Load();

        var second = rig.World.SpawnedCharacters.ToList();
        Assert.Equal(first.Count, second.Count);
        // The second set lies within the first and the counts are equal, so the reload brought
        // back the same instances and created no others.
        Assert.Subset(first.ToHashSet(), second.ToHashSet());
        Assert.All(second, c => Assert.DoesNotContain(c.CurrentData, records));
        var reused = second.Single(c => c == first[0]);
        // The ultimate charge reads 8 after the reload, not the 90 set before the unload.
        Assert.Equal((0, false, 8f), (reused.DamageDone.Value, reused.IsDead.Value, reused.CurrentData!.UltimateCharge.Value));
        Assert.Equal((false, false), (reused.RangeAttackRequested.Value, reused.UltimateRequested.Value));
    }

    /// <summary>
    /// Steps 1 and 2 force a stage of their own, whatever the index; at step 0 the selected index
    /// decides.
    /// </summary>
    [Theory]
    [InlineData(1, 3, "tutorial")]
    [InlineData(1, -1, "tutorial")] // the selected index is not even looked at
    [InlineData(2, 3, "snow")]
    [InlineData(0, 7, "forest")] // past the end of six stages, looping
    public void The_first_battle_is_the_tutorial_stage_whatever_is_selected(int tutorialStep, int selected, string stage)
    {
        using var rig = new WorldRig(party: 1);
        rig.Data.TutorialStep.Value = tutorialStep;

        rig.Load(selected);

        Assert.Equal(stage, rig.World.CurrentStageConfig.Value!.ID);
    }

    [Fact]
    public void A_second_unload_empties_nothing_more_and_unloads_no_scene()
    {
        using var rig = new WorldRig();
        rig.Load();
        rig.Unload();
        // Counted after the first unload, so any scene removed by the second one would change the
        // number.
        var scenes = SceneManager.sceneCount;

        rig.Unload();

        Assert.Equal(scenes, SceneManager.sceneCount);
        Assert.Empty(rig.World.SpawnedCharacters);
    }

    [Fact]
    public void A_reused_rig_starts_from_its_setup_pose_and_fully_opaque()
    {
        using var rig = new WorldRig(party: 1);
        rig.Load();
        var hero = rig.Heroes.Single();
        var skeleton = hero.Visual!.SkeletonAnimation!;
        skeleton.AnimationState.SetAnimation(0, "Die", false);
        rig.Host.RunFor(1.5f);
        // Proves that the death animation has faded at least one slot by now; otherwise the
        // opacity checks after the reload would pass without testing anything.
        Assert.Contains(skeleton.Skeleton.Slots, s => s.Color.a < 1f);

        rig.Unload();
        rig.Load();

        var again = rig.Heroes.Single().Visual!.SkeletonAnimation!;
        // The same skeleton instance must come back, or the reset would not have been exercised.
        Assert.Same(skeleton, again);
        Assert.Equal("Idle", again.AnimationState.GetCurrent(0)!.Animation.Name);
        // Each slot is compared with its own setup alpha, not with 1, since a slot may be partly
        // transparent by design.
        Assert.All(again.Skeleton.Slots, s => Assert.Equal(s.Data.Color.a, s.Color.a));
        Assert.Equal(1f, again.Skeleton.Color.a);
    }

    [Fact]
    public void Every_stage_of_the_default_content_loads_with_the_points_its_layout_promises()
    {
        using var rig = new WorldRig(party: 5);
        // The content is validated first, so broken design data fails here and not in the middle
        // of the loop.
        Assert.Empty(DesignDataValidator.Validate(rig.Host.Data, StageScenes.Layouts));
        var stages = rig.Host.Data.Levels!.Stages;

        for (var i = 0; i < stages.Count; i++)
        {
            rig.Load(selected: i);

            var layout = StageScenes.Layouts[stages[i].StageScene!];
            Assert.Equal(layout.EnemySpawnPoints, rig.EnemyPoints.Length);
            // Compares the number of points in each player set, in order, so a missing or swapped
            // set fails too.
            Assert.Equal(layout.PlayerSpawnPointSets, rig.World.CurrentStage.Value!.TeamSpawnPoints.Where(s => s.Team == TeamType.Player).Select(s => s.SpawnPoints.Length));
            Assert.Equal(5, rig.Heroes.Count());
            Assert.Equal(stages[i].EnemyTeams[0].CharacterConfigs.Count, rig.Enemies.Count());
            rig.Unload();
        }
    }
}

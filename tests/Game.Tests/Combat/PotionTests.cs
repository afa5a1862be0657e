/*
 * Checks how health potions reach a hero: by landing on it, by being sent to it when a wave is
 * cleared, or not at all when no hero is alive. Drop spawns potions from the game's own pool, so a
 * potion that has been used or sent back shows up as an inactive game object, which the tests wait
 * for.
 */
using System.Numerics;
using Client.Base.Components;
using Wavebreak.Engine.Pooling;
using Wavebreak.Testing;

namespace Wavebreak.Game.Tests.Combat;

public sealed class PotionTests
{
    private static CHealthPickup Drop(DuelRig rig, Vector3 at)
    {
        var pool = rig.Battle.Host.Resolve<Utils.Common.Modules.Pool.SPool>()!.SpawnPool;
        return pool.Spawn(pool.FindTemplate("pickups/health-potion")!, at, Quaternion.Identity).GetComponent<CHealthPickup>()!;
    }

    [Fact]
    public void A_potion_that_lands_on_the_hero_flies_to_it_and_heals_it_once_even_when_frames_hold_several_steps()
    {
        using var rig = new DuelRig();
        rig.Freeze();
        rig.Record();
        // Four physics steps to a frame, as at a high game speed on a slow machine.
        Wavebreak.Engine.Loop.Time.timeScale = 5f;
        var hero = rig.Hero;
        // Low health leaves room for the whole restore value, so the sum checked below is not cut
        // off at the maximum.
        hero.CurrentData!.Health.Value = 10;
        rig.Place(hero, 0f);
        var potion = Drop(rig, new Vector3(0f, rig.Ground + 1.8f, 0f));

        rig.Battle.Host.RunUntil(() => !potion.gameObject.activeSelf, 5f);
        // The extra second gives a second heal from the same potion time to show up.
        rig.Battle.Host.RunFor(1f);

        Assert.False(potion.gameObject.activeSelf);
        Assert.Equal(10 + potion.RestoreHealthValue, hero.CurrentData.Health.Value);
        Assert.Single(rig.Published, h => h.IsHeal);
    }

    [Fact]
    public void Potions_still_lying_when_a_wave_is_cleared_fly_to_the_first_wounded_hero()
    {
        // The rig is not frozen here, unlike in the other two tests.
        using var rig = new DuelRig();
        var hero = rig.Hero;
        var potions = new[] { Drop(rig, new Vector3(-6f, rig.Ground + 0.3f, 0f)), Drop(rig, new Vector3(-8f, rig.Ground + 0.3f, 0f)) };
        rig.Battle.Host.RunFor(0.5f);
        hero.CurrentData!.Health.Value = 1;

        foreach (var e in rig.Enemies) e.TakeDamage.Execute(DuelRig.Hit(hero, 10_000));

        // Checked before another frame runs: killing the last enemy must pick the destination
        // within the same call.
        Assert.All(potions, p => Assert.Same(hero, p.DestinationCharacter));
        rig.Battle.Host.RunUntil(() => potions.All(p => !p.gameObject.activeSelf), 5f);
        Assert.Equal(1 + 2 * potions[0].RestoreHealthValue, hero.CurrentData.Health.Value);
    }

    [Fact]
    public void A_potion_triggered_with_no_hero_alive_goes_back_without_healing()
    {
        using var rig = new DuelRig();
        rig.Freeze();
        rig.Hero.TakeDamage.Execute(DuelRig.Hit(rig.Enemy, 10_000));
        var potion = Drop(rig, new Vector3(20f, rig.Ground + 0.3f, 0f));
        rig.Battle.Host.RunFrames(2);

        // The goblins are still alive, so the wave's end is announced by hand. The hero was killed
        // earlier, which leaves the potion without a destination.
        rig.Battle.Game.WaveDefeated.Execute();
        rig.Battle.Host.RunFrames(2);

        Assert.False(potion.gameObject.activeSelf);
    }
}
